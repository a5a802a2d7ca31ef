namespace MusterRoad.Game.Core;

// Tuning values, copied from remote configuration.
public sealed partial class PlayerPrefsUtil
{
    /// <summary>The base chance, in percent, of key and gift pick-ups on a road.</summary>
    public static int PerGetKeyAndGift
    {
        get => Instance.getInt("PerGetKeyAndGift", 30);
        set => Instance.setInt("PerGetKeyAndGift", value);
    }

    /// <summary>The base chance, in percent, of a second pick-up.</summary>
    public static int PerGetOnlyKeyOrGift
    {
        get => Instance.getInt("PerGetOnlyKeyOrGift", 10);
        set => Instance.setInt("PerGetOnlyKeyOrGift", value);
    }

    /// <summary>The first level at which a store review is asked for.</summary>
    public static int levelShowRating1
    {
        get => Instance.getInt("levelShowRating1", 2);
        set => Instance.setInt("levelShowRating1", value);
    }

    /// <summary>The second level at which a store review is asked for.</summary>
    public static int levelShowRating2
    {
        get => Instance.getInt("levelShowRating2", 10);
        set => Instance.setInt("levelShowRating2", value);
    }

    public static int isShowBtnCloseRatePn
    {
        get => Instance.getInt("isShowBtnCloseRatePn", 1);
        set => Instance.setInt("isShowBtnCloseRatePn", value);
    }

    /// <summary>Switches battle balancing.</summary>
    public static int TypeBattleFight
    {
        get => Instance.getInt("cf_TypeBattleFight", 1);
        set => Instance.setInt("cf_TypeBattleFight", value);
    }

    /// <summary>Switches how armies are generated.</summary>
    public static int IsUpInfoAlly
    {
        get => Instance.getInt("cf_IsUpInfoAlly", 1);
        set => Instance.setInt("cf_IsUpInfoAlly", value);
    }

    /// <summary>Pixels of finger travel per world unit of steering.</summary>
    public static int sensitivity
    {
        get => Instance.getInt("cf_sensitivity", 45);
        set => Instance.setInt("cf_sensitivity", value);
    }

    /// <summary>The crowd's least sideways speed.</summary>
    public static int minVelocityHoz
    {
        get => Instance.getInt("cf_minVelocityHoz", 10);
        set => Instance.setInt("cf_minVelocityHoz", value);
    }

    /// <summary>The crowd's greatest sideways speed.</summary>
    public static int maxVelocityHoz
    {
        get => Instance.getInt("cf_maxVelocityHoz", 16);
        set => Instance.setInt("cf_maxVelocityHoz", value);
    }

    /// <summary>1 to steer by a fixed sideways step per frame.</summary>
    public static int IsMoveFollowATouch
    {
        get => Instance.getInt("IsMoveFollowATouch", 0);
        set => Instance.setInt("IsMoveFollowATouch", value);
    }

    /// <summary>That fixed sideways step.</summary>
    public static float maxMoveWhen1
    {
        get => Instance.getFloat("maxMoveWhen1", 0.8f);
        set => Instance.setFloat("maxMoveWhen1", value);
    }
}
