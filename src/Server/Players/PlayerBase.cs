namespace MusterRoad.Server.Players;

/// <summary>What a raider meets. <paramref name="Levels"/> is indexed by building id.</summary>
internal sealed record PlayerBase(int World, int Power, int Coins, int Defenders, byte[] Levels)
{
    public const int Worlds = 3;
    public const int Buildings = 5;
    public const int MaxLevel = 10;
    public const int MaxWarriors = 50;

    /// <summary>The game refills a garrison that falls below this.</summary>
    private const int MinGarrison = 5;

    /// <summary>Stands in until the first upload. No real base has its levels, so the game uploads at its first login.</summary>
    public static PlayerBase Unbuilt { get; } = new(World: 1, Power: 0, Coins: 0, MinGarrison, new byte[Buildings]);

    public PlayerBase After(Losses losses) => this with
    {
        Coins = Math.Max(Coins - losses.Coins, 0),
        Defenders = Math.Max(Defenders - losses.Defenders, Math.Min(Defenders, MinGarrison)),
        Levels = [.. Levels.Zip(losses.Levels, (level, lost) => (byte)Math.Max(level - lost, 0))],
    };
}
