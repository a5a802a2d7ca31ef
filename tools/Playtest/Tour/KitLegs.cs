/*
 * Takes two pictures in one game. The sample models are first set out on the studio floor in a
 * grid and photographed. Then a canvas of widgets is shown over the same world, and it uses some
 * of the same models again as icons and inside a tile. The models are kept as recipes, so a fresh
 * scene object can be made wherever one is shown.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Models;

namespace MusterRoad.Playtest.Tour;

/// <summary>A sampler of the shapes and widgets that all content is made of.</summary>
internal static class KitLegs
{
    /// <summary>
    /// The order matters. The grid takes these three to a row, the first four also become icons,
    /// and the tile shows the one at index 1, the orange box.
    /// </summary>
    private static readonly Action<Model>[] Shapes =
    [
        m => m.Ball(1).At(0, 1, 0).Paint(Palette.Blue).Glossy(),
        m => m.Box(1.8f, 1.8f, 1.8f, 0.25f).At(0, 0.9f, 0).Paint(Palette.Orange),
        m => m.Cone(1, 2.2f).Paint(Palette.Leaf).Faceted(6),
        m => m.Capsule(0.6f, 2.4f).At(0, 1.2f, 0).Paint(Palette.Purple, Palette.Pink),
        m => m.Ring(0.8f, 0.3f).Turned(90).At(0, 1.1f, 0).Paint(Palette.Gold).Glossy(),
        m => m.Extrude(0.4f, Outlines.Star(5, 1.2f, 0.55f), 0.1f).At(0, 1.1f, 0).Paint(Palette.Red),
        m => m.Lathe((0.7f, 0), (1, 0.6f), (0.9f, 1.2f), (0.4f, 1.7f), (0.6f, 2.1f)).Paint(Palette.Cyan),
        m => m.Tube(0.4f, 0.05f, (0.4f, 0, 0), (1, 1, 0), (0.3f, 2.2f, 0)).Paint(Palette.Wood).Mirrored(),
        m => m.Ball(1).At(0, 0.8f, 0).Paint(Palette.Stone).Faceted(7).Rough(0.15f),
    ];

    [Leg("kit-shapes", "kit-widgets")]
    private static void Sampler(Tourist tourist)
    {
        var studio = tourist.NewStudio();
        // With three columns, the model at index 4 lands in column 1 of row 1, at x = 3 and z =
        // -6.
        studio.Grid(Shapes.Select(shape => new SceneObject("Shape").Shows(Model.Of(shape))), columns: 3, across: 3, deep: 6)
            .Frame();
        tourist.Shoot("kit-shapes");

        var canvas = Canvas.Create("Sampler");
        canvas.Add(Ui.Dialog("Dialog", "_level", 1700, out var sheet, width: 1000)).Show();
        // Reflection picks up each public field of Icons, so a new sprite there appears on the
        // sheet with no change here. The fields must be static, as GetValue gets no instance;
        // OfType drops nulls and values that are not sprites.
        var icons = typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>()
            .Concat(Shapes.Take(4)
                .Select(shape => Sprite.OfModel("Shape", new(() => new SceneObject("Shape").Shows(Model.Of(shape))))));
        // Six cells of 120 with five gaps of 20 make a row 820 wide, which fits the dialog's 1000.
        sheet.Holding(
            Ui.CloseButton().At(Anchor.TopRight, -50, -50),
            new Widget("Icons").At(0, 390).With(new GridLayout { CellSize = new(120), Spacing = new(20), Columns = 6 })
                .Holding([.. icons.Select(icon => Ui.Icon(icon, 120))]),
            Ui.Bar("Bar", Palette.Gold, 460, 56, out var fill).At(-170, -40),
            Ui.Amount("Coins", Icons.Coin, 280, text: "1250").At(270, -40),
            Ui.Button("Offer", Palette.Green, Icons.Video, "_free").At(-140, -210),
            Ui.IconButton("Shop", Palette.Purple, Icons.Shirt, 190, "_on").At(290, -210).Holding(Ui.Badge()),
            Ui.Plate("Tile", Plates.Tile(Palette.Cyan), 300, 300).At(-200, -540).Holding(
                new SceneObject("Model").At(0, -90).Turned(-15, 30).Scaled(90).Shows(Model.Of(Shapes[1])),
                Ui.Plate("Frame", Plates.Frame(Palette.Gold), 320, 320)),
            Ui.Rays(420).At(200, -540).Holding(Ui.Icon(Icons.Diamond, 160)));
        // The bar hands out its fill while the arguments above are evaluated, so it can't be set
        // before this point.
        fill.Fill = 0.6f;
        // The studio disables the canvases that exist when it is made. This one is spawned later,
        // so it stays visible.
        studio.Player.World.Spawn(canvas);
        studio.Player.Wait(1);
        tourist.Shoot("kit-widgets");
    }
}
