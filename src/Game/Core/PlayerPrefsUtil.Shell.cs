namespace MusterRoad.Game.Core;

// Sound, rating and scenery.
public sealed partial class PlayerPrefsUtil
{
    /// <summary>0 for sound on, 1 for sound off.</summary>
    public static int MusicSetting
    {
        get => Instance.getInt("MusicSetting", 0);
        set => Instance.setInt("MusicSetting", value);
    }

    /// <summary>1 once a review was asked for at the current rating level.</summary>
    public static int isShowRate
    {
        get => Instance.getInt("is_show_rate", 0);
        set => Instance.setInt("is_show_rate", value);
    }

    public static int OpenAppCount
    {
        get => Instance.getInt("open_app_count", 0);
        set => Instance.setInt("open_app_count", value);
    }

    /// <summary>Switches the seasonal scenery.</summary>
    public static int HalloweenEventStatus
    {
        get => Instance.getInt(Utilities.HALLOWEEN_EVENT_STATUS, 0);
        set => Instance.setInt(Utilities.HALLOWEEN_EVENT_STATUS, value);
    }
}
