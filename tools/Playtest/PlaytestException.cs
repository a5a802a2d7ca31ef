namespace MusterRoad.Playtest;

/// <summary>The game threw, or did not do what the player was waiting for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
