namespace MusterRoad.Game.Play.Characters;

/// <summary>The last clip that a character was asked to play.</summary>
public enum AnimationStates
{
    None,
    Idle,
    Running_Straight,
    Running_And_Shooting_Straight,
    ShowingOff,
    Flipping,
    Dancing,
    Shooting_1,
    Shooting_2,
}
