namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>Marks a saw that stays where it is: the crowd must go round it.</summary>
public sealed class Obstacle5_Saw_GoAround : Component;
