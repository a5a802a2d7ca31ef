namespace MusterRoad.Content.Castles;

/// <summary>One castle's paint.</summary>
/// <param name="Wall">Masonry.</param>
/// <param name="Trim">Battlements, ledges and frames.</param>
/// <param name="Roof">Roofs and domes.</param>
/// <param name="Window">The light inside.</param>
/// <param name="Turf">The land round the forecourt.</param>
/// <param name="Court">The forecourt's paving, on which both teams must stand out.</param>
public sealed record CastleColors(Color Wall, Color Trim, Color Roof, Color Window, Color Turf, Color Court)
{
    public static readonly CastleColors Haunted = new(0x7A68AE, 0x4B3E80, 0xFF8A1F, 0xB6FF5C, 0x8B7BC0, 0xEADCF2);

    /// <summary>The foot of a wall, where less light reaches.</summary>
    public Color Footing => Color.Lerp(Wall, Palette.Night, 0.2f);
}
