namespace MusterRoad.Engine.Interface;

/// <summary>
/// Gives the children that are on one size and sets them in centred rows. One column makes a list, no limit a row.
/// </summary>
public sealed class GridLayout : Component
{
    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; init; }

    public int Columns { get; init; } = int.MaxValue;

    /// <summary>The widget takes the height of its rows, as the content of a <see cref="ScrollView"/> should.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>Runs by itself in every frame; call it only to read the children's places sooner.</summary>
    public void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
            count += Owner.Children[i] is Widget { IsActive: true } ? 1 : 0;
        var rows = count == 0 ? 0 : (count - 1) / Columns + 1;
        var pitch = CellSize + Spacing;
        if (FitsHeight && Owner is Widget content)
            Resize(content, content.SizeDelta with { Y = rows * pitch.Y });

        for (int i = 0, place = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not Widget { IsActive: true } cell)
                continue;
            var (row, column) = Math.DivRem(place++, Columns);
            var inRow = Math.Min(Columns, count - row * Columns);
            Resize(cell, CellSize);
            cell.LocalPosition = new(pitch * new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row), 0);
        }
    }

    protected internal override void OnEnable() => Arrange();

    protected internal override void OnLateFrame() => Arrange();

    private static void Resize(Widget widget, Vector2 size)
    {
        if (widget.SizeDelta != size)
            widget.SizeDelta = size;
    }
}
