namespace MusterRoad.Game.Shop.Skins;

/// <summary>The pager of a skin shop. The skin shops share one page number, as far as each has that many pages.</summary>
public sealed class SwipeMenu : Pager
{
    public override int currentPage
    {
        get => Math.Min(World.Shared<Bookmark>().Page, totalPages);
        protected set => World.Shared<Bookmark>().Page = value;
    }

    private sealed class Bookmark
    {
        public int Page { get; set; } = 1;
    }
}
