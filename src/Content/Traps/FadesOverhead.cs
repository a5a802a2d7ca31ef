namespace MusterRoad.Content.Traps;

/// <summary>Fades a part that hangs over the road as the camera comes up to it, so that it never hides the crowd.</summary>
internal sealed class FadesOverhead : Component
{
    private const float FaintWithin = 11;
    private const float SolidBeyond = 16;
    private const float Faintest = 0.12f;

    private readonly Material own = new(Color.White);
    private Material shared = null!;

    protected override void OnCreate()
    {
        var visual = Owner.Get<Visual>();
        (shared, visual.Material) = (visual.Material!, own);
    }

    protected override void OnLateFrame()
    {
        var distance = ((World.Camera!.Owner.Position - Owner.Position) with { Y = 0 }).Length();
        own.Color = shared.Color.Faded(Maths.Lerp(Faintest, 1, Maths.InverseLerp(FaintWithin, SolidBeyond, distance)));
    }
}
