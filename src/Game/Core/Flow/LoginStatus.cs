namespace MusterRoad.Game.Core.Flow;

/// <summary>How the game stands with its server.</summary>
public enum LoginStatus
{
    Failed = -1,
    NotLoggedIn = 0,
    LoggedIn = 1,
    InFlight = 2,
}
