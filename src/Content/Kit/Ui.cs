using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Kit;

/// <summary>
/// The widgets that screens are made of. Place them with <c>At</c>, nest them with <c>Add</c> or <c>Holding</c>.
/// </summary>
public static class Ui
{
    /// <summary>The bed of counters, prices and rows.</summary>
    public static readonly Color Shadow = Palette.Ink.Faded(0.55f);

    /// <summary>A text that the rules write.</summary>
    public static Widget Text(
        string text, float size, float width, Color? color = null, Alignment alignment = Alignment.Centre) =>
        new Widget("Text", width, size * 1.25f)
            .With(new Label(text, size) { Color = color ?? Color.White, Alignment = alignment });

    /// <summary>A line from the language files.</summary>
    public static Widget Caption(
        string key, float size, float width, Color? color = null, Alignment alignment = Alignment.Centre,
        StateCapText caps = StateCapText.AllCap) =>
        Text("", size, width, color, alignment).With(new TextMutil(key, caps));

    /// <summary>Sentences from the language files, wrapped in a box.</summary>
    public static Widget Paragraph(string key, float size, float width, float height) =>
        new Widget("Text", width, height).With(new Label("", size) { Wraps = true }, new TextMutil(key));

    public static Widget Icon(Sprite? sprite, float size, Color? tint = null) =>
        Plate(sprite?.Name ?? "Icon", sprite, size, size, tint);

    public static Widget Plate(string name, Sprite? sprite, float width, float height, Color? tint = null) =>
        new Widget(name, width, height).With(new Picture(sprite) { Color = tint ?? Color.White });

    /// <summary>An empty key. Its name is how tests and the bot find it.</summary>
    public static Widget Button(string name, Color color, float width, float height, ButtonType type = ButtonType.Normal) =>
        Plate(name, Plates.Button(color), width, height)
            .With(new PressFeedback { GivesWay = type == ButtonType.Normal }, new ButtonController { buttonType = type });

    /// <summary>A key with an icon on its left and a caption.</summary>
    public static Widget Button(
        string name, Color color, Sprite icon, string key, float width = 520, float height = 150,
        ButtonType type = ButtonType.Normal)
    {
        var iconRoom = height * 0.8f;
        return Button(name, color, width, height, type).Holding(
            Icon(icon, height * 0.58f).At(Anchor.Left, height * 0.5f, Plates.Depth / 2),
            Caption(key, height * 0.38f, width - iconRoom - 30).At((iconRoom - 20) / 2, Plates.Depth / 2));
    }

    /// <summary>A square key with an icon, and a caption under it if there is a <paramref name="key"/>.</summary>
    public static Widget IconButton(string name, Color color, Sprite icon, float size = 130, string? key = null) => key is null
        ? Button(name, color, size, size).Holding(Icon(icon, size * 0.6f).At(0, Plates.Depth / 2))
        : Button(name, color, size, size).Holding(
            Icon(icon, size * 0.56f).At(0, size * 0.13f), Caption(key, size * 0.19f, size - 24).At(0, size * -0.24f));

    public static Widget CloseButton(string name = "Close") => IconButton(name, Palette.Red, Icons.Close, 120);

    /// <summary>
    /// An icon and a number on a dark bed: a price or a balance. Its <see cref="Label"/> is the only one below it.
    /// </summary>
    public static Widget Amount(string name, Sprite icon, float width, float height = 72, string text = "0") =>
        Plate(name, Plates.Patch(Shadow), width, height).Holding(
            Icon(icon, height * 1.15f).At(Anchor.Left, height * 0.42f),
            Text(text, height * 0.62f, width - height * 1.2f).At(height * 0.4f, 0));

    /// <summary>A track with a <paramref name="fill"/> in it.</summary>
    public static Widget Bar(string name, Color color, float width, float height, out Picture fill)
    {
        var bar = Plate(name, Plates.Patch(Palette.Ink), width, height);
        fill = bar.Add(Widget.Covering("Fill", margin: 7)).Attach(new Picture(Plates.Fluid(color)) { Fill = 0 });
        return bar;
    }

    /// <summary>A ribbon with a caption; its <see cref="Label"/> is the only one below it.</summary>
    public static Widget Title(string key, Color color, float width = 820, float height = 190) =>
        Plate("Title", Plates.Ribbon(color), width, height)
            .Holding(Caption(key, height * 0.42f, width - height * 1.3f).At(0, height * 0.1f));

    /// <summary>Dims the whole screen and keeps presses from what is behind.</summary>
    public static Widget Veil(string name, float opacity = 0.72f)
    {
        var veil = Widget.Covering(name).With(new Picture { Color = Palette.Ink.Faded(opacity) });
        veil.Blocks = true;
        return veil;
    }

    /// <summary>A hidden, veiled dialog. Its <paramref name="sheet"/> springs up under a title; the content goes there.</summary>
    public static Widget Dialog(
        string name, string titleKey, float height, out Widget sheet, Color? color = null, float width = 900)
    {
        var dialog = Veil(name).With(new FadeIn()).Hidden();
        sheet = dialog.Add(Plate("Sheet", Plates.Panel(color ?? Palette.Blue), width, height).With(new PopIn()));
        sheet.Add(Title(titleKey, Palette.Orange, width - 160, 170).At(Anchor.Top, 0, -14));
        return dialog;
    }

    /// <summary>A throbbing mark for a button's top right corner.</summary>
    public static Widget Badge(Sprite? icon = null, float size = 64) =>
        Icon(icon ?? Icons.Alert, size).At(Anchor.TopRight, -12, -12).With(new Swaying(0.9f) { Swell = 0.1f });

    /// <summary>Slowly turning rays to stand behind a prize.</summary>
    public static Widget Rays(float size, Color? tint = null) =>
        Icon(Icons.Sunburst, size, tint ?? Palette.Gold).With(new Spinning(roll: -20));
}
