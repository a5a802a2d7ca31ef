using MusterRoad.Content.Kit;
using MusterRoad.Game.Base.Screens;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Base.Screens;

/// <summary>The widgets that several of the base's screens share. Each adds itself to a parent and returns what the rules hold.</summary>
internal static class BaseWidgets
{
    private const int Stars = 5;

    extension(Widget parent)
    {
        public ButtonController AddButton(Widget button) => parent.Add(button).Key;

        public Picture AddPicture(Widget picture) => parent.Add(picture).Get<Picture>();

        /// <summary>Adds a widget that is, or holds, one text.</summary>
        public Label AddLabel(Widget widget) => parent.Add(widget).Label;

        public ButtonController AddCornerClose(string name) => parent.AddButton(Ui.CloseButton(name).At(Anchor.TopRight, -44, -44));

        public StarRow AddStars(float x, float y, float size)
        {
            var row = parent.Add(new Widget("Stars").At(x, y));
            return new([.. Enumerable.Range(0, Stars).Select(AddSlot)]);

            (SceneObject, SceneObject) AddSlot(int place)
            {
                var slot = row.Add(Ui.Icon(Icons.StarSlot, size).At((place - Stars / 2) * size, 0));
                return (slot.Add(Ui.Icon(Icons.Star, size).With(new PopIn())),
                    slot.Add(Ui.Icon(BaseIcons.GrandStar, size * 1.08f).With(new PopIn())));
            }
        }

        /// <summary>Fills <paramref name="parent"/> with a button that bears a price, and its grey twin.</summary>
        /// <param name="name">The button's name.</param>
        /// <param name="captionAt">Where the caption goes; null for none.</param>
        /// <param name="priceAt">Where the price goes.</param>
        /// <param name="width">The room that each of the two may take.</param>
        public PriceButton AddPriceButton(string name, Vector2? captionAt, Vector2 priceAt, float width)
        {
            var button = parent.Add(Ui.Button(name, Palette.Green, parent.Size.X, parent.Size.Y));
            var twin = parent.Add(Ui.Plate($"{name} (too dear)", Plates.Button(Palette.Grey), parent.Size.X, parent.Size.Y));
            twin.Blocks = true;
            Widget[] faces = [button, twin];
            Label[] prices = [.. faces.Select(face => face.AddLabel(Ui.Amount("Price", Icons.Coin, width, 56).At(priceAt.X, priceAt.Y)))];
            prices[1].Color = Palette.Red.Lighter(0.55f);
            return new()
            {
                button = button.Key,
                disabledTwin = twin,
                captions = captionAt is { } at ? [.. faces.Select(face => face.AddLabel(Ui.Text("", 46, width).At(at.X, at.Y)))] : [],
                prices = prices,
                upgradeSprite = Plates.Button(Palette.Green),
                fixSprite = Plates.Button(Palette.Orange),
            };
        }
    }
}
