namespace MusterRoad.Content.Sounds.Kit;

/// <summary>A shape of the mouth, as its three resonances. They lie high, as suits small toy soldiers.</summary>
internal sealed record Vowel(Sweep Low, Sweep Middle, Sweep High)
{
    public static readonly Vowel Ah = new(820, 1300, 2800);
    public static readonly Vowel Oof = new((620, 380), (1150, 850), 2600);
    public static readonly Vowel Oh = new((420, 620, 420), (1500, 1020, 820), 2600);
    public static readonly Vowel Yay = new((380, 720, 480), (2300, 1850, 2250), 2950);
}
