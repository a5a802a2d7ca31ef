/*
 * Keeps the rating chosen so far and acts on it when it is submitted. Each showing starts again
 * from zero stars.
 */
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Core.Popups;

/// <summary>The five-star rating popup. A good rating leads on to the store's review.</summary>
public sealed class RattingPanel() : BasePopup(id: 2)
{
    private const int LowestGoodRating = 4;

    /// <summary>The lit picture of each star.</summary>
    public required IReadOnlyList<SceneObject> stars { get; init; }

    public required ButtonController submitBtn { get; init; }

    public int currentStar { get; private set; }

    public void StarRate(int star)
    {
        currentStar = star;
        // Ratings count from 1 but the list from 0: a rating of 3 lights stars 0, 1 and 2.
        for (var i = 0; i < stars.Count; i++)
            stars[i].IsActive = i < star;
    }

    public void SubmitStar()
    {
        // Zero means that no star was chosen, so the popup stays open.
        if (currentStar == 0)
            return;
        if (currentStar >= LowestGoodRating)
        {
            GameHelper.Instance.appReview();
            UIController.Instance.OpenMenuUI(isStart: true);
        }
        // Comes last because it destroys this popup's object and lets the manager show the next.
        ClosePopUp();
    }

    protected override void OnEnable()
    {
        submitBtn.CallFunc = SubmitStar;
        StarRate(0);
    }
}
