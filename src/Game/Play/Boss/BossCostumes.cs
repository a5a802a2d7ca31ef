using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;

namespace MusterRoad.Game.Play.Boss;

/// <summary>Gives each boss the next costume, and a random one when all have been seen.</summary>
public sealed class BossCostumes : Component
{
    private const int costumesCount = 8;
    private const int LevelsPerBoss = LevelController.LevelsPerBoss;

    /// <summary>Its children are the costumes.</summary>
    public required SceneObject headAnchor { get; init; }

    protected override void OnEnable()
    {
        var level = PlayerPrefsUtil.Level;
        var worn = level > costumesCount * LevelsPerBoss ? World.LookDice.Range(0, costumesCount) : level / LevelsPerBoss - 1;
        for (var i = 0; i < Math.Min(costumesCount, headAnchor.Children.Count); i++)
            headAnchor.Children[i].IsActive = i == worn;
    }
}
