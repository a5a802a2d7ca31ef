namespace MusterRoad.Engine.Interface;

/// <summary>Clips a tall child to its widget and scrolls it by drag or wheel. It opens at the top.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float SpeedKeptPerFrame = 0.92f;
    private const float PixelsPerNotch = 12;

    private float? grabbedAt;
    private float speed;

    public required Widget Content { get; init; }

    /// <summary>Pixels of the content that lie above the view.</summary>
    public float Scrolled { get; private set; }

    private Widget View => (Widget)Owner;

    public void OnDrag(Vector2 travel)
    {
        grabbedAt ??= Scrolled;
        speed = grabbedAt.Value + travel.Y - Scrolled;
    }

    public void OnDragEnd(Vector2 travel) => grabbedAt = null;

    protected internal override void OnEnable() => (View.Clips, Scrolled, speed, grabbedAt) = (true, 0, 0, null);

    protected internal override void OnLateFrame()
    {
        if (World.Pointer.Wheel != 0 && View.Contains(World.Pointer.Position))
            speed -= World.Pointer.Wheel * PixelsPerNotch;
        var overhang = Content.Size.Y - View.Size.Y;
        Scrolled = Math.Clamp(Scrolled + speed, 0, MathF.Max(overhang, 0));
        speed *= SpeedKeptPerFrame;
        Content.LocalPosition = Content.LocalPosition with { Y = Scrolled - overhang / 2 };
    }
}
