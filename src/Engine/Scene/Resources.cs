/*
 * Looks up templates, texts and sprites in three separate dictionaries, so one path may name one
 * of each. Adding to a path again replaces what was there.
 */
namespace MusterRoad.Engine.Scene;

/// <summary>Templates, texts and sprites by path. A path that was never added gives null.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<string, Func<string>> texts = [];
    private readonly Dictionary<string, Sprite> sprites = [];

    public IEnumerable<string> TemplatePaths => templates.Keys;

    public IEnumerable<string> SpritePaths => sprites.Keys;

    public void AddTemplate(string path, Template template) => templates[path] = template;

    public void AddText(string path, Func<string> read) => texts[path] = read;

    public void AddSprite(string path, Sprite sprite) => sprites[path] = sprite;

    public Template? Template(string path) => templates.GetValueOrDefault(path);

    /// <summary>
    /// The reader runs on each call and nothing is kept, so the text is as fresh, and as costly, as
    /// its function makes it.
    /// </summary>
    public string? Text(string path) => texts.GetValueOrDefault(path)?.Invoke();

    public Sprite? Sprite(string path) => sprites.GetValueOrDefault(path);
}
