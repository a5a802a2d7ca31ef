/*
 * Extends Widget with short ways to add a part and get back the component that the game rules work
 * with, such as a button, a picture or a label. The larger helpers build a row of stars and a
 * price button out of the smaller ones. A parent's size has to be set before a price button is
 * added, because it is read once at that moment.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Game.Base.Screens;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Base.Screens;

/// <summary>The widgets that the base's screens share. Each adds itself to a parent and returns what the rules hold.</summary>
internal static class BaseWidgets
{
    private const int Stars = 5;
    private const float LineHeight = 56;

    extension(Widget parent)
    {
        public ButtonController AddButton(Widget button) => parent.Add(button).Key;

        public Picture AddPicture(Widget picture) => parent.Add(picture).Get<Picture>();

        /// <summary>Adds a widget that is, or holds, one text.</summary>
        public Label AddLabel(Widget widget) => parent.Add(widget).Label;

        public ButtonController AddCornerClose(string name) =>
            parent.AddButton(Ui.CloseButton(name).At(Anchor.TopRight, -44, -44));

        public StarRow AddStars(float x, float y, float size)
        {
            var row = parent.Add(new Widget("Stars").At(x, y));
            // The collection is filled at once, so the slots are in the tree, from left to right,
            // when the row is returned.
            return new([.. Enumerable.Range(0, Stars).Select(AddSlot)]);

            (SceneObject, SceneObject) AddSlot(int place)
            {
                // Stars / 2 is a whole number, 2, which puts the third slot in the middle. With a
                // size of 54 the slots stand at -108, -54, 0, 54 and 108.
                var slot = row.Add(Ui.Icon(Icons.StarSlot, size).At((place - Stars / 2) * size, 0));
                // Both stars lie in the same slot, the grand one in front and 8 percent larger, so
                // that it covers the plain one when both are shown.
                return (slot.Add(Ui.Icon(Icons.Star, size).With(new PopIn())),
                    slot.Add(Ui.Icon(BaseIcons.GrandStar, size * 1.08f).With(new PopIn())));
            }
        }

        /// <summary>Fills <paramref name="parent"/> with a button that bears a price, and its grey twin.</summary>
        public PriceButton AddPriceButton(string name, float priceWidth, bool hasCaption = true)
        {
            var button = parent.Add(Ui.Button(name, Palette.Green, parent.Size.X, parent.Size.Y));
            // The twin has the same size and place and is added later, so while it is shown it
            // covers the green button and stops presses from reaching it.
            var twin = parent.Add(Ui.Plate($"{name} (too dear)", Plates.Button(Palette.Grey), parent.Size.X, parent.Size.Y));
            twin.Blocks = true;
            // Index 0 is the face of the button and index 1 that of the twin, in captions and
            // prices alike.
            Widget[] faces = [button.Add(Column(priceWidth)), twin.Add(Column(priceWidth))];
            // Captions go in before prices because the column stacks its children in the order
            // they are added. Without a caption the array is empty, not null.
            Label[] captions = hasCaption ? [.. faces.Select(face => face.AddLabel(Ui.Text("", 46, priceWidth)))] : [];
            Label[] prices = [.. faces.Select(face => face.AddLabel(Ui.Amount("Price", Icons.Coin, priceWidth, LineHeight)))];
            prices[1].Color = Palette.Red.Lighter(0.55f);
            return new()
            {
                button = button.Key,
                disabledTwin = twin,
                captions = captions,
                prices = prices,
                upgradeSprite = Plates.Button(Palette.Green),
                fixSprite = Plates.Button(Palette.Orange),
            };
        }
    }

    private static Widget Column(float width) => new Widget("Face").At(2, Plates.Depth / 2)
        .With(new GridLayout { CellSize = new(width, LineHeight), Spacing = new(6), Columns = 1 });
}
