namespace MusterRoad.Game.Services.Session;

/// <summary>How far a logged ad got.</summary>
public enum AdsStatus
{
    Open,
    Fail,
    Success,
}
