using MusterRoad.Content.Effects;
using MusterRoad.Content.Themes;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Hazards;

namespace MusterRoad.Content.Traps;

/// <summary>What all traps are put together from.</summary>
public static class Peril
{
    /// <summary>Between the fences.</summary>
    internal const float RoadWidth = 14.6f;

    /// <summary>From the middle of the road to a post that stands on a fence.</summary>
    internal const float Kerb = 7.6f;

    /// <summary>Obstacles longer than this blow up in several places.</summary>
    private const float BlastSpacing = 4;

    private static Material Paint => ThemeMaterials.Current.Obstacle;

    /// <summary>What is left of a smashed obstacle.</summary>
    public static SceneObject Wreck()
    {
        var shards = Effect.Rubble();
        shards.Get<ParticleEmitter>().Material = ThemeMaterials.Current.Shards;
        return shards.Holding(Effect.Explosion().Scaled(0.7f)).PlayingWhenShown();
    }

    /// <summary>A harmless part that stands up from the road.</summary>
    internal static SceneObject Part(string name, Mesh mesh) => new SceneObject(name).Shows(mesh, Paint);

    /// <summary>A harmless part that lies flat on the road.</summary>
    internal static SceneObject Marking(Mesh mesh) => new SceneObject("Marking").Shows(mesh, Paint, castsShadow: false);

    /// <summary>A part that the camera passes over.</summary>
    internal static SceneObject Overhead(string name, Mesh mesh) => Part(name, mesh).With(new FadesOverhead());

    internal static SceneObject Gantry(string name) => Overhead(name, TrapArt.Gantry);

    /// <summary>What kills, as a child of the part that a boosted crowd smashes.</summary>
    internal static SceneObject Edge(Collider shape) =>
        new SceneObject("Edge").Tagged(Tags.Deadly).OnLayer(Layers.Obstacle).With(shape);

    /// <summary>Makes a part kill within a shape, and lets a boosted crowd smash it.</summary>
    internal static SceneObject Killing(this SceneObject part, Collider shape, float pitch = 0)
    {
        part.Tagged(Tags.Destroyable).Add(Edge(shape).Turned(pitch));
        var blasts = (int)MathF.Ceiling(shape.Size.X / BlastSpacing);
        var points = Enumerable.Range(0, blasts)
            .Select(i => shape.Centre + Vector3.Right * shape.Size.X * ((i + 0.5f) / blasts - 0.5f));
        return part.With(new DestroyableObstacleFxPos { destructionFxPos = [.. points.Select(at => part.Add("Blast").At(at))] });
    }

    /// <summary>A box that stands on the origin.</summary>
    internal static Collider Standing(float width, float height, float depth) =>
        Collider.Box(new(width, height, depth), Vector3.Up * height / 2);

    /// <summary>Turns a trap that was drawn for the left of the road round for the right.</summary>
    internal static SceneObject Facing(this SceneObject trap, Side side) => trap.Turned(yaw: side == Side.Left ? 0 : 180);
}
