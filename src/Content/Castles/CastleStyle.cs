namespace MusterRoad.Content.Castles;

/// <summary>What sets one castle apart from the others.</summary>
/// <param name="Name">The end of its resource path.</param>
/// <param name="Colors">Its paint outside the Halloween season.</param>
/// <param name="Building">Draws the castle, with the foot of the gate at the origin and the front towards -Z.</param>
/// <param name="Growth">Draws one of the things that line its forecourt.</param>
public sealed record CastleStyle(
    string Name, CastleColors Colors, Action<Model, CastleColors> Building, Func<Model, Shape> Growth)
{
    public static IReadOnlyList<CastleStyle> All { get; } =
        [StoneKeep.Style, SunPalace.Style, FrostCitadel.Style, IronForge.Style];

    /// <summary>The castle and the walls and trees of its forecourt, measured from the end of the road.</summary>
    public Mesh Mesh(CastleColors colors) => Model.Of((Name, colors), m =>
    {
        m.Group(castle => Building(castle, colors)).At(0, 0, CastlePlan.Gate);
        m.Group(side => Grounds.Verge(side, colors, Growth)).Mirrored();
    });
}
