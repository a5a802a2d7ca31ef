namespace MusterRoad.Engine.Scene;

/// <summary>Builds a fresh object outside the scene. Nothing on it runs until it is spawned.</summary>
public delegate SceneObject Template();
