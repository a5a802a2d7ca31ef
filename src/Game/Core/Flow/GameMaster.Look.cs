using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Core.Flow;

// Which of the two model sets every character wears. Remote configuration and the calendar decide.
public sealed partial class GameMaster
{
    private const int ReviewSeconds = 3 * 24 * 60 * 60;

    // The values of "status_model_character" that allow the alternative look.
    private const int AlwaysAlternative = 0;
    private const int SometimesAlternative = 2;

    /// <summary>The look was asked about in this run while it was not switched on yet.</summary>
    public static bool isPassCfbutNotRcvRemote { get; private set; }

    /// <summary>Characters wear the alternative look.</summary>
    public static bool isTibbetCharacter { get; private set; }

    /// <summary>The level after which a player who began with the plain look gets the alternative one.</summary>
    public static int LevelOfLookChange => World.Settings.GetInt("level_change_model", AppConfig.level_change_model);

    private static bool IsLookSwitchedOn =>
        World.Settings.GetInt("cf_version_game", AppConfig.verapp) > AppConfig.verapp ||
        SdkUtil.systemCurrentMiliseconds() / 1000 > AppConfig.TimeSubmitReview + ReviewSeconds;

    /// <summary>Whether the alternative look is allowed now.</summary>
    public static bool isApplyTibbet()
    {
        if (IsLookSwitchedOn)
            return !isPassCfbutNotRcvRemote || PlayerPrefsUtil.Level > Math.Min(LevelOfLookChange, AppConfig.level_change_model);
        isPassCfbutNotRcvRemote = true;
        return PlayerPrefsUtil.Level > LevelOfLookChange;
    }

    /// <summary>Whether the gift panel that presents the alternative look may be offered.</summary>
    public static bool isShowGiftCharacter() => IsLookSwitchedOn
        ? isPassCfbutNotRcvRemote && PlayerPrefsUtil.Level > AppConfig.level_change_model
        : PlayerPrefsUtil.Level > LevelOfLookChange;

    public void SetStatusCharacter() =>
        isTibbetCharacter = isApplyTibbet() && World.Settings.GetInt("status_model_character") switch
        {
            AlwaysAlternative => true,
            SometimesAlternative => World.Dice.Range(0, 100) >= 50,
            _ => false,
        };
}
