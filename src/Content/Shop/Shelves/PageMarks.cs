using MusterRoad.Game.Shop;

namespace MusterRoad.Content.Shop.Shelves;

/// <summary>Lights the dot of a pager's page, and dims a button that has no page to turn to.</summary>
internal sealed class PageMarks(Pager pager, Widget[] dots, Widget previous, Widget next) : Component
{
    private const float Dimmed = 0.3f;

    protected override void OnLateFrame()
    {
        for (var i = 0; i < dots.Length; i++)
            dots[i].Get<Picture>().Color = i + 1 == pager.currentPage ? Palette.Gold : Palette.Ink;
        previous.Alpha = pager.currentPage > 1 ? 1 : Dimmed;
        next.Alpha = pager.currentPage < pager.totalPages ? 1 : Dimmed;
    }
}
