namespace MusterRoad.Engine.Graphics;

/// <summary>Marks land that lies at its object's height instead of at zero, so that shadows are fitted to it.</summary>
public sealed class Ground : Component;
