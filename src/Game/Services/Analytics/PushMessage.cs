namespace MusterRoad.Game.Services.Analytics;

/// <summary>A message that was pushed to this device.</summary>
public sealed record PushMessage(string From, string RawData, IReadOnlyDictionary<string, string> Data);
