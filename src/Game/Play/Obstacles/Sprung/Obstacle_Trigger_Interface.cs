namespace MusterRoad.Game.Play.Obstacles.Sprung;

/// <summary>A trap that a <see cref="TriggerButton"/> can fire.</summary>
public abstract class Obstacle_Trigger_Interface : Component
{
    public virtual void ChangeTrapStatus() { }
}
