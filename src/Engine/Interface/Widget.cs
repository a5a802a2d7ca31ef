namespace MusterRoad.Engine.Interface;

/// <summary>
/// A rectangle of the interface. Its local position is the offset of its centre from the centre of its anchor,
/// with Y up; it turns and scales about that centre. Later children are drawn in front.
/// </summary>
public sealed class Widget(string name, float width = 0, float height = 0) : SceneObject(name)
{
    public Anchor Anchor
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Anchor.Centre;

    /// <summary>What is added to the size of the anchor. For a point anchor it is simply the size.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = new(width, height);

    public Vector2 Size => ParentSize * (Anchor.Max - Anchor.Min) + SizeDelta;

    /// <summary>Fades this widget and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>What lies outside this rectangle is neither drawn nor pressed.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps presses from whatever is behind. A widget with a pointer handler does so anyway.</summary>
    public bool Blocks { get; set; }

    internal bool CatchesPointer
    {
        get
        {
            var catches = Blocks;
            for (var i = 0; !catches && i < Components.Count; i++)
                catches = Components[i] is IPressHandler or IClickHandler or IDragHandler && Components[i].Enabled;
            return catches;
        }
    }

    private protected override Vector3 Origin => new(ParentSize * (Anchor.Min + Anchor.Max - Vector2.One) / 2, 0);

    private Vector2 ParentSize => (Parent as Widget)?.Size ?? Vector2.Zero;

    /// <summary>A widget that covers its parent, but for a margin all round.</summary>
    public static Widget Covering(string name, float margin = 0) => new(name, -2 * margin, -2 * margin) { Anchor = Anchor.Whole };

    /// <summary>Puts the centre at an offset from <paramref name="anchor"/>.</summary>
    public Widget At(Anchor anchor, float x = 0, float y = 0)
    {
        Anchor = anchor;
        return this.At(new Vector3(x, y, 0));
    }

    public bool Contains(Vector2 pixel) =>
        Matrix4x4.Invert(Matrix, out var inverse)
            && Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(pixel, inverse)), Size / 2);
}
