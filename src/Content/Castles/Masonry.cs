/*
 * Supplies the gate's doors as a mesh and, through extension members on Model, the walls and
 * ornaments that the castle styles compose. Each extension returns a Shape drawn around a local
 * origin, so the caller can place, scale, repeat or mirror the whole. The doors, passage and
 * balcony take their sizes from CastlePlan, so the gate stays the same whatever width and height a
 * gatehouse is given. Thin layers differ slightly in depth, which keeps the front one visible.
 */
using static MusterRoad.Content.Castles.CastlePlan;

namespace MusterRoad.Content.Castles;

/// <summary>The parts that castles share. Fronts face -Z.</summary>
public static class Masonry
{
    public const float GatehouseDepth = 7;

    private static readonly Color Gloom = 0x241C3F;

    /// <summary>The closed gate.</summary>
    public static Mesh Doors => Model.Of(m =>
    {
        const int planks = 8;
        const float plank = GateWidth / planks;
        for (var i = 0; i < planks; i++)
        {
            // The half added to i puts a plank's centre on the step, so the row runs from edge to
            // edge of the gate. Even planks are darkened and lightened by 0.1, odd ones darkened
            // by 0.22 and not lightened, which keeps neighbours distinct.
            m.Box(plank, GateHeight, 0.5f, bevel: 0.12f).At(plank * (i + 0.5f) - GateWidth / 2, GateHeight / 2, 0)
                .Paint(Palette.Wood.Darker(i % 2 * 0.12f + 0.1f), Palette.Wood.Lighter(0.1f - i % 2 * 0.1f));
        }
        m.Box(GateWidth, 0.55f, 0.7f).At(0, 1.4f, 0).Paint(Palette.Iron).Repeat(2, y: 3.8f);
        m.Ball(0.2f).At(0.8f, 1.4f, -0.36f).Faceted(4).Paint(Palette.Gold).Repeat(3, x: 1.1f).Repeat(2, y: 3.8f).Mirrored();
        // The seam is 0.56 deep: proud of the planks at 0.5, but covered by the iron bands at 0.7.
        m.Box(0.14f, GateHeight, 0.56f).At(0, GateHeight / 2, 0).Paint(Gloom);
        m.Ring(0.45f, 0.11f).At(0.8f, 3.3f, -0.35f).Turned(90).Faceted(8).Paint(Palette.Gold).Mirrored();
    });

    extension(Model model)
    {
        /// <summary>A block that stands on the origin.</summary>
        public Shape Block(float width, float height, float depth, CastleColors colors) =>
            model.Group(m => m.Box(width, height, depth).At(0, height / 2, 0).Paint(colors.Footing, colors.Wall));

        /// <summary>A block with a passage through it, and the balcony on which the king waits and the winner dances.</summary>
        public Shape Gatehouse(float width, float height, CastleColors colors) => model.Group(m =>
        {
            // Round joins the passage and an outer outline into one loop, since the passage is a
            // notch open at the ground, not a hole. The arch is walked from its second point round
            // to its first, leaving out the edge between its feet. The outer points must then run
            // the opposite way, which is why the trim's larger arch is reversed below.
            var passage = Outlines.Arch(GateWidth, GateHeight);
            (float, float)[] Round((float X, float Y)[] outer) => [passage[1], .. passage[2..], passage[0], .. outer];

            m.Extrude(GatehouseDepth, Round([(-width / 2, 0), (-width / 2, height), (width / 2, height), (width / 2, 0)]))
                .At(0, 0, GatehouseDepth / 2).Paint(colors.Footing, colors.Wall);
            var frame = Outlines.Arch(GateWidth + 1.8f, GateHeight + 0.9f);
            m.Extrude(0.5f, Round([frame[0], .. frame[2..].Reverse(), frame[1]])).At(0, 0, -0.2f).Paint(colors.Trim);
            m.Box(GateWidth, GateHeight, 0.2f).At(0, GateHeight / 2, 3.5f).Paint(Gloom).Glowing();

            // Only Z is scaled, so the radius of 4 becomes BalconyReach + 0.2 towards the front
            // and stays 4 to the sides.
            m.Lathe((2.2f, -1.3f), (4, -0.6f), (4, 0)).At(0, BalconyHeight, 0).Scaled(1, 1, (BalconyReach + 0.2f) / 4)
                .Faceted(10).Paint(colors.Trim);
            m.Lathe((4.1f, -0.5f), (4.1f, -0.15f)).At(0, BalconyHeight, 0).Scaled(1, 1, (BalconyReach + 0.2f) / 4)
                .Faceted(10).Paint(Palette.Gold).Glossy();
            m.Extrude(0.3f, Outlines.Arch(4.2f, 4.8f)).At(0, BalconyHeight, 0).Paint(colors.Trim);
            m.Extrude(0.4f, Outlines.Arch(3.3f, 4.3f)).At(0, BalconyHeight, 0).Paint(0xFFD977, 0xFFF3C9).Glowing(0.8f);
        });

        /// <summary>A lit window in a frame, with its sill at the origin.</summary>
        public Shape Window(CastleColors colors) => model.Group(m =>
        {
            (float, float)[] pointed = [(-0.5f, 0), (0.5f, 0), (0.5f, 1.4f), (0, 2), (-0.5f, 1.4f)];
            m.Extrude(0.4f, pointed).At(0, -0.25f, 0).Scaled(1.5f, 1.28f, 1).Paint(colors.Trim);
            m.Extrude(0.5f, pointed).Paint(colors.Window).Glowing(0.9f);
        });

        /// <summary>A ledge with merlons, centred on the origin, along X.</summary>
        public Shape Battlements(float width, CastleColors colors) => model.Group(m =>
        {
            var merlons = (int)MathF.Round(width / 2.2f);
            m.Box(width, 0.9f, 1.4f).At(0, 0.1f, 0);
            // A width of 11 gives 5 merlons, 2.45 apart, with centres from -4.9 to 4.9, so the end
            // ones are flush with the ledge. Dividing by the number of gaps needs two merlons or
            // more, thus a width of about 3.3 at least.
            m.Box(1.2f, 1.1f, 1.4f).At(0.6f - width / 2, 1.1f, 0).Repeat(merlons, x: (width - 1.2f) / (merlons - 1));
        }).Paint(colors.Trim);

        /// <summary>The enemy's colours, hung from the origin.</summary>
        public Shape Hanging() => model.Group(m =>
        {
            m.Box(2.8f, 0.3f, 0.4f).Paint(Palette.Gold);
            m.Extrude(0.2f, [(-1.15f, 0), (-1.15f, -3.9f), (0, -5), (1.15f, -3.9f), (1.15f, 0)])
                .Paint(0xC9243F, Palette.Red).Glowing(0.2f);
            m.Crown().At(0, -2.7f, -0.1f).Scaled(0.75f, 0.75f, 1);
        });

        /// <summary>The enemy's badge, two units wide.</summary>
        public Shape Crown() => model
            .Extrude(0.15f, [(-0.8f, 0), (0.8f, 0), (1, 1.3f), (0.45f, 0.75f), (0, 1.55f), (-0.45f, 0.75f), (-1, 1.3f)])
            .Paint(Palette.Gold).Glowing(0.4f);

        /// <summary>A few stones that stand proud of a wall.</summary>
        public Shape Stones(CastleColors colors) => model.Group(m =>
        {
            m.Box(1.3f, 0.6f, 0.24f).Repeat(2, x: 1.45f);
            m.Box(1.3f, 0.6f, 0.24f).At(0.7f, 0.75f, 0);
        }).Paint(Color.Lerp(colors.Wall, colors.Trim, 0.6f));
    }
}
