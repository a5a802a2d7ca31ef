using MusterRoad.Game.Services.Ads.Mediation;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Services.Ads.Networks;

/// <summary>
/// The network that works. It loads from the mediation itself and shows through <see cref="MediationManager"/>. The mediation's
/// events are handled whole on the main thread, so no state here is shared with another.
/// </summary>
public sealed partial class AdsMediation : AdsBase
{
    // Load attempts for each request.
    private const int toTryLoad = 2;

    public required IAdMediation Mediation { get; init; }

    public required string appId { get; init; }

    public required string giftId { get; init; }

    public override string getname() => "mediation";

    protected override void OnCreate() => Mediation.Raised += MainThreadDispatcher.Instance.OnMainThread<AdEvent>(Handle);

    protected override void OnFirstFrame() => Mediation.Init(appId);

    /// <summary>An ad that went away since it was loaded raises no event of its own, and its show would never end.</summary>
    private Action<ShowAdsResult> FailIfUnavailable(AdFormat format) => result =>
    {
        if (result == ShowAdsResult.AdsNotAvailable)
        {
            MainThreadDispatcher.Instance.Enqueue(() => Handle(new AdEvent(format, AdSignal.ShowFailed)));
        }
    };

    private void Handle(AdEvent raised)
    {
        switch (raised.Format)
        {
            case AdFormat.Banner:
                OnBannerEvent(raised.Signal);
                break;
            case AdFormat.Interstitial:
                OnFullEvent(raised.Signal);
                break;
            case AdFormat.Rewarded:
                OnGiftEvent(raised.Signal);
                break;
        }
    }
}
