namespace MusterRoad.Game.Play.Characters;

/// <summary>The parameters that pace clips, each known to the animator by its name.</summary>
public enum AnimationSpeedMultiplier
{
    Running_Straight_Multiplier,
}
