/*
 * Composes a castle from the shared masonry and its own round towers. Draw builds the gatehouse,
 * keep and central tower once and mirrors Wing, which holds the +X side. Towers cover the joints
 * between walls, so moving or thinning one can open a gap.
 */
using MusterRoad.Content.Scenery;

namespace MusterRoad.Content.Castles;

/// <summary>A storybook castle: round towers and steep red roofs among firs.</summary>
internal static class StoneKeep
{
    public static CastleStyle Style { get; } =
        new("StoneKeep", new(0xFFF6EE, 0xCDBFE0, 0xF5424F, 0x3B3F8F, Land.Grass, 0xF8E7C9), Draw, m => m.Fir(Plants.Pine));

    private static void Draw(Model m, CastleColors colors)
    {
        m.Gatehouse(11, 16, colors);
        m.Battlements(11, colors).At(0, 16, 0.3f);
        m.Group(wing => Wing(wing, colors)).Mirrored();

        m.Block(15, 19, 10, colors).At(0, 0, 14);
        // The yaw lays the profile along Z, so the 12-wide gable overhangs the 10-deep keep by 1
        // at front and back, and the length of 16 overhangs by 0.5 at each side.
        m.Extrude(16, [(-6, 0), (6, 0), (0, 4.5f)]).At(0, 19, 14).Turned(yaw: 90).Paint(colors.Roof.Darker(0.15f), colors.Roof);
        Tower(m, 3.3f, 21.5f, colors).At(0, 0, 10.5f);
    }

    private static void Wing(Model m, CastleColors colors)
    {
        // Covers the gap between the gatehouse's edge at x 5.5 and the wall's start at 7.
        Tower(m, 2.3f, 15, colors).At(7, 0, 1.4f);
        m.Block(10, 9, 3, colors).At(12, 0, 3);
        m.Battlements(7, colors).At(12, 9, 1.8f);
        m.Hanging().At(11.8f, 8, 1.3f);
        m.Stones(colors).At(10.4f, 1, 1.5f);
        Tower(m, 3.2f, 11.5f, colors).At(17.4f, 0, 2.6f);

        m.Block(3, 9, 20, colors).At(17.4f, 0, 14);
        m.Block(8, 13, 7, colors).At(11, 0, 14);
        m.Extrude(8.6f, [(-4.2f, 0), (4.2f, 0), (0, 3.4f)]).At(11, 13, 14).Turned(yaw: 90)
            .Paint(colors.Roof.Darker(0.15f), colors.Roof);
        Tower(m, 2.2f, 19, colors).At(13, 0, 18);
    }

    private static Shape Tower(Model model, float radius, float height, CastleColors colors) => model.Group(m =>
    {
        var roof = radius * 2.3f;
        m.Lathe((radius * 1.18f, 0), (radius, 2.5f), (radius, height - 1.8f)).Faceted(10).Paint(colors.Footing, colors.Wall);
        m.Lathe((radius, height - 2), (radius + 0.6f, height - 1.2f), (radius + 0.6f, height))
            .Faceted(10).Paint(colors.Trim, colors.Wall);
        m.Lathe((radius + 1.1f, 0), (radius * 0.55f, roof * 0.42f), (0, roof)).At(0, height, 0).Faceted(10)
            .Paint(colors.Roof.Darker(0.12f), colors.Roof.Lighter(0.2f)).Glossy(0.3f);
        m.Flag(2.8f, Palette.Gold).At(0, height + roof - 0.4f, 0).Scaled(0.85f);
        // Towers over 14 high get a second window 5 lower: 21.5 gives sills at 16.5 and 11.5,
        // while 11.5 gives one at 6.5.
        m.Window(colors).At(0, height - 5, -radius * 0.93f).Repeat(height > 14 ? 2 : 1, y: -5);
    });
}
