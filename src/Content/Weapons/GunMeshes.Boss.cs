/*
 * Models the bosses' guns with the helpers and colours of the other half of this class, so a
 * change to Handle, Stock, Pipe, Barrels or Rifle reshapes the hero's guns too. The hand is at the
 * origin and the barrel points along +X. BossGun reads each property once and states the gun's
 * length separately, so a moved muzzle needs a new length there.
 */
namespace MusterRoad.Content.Weapons;

// The bosses' guns, at the size of a boss before he is scaled up.
internal static partial class GunMeshes
{
    public static Mesh BossPistol => Model.Of(m =>
    {
        Handle(m, Dark);
        // Ends at 0.24 + 0.35 = 0.59, so the pipe below shows for 0.09 before the muzzle at 0.68.
        m.Box(0.7f, 0.22f, 0.19f, 0.05f).At(0.24f, Bore + 0.03f, 0).Paint(Palette.Gold).Glossy();
        m.Box(0.5f, 0.1f, 0.15f, 0.03f).At(0.28f, 0.09f, 0).Paint(Dark);
        m.Box(0.05f, 0.08f, 0.05f).At(0.52f, 0.36f, 0).Paint(Dark);
        Pipe(m, 0.07f, 0.55f, 0.68f).Paint(Dark);
    });

    public static Mesh BossRifle => Model.Of(m => Rifle(m, Palette.Steel, Palette.Wood, Palette.Gold));

    public static Mesh BossGatling => Model.Of(m =>
    {
        Handle(m, Dark);
        Pipe(m, 0.22f, -0.15f, 0.42f).Paint(Dark);
        Barrels(m, 0.4f, 1.2f, Palette.Gold);
        m.Cylinder(0.2f, 0.2f, 0.04f).Turned(90).At(0.16f, 0.5f, 0).Paint(Palette.Gold).Glossy();
    });

    public static Mesh BossShotgun => Model.Of(m =>
    {
        Handle(m, Dark);
        Stock(m, Dark);
        m.Box(0.4f, 0.26f, 0.2f, 0.05f).At(0.1f, Bore, 0).Paint(Palette.Purple).Glossy();
        // The last point turns back inside, from 0.83 to 0.62, which hollows out the mouth of the
        // flared barrel.
        m.Lathe((0.09f, 0), (0.09f, 0.45f), (0.14f, 0.65f), (0.27f, 0.82f), (0.23f, 0.83f), (0.04f, 0.62f))
            .Turned(roll: -90).At(0.25f, Bore, 0).Paint(Palette.Steel).Glossy();
        Pipe(m, 0.115f, 0.38f, 0.45f).Repeat(2, x: 0.18f).Paint(Palette.Gold);
    });

    /// <summary>
    /// Raising the whole group by 0.1 puts the tube's axis at 0.3, above Bore, and brings the
    /// middle of its grip from -0.08 to 0.02, into the hand.
    /// </summary>
    public static Mesh BossBazooka => Model.Of(m => m.Group(tube =>
    {
        Pipe(tube, 0.17f, -0.85f, 0.6f).Paint(0x5E8F45);
        Pipe(tube, 0.21f, -0.95f, -0.78f).Repeat(2, x: 1.42f).Paint(Palette.Gold);
        tube.Ball(0.15f).Scaled(1.6f, 1, 1).At(0.64f, Bore, 0).Paint(Palette.Red).Glossy();
        tube.Box(0.14f, 0.16f, 0.06f, 0.02f).At(0.25f, 0.42f, 0).Paint(Dark);
        tube.Box(0.13f, 0.34f, 0.12f, 0.04f).At(0, -0.08f, 0).Paint(Dark);
    }).At(0, 0.1f, 0));

    public static Mesh BossCannon => Model.Of(m =>
    {
        m.Lathe((0, -0.35f), (0.22f, -0.27f), (0.3f, -0.05f), (0.22f, 0.75f), (0.29f, 0.8f),
            (0.29f, 0.92f), (0.18f, 0.92f), (0.16f, 0.6f))
            .Turned(roll: -90).At(0, Bore, 0).Paint(Dark).Glossy();
        Pipe(m, 0.305f, 0.02f, 0.1f).Paint(Palette.Gold);
        Pipe(m, 0.265f, 0.48f, 0.56f).Paint(Palette.Gold);
        // The fuse starts at a height of 0.42, just under the barrel's surface there, so no gap
        // shows.
        m.Tube(0.025f, 0.025f, (-0.15f, 0.42f, 0), (-0.17f, 0.6f, 0), (-0.3f, 0.64f, 0)).Paint(Palette.Cream);
        m.Ball(0.055f).At(-0.31f, 0.64f, 0).Paint(Palette.Orange).Glowing();
    });
}
