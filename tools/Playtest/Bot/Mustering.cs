using MusterRoad.Content.Characters;
using MusterRoad.Game.Core.Levels;

namespace MusterRoad.Playtest.Bot;

/// <summary>Stages a crowd for a picture, a test or a measurement.</summary>
public static class Mustering
{
    private const float Spacing = 1.1f;

    /// <summary>Stands neutrals in ranks behind the hero, close enough for them all to join him.</summary>
    public static Player Muster(this Player player, int count, int abreast = 4)
    {
        for (var i = 0; i < count; i++)
        {
            var (rank, file) = Math.DivRem(i, abreast);
            player.World.Spawn(Cast.Neutral(), new(Spacing * (file - (abreast - 1) / 2f), 0, -Spacing * (rank + 1)),
                parent: LevelController.Instance.Owner);
        }
        return player.WaitUntil(() => Sights.Crowd.AlliesCrowd.Count > count, "the crowd to gather");
    }
}
