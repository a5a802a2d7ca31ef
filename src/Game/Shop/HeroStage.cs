using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Game.Shop;

/// <summary>On a page of the shop: turns the hero so that the page's wares are seen on him, and has him show them off.</summary>
public sealed class HeroStage : Component
{
    private const float TurnSeconds = 1.1f;

    private Tween? turning;

    /// <summary>The hero's heading on this page; at 180 he faces the player.</summary>
    public required float Yaw { get; init; }

    /// <summary>Plays round the hero.</summary>
    public required Flourish Sparkle { get; init; }

    private static SceneObject? Hero => GameMaster.Instance.alliesController.Owner.Children is [var hero, ..] ? hero : null;

    /// <summary>A pirouette and a pose, for a skin that he has just put on.</summary>
    public void ShowOff()
    {
        Turn(pirouettes: 1);
        Hero?.FindInChildren<HeroAnimator>()?.ShowOffWeapon();
        Sparkle.Play();
    }

    protected override void OnEnable() => Turn(pirouettes: 0);

    protected override void OnDisable() => turning?.Kill();

    private void Turn(int pirouettes)
    {
        if (Hero is not { } hero)
            return;
        hero.KillTweens();
        var way = Maths.ShortestTurn(hero.Forward.Heading, Yaw) + 360 * pirouettes;
        turning = hero.TweenWorldSpin(new(0, way, 0), TurnSeconds).Ease(Ease.OutCubic);
    }
}
