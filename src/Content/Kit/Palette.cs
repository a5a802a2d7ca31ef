/*
 * Holds fixed colours for other code to mix from, so a change here spreads beyond direct uses.
 * Plates blends 24% of Ink into its shaded edges and 60% into one end of a backdrop.
 */
namespace MusterRoad.Content.Kit;

/// <summary>The colours that models and screens share. Level themes add their own.</summary>
public static class Palette
{
    /// <summary>Outlines, and the darkest thing in any picture.</summary>
    public static readonly Color Ink = 0x1B1F4B;

    public static readonly Color Blue = 0x3F8CFF;
    public static readonly Color Cyan = 0x4FDFFF;
    public static readonly Color Green = 0x56D13F;
    public static readonly Color Gold = 0xFFC928;
    public static readonly Color Orange = 0xFF9527;
    public static readonly Color Red = 0xF5424F;
    public static readonly Color Pink = 0xFF74B8;
    public static readonly Color Purple = 0xA65CF5;
    public static readonly Color Grey = 0x9499B3;
    public static readonly Color Cream = 0xFFF5E1;
    /// <summary>
    /// Plates.Panel fills its sheet from this: slightly darkened at one end of the gradient, mixed
    /// with 30% of the frame's colour at the other.
    /// </summary>
    public static readonly Color Night = 0x2F3778;

    public static readonly Color Skin = 0xFFC9A0;
    public static readonly Color Steel = 0xC5CEE0;
    public static readonly Color Iron = 0x454B68;
    public static readonly Color Wood = 0xB0703A;
    public static readonly Color Stone = 0xD5CFE0;
    public static readonly Color Leaf = 0x4FBF5A;
}
