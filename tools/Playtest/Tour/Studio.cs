using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Models;

namespace MusterRoad.Playtest.Tour;

/// <summary>A sunlit floor, far from the road of a running game, on which models are set out to be photographed.</summary>
internal sealed class Studio
{
    private const float Margin = 1.06f;

    private readonly SceneObject stage;
    private readonly SceneObject exhibits;
    private readonly Camera camera;

    public Studio(Player player)
    {
        Player = player;
        foreach (var canvas in player.World.Screen.Canvases.ToList())
            canvas.Enabled = false;
        stage = player.World.Spawn(new SceneObject("Studio").At(2000, 0, 0));
        stage.Add("Floor")
            .Shows(Model.Of(m => m.Box(900, 1, 900).At(0, -0.5f, 0).Paint(Palette.Cream.Darker(0.07f))), castsShadow: false);
        exhibits = stage.Add("Exhibits");
        camera = stage.Add("Camera").Attach(new Camera { FieldOfView = 12 });
    }

    public Player Player { get; }

    /// <summary>
    /// Sets a model on the floor. The camera looks along +Z, so a yaw of 180 shows the front of one that faces +Z.
    /// </summary>
    public SceneObject Add(SceneObject model, float x, float z, float yaw = 180, float y = 0) =>
        exhibits.Add(model.At(x, y, z).Turned(yaw: yaw));

    /// <summary>Sets models out in rows, the first at the top of the picture.</summary>
    public Studio Grid(IEnumerable<SceneObject> models, int columns, float across, float deep, float yaw = 160, float y = 0)
    {
        foreach (var (index, model) in models.Index())
            Add(model, index % columns * across, -(index / columns) * deep, yaw, y);
        return this;
    }

    /// <summary>Lets the models settle for a while, then backs the camera off until all of them are in the picture.</summary>
    public void Frame(float pitch = 30, float settleSeconds = 0.1f)
    {
        Player.Wait(settleSeconds);
        var boxes = exhibits.AllInChildren<Visual>().Where(visual => visual is { IsRunning: true, Mesh: not null })
            .Select(visual => visual.Mesh!.Outline.Bounds.Transformed(visual.Owner.Matrix))
            .Select(box => box with { Min = box.Min with { Y = MathF.Max(box.Min.Y, 0) } }).ToList();
        var centre = boxes.Aggregate(Bounds.Empty, (all, box) => all.Including(box)).Centre;
        camera.Owner.Angles = new(pitch, 0, 0);
        var distance = 1f;
        do
            camera.Owner.Position = centre - camera.Owner.Forward * (distance *= 1.02f);
        while (!boxes.TrueForAll(box => IsInPicture(box.Min)
            && IsInPicture(box.Max) && IsInPicture(box.Max with { Z = box.Min.Z })));
        (Player.World.Fog.Start, Player.World.Fog.End) = (2 * distance, 4 * distance);
    }

    /// <summary>Empties the floor for the next sheet.</summary>
    public Studio Clear()
    {
        exhibits.DestroyChildren();
        Player.Step();
        return this;
    }

    private bool IsInPicture(Vector3 point)
    {
        var seen = camera.ToScreen(point);
        return seen.Z > 1 && Vector2.LessThanAll(Vector2.Abs(seen.AsVector2() - Screen.Centre) * Margin, Screen.Centre);
    }
}
