/*
 * Checks the language files against the default one, then the way a language is picked and a
 * missing key is handled in a running game. The picking test starts the game twice on the same
 * data, so that a stored choice has to survive a restart.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using MusterRoad.Content.Languages;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Core;
using MusterRoad.Game.Tests.Services;

namespace MusterRoad.Game.Tests.Core;

public sealed class LanguageTests
{
    public static TheoryData<string> Codes => [.. LanguageFiles.Codes];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_language_has_every_text_once_with_the_same_placeholders(string code)
    {
        // Sorting lets a translation reorder its placeholders: "{1} of {0}" counts the same as
        // "{0} of {1}".
        static string Placeholders(string text) => string.Concat(Regex.Matches(text, @"\{\d\}").Select(m => m.Value).Order());
        static IEnumerable<string> Entries(string code) => JsonElement.Parse(LanguageFiles.Read(code)).EnumerateObject()
            .Where(entry => entry.Value.GetString() != "")
            .Select(entry => entry.Name + Placeholders(entry.Value.GetString()!))
            .Order();

        // Only the default side is made distinct, so a key repeated in a translation fails. An
        // empty text is filtered out and therefore counts as missing.
        Assert.Equal(Entries("default").Distinct(), Entries(code));
    }

    /// <summary>
    /// The country decides when the language has no match of its own: en_BR gives Portuguese, while
    /// ja_JP matches neither and falls back to English.
    /// </summary>
    [Theory]
    [InlineData("de_AT.UTF-8", null, "SIEG")]
    [InlineData("ru", null, "ПОБЕДА")]
    [InlineData("en_US.UTF-8", null, "VICTORY")]
    [InlineData("en_BR", null, "VITÓRIA")]
    [InlineData("ja_JP", null, "VICTORY")]
    [InlineData("C.UTF-8", null, "VICTORY")]
    [InlineData("de_DE", "vi", "CHIẾN THẮNG")]
    public void A_label_follows_the_choice_then_the_language_then_the_country(string locale, string? choice, string text)
    {
        var data = DataFolder.InMemory();
        for (var run = 0; run < 2; run++)
        {
            using var game = new ServicesGame(data: data, locale: locale);
            var label = new Label();
            game.World.Spawn(new Widget("Result").With(label, new TextMutil("_victory", StateCapText.AllCap)));
            game.Play();
            // The choice is made once, after the label is live, so the first run shows that labels
            // update and the second that the choice was saved.
            if (choice is not null && run == 0)
            {
                MutilLanguage.Instance.setLang(choice);
            }

            Assert.Equal(text, label.Text);
        }
    }

    /// <summary>
    /// FirstCap leaves the rest of the text alone, whereas FirstCapOnly also lowers it.
    /// </summary>
    [Theory]
    [InlineData(StateCapText.None, "éCOLE x", "éCOLE x")]
    [InlineData(StateCapText.FirstCap, "éCOLE x", "ÉCOLE x")]
    [InlineData(StateCapText.FirstCapOnly, "éCOLE X", "École x")]
    [InlineData(StateCapText.AllLow, "ÉCOLE", "école")]
    [InlineData(StateCapText.FirstCap, "", "")]
    public void An_unknown_key_gives_the_capitalised_fallback(StateCapText mode, string fallback, string text)
    {
        using var game = new ServicesGame();
        Assert.Equal(text, MutilLanguage.getStringWithKey("_no_such_key", mode, fallback));
    }
}
