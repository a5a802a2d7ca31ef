using System.Text;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Services.Http;

/// <summary>
/// Runs the game's HTTP requests. A callback gets the outcome and the reply's text (or the error's), always in a later frame
/// and on the main thread.
/// </summary>
public sealed class ApiManager : Component
{
    /// <summary>The game server's API. The web client knows which host that is.</summary>
    public const string baseAppUrl = "/api/";

    public const string API_LOG_INSTALL = "/api/trackinginstall?";

    public const string Login = "servicelogin?";
    public const string UpdateGcmId = "servicegcmid?";
    public const string UpdatePlayerInfo = "serviceupdatemyinfo?";
    public const string GetTowerInfo = "servicegetmytowerinfo?";
    public const string GetTower4Attack = "servicegetotherplayernew?";
    public const string UpdateBattleInfo = "serviceupdateotherplayertower?";
    public const string GetTowerRevenge = "getlistrevenge?";
    public const string API_LOG_EVENT = "savelogs?";

    private const string FormContentType = "application/x-www-form-urlencoded";
    private const string JsonContentType = "application/json";

    public static ApiManager Instance { get; private set; } = null!;

    public required IWebClient Web { get; init; }

    /// <summary>Whether the device has a network. The server may still be down.</summary>
    public bool IsOnline => Web.IsOnline;

    public void getRequest(string urlget, Action<bool, string> callback)
    {
        Log.Debug("mysdk: api get request=" + Secrets.MaskIn(urlget));
        Request(new WebCall(urlget), "mysdk: api get complete!", callback);
    }

    public void postRequest(string urlpost, Action<bool, string> callback) => postRequest(urlpost, "", callback);

    public void postRequest(string urlpost, string data, Action<bool, string> callback) =>
        Post(new WebCall(urlpost, Encoding.ASCII.GetBytes(UrlEscape.Body(data)), FormContentType), callback);

    public void postRequest(string urlpost, byte[] bytes, Action<bool, string> callback) =>
        Post(new WebCall(urlpost, bytes, JsonContentType), callback);

    protected override void OnCreate() => Instance = this;

    private void Post(WebCall call, Action<bool, string> callback)
    {
        Log.Debug("mysdk: api postRequest=" + Secrets.MaskIn(call.Url));
        Request(call, "mysdk: api Form upload complete!", callback);
    }

    private void Request(WebCall call, string successLine, Action<bool, string> callback) =>
        Web.Send(call, MainThreadDispatcher.Instance.OnMainThread<WebReply>(reply =>
        {
            Log.Debug(reply.Ok ? successLine : Secrets.MaskIn($"{reply.Error}={reply.Error}"));
            callback(reply.Ok, reply.Text);
        }));
}
