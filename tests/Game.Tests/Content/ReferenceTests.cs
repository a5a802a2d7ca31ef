/*
 * Compares what the game refers to with what exists. One test builds the templates and draws the
 * sprites; the others search the C# sources for text keys and sound names with regular expressions
 * and subtract the known ones, so anything left over is a broken reference. Names put together at
 * run time are not matched.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using MusterRoad.Content.Languages;
using MusterRoad.Content.Sounds;
using SkiaSharp;

namespace MusterRoad.Game.Tests.Content;

/// <summary>Finds broken references in the content before a player does.</summary>
public sealed class ReferenceTests
{
    [Fact]
    public void Every_template_builds_with_whole_meshes_and_every_sprite_draws()
    {
        using var game = TestGame.Start();
        var resources = game.World.Resources;
        // The running scene joins the freshly built templates, so objects made at start-up are
        // checked too.
        var trees = resources.TemplatePaths.Select(path => resources.Template(path)!()).Append(game.World.Root).ToList();
        var meshes = trees.SelectMany(tree => tree.AllInChildren<Visual>()).Select(visual => visual.Mesh)
            .OfType<Mesh>().Distinct();
        var sprites = trees.SelectMany(tree => tree.AllInChildren<Picture>()).Select(picture => picture.Sprite)
            .Concat(resources.SpritePaths.Select(resources.Sprite)).OfType<Sprite>().Distinct();

        // An empty or collapsed mesh has a size near zero and fails the lower bound.
        Assert.All(meshes, mesh => Assert.InRange(mesh.Outline.Bounds.Size.Length(), 0.01f, 5000));
        // Sprites with a portrait are exempt from the blank check.
        Assert.Empty(sprites.Where(sprite => sprite.Portrait is null && IsBlank(sprite)).Select(sprite => sprite.Name));
    }

    [Fact]
    public void Every_text_key_in_the_code_is_in_the_language_files()
    {
        var keys = JsonElement.Parse(LanguageFiles.Read("default")).EnumerateObject().Select(entry => entry.Name);

        // The pattern captures quoted words such as "_victory" without their quotes.
        Assert.Empty(InTheCode(@"""(_[a-z]\w*)""").Except(keys));
    }

    [Fact]
    public void Every_sound_that_the_code_names_is_in_the_bank() => Assert.Empty(
        InTheCode(@"AudioManager\.Instance\.\w+\(""(\w+)""")
            .Except(SoundBank.Tracks.Concat(SoundBank.Effects).Select(sound => sound.Name)));

    private static bool IsBlank(Sprite sprite)
    {
        const int Side = 128;
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Draw(canvas, new(Side));
        // Clearing leaves every byte zero, so a single other byte proves that something was drawn.
        return !bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
    }

    /// <summary>What the pattern's group captures anywhere in the rules and the content.</summary>
    private static List<string> InTheCode(string pattern, [CallerFilePath] string here = "")
    {
        // The compiler fills in this source's own path; three folders up is the root that holds
        // src, so the sources must still be where they were compiled.
        var source = Path.Combine(Path.GetDirectoryName(here)!, "../../../src");
        var found = ((string[])["Game", "Content"])
            .SelectMany(project => Directory.EnumerateFiles(Path.Combine(source, project), "*.cs", SearchOption.AllDirectories))
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), pattern)).Select(match => match.Groups[1].Value).ToList();
        // If nothing matched, the callers' subtraction would be empty and pass without checking
        // anything.
        Assert.NotEmpty(found);
        return found;
    }
}
