/*
 * Builds the rating dialog anew on each call. Build lays out the sheet and attaches a
 * RattingPanel, which gets the lit star pictures in order from 1 to 5 and the submit button; the
 * press itself is taken by the slot beneath each picture.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Motion;
using MusterRoad.Game.Core.Popups;

namespace MusterRoad.Content.Screens;

/// <summary>Five stars to choose from.</summary>
internal static class RatingPopup
{
    private const int Stars = 5;
    /// <summary>
    /// Serves as the step between stars too: star 1 lands at -296, star 3 at 0 and star 5 at 296.
    /// </summary>
    private const float StarSize = 148;

    public static SceneObject Build()
    {
        var root = Ui.Dialog("Rating Panel", "_rateus", 830, out var sheet, Palette.Pink);
        sheet.Add(Ui.Paragraph("_ratequestion", 54, 700, 160).At(0, 170));
        var bed = sheet.Add(Ui.Plate("Stars", Plates.Patch(Ui.Shadow), 790, 200).At(0, -30));
        var panel = root.Attach(new RattingPanel
        {
            stars = [.. Enumerable.Range(1, Stars).Select(id => AddStar(bed, id))],
            submitBtn = sheet.Add(Ui.Button("Submit", Palette.Green, Icons.Tick, "_submit").At(0, -250)).Key,
        });
        // The panel has to exist by now, because the close button calls it.
        sheet.Add(Ui.CloseButton().At(Anchor.TopRight, -34, -110)).Key.CallFunc = panel.ClosePopUp;
        return root;
    }

    /// <returns>The star's lit picture.</returns>
    private static Widget AddStar(Widget bed, int id) => bed
        .Add(Ui.Plate($"Star {id}", Icons.StarSlot, StarSize, StarSize).At((id - (Stars + 1) / 2f) * StarSize, 4))
        .With(new PressFeedback(), new StarButton { id = id })
        .Add(Ui.Icon(Icons.Star, StarSize).With(new PopIn()));
}
