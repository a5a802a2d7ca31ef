using MusterRoad.Game.Core;

namespace MusterRoad.Playtest.Bot;

/// <summary>Plays level after level from the saved state, as a patient player would.</summary>
public sealed class Campaign(Player player, bool isBlind = false)
{
    private const int MostAttempts = 12;

    /// <summary>Plays until level <paramref name="lastLevel"/> is won, and ends in the menu.</summary>
    public IEnumerable<Attempt> Play(int lastLevel)
    {
        var failures = 0;
        for (player.ReachMenu(); PlayerPrefsUtil.Level <= lastLevel; player.ReachMenu())
        {
            player.VisitShops().BuyUpgrades();
            var attempt = new LevelPlay(player, isBlind).Play();
            yield return attempt;
            failures = attempt.Outcome == "won" ? 0 : failures + 1;
            if (failures == MostAttempts)
                throw new PlaytestException($"Gave up level {attempt.Level} after {MostAttempts} attempts.");
        }
    }
}
