namespace MusterRoad.Game.Services.Notices;

/// <summary>Our other games in a row, which is dragged sideways when it is wider than its view.</summary>
public sealed class ListOtherControl : Component, IDragHandler
{
    private float overhang;
    private float scrolled;
    private float scrolledAtGrab;

    public required Widget View { get; init; }

    /// <summary>Lies in the middle of <see cref="View"/>.</summary>
    public required GridLayout Row { get; init; }

    /// <summary>Builds a card that carries an <see cref="ItemOtherGameControl"/>.</summary>
    public required Template Card { get; init; }

    public void show(IReadOnlyList<OtherGameModel> games)
    {
        Row.Owner.DestroyChildren();
        foreach (var game in games)
        {
            Row.Owner.Add(Card()).Get<ItemOtherGameControl>().Fill(game);
        }

        overhang = Math.Max(0, games.Count * (Row.CellSize.X + Row.Spacing.X) - View.Size.X);
        ScrollTo(scrolledAtGrab = 0);
        Owner.Show();
    }

    public void hidden() => Owner.Hide();

    public void OnDrag(Vector2 travel) => ScrollTo(scrolledAtGrab - travel.X);

    public void OnDragEnd(Vector2 travel) => scrolledAtGrab = scrolled;

    private void ScrollTo(float pixels)
    {
        scrolled = Math.Clamp(pixels, 0, overhang);
        Row.Owner.At(overhang / 2 - scrolled, 0);
    }
}
