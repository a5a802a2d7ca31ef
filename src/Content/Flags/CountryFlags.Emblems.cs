/*
 * Paints the national flags that need more than a line or two, one method for each. The Designs
 * table points to these methods; each takes a Cloth, paints it from back to front and returns it.
 * Later paint covers earlier paint, so the order of a chain is part of the picture. Coordinates
 * treat the cloth as 300 by 200 with Y running down, which puts its centre at (150, 100). Inside
 * At they count from the point given there, and Mirrored repeats a half drawing across x = 0.
 */
namespace MusterRoad.Content.Flags;

public static partial class CountryFlags
{
    private static Cloth Brazil(Cloth cloth)
    {
        (int X, int Y)[] stars = [(166, 78), (116, 104), (126, 122), (138, 110), (150, 116), (150, 138), (163, 128), (176, 124)];
        // The white band's four corners lie on the rim of the blue disc, 50 from its centre, so
        // they must move with it.
        return cloth.Rows(0x009C3B)
            .Shape(0xFFDF00, "M25 100 150 17 275 100 150 183Z")
            .Disc(0x002776, 150, 100, 50)
            .Shape(White, "M105 78Q160 70 199.5 108L197 117Q158 80 101.5 88Z")
            .Each(stars.Length, i => cloth.Star(White, stars[i].X, stars[i].Y, 3.6f));
    }

    /// <summary>
    /// Each small star is turned until a point faces the big one at (50, 50). From (100, 20) that
    /// lies 50 left and 30 down, which is 180 + atan(50/30) = 239 degrees clockwise from upright.
    /// </summary>
    private static Cloth China(Cloth cloth) => cloth.Rows(0xEE1C25)
        .Star(0xFFEE00, 50, 50, 30)
        .Star(0xFFEE00, 100, 20, 10, degrees: 239)
        .Star(0xFFEE00, 120, 40, 10, degrees: 262)
        .Star(0xFFEE00, 120, 70, 10, degrees: 286)
        .Star(0xFFEE00, 100, 90, 10, degrees: 309);

    private static Cloth Egypt(Cloth cloth)
    {
        const uint Eagle = 0xC09300;
        // The half shapes start at x = -1, so the two halves overlap and leave no seam. Head, body
        // and base come after the mirroring, because the head looks one way only.
        return cloth.Rows(0xCE1126, White, Black).At(150, 100, 0, () => cloth
            .Mirrored(() => cloth
                .Shape(Eagle, "M-1-24H4L6-14Q20-22 21-12V20L10 8 7 14 13 24H-1Z")
                .Line(White, 1, "M13-10V9M17-10V14")
                .Shape(White, "M-1-11H8Q8 6 0 12Z"))
            .Shape(Eagle, "M4-23Q3-31-4-29L-10-25-4-23Z")
            .Box(Eagle, -2.5f, -11, 5, 22)
            .Box(Eagle, -16, 25, 32, 4));
    }

    private static Cloth India(Cloth cloth)
    {
        const uint Navy = 0x000080;
        // The two discs leave a ring from 26 to 30; spokes of 28 end inside it.
        return cloth.Rows(0xFF9933, White, 0x138808)
            .Disc(Navy, 150, 100, 30).Disc(White, 150, 100, 26)
            .Star(Navy, 150, 100, 28, points: 24, waist: 0.25f);
    }

    private static Cloth Malaysia(Cloth cloth)
    {
        const uint Navy = 0x010066;
        // The box covers the top 8 of 14 stripes. The navy disc reaches x = 108, past the gold
        // one's 102, which opens the crescent to the right.
        return cloth.Stripes(14, 0xCC0001, White)
            .Box(Navy, 0, 0, 160, Cloth.Height * 8 / 14f)
            .Disc(Gold, 60, 57, 42).Disc(Navy, 71, 57, 37)
            .Star(Gold, 104, 57, 35, points: 14, waist: 0.45f);
    }

    private static Cloth Mexico(Cloth cloth)
    {
        const uint Leaf = 0x3E8E41, Brown = 0x8A5524, DarkBrown = 0x573214;
        return cloth.Columns(0x006847, White, 0xCE1126).At(150, 100, 0, () => cloth
            .Mirrored(() => cloth.Each(6, i => cloth.At(0, 0, -8 - i * 15, () =>
                cloth.Shape(Leaf, "M-4 36Q2 28 9 35Q3 42-4 36Z"))))
            .Box(0x3FB6D8, -13, 24, 26, 5)
            .Line(Leaf, 6, "M0 25V17M-17 11Q0 24 15 14")
            .Shape(DarkBrown, "M-4-14Q-2-36 12-35Q30-24 30 2L22-6 21 3 12-4Z")
            .Shape(Brown, "M-20-19Q-14-30-6-23Q-2-12 10-6L26 12 8 8 2 15H-4L-3 6Q-15-4-13-17Z")
            .Line(Leaf, 2.5f, "M-25-27Q-16-20-23-13T-21-3T-12 6"));
    }

    private static Cloth SouthKorea(Cloth cloth)
    {
        // The angle of the cloth's diagonal: atan(200/300) = 33.7 degrees.
        const float Diagonal = 33.7f;
        // Bars are listed from the centre outwards, at 79, 91.5 and 104 along the turned X axis;
        // three values are needed, since each bar reads its own.
        void Trigram(float degrees, params bool[] broken) => cloth.At(150, 100, degrees, () => cloth.Each(3, i =>
            cloth.At(79 + i * 12.5f, 0, 0, () => cloth.Line(Black, 8.3f, broken[i] ? "M0-25V-2M0 2V25" : "M0-25V25"))));

        cloth.Rows(White).Disc(0x0047A0, 150, 100, 50);
        Trigram(180 + Diagonal, false, false, false);
        Trigram(-Diagonal, true, false, true);
        Trigram(180 - Diagonal, false, true, false);
        Trigram(Diagonal, true, true, true);
        // The red covers the upper half of the blue disc, less a lobe on the right and plus one on
        // the left.
        return cloth.At(150, 100, Diagonal, () =>
            cloth.Shape(0xCD2E3A, "M-50 0A50 50 0 0 1 50 0A25 25 0 0 0 0 0A25 25 0 0 1-50 0Z"));
    }

    private static Cloth Spain(Cloth cloth)
    {
        const uint Red = 0xAA151B, Silver = 0xECECEC, OldGold = 0xC8931B;
        // Naming the yellow twice gives it two of four equal rows.
        return cloth.Rows(Red, 0xF1BF00, 0xF1BF00, Red).At(98, 102, 0, () => cloth
            .Shape(Silver, "M-20-18H20V16Q20 32 0 32T-20 16Z")
            .Box(Red, -20, -18, 20, 23)
            .Shape(Red, "M0 5H20V16Q20 32 0 32Z")
            .Shape(OldGold, "M-16 1V-13H-13V-9H-11.5V-15H-8.5V-9H-7V-13H-4V1Z")
            .Shape(0xA0458C, "M6-15H12L11-8 16-10 15 2H6L9-3 4-7Z")
            .Line(Red, 2.5f, "M-16 5V26M-10.5 5V30M-5 5V31")
            .Line(OldGold, 1.5f, "M3 9 17 25M17 9 3 27M10 7V29M2 17H19M-20-18H20V16Q20 32 0 32T-20 16Z")
            .Disc(0x0039A6, 0, 5, 5)
            .Mirrored(() => cloth
                .Shape(Red, "M-1-36Q22-38 15-23H-1Z").Box(OldGold, 0, -24, 16, 4).Box(OldGold, 0, -43, 1.5f, 20)
                .Box(Silver, 30, -12, 7, 40).Box(OldGold, 28, -19, 11, 7).Box(0x0039A6, 27, 28, 13, 5)
                .Line(Red, 4, "M25 9 42 2")));
    }

    private static Cloth Turkey(Cloth cloth)
    {
        const uint Red = 0xE30A17;
        // The star overlaps the red disc, so it has to come after it.
        return cloth.Rows(Red).Disc(White, 106, 100, 50).Disc(Red, 118.5f, 100, 40).Star(White, 170, 100, 25, degrees: -90);
    }

    private static Cloth UnitedKingdom(Cloth cloth)
    {
        const uint Red = 0xC8102E;
        const string Cross = "M150 0V200M0 100H300";
        // The red arms lie to one side of the white diagonals. A half turn keeps that stagger,
        // where a mirror image would break it.
        return cloth.Rows(0x012169)
            .Line(White, 40, "M0 0 300 200M300 0 0 200")
            .Each(2, half => cloth.At(150, 100, half * 180, () =>
                cloth.Shape(Red, "M0 0-150-100V-84L-24 0ZM0 0 150-100H126L0-16Z")))
            .Line(White, 66, Cross)
            .Line(Red, 40, Cross);
    }

    /// <summary>
    /// Even rows hold 6 stars from x = 11 and odd rows 5 from x = 22, so 5 * 6 + 4 * 5 = 50.
    /// </summary>
    private static Cloth UnitedStates(Cloth cloth) => cloth.Stripes(13, 0xB22234, White)
        .Box(0x3C3B6E, 0, 0, 132, Cloth.Height * 7 / 13f)
        .Each(9, row => cloth.Each(6 - row % 2, i => cloth.Star(White, 11 * (1 + row % 2) + 22 * i, 10.8f * (row + 1), 5.6f)));
}
