namespace MusterRoad.Engine.Graphics;

/// <summary>
/// A model to be photographed, framed to fill its picture. It is built outside the scene, so nothing on it runs.
/// </summary>
/// <param name="Subject">Builds the model, facing +Z.</param>
/// <param name="Yaw">How far the camera walks round from straight in front, in degrees.</param>
/// <param name="Pitch">How far it looks down.</param>
public sealed record Portrait(Template Subject, float Yaw = 25, float Pitch = 15);
