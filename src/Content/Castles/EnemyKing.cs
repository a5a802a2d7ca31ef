/*
 * Makes the enemy king in two forms, one standing and one as a loose body for his fall. Both use
 * the current enemy team and the same scale and heading, so that the second can replace the first
 * in Castle.
 */
using MusterRoad.Content.Characters;
using MusterRoad.Content.Characters.Figures;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Battle;

namespace MusterRoad.Content.Castles;

/// <summary>The king of every castle, before and after its fall. He faces back along the road.</summary>
internal static class EnemyKing
{
    private const float Size = 1.45f;
    private const float Waist = 1.1f * Size;

    /// <summary>Lands him in front of the winners.</summary>
    private static readonly Vector3 LaunchSpeed = new(1.4f, 7, 6.5f);

    public static SceneObject Gloating() => Figure.EnemyKing(Teams.Current.Enemy).Scaled(Size).Turned(yaw: 180);

    /// <summary>
    /// The body's origin is at the waist, so he tumbles about his middle. The figure is lowered by
    /// the same amount, which keeps his feet where the standing king's were, and the box reaches
    /// one waist's height up and down.
    /// </summary>
    public static SceneObject Thrown()
    {
        // Created first because the force depends on its mass. Speed times mass over one time step
        // is the force that gives that speed when applied for a single step. The speed here is
        // about 9.65, so a mass of 1 and a step of 0.02 would need about 483.
        var body = new RigidBody { Spin = new(1, 2, 5) };
        return new SceneObject("Thrown King").At(0, Waist).Turned(yaw: 180).OnLayer(Layers.Debris)
            .Holding(Figure.EnemyKing(Teams.Current.Enemy, "Flail").Scaled(Size).At(0, -Waist))
            .With(Collider.Box(new(Size, 2 * Waist, Size)), body, new KingDeathFX
            {
                body = body,
                direction = LaunchSpeed.Normalized,
                force = LaunchSpeed.Length() * body.Mass / Time.Step,
                deathFXPrefab = Cast.DeathEffect,
                king1 = Teams.Current.Enemy,
            });
    }
}
