using System.Text.Json;

namespace MusterRoad.Game.Services.Http;

/// <summary>An endpoint with one shared instance, whose callers get the decoded reply, or null after any failure.</summary>
public abstract class SingleTonApi<TApi, TResult> : BaseApi
    where TApi : SingleTonApi<TApi, TResult>, new()
    where TResult : class
{
    public static TApi Instance => World.Current.Shared<TApi>();

    /// <summary>The handler that decodes one request's reply for <paramref name="callBack"/>.</summary>
    protected Action<bool, string> Decoded(Action<TResult?>? callBack) => (ok, text) =>
    {
        if (ok)
        {
            onLoadOk(text, callBack);
        }
        else
        {
            OnError(text, callBack);
        }
    };

    protected virtual void OnError(string error, Action<TResult?>? callBack)
    {
        callBack?.Invoke(null);
        Log.Debug("mysdk: api log err=" + error);
    }

    private void onLoadOk(string data, Action<TResult?>? callBack)
    {
        TResult? record;
        try
        {
            record = string.IsNullOrWhiteSpace(data) ? null : WireJson.Read<TResult>(data);
        }
        catch (JsonException error)
        {
            OnError(error.Message, callBack);
            return;
        }

        Process(record, callBack);
    }

    // A caller that fails halfway through a reply is told of a failure, so that it does not wait for ever.
    // Its exception is still a bug, and goes on to be reported.
    private void Process(TResult? record, Action<TResult?>? callBack)
    {
        try
        {
            callBack?.Invoke(record);
        }
        catch (Exception error)
        {
            OnError(error.Message, callBack);
            throw;
        }
    }
}
