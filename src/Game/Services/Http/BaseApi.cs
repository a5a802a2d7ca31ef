using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Services.Http;

/// <summary>
/// The requests that every endpoint is built on. Each carries its own handler for the outcome and the text, so that two
/// requests in flight can never get each other's answer.
/// </summary>
public abstract class BaseApi
{
    /// <summary>Whether each reply's text is written to the debug log.</summary>
    public bool isLogContent { get; set; }

    protected static string DeviceId => GameHelper.Instance.deviceid;

    protected static string PushToken => FIRhelper.Instance.gcm_id;

    protected void GetRequest(string url, Action<bool, string> done) =>
        ApiManager.Instance.getRequest(url, Logged(done, "mysdk: api get content="));

    protected void PostRequest(string url, Action<bool, string> done) =>
        ApiManager.Instance.postRequest(url, Logged(done, "mysdk: api post content="));

    protected void PostRequest(string url, string data, Action<bool, string> done) =>
        ApiManager.Instance.postRequest(url, data, Logged(done, "mysdk: apicontent="));

    private Action<bool, string> Logged(Action<bool, string> done, string prefix) => (ok, text) =>
    {
        done(ok, text);
        if (isLogContent)
        {
            Log.Debug(prefix + Secrets.MaskIn(text));
        }
    };
}
