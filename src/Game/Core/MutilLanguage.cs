using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Core;

/// <summary>The texts of the current language: the player's choice, else the device's language, else its country's.</summary>
public sealed class MutilLanguage
{
    public const string langDefault = "default";

    private const string ChoiceKey = "mem_set_lang";
    private const string ResourceFolder = "Langs/";
    private const int ShortestFile = 10;

    private readonly Dictionary<string, string> dicStringCurr = [];

    /// <summary>For texts that the rules put together themselves, and which no <see cref="TextMutil"/> follows.</summary>
    public event Action? Changed;

    public static MutilLanguage Instance => World.Current.Shared<MutilLanguage>();

    /// <summary>The code of the language in use.</summary>
    public string languageCode4mutil { get; private set; } = langDefault;

    /// <summary>The texts on screen that follow a change of language.</summary>
    internal HashSet<TextMutil> listTxt { get; } = [];

    /// <summary>Whether a language code says no more than that nobody chose one: English is what devices come with.</summary>
    public static bool IsUnchosen(string code) => code is "" or "en" or langDefault;

    public static string getStringWithKey(string key, StateCapText stateCap = StateCapText.None, string defaulttxt = "")
    {
        var text = Instance.dicStringCurr.GetValueOrDefault(key, defaulttxt);
        return stateCap switch
        {
            StateCapText.FirstCap => WithCapital(text),
            StateCapText.FirstCapOnly => WithCapital(text.ToLowerInvariant()),
            StateCapText.AllCap => text.ToUpperInvariant(),
            StateCapText.AllLow => text.ToLowerInvariant(),
            _ => text,
        };
    }

    /// <summary>Loads the language's texts over the default ones, which stand in for whatever it lacks.</summary>
    public void initRes()
    {
        Log.Debug("mysdk: mutil lang initRes 0");
        var choice = PlayerPrefsUtil.Instance.getString(ChoiceKey, langDefault);
        languageCode4mutil = choice switch
        {
            langDefault => DeviceLanguage(),
            "" => langDefault,
            _ => choice,
        };
        dicStringCurr.Clear();
        AddTexts(LoadFile(langDefault));
        AddTexts(LoadFile(languageCode4mutil));
        Log.Debug("mysdk: mutil lang initRes 1");
    }

    /// <summary>The device's country is now known: takes its language, unless there is a better choice already.</summary>
    public void reInitRes()
    {
        Log.Debug("mysdk: mutil lang reInitRes 0");
        if (!IsUnchosen(languageCode4mutil) || PlayerPrefsUtil.Instance.getString(ChoiceKey, "").Length > 0)
        {
            return;
        }

        languageCode4mutil = DeviceLanguage();
        Log.Debug("mysdk: mutil lang reInitRes languageCode4mutil=" + languageCode4mutil);
        if (languageCode4mutil == langDefault)
        {
            return;
        }

        Log.Debug("mysdk: mutil lang reInitRes 1");
        if (LoadFile(languageCode4mutil) is { Length: > ShortestFile } file)
        {
            Log.Debug("mysdk: mutil lang reInitRes 2");
            AddTexts(file);
            RefreshTexts();
            Log.Debug("mysdk: mutil lang reInitRes lang=" + languageCode4mutil);
        }
    }

    public void setLang(string lang)
    {
        PlayerPrefsUtil.Instance.setString(ChoiceKey, lang);
        initRes();
        RefreshTexts();
    }

    private static string WithCapital(string text) => text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];

    private static string DeviceLanguage()
    {
        var device = GameHelper.Instance;
        return IsUnchosen(device.languageCode)
            ? CountryCodeUtil.getLanguageCodeFromCountryCode(device.countryCode)
            : device.languageCode;
    }

    private static string? LoadFile(string code) =>
        World.Current.Resources.Text(ResourceFolder + code) is { Length: >= ShortestFile } file ? file : null;

    private void AddTexts(string? file)
    {
        foreach (var (key, value) in JsonDecoder.DecodeObject(file) ?? [])
        {
            if (value is string text)
            {
                dicStringCurr[key] = text;
            }
        }
    }

    private void RefreshTexts()
    {
        foreach (var text in listTxt)
        {
            text.setText();
        }

        Changed?.Invoke();
    }
}
