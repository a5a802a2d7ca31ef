/*
 * Lays designs end to end by walking them once in the constructor with a running end point and
 * direction. Each step stores a builder that Build runs later, while the final end point and
 * direction become the castle's place in Describe. Describe therefore works without building
 * anything.
 */
using MusterRoad.Game.Core.Levels;

namespace MusterRoad.Content.Road;

/// <summary>
/// A hand-made road: pieces and turns laid end to end from the origin. One that turns fixes its castle's place.
/// </summary>
public sealed class WholeMap : IRoadDesign
{
    private readonly List<Template> pieces = [];
    private readonly string name;
    private readonly Vector3 end;
    private readonly Vector3 forward = Vector3.Forward;
    private readonly float length;
    private readonly bool turns;

    public WholeMap(string name, params IRoadDesign[] designs)
    {
        this.name = name;
        foreach (var design in designs)
        {
            var model = design.Describe();
            // Straight pieces are placed by their middle and turns by their pivot. Two straights
            // of 50 stand at 25 and 75 and end at 100.
            var place = end + (model.IsTurn ? model.inBoundToPivot : forward * model.length / 2);
            var heading = model.IsTurn ? 0 : forward.Heading;
            // The builder runs after the loop, so it must capture these locals; the fields would
            // by then hold the road's final values.
            pieces.Add(() => design.Build().At(place).Turned(yaw: heading));

            end = place + (model.IsTurn ? model.pivotToOutBound : forward * model.length / 2);
            forward = model.IsTurn ? model.toDirection : forward;
            length += model.length;
            turns |= model.IsTurn;
        }
    }

    public ItemMapModel Describe() => new()
    {
        length = length,
        pathRes = "Maps/" + name,
        castlePosFixed = turns,
        castlePos = end,
        castleRotation = new(0, MathF.Round(forward.Heading), 0),
    };

    public SceneObject Build() => new SceneObject(name).With(Describe()).Holding([.. pieces.Select(piece => piece())]);
}
