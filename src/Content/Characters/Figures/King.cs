/*
 * Dresses the soldier hero's body as a king: Robe and Head replace two of its meshes, and
 * everything else comes from Soldier.Hero. Figure.EnemyKing assembles the result with the troops'
 * clips and applies no scale.
 */
namespace MusterRoad.Content.Characters.Figures;

/// <summary>The enemy's stout little king, who never meant to do any fighting himself.</summary>
internal static class King
{
    private static readonly Color Ginger = 0xE5762B;

    public static Parts Parts { get; } = Soldier.Hero with { Chest = Model.Of(Robe), Head = Model.Of(Head) };

    private static void Robe(Model m)
    {
        m.Lathe((0.5f, -0.22f), (0.5f, 0.15f), (0.38f, 0.5f), (0.18f, 0.7f)).Tinted(0.8f, 1);
        m.Ring(0.48f, 0.08f).At(0, -0.2f, 0).Paint(Palette.Gold);
        m.Ring(0.3f, 0.12f).At(0, 0.6f, 0).Paint(Palette.Purple);
        m.Cylinder(0.51f, 0.09f).At(0, 0.1f, 0).Paint(Palette.Gold).Glossy();
    }

    /// <summary>
    /// Everything inside is placed about the centre of the head ball; the outer group then lifts it
    /// to Soldier.HeadCentre in one step.
    /// </summary>
    private static void Head(Model m) => m.Group(head =>
    {
        head.Ball(0.42f).Paint(Palette.Skin).Glowing(Soldier.Flush);
        head.Ball(0.095f).At(0.15f, 0.05f, 0.34f).Mirrored().Paint(Color.White).Glowing(0.4f);
        head.Ball(0.04f).At(0.14f, 0.05f, 0.42f).Mirrored().Paint(Palette.Ink);
        head.Ball(0.08f).At(0, -0.06f, 0.43f).Paint(0xFF8F86);
        head.Ball(0.3f).Scaled(1.15f, 0.95f, 0.9f).At(0, -0.31f, 0.19f).Paint(Ginger);
        head.Ball(0.07f).Scaled(1, 1.2f, 0.5f).At(0, -0.24f, 0.445f).Paint(0x8C2F3F);
        head.Ball(0.4f).At(0, -0.02f, -0.1f).Paint(Ginger);
        // Runs the bosses' crown builder inside this mesh, so a change to that crown alters the
        // king too.
        head.Group(Costumes.Crown).Turned(-8, 0, 9).At(-0.03f, 0.27f, 0);
    }).At(0, Soldier.HeadCentre, 0);
}
