namespace MusterRoad.Game.Core;

// The wallet, the stats and the items.
public sealed partial class PlayerPrefsUtil
{
    public static int ATKLevel
    {
        get => Instance.getInt("ATK_Level", 1);
        set => Instance.setInt("ATK_Level", value);
    }

    public static int DEFLevel
    {
        get => Instance.getInt("DEF_Level", 1);
        set => Instance.setInt("DEF_Level", value);
    }

    /// <summary>The level of the coin-income stat.</summary>
    public static int CoinHavestLevel
    {
        get => Instance.getInt("CoinHavestLevel", 1);
        set => Instance.setInt("CoinHavestLevel", value);
    }

    /// <summary>The coin balance; at load, the base description's figure wins over it.</summary>
    public static int CurrentCoinPlayer
    {
        get => Instance.getInt("Current_Coin_Player", 0);
        set => Instance.setInt("Current_Coin_Player", value);
    }

    public static int CurrentDiamond
    {
        get => Instance.getInt("current_diamond", 0);
        set => Instance.setInt("current_diamond", value);
    }

    /// <summary>Keys held, 0 to 3.</summary>
    public static int CurrentKeyPlayer
    {
        get => Instance.getInt("CurrentKeyPlayer", 0);
        set => Instance.setInt("CurrentKeyPlayer", value);
    }

    /// <summary>Raids that the player may still make.</summary>
    public static int CurrentChanceAttack
    {
        get => Instance.getInt("CurrentChanceAttack", 0);
        set => Instance.setInt("CurrentChanceAttack", value);
    }

    /// <summary>1 once the character gift has been offered.</summary>
    public static int GetGift
    {
        get => Instance.getInt("GetGift", 0);
        set => Instance.setInt("GetGift", value);
    }

    /// <summary>The bonus gift's progress in percent.</summary>
    public static int ProcessGiftBonus
    {
        get => Instance.getInt("ProcessGiftBonus", 0);
        set => Instance.setInt("ProcessGiftBonus", value);
    }

    /// <summary>The skin that the bonus gift offers.</summary>
    public static string CurrentBonusGift
    {
        get => Instance.getString("CurrentBonusGift", "backpack1");
        set => Instance.setString("CurrentBonusGift", value);
    }

    public static string CurrentWeaponItem
    {
        get => Instance.getString("current_weapon_item", "AK47Classic");
        set => Instance.setString("current_weapon_item", value);
    }

    /// <summary>The owned weapons' names, joined by "+".</summary>
    public static string WeaponOwned
    {
        get => Instance.getString("WeaponOwned", "");
        set => Instance.setString("WeaponOwned", value);
    }

    public static string CurrentItemHead
    {
        get => Instance.getString("CurrentItemHead", "");
        set => Instance.setString("CurrentItemHead", value);
    }

    public static string CurrentItemBackPack
    {
        get => Instance.getString("CurrentItemBackPack", "");
        set => Instance.setString("CurrentItemBackPack", value);
    }
}
