/*
 * Assembles the scene object through which the game reaches the device, the network, analytics and
 * ads. Build takes a Phone, which supplies every platform service, and hands its members to the
 * components that use them. Analytics and Ads build child objects in the same way, and Alone gives
 * a component an object of its own. The notices are built first, because GameHelper needs a
 * controller from inside them.
 */
using MusterRoad.Content.Ads;
using MusterRoad.Game.Core;
using MusterRoad.Game.Services;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Ads.AppOpen;
using MusterRoad.Game.Services.Ads.Mediation;
using MusterRoad.Game.Services.Ads.Networks;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Notices;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Content.Services;

/// <summary>The scene's link to the phone and the servers. It comes first, and keeps working while the game is paused.</summary>
public static class ServiceObjects
{
    // Our own mediation and attribution ask for no account, so these only name the game.
    private const string MediationKey = "00000001";
    private const string AttributionKey = "local";

    public static SceneObject Build(Phone phone)
    {
        // Kept in a variable because it is used twice: searched for the update controller, then
        // held as a child.
        var notices = NoticeScreens.Build();
        // Pausing the game must not stop these components, or replies and ad callbacks would have
        // nothing running to deal with them.
        return new SceneObject("Services") { IgnoresPause = true }
            .With(
                new MainThreadDispatcher(),
                new ApiManager { Web = phone.Web },
                new GameHelper
                {
                    Device = phone.Device,
                    AppOpenAds = phone.AppOpenAds,
                    updateGameController = notices.AllInChildren<UpdateGameController>().Single(),
                },
                new SocialHelper { Services = phone.GameServices },
                new NetBehaviour { Socket = phone.Session })
            .Holding(Analytics(phone), Ads(phone), notices, HouseAdScreens.Build());
    }

    /// <summary>
    /// FIRhelper and AttributionStart share this object, while AttributionHelper gets a child of
    /// its own.
    /// </summary>
    private static SceneObject Analytics(Phone phone) => new SceneObject("Analytics")
        .With(
            new FIRhelper { Analytics = phone.Analytics, Push = phone.Push, RemoteConfig = phone.RemoteConfig },
            new AttributionStart { Attribution = phone.Attribution, devKey = AttributionKey, appID = AppConfig.appid })
        .Holding(Alone(new AttributionHelper()));

    private static SceneObject Ads(Phone phone)
    {
        // Each adapter's adsType equals its place in the array, from 0 to 6. Keep the two in step
        // when adding one, and mind that the class letters do not follow the numbers: E has 4 and
        // D has 5.
        AdsBase[] adapters =
        [
            new AdsNetworkA { adsType = 0 },
            new AdsNetworkB { adsType = 1 },
            new AdsNetworkC { adsType = 2 },
            new AdsMediation { adsType = 3, Mediation = phone.Ads, appId = MediationKey, giftId = "house-rewarded" },
            new AdsNetworkE { adsType = 4 },
            new AdsNetworkD { adsType = 5 },
            new AdsNetworkF { adsType = 6 },
        ];
        // The facade gets the adapters as an array, and the same instances are attached to the
        // same object below, so that they also live as components.
        var facade = new AdsHelper
        {
            Adapters = adapters,
            isFullLoadStart = true,
            isGiftLoadStart = true,
            isFullLoadWhenClose = true,
            isGiftLoadWhenClose = true,
            typeShowAnd = 1,
        };
        // Uses the same mediation service and key as the AdsMediation adapter above, so both talk
        // to one instance.
        var manager = new MediationManager
        {
            Mediation = phone.Ads,
            Attribution = phone.Attribution,
            mediationKeyAndroid = MediationKey,
        };
        return new SceneObject("Ads").With(facade).With(adapters).Holding(Alone(manager), Alone(new MyAdsHelperBridge()));
    }

    /// <summary>
    /// Names the object after the component's runtime type, not after the parameter's type: a
    /// MediationManager ends up on an object called "MediationManager".
    /// </summary>
    private static SceneObject Alone(Component singleton) => new SceneObject(singleton.GetType().Name).With(singleton);
}
