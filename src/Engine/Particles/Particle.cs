namespace MusterRoad.Engine.Particles;

/// <summary>One particle as it is now, in the world.</summary>
/// <param name="Position">Its centre.</param>
/// <param name="Velocity">Units a second.</param>
/// <param name="Size">Its width.</param>
/// <param name="Angle">How far it has spun, in degrees.</param>
/// <param name="Color">With its fade applied.</param>
/// <param name="Age">The fraction of its life that is over.</param>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, Color Color, float Age);
