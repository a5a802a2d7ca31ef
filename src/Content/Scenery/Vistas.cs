/*
 * Models the landscapes beside the road and the parts that move or toggle on their own. Most
 * landscapes go through the private View method, which takes a seed and a dressing action: it lays
 * the main island at Home, puts the dressing on it and adds a small and a distant islet whose
 * places follow from the seed. Sails, Balloon, Clouds and Haunting are separate meshes, so that a
 * scene object can animate, hide or colour them apart from the land. The properties call Model.Of
 * on each read.
 */
namespace MusterRoad.Content.Scenery;

/// <summary>
/// The views beside the road, each drawn for its right-hand side. They keep beyond <see cref="Clearance"/> from the centre line
/// and within <see cref="Reach"/> of their own middle, which leaves room for a turn or a forecourt next to any of them.
/// The camera sees a narrow wedge, so what matters stands close and the rest lies lower down.
/// </summary>
public static class Vistas
{
    public const float Clearance = 10.2f;
    public const float Reach = 10;

    /// <summary>The middle of the turf of every view's main island.</summary>
    public static readonly Vector3 Home = new(17.3f, -2.6f, 0);

    /// <summary>
    /// The hub shares its x offset of -0.5 with the mill in Farm and lies 2.2 nearer to -Z than the
    /// mill's middle. Move both together, or the sails will turn beside their mill.
    /// </summary>
    public static readonly Vector3 MillHub = Home + new Vector3(-0.5f, 6, -1.2f);

    /// <summary>
    /// Home lies at x 17.3, so this radius brings the main island to 10.5 from the centre line,
    /// just outside Clearance.
    /// </summary>
    private const float HomeRadius = 6.8f;

    public static Mesh Sails => Model.Of(m => m.Sails());

    public static Mesh Balloon => Model.Of(m => m.Balloon(Palette.Purple));

    public static Mesh Clouds => Model.Of(m =>
    {
        m.Cloud().At(17, -10, -9).Turned(yaw: 20);
        m.Cloud().At(27, -19, 7).Scaled(1.9f).Turned(yaw: -35);
    });

    /// <summary>
    /// One set of spooks serves all the views that have a main island. Positions are relative to
    /// Home, and the negative x values put them on the side towards the road.
    /// </summary>
    public static Mesh Haunting => Model.Of(m => m.Group(spooks =>
    {
        spooks.Pumpkin().At(-4.2f, 0, -3).Scaled(1.25f).Turned(yaw: 25);
        spooks.Pumpkin().At(-5, 0, 1.6f).Scaled(0.8f).Turned(yaw: 40);
        spooks.Ghost().At(-4, 4, -6.5f).Turned(0, 25, 10);
        spooks.Bats().At(-2.5f, 9, 3);
    }).At(Home));

    public static Mesh Forest => View(1, m =>
    {
        m.Fir(Plants.Pine).At(-3, 0, 2.8f).Scaled(1.25f);
        m.Fir(Plants.Pine).At(1.2f, 0, 3.4f).Scaled(1.7f);
        m.Fir(Palette.Leaf).At(3.4f, 0, -1.4f).Scaled(1.15f);
        m.Fir(Palette.Leaf).At(-4.2f, 0, -0.9f).Scaled(0.75f);
        m.Waterfall(4.6f, 9).At(-2.2f, 0, -6.2f).Turned(yaw: 20);
        m.Boulder(0.9f).At(1.4f, 0.3f, -4);
    });

    public static Mesh Farm => View(2, m =>
    {
        m.Mill().At(-0.5f, 0, 1);
        m.Box(0.7f, 0.6f, 2.6f).At(-2.4f, 0.3f, -3.7f).Paint(0xE8A92C, 0xFFE070).Repeat(5, x: 1.1f);
        m.Tree(Palette.Green).At(3.8f, 0, 2.4f);
        m.Bush(Palette.Leaf).At(-4.2f, 0.4f, 2.6f);
    });

    public static Mesh Orchard => View(3, m =>
    {
        m.Tree(Plants.Blossom).At(-2.6f, 0, 2.4f).Scaled(1.35f);
        m.Tree(Plants.Blossom).At(2.6f, 0, 0.6f).Scaled(1.6f).Turned(yaw: 70);
        m.Tree(Color.White).At(-1.4f, 0, -3.2f).Scaled(0.9f);
        m.Bush(Palette.Leaf).At(1.8f, 0.4f, -4.2f);
        m.Boulder(0.7f).At(-4.6f, 0.2f, -0.8f);
    });

    public static Mesh Village => View(4, m =>
    {
        m.Cottage(Palette.Orange).At(-1.8f, 0, -2.2f).Turned(yaw: 25);
        m.Cottage(0x22C3B0).At(2.4f, 0, 1.2f).Scaled(1.1f, 1.45f, 1.1f).Turned(yaw: 50);
        m.Tree(Plants.Autumn).At(-2.6f, 0, 3.4f).Scaled(1.25f);
        m.Bush(Palette.Leaf).At(2.2f, 0.4f, -3.8f);
    });

    public static Mesh Ruins => View(5, m =>
    {
        // A floor 0.5 thick, raised by half of that, has its top at 0.5, which is why the columns
        // and crystals below start at that height.
        m.Cylinder(4.2f, 0.5f).At(0, 0.25f, 0.5f).Faceted(8).Paint(Palette.Stone);
        m.Column(5.5f).At(-2.6f, 0.5f, 2.2f).Repeat(2, x: 4);
        // The gable is centred over the pair of columns: they stand at x -2.6 and 1.4, whose
        // middle is -0.6. A change to the columns' spacing or height has to be carried over here.
        m.Extrude(1.5f, [(-3.2f, 0), (3.2f, 0), (3.2f, 0.6f), (0, 2), (-3.2f, 0.6f)]).At(-0.6f, 6.2f, 2.2f).Paint(Color.White);
        m.Column(2).At(2.8f, 0.5f, -1.6f).Turned(roll: -7);
        m.Crystals(Palette.Purple).At(-1.2f, 0.5f, -1);
        m.Bush(Palette.Leaf).At(-3.4f, 0.4f, -3.6f);
    });

    public static Mesh Glade => View(6, m =>
    {
        m.Toadstool(Palette.Orange).At(0.4f, 0, 2).Scaled(1.8f);
        m.Toadstool(Palette.Purple).At(-3.2f, 0, -1.4f).Turned(roll: 8);
        m.Toadstool(Palette.Gold).At(0.6f, 0, -3.8f).Scaled(0.6f);
        m.Crystals(Palette.Cyan).At(3.8f, 0, -1.6f).Scaled(0.7f);
    });

    public static Mesh Crag => View(7, m =>
    {
        m.Peak(3.6f, 8.5f, 0xA99BD0, Color.White).At(2, 0, 1.8f);
        m.Peak(2.4f, 4.8f, 0xA99BD0, Color.White).At(-1.8f, 0, 2.8f);
        m.Fir(Plants.Pine).At(2.4f, 0, -3.4f).Scaled(0.8f);
        m.Fir(Plants.Pine).At(-1, 0, -2.4f).Scaled(0.6f);
    });

    /// <summary>A breath between the islands, which shows how high the road runs.</summary>
    public static Mesh OpenAir => Model.Of(m =>
    {
        m.Group(islet =>
        {
            islet.Island(3, 8);
            islet.Tree(Plants.Autumn).Scaled(0.8f);
        }).At(19, -7, 5);
        m.Cloud().At(17, -3, -4).Scaled(0.8f);
    });

    /// <summary>High over the first stretch of road, where the menu's low camera sees it.</summary>
    public static Mesh Overhead => Model.Of(m =>
    {
        // This group and its neighbours ignore Clearance and may cross the centre line, as the
        // cloud at x -3 does; their heights of 12 and more keep them over the road.
        m.Group(isle =>
        {
            isle.Island(4.6f, 12);
            isle.Cottage(Palette.Orange).At(0.6f, 0, -1.4f).Scaled(0.8f).Turned(yaw: -20);
            isle.Fir(Plants.Pine).At(-2.2f, 0, -0.6f).Scaled(1.1f);
        }).At(-14, 17.5f, 60);
        m.Balloon(Palette.Pink).At(11.5f, 12, 56).Scaled(0.7f);
        m.Cloud().At(-3, 19, 64).Scaled(0.9f);
        m.Cloud().At(17, 22, 64).Scaled(1.3f, 1.1f, 1).Turned(yaw: 180);
        m.Cloud().At(-19, 14, 66);
    });

    /// <summary>
    /// The dressing is written relative to the turf's middle, since the whole group is moved to
    /// Home afterwards. The seed also picks the islets' places, so a new number changes the layout
    /// as well as the shapes.
    /// </summary>
    private static Mesh View(int seed, Action<Model> dress) => Model.Of(seed, m =>
    {
        m.Island(HomeRadius, seed).At(Home).Turned(yaw: 17 * seed);
        m.Group(dress).At(Home);

        // Even seeds put the small islet at +Z and the distant one at -Z, odd seeds the other way
        // round. Seed 3 gives end -1, a blossoming bush, the small islet at (12.6, -3, -7.8) and
        // the far one at (31, 3, 5).
        var end = seed % 2 == 0 ? 1 : -1;
        m.Group(islet =>
        {
            islet.Island(2, seed);
            islet.Bush(seed % 3 == 0 ? Plants.Blossom : Palette.Leaf).At(0, 0.5f, 0);
        }).At(12.6f, -3 - seed % 3, 7.8f * end);
        m.Group(far =>
        {
            far.Island(4.6f, seed + 9);
            far.Fir(Plants.Pine).At(-1.2f, 0, 0.5f).Scaled(1.2f);
        }).At(31, 3 * (seed % 4) - 6, -5 * end);
    });
}
