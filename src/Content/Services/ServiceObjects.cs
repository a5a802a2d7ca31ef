using MusterRoad.Game.Services;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Content.Services;

/// <summary>The scene's link to the phone and the servers. It comes first, and keeps working while the game is paused.</summary>
public static class ServiceObjects
{
    public static SceneObject Build(Phone phone) => new SceneObject("Services") { IgnoresPause = true }.With(
        new MainThreadDispatcher(),
        new ApiManager { Web = phone.Web },
        new GameHelper { Device = phone.Device },
        new SocialHelper { Services = phone.GameServices },
        new NetBehaviour { Socket = phone.Session });
}
