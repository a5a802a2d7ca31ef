namespace MusterRoad.Content.Themes;

/// <summary>
/// What a level's colours are drawn from. Each list is drawn on its own, so any mix must read well: paving is pale and never
/// grey, fences keep clear of the teams' blue and red, dangers are hot, and landscapes, which are also the fog, are airy.
/// </summary>
public static class Palettes
{
    public static readonly Color Zenith = 0x4FA4FF;

    /// <summary>Always some blue.</summary>
    public static IReadOnlyList<Color> Crowds { get; } = [0x2F86FF, 0x14A3F5, 0x3D6BFF, 0x1F94FF, 0x2B74F0];

    public static IReadOnlyList<(Color Paving, Color Fence)> Roads { get; } =
    [
        (0xFBE6BE, 0xFFA23A),
        (0xFFF3DF, 0x22C3B0),
        (0xFFDFC8, 0x9A6BF2),
        (0xDDF3D2, 0xFFC233),
        (0xF3E0F7, 0x5CC95A),
        (0xFFEFB4, 0xFF8FC0),
    ];

    public static IReadOnlyList<Color> Obstacles { get; } = [0xFF4A2E, 0xF0286E, 0xFF6A14, 0xE32740, 0xD22BC4];

    public static IReadOnlyList<Color> Landscapes { get; } = [0xBFE8FF, 0xFFDCCB, 0xC2F3EA, 0xDDD3FF, 0xFFEDC2, 0xFFD9EC];
}
