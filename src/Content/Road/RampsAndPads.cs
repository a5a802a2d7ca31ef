using MusterRoad.Content.Effects;
using MusterRoad.Content.Kit.Motion;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Crowd;

namespace MusterRoad.Content.Road;

/// <summary>What throws the crowd into the air, and what speeds it up.</summary>
public static class RampsAndPads
{
    private const float FullWidth = 14.6f;
    private const float TriggerHeight = 2;

    extension(RoadPiece piece)
    {
        /// <summary>A ramp with its foot at <paramref name="z"/>. A jump from it is about 9 long.</summary>
        public RoadPiece Ramp(float z, float x = 0, float width = FullWidth) =>
            piece.Put(() => Ramp(width), x, z) with { Kind = Map_item_type.Jumping };

        /// <summary>A boost lasts for about 150 units of road.</summary>
        public RoadPiece BoostPad(float x, float z) => piece.Put(Pad, x, z) with { Kind = Map_item_type.Speed };
    }

    /// <summary>A volume that only members of the crowd set off.</summary>
    internal static SceneObject Trigger(float width, float depth, Component rule) => new SceneObject("Trigger")
        .OnLayer(Layers.RoadTrigger).With(Collider.Box(new(width, TriggerHeight, depth), Vector3.Up * TriggerHeight / 2), rule);

    // A body is a unit wide, so the trigger is that much narrower than the ramp: whoever's feet are on it jumps.
    private static SceneObject Ramp(float width) => new SceneObject("Ramp").Shows(RoadProps.Ramp(width))
        .Holding(Trigger(width - 0.4f, 0.6f, new JumperTrigger()).At(0, 0, 0.7f));

    private static SceneObject Pad()
    {
        var flash = Effect.PadFlash().PlayingWhenShown().Hidden();
        var lights = new SceneObject("Lights").Shows(RoadProps.PadLights, castsShadow: false)
            .Holding(new SceneObject("Bolt").At(0, 2.6f, 1).Shows(RoadProps.Bolt)
                .With(new Swaying(1.4f) { Move = Vector3.Up * 0.3f, Turn = new(0, 35, 0) }));
        return new SceneObject("Boost Pad").Shows(RoadProps.PadPlate, castsShadow: false)
            .Holding(lights, flash,
                Trigger(RoadProps.PadWidth, RoadProps.PadLength, new BoostingTrigger { grapFX = flash, pad = lights }));
    }
}
