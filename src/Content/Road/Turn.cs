using MusterRoad.Content.Themes;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Play.Crowd;

namespace MusterRoad.Content.Road;

/// <summary>A turn piece, built in world axes round the point where the centre lines of its two roads cross.</summary>
public sealed record Turn(string Name, Vector3 From, Vector3 To) : IRoadDesign
{
    /// <summary>
    /// Empty road after the bend. A neutral who joined while the crowd's tail was still before the bend
    /// would point that tail the new way, off the road.
    /// </summary>
    private const float RunOut = Causeway.SpanLength;

    private const float TriggerDepth = 0.8f;

    /// <summary>
    /// A member's body touches the trigger as the member, give or take half a stride, comes level with the anchor.
    /// </summary>
    private const float TriggerSetBack = Utilities.NEUTRAL_ALLY_SIZE / 2 - 0.1f;

    public static Turn Left { get; } = new("TurnLeft", Vector3.Forward, Vector3.Left);

    public static Turn BackFromLeft { get; } = new("TurnBackFromLeft", Vector3.Left, Vector3.Forward);

    public static Turn Right { get; } = new("TurnRight", Vector3.Forward, Vector3.Right);

    public static Turn BackFromRight { get; } = new("TurnBackFromRight", Vector3.Right, Vector3.Forward);

    /// <summary>In the generator's order: each turn away from world forward, then the one back.</summary>
    public static IReadOnlyList<Turn> All { get; } = [Left, BackFromLeft, Right, BackFromRight];

    public Vector3 Entry => -From * Bend.Radius;

    public Vector3 Exit => To * (Bend.Radius + RunOut);

    public ItemMapModel Describe() => new()
    {
        type = Map_item_type.Turning,
        fromDirection = From,
        toDirection = To,
        newRightDirection = RightOf(To),
        inBoundToPivot = -Entry,
        pivotToOutBound = Exit,
        length = MathF.PI / 2 * Bend.Radius + RunOut,
        pathRes = "Modules/" + Name,
    };

    public SceneObject Build()
    {
        var (theme, model) = (ThemeMaterials.Current, Describe());
        var bend = new SceneObject("Bend").At(Entry + To * Bend.Radius).Turned(yaw: From.Heading)
            .Scaled(Vector3.Dot(To, RightOf(From)), 1, 1)
            .Shows(Bend.Deck, theme.TurnRoad, castsShadow: false)
            .Shows(Bend.Fences, theme.Fence)
            .Shows(Bend.Outlook, theme.Platforms, castsShadow: false);
        var exit = new SceneObject("Path Anchor").At(Exit);
        var detector = new TurningDetector { moduleData = model, rotationAnchor = bend, newRunningPathAnchor = exit };
        var floorSide = Bend.Radius + Causeway.HalfWidth;
        return new SceneObject(Name).With(model).Holding(
            bend,
            exit,
            RoadPiece.Floor(floorSide, floorSide).At((To - From) * (Bend.Radius - floorSide / 2)),
            RoadPiece.Roadway(RunOut, theme.TurnRoad).At(Exit - To * RunOut / 2).Turned(yaw: To.Heading),
            RampsAndPads.Trigger(Utilities.RUNNING_PATH_WIDTH, TriggerDepth, detector)
                .At(Entry + From * (TriggerSetBack + TriggerDepth / 2)).Turned(yaw: From.Heading));
    }

    private static Vector3 RightOf(Vector3 forward) => new(forward.Z, 0, -forward.X);
}
