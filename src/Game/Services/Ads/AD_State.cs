namespace MusterRoad.Game.Services.Ads;

/// <summary>How the load or the show of an ad went.</summary>
public enum AD_State
{
    AD_NONE,
    AD_LOAD_FAIL,
    AD_LOAD_OK,
    AD_SHOW_FAIL,
    AD_SHOW,
    AD_REWARD_FAIL,
    AD_REWARD_OK,
    AD_CLOSE,
}
