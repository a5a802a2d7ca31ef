/*
 * Plays the campaign to level 6 twice from one seed, with different sound settings, and compares
 * the attempts one by one; a won boss fight must be among them, so that the comparison covers one.
 */
using MusterRoad.Game.Core;
using MusterRoad.Playtest.Bot;

namespace MusterRoad.Game.Tests.Play;

public sealed class CampaignTests
{
    [Fact]
    public void One_seed_plays_one_campaign_whether_the_sound_is_on_or_off()
    {
        var attempts = Play(musicSetting: 0);
        Assert.Contains(attempts, attempt => attempt is { Level: 6, Kind: "boss", Outcome: "won" });
        Assert.Equal(attempts, Play(musicSetting: 1));

        static List<Attempt> Play(int musicSetting)
        {
            using var game = TestGame.Start(() => PlayerPrefsUtil.MusicSetting = musicSetting, seed: 5);
            return [.. new Campaign(game).Play(lastLevel: 6)];
        }
    }
}
