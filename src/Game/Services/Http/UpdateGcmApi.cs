using MusterRoad.Game.Core;
using static MusterRoad.Game.Services.Http.UrlEscape;

namespace MusterRoad.Game.Services.Http;

/// <summary>Registers the push token with the game server.</summary>
public sealed class UpdateGcmApi : SingleTonApi<UpdateGcmApi, ApiResultOb>
{
    /// <summary>The setting that is 1 once the server has the token.</summary>
    public const string TokenSentKey = "mem_send_gcm_ok";

    public void update()
    {
        var url = $"{ApiManager.baseAppUrl}{ApiManager.UpdateGcmId}platform={LoginApi.platform}"
            + Pair("userid", DeviceId)
            + Pair("gcm", PushToken);
        PostRequest(url, Decoded(OnReply));
    }

    private static void OnReply(ApiResultOb? reply)
    {
        if (reply?.status == 1)
        {
            PlayerPrefsUtil.Instance.setInt(TokenSentKey, 1);
        }
    }
}
