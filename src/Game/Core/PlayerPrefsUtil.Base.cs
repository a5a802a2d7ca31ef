namespace MusterRoad.Game.Core;

// The base and the player's names.
public sealed partial class PlayerPrefsUtil
{
    /// <summary>The player's base, as JSON text.</summary>
    public static string DataBuildingPlayer
    {
        get => Instance.getString("data_building_player", "");
        set => Instance.setString("data_building_player", value);
    }

    public static int CurrentWorld
    {
        get => Instance.getInt("current_world", 1);
        set => Instance.setInt("current_world", value);
    }

    public static string PlayerName
    {
        get => Instance.getString("player_name", "");
        set => Instance.setString("player_name", value);
    }

    /// <summary>The generated name used until the player has another.</summary>
    public static string DefaultName
    {
        get => Instance.getString("default_name", "");
        set => Instance.setString("default_name", value);
    }

    /// <summary>The base tutorial's step: -1 before the base is offered, then 0 to 4.</summary>
    public static int FirstTimeOpenBuilding
    {
        get => Instance.getInt("first_open_building", -1);
        set => Instance.setInt("first_open_building", value);
    }
}
