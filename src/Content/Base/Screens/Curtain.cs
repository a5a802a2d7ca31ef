using MusterRoad.Content.Base.Models;

namespace MusterRoad.Content.Base.Screens;

/// <summary>The clouds, hung in front of the screens. While they are drawn, nothing behind them can be pressed.</summary>
internal sealed class Curtain(Animator clouds) : Component
{
    private const float PixelsPerUnit = 690;

    public static Widget Build(out Animator clouds)
    {
        var banks = Clouds.Build().Scaled(PixelsPerUnit, PixelsPerUnit, 1);
        clouds = banks.Get<Animator>();
        return Widget.Covering("Curtain").Holding(banks).With(new Curtain(clouds));
    }

    protected override void OnLateFrame() => ((Widget)Owner).Blocks = clouds.Current?.Name == Clouds.In;
}
