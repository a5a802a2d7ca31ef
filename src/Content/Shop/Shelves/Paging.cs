using MusterRoad.Game.Shop;

namespace MusterRoad.Content.Shop.Shelves;

/// <summary>The widgets of a shop with pages.</summary>
internal static class Paging
{
    /// <summary>A short swipe turns the page, since a shorter one leaves it hanging.</summary>
    public const float SwipeShare = 0.04f;

    /// <summary>The widget for a <see cref="Pager"/> to slide. Its parent gives it its place on the screen.</summary>
    public static Widget Pages(IEnumerable<IEnumerable<Widget>> entries, int columns, Vector2 cell)
    {
        var pages = new Widget("Pager");
        foreach (var (index, onPage) in entries.Index())
        {
            var page = new Widget("Page", Pager.PageWidth, 2 * cell.Y + 40) { Blocks = true };
            pages.Add(page.At(index * Pager.PageWidth, 0).Holding([.. onPage]))
                .Attach(new GridLayout { CellSize = cell, Spacing = new(16), Columns = columns });
        }
        return pages;
    }

    /// <summary>A dot for each page, between the two buttons that turn them.</summary>
    public static Widget Controls(Pager pager)
    {
        const float DotPitch = 64;
        var previous = Ui.IconButton("Previous Page", Palette.Blue, Icons.ArrowLeft, 104).At(-230, 0);
        var next = Ui.IconButton("Next Page", Palette.Blue, Icons.ArrowRight, 104).At(230, 0);
        (previous.Key.CallFunc, next.Key.CallFunc) = (pager.PrePage, pager.NextPage);
        var dots = Enumerable.Range(0, pager.totalPages)
            .Select(i => Ui.Plate("Dot", Plates.Patch(Color.White), 34, 34).At((i - (pager.totalPages - 1) / 2f) * DotPitch, 4))
            .ToArray();
        return new Widget("Page Controls").Holding(dots).Holding(previous, next).With(new PageMarks(pager, dots, previous, next));
    }
}
