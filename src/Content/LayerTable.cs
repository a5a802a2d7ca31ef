using MusterRoad.Game.Play;

namespace MusterRoad.Content;

/// <summary>Who can touch whom. Several triggers do not check what touched them, and rely on this.</summary>
public static class LayerTable
{
    public static void Apply(PhysicsSystem physics)
    {
        physics.LetMeet(Layers.Ally, Layers.Gatherer, Layers.RoadTrigger, Layers.Obstacle, Layers.EnemyBullet, Layers.TowerShell);
        physics.LetMeet(Layers.Neutral, Layers.Obstacle);
        physics.LetMeet(Layers.Enemy, Layers.AllyBullet, Layers.Flame, Layers.EnemyZone);
        physics.LetMeet(Layers.HitZone, Layers.AllyBullet, Layers.EnemyBullet);
        physics.LetMeet(Layers.Terrain, Layers.Debris);
    }
}
