namespace MusterRoad.Game.Play.Obstacles.Sprung;

/// <summary>Marks the cabinet of an <see cref="Obstacle_Boxing"/>. It does not move.</summary>
public sealed class Obstacle30_BoxingStuff : Component;
