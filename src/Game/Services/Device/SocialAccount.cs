namespace MusterRoad.Game.Services.Device;

/// <summary>A signed-in account: its id and its display name.</summary>
public sealed record SocialAccount(string Id, string Name);
