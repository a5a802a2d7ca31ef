namespace MusterRoad.Game.Services.Ads;

/// <summary>Helps with callbacks that wait for a single answer.</summary>
internal static class AdCallBacks
{
    /// <summary>Clears the pending callback before calling it, since it may well start the next request.</summary>
    public static void Answer(ref AdCallBack? pending, AD_State state)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke(state);
    }
}
