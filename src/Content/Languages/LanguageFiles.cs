namespace MusterRoad.Content.Languages;

/// <summary>The JSON files beside this one. Each holds every key, one a line, sorted by key; "default" is English.</summary>
public static class LanguageFiles
{
    public static IReadOnlyList<string> Codes { get; } = ["default", "es", "fr", "de", "pt", "vi", "ru"];

    public static void AddTo(Resources resources)
    {
        foreach (var code in Codes)
        {
            resources.AddText("Langs/" + code, () => Read(code));
        }
    }

    public static string Read(string code)
    {
        using var reader = new StreamReader(typeof(LanguageFiles).Assembly.GetManifestResourceStream($"Langs/{code}")!);
        return reader.ReadToEnd();
    }
}
