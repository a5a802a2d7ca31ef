namespace MusterRoad.Game.Services.Device;

/// <summary>The flags of the countries that have one in the game.</summary>
public sealed class FlagManager
{
    private const string ResourceFolder = "Flags/";

    public static FlagManager Instance { get; } = new();

    public IReadOnlyList<string> Codes { get; } =
        ["br", "cn", "de", "eg", "es", "fr", "gb", "id", "in", "it", "ja", "kr", "mx", "my", "pe", "ru", "th", "tr", "us", "vn"];

    public bool hasFlag(string code) => Codes.Contains(code);

    public string getRanDomFlagSuport() => World.Current.Dice.Pick(Codes);

    /// <summary>The country's flag, or that of <paramref name="defaultcode"/> when it has none.</summary>
    public Sprite? getFlagSprite(string? countryCode, string defaultcode) => Load(countryCode) ?? Load(defaultcode);

    /// <summary>The same picture, for a material: a sprite serves as a texture too.</summary>
    public Sprite? getFlagTexture(string? countryCode, string defaultcode) => getFlagSprite(countryCode, defaultcode);

    private static Sprite? Load(string? code) => World.Current.Resources.Sprite(ResourceFolder + code);
}
