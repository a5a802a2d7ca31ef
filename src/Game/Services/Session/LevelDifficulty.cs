namespace MusterRoad.Game.Services.Session;

/// <summary>The difficulty that a level log reports.</summary>
public enum LevelDifficulty
{
    Easy,
    Normal,
    Hard,
}
