namespace MusterRoad.Game.Services.Notices;

/// <summary>An entry of the list of our other games.</summary>
/// <param name="avatar">The address of its icon.</param>
public sealed record OtherGameModel(string avatar, string link, string name);
