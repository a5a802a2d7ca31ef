using MusterRoad.Content.Base.Models;

namespace MusterRoad.Content.Base.Screens;

/// <summary>The clouds, hung in front of the screens. While they are drawn, nothing behind them can be pressed.</summary>
internal sealed class Curtain : Component
{
    private const float PixelsPerUnit = 690;

    public Curtain()
    {
        var banks = Clouds.Build().Scaled(PixelsPerUnit, PixelsPerUnit, 1);
        Animator = banks.Get<Animator>();
        Root = Widget.Covering("Curtain").Holding(banks).With(this);
    }

    public Widget Root { get; }

    public Animator Animator { get; }

    protected override void OnLateFrame() => Root.Blocks = Animator.Current?.Name == Clouds.In;
}
