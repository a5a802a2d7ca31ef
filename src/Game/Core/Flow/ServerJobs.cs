namespace MusterRoad.Game.Core.Flow;

/// <summary>What the game may have to ask of its server. Jobs wait for the login, in memory only.</summary>
[Flags]
public enum ServerJobs
{
    None = 0,
    UploadBase = 1,
    FindOpponents = 2,
    ReportRaid = 4,
    FetchHistory = 8,
}
