using MusterRoad.Content.Characters.Clips;
using MusterRoad.Content.Weapons;

namespace MusterRoad.Content.Characters.Figures;

/// <summary>
/// Animated figures without any rules on them. They stand on the origin and face +Z. The root carries the
/// <see cref="Animator"/>, which idles by itself; a figure that is never spawned needs <see cref="Animator.Strike"/>.
/// </summary>
public static partial class Figure
{
    /// <summary>How much taller the hero is than his troops.</summary>
    public const float HeroScale = 1.2f;

    /// <summary>Where a troop's shots start while he aims.</summary>
    public static readonly Vector3 TroopMuzzle = new(0.28f, 1.28f, 1.1f);

    private static readonly Vector3 Back = new(0, 0.37f, -0.37f);

    /// <summary>About 2.2 tall and 1 wide, with the clips of <see cref="TroopClips"/>.</summary>
    public static SceneObject Troop(Look look, Material team)
    {
        var parts = look == Look.Knight ? Knight.Troop : Soldier.Troop;
        var figure = parts.Assemble($"Mesh {look}", team, TroopClips.All, "Idle");
        if (look == Look.Knight)
            figure.Child(Joints.Chest).Add(Key());
        return figure;
    }

    /// <summary>
    /// With the clips of <see cref="HeroClips"/>, an empty <see cref="Joints.RightHand"/>, a <see cref="Joints.HeadSlot"/>
    /// and a <see cref="Joints.BackSlot"/>. The slot that his look does not use is switched off.
    /// </summary>
    public static SceneObject Hero(Look look, Material team)
    {
        var parts = look == Look.Knight ? Knight.Hero : Soldier.Hero;
        var figure = parts.Assemble($"Mesh {look}", team, HeroClips.All, Armoury.All[0].ClipPrefix + "Idle").Scaled(HeroScale);
        var (head, chest) = (figure.Child(Joints.Head), figure.Child(Joints.Chest));
        var hat = head.Add(new SceneObject(Joints.HeadSlot) { IsActive = look == Look.Soldier }.At(0, Soldier.HeadCentre));
        var pack = chest.Add(new SceneObject(Joints.BackSlot) { IsActive = look == Look.Knight }.At(Back));
        if (look == Look.Knight)
        {
            chest.Add(Key().Scaled(1.25f).With(new YieldsTo(pack)));
        }
        else
        {
            head.Add("Helmet", y: Soldier.HeadCentre).Shows(Soldier.HeroHelmet, team).With(new YieldsTo(hat));
            chest.Add(Joints.Cape, 0, 0.64f, -0.3f).Turned(12).Shows(Soldier.Cape);
        }
        return figure;
    }

    private static SceneObject Key() => new SceneObject(Joints.Key).At(Back).Shows(Knight.Key);
}
