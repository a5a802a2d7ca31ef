namespace MusterRoad.Game.Services.Session;

/// <summary>Something that happened on the session's socket.</summary>
public readonly record struct SessionNotice(SessionSignal Signal, string Text = "");
