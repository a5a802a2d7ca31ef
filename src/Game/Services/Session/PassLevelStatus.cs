namespace MusterRoad.Game.Services.Session;

/// <summary>The outcome that a level log reports.</summary>
public enum PassLevelStatus
{
    Fail,
    Pass,
    FailAfterPassed,
    Repass,
}
