namespace MusterRoad.Game.Shop;

/// <summary>Slides its children, which are pages a screen apart, under a drag or at the press of a button.</summary>
public abstract class Pager : Component, IDragHandler
{
    public const float PageWidth = 1080;

    private Tween? moving;

    /// <summary>The share of the screen's width that a drag must cover to turn the page.</summary>
    public float percentThreshold { get; init; } = 0.2f;

    /// <summary>The length of a page's move, in seconds.</summary>
    public float easing { get; init; } = 0.5f;

    public int totalPages => Owner.Children.Count;

    /// <summary>Counted from 1.</summary>
    public abstract int currentPage { get; protected set; }

    /// <summary>The resting place follows from the page, so the two cannot disagree.</summary>
    private Vector3 panelLocation => Vector3.Left * PageWidth * (currentPage - 1);

    public void NextPage()
    {
        if (currentPage < totalPages)
            MoveTo(currentPage + 1);
    }

    public void PrePage()
    {
        if (currentPage > 1)
            MoveTo(currentPage - 1);
    }

    public void OnDrag(Vector2 travel)
    {
        moving?.Kill();
        Owner.LocalPosition = panelLocation + Vector3.Right * travel.X;
    }

    /// <summary>A drag that is too short leaves the pages where they were let go.</summary>
    public void OnDragEnd(Vector2 travel)
    {
        if (MathF.Abs(travel.X) / Screen.Width >= percentThreshold)
            MoveTo(Math.Clamp(currentPage - MathF.Sign(travel.X), 1, totalPages));
    }

    protected override void OnEnable()
    {
        moving?.Kill();
        Owner.LocalPosition = panelLocation;
    }

    private void MoveTo(int page)
    {
        currentPage = page;
        var (from, newLocation) = (Owner.LocalPosition, panelLocation);
        moving?.Kill();
        moving = Owner.Tween(easing, t => Owner.LocalPosition = Maths.Lerp(from, newLocation, Maths.SmoothStep(t)))
            .Ease(Ease.Linear);
    }
}
