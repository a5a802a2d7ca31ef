/*
 * Checks the device-side services inside a simulated game: identity and account, scores, language
 * lookup, links, vibration, the main-thread queue, flags and shortened amounts. A test that needs
 * a game builds a ServicesGame, calls the services through their static Instance and then reads
 * settings, opened links or the picture. xUnit creates the class anew for each case, so the
 * in-memory data folder is shared only by the game runs within one case, where it acts as one
 * installation.
 */
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Tests.Services.Device;

public sealed class DeviceTests
{
    private readonly DataFolder data = DataFolder.InMemory();

    [Fact]
    public void Ids_and_the_account_are_made_once_per_installation()
    {
        (string, string, string, string) Identity(DataFolder folder)
        {
            folder.Settings.SetString("key_ads_identify", "00000000-0000-0000-0000-000000000000");
            using var game = new ServicesGame(data: folder).Play();
            Assert.True(game.Answer<bool>(SocialHelper.Instance.authentSocial));
            Assert.Equal(1, folder.Settings.GetInt("mem_login_game_user"));
            Assert.NotEqual(Guid.Empty, Guid.Parse(GameHelper.Instance.AdsIdentify));
            return (GameHelper.Instance.deviceid, GameHelper.Instance.AdsIdentify,
                folder.Settings.GetString("GameUserId"), folder.Settings.GetString("GameUserName"));
        }

        var first = Identity(data);

        // A second run on the same folder must bring back all four values, and another folder must
        // give another device id, which rules out an id fixed in code.
        Assert.Equal(first, Identity(data));
        Assert.NotEqual(first.Item1, Identity(DataFolder.InMemory()).Item1);
        Assert.Matches("^[A-Za-z]+[0-9]{2}$", first.Item4);
    }

    [Fact]
    public void Scores_wait_for_the_sign_in_and_the_best_is_kept()
    {
        // The first run leaves 9 as the best; the second reports 4 and must still read 9. The
        // report comes before authentSocial, so the score has to be held until the sign-in.
        foreach (var score in new[] { 9, 4 })
        {
            using var game = new ServicesGame(data: data);
            SocialHelper.Instance.ReportScore("levels", score);
            SocialHelper.Instance.authentSocial();
            Assert.Equal(9, game.Answer<long?>(done => SocialHelper.Instance.LoadBestScore("levels", done)));
        }
    }

    [Theory]
    [InlineData("gb", "cy")]
    [InlineData("be", "fr")]
    [InlineData("in", "gu")]
    [InlineData("us", "en")]
    [InlineData("xx", "default")]
    [InlineData("", "default")]
    public void A_country_speaks_its_first_listed_language(string country, string language) =>
        Assert.Equal(language, CountryCodeUtil.getLanguageCodeFromCountryCode(country));

    /// <summary>
    /// A null result means that nothing was opened. Of a market link only the query is kept:
    /// ?id=other.game is joined to the web store address, and an empty or file: store address
    /// leaves nothing to open.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c;d", "", "https://example.org/a?b=c;d")]
    [InlineData("market://details?id=other.game", "https://store.example/app", "https://store.example/app?id=other.game")]
    [InlineData("market://details?id=other.game", "", null)]
    [InlineData("market://details?id=other.game", "file:///bin/sh", null)]
    [InlineData("file:///etc/passwd", "", null)]
    [InlineData("/bin/sh", "", null)]
    [InlineData("--help", "", null)]
    public void Only_web_addresses_reach_the_system(string link, string webStore, string? opened)
    {
        data.Settings.SetString(AppConfig.WebStoreKey, webStore);
        using var game = new ServicesGame(data: data);

        GameHelper.Instance.gotoLink(link);

        // SingleOrDefault throws on a second entry, so a link opened twice fails too.
        Assert.Equal(opened, game.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_vibration_nudges_the_picture_briefly_unless_switched_off(int setting, bool nudges)
    {
        data.Settings.SetInt("key_config_vibrate", setting);
        using var game = new ServicesGame(data: data).Play();

        for (var time = 0; time < 2; time++)
        {
            GameHelper.Instance.Vibrate(Type_vibreate.Vib_Min);
            Assert.Equal(nudges, game.Play(1).World.Screen.Nudge.Length() is > 1 and < 8);
            Assert.Equal(0, game.Play(3).World.Screen.Nudge.Length());
        }
    }

    [Fact]
    public void Queued_actions_run_in_order_in_the_next_frame_even_in_a_pause_and_past_a_fault()
    {
        using var game = new ServicesGame().Play();
        var ran = new List<int>();
        var other = new Thread(() =>
        {
            MainThreadDispatcher.Instance.Enqueue(() => ran.Add(1));
            MainThreadDispatcher.Instance.Enqueue(() => throw new InvalidOperationException());
            MainThreadDispatcher.Instance.Enqueue(() => ran.Add(2));
        });
        other.Start();
        // After Join all three actions are queued, so the empty list shows that Enqueue itself
        // runs nothing.
        other.Join();
        Assert.Empty(ran);

        game.World.IsPaused = true;
        game.Play(1);

        Assert.Equal([1, 2], ran);
        Assert.Single(game.Faults);
        game.Faults.Clear();
    }

    [Fact]
    public void A_country_without_a_flag_gets_the_default_one()
    {
        using var game = new ServicesGame();
        var flags = FlagManager.Instance;

        // A code without a picture of its own would fall back to the "us" sprite and lower the
        // distinct count.
        Assert.Equal(flags.Codes.Count, flags.Codes.Select(code => flags.getFlagSprite(code, "us")).Distinct().Count());
        Assert.Same(game.World.Resources.Sprite("Flags/us"), flags.getFlagSprite("nz", "us"));
    }

    /// <summary>
    /// Digits beyond the first decimal are cut: 12,399 is 12.399 thousand and becomes 12.3K, and
    /// 999,999 stays at 999.9K instead of turning into 1000K. A zero decimal is left out, as in 2M.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(12_399, "12.3K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(2_000_000, "2M")]
    public void Large_amounts_are_shortened_without_rounding_up(long amount, string text) =>
        Assert.Equal(text, SdkUtil.converMoney(amount));
}
