/*
 * Chooses at random among the active providers that have an advertisement loaded, plays it and
 * turns the outcome into events. Init settles the consent question first, because the providers
 * that CreationHook collected should start with the answer already applied. Both Show methods run
 * through Play, which puts the provider's show between OnBeforeAd and a report, and then they load
 * the next advertisements. Play also moves NextAdTimeStamp on, so a rewarded advertisement delays
 * the next interstitial as well.
 */
namespace com.norvane.gametools.ads;

/// <summary>The front to advertising: it picks a provider, reports each outcome and spaces the interstitials.</summary>
public sealed partial class AdsManager : Component
{
    const string NoProvider = "";

    public readonly EventAction OnBeforeAd = new();
    public readonly EventAction OnAfterAd = new();

    // Each of these carries the provider's name, which is empty when none was ready.
    public readonly EventAction<string> OnInsterstitialAdShown = new();
    public readonly EventAction<string> OnInsterstitialAdFailed = new();
    public readonly EventAction<string> OnRewardedAdShown = new();
    public readonly EventAction<string> OnRewardedAdFailed = new();
    public readonly EventAction<string> OnRewardedAdFinished = new();
    public readonly EventAction<string> OnRewardedAdSkipped = new();

    List<AdBaseController> _adsController = [];

    public static AdsManager Singleton { get; private set; } = null!;

    /// <summary>The earliest local time of the next interstitial.</summary>
    public DateTime NextAdTimeStamp { get; private set; }

    /// <summary>
    /// Finally, not Then, lets the providers start even when the consent request fails.
    /// </summary>
    public PromiseAction Init() => RequestForTrackingAuthorization().Finally(() =>
    {
        InitPersonalizedAdContent();
        return PromiseAction.All(_adsController.Select(provider => provider.Init()));
    });

    public void PrepareNonRewardedAds() => _adsController.ForEach(provider => provider.PrepareNonRewardedAds());

    public void PrepareRewardedAds() => _adsController.ForEach(provider => provider.PrepareRewardedAds());

    public bool HasNonRewardedAds() => _adsController.Exists(OffersInterstitial);

    public bool HasRewardedAds() => _adsController.Exists(OffersRewardedAd);

    /// <summary>
    /// The stamp starts at the lowest date, so the cool-down does not hold back the first
    /// interstitial unless ResetNextAdTimestamp ran before. With a cool-down of 60 seconds and a
    /// show that ended at 12:00:00, this turns true just after 12:01:00, provided that one is
    /// loaded.
    /// </summary>
    public bool IsNonRewardedAdReady() => Clock.LocalNow > NextAdTimeStamp && HasNonRewardedAds();

    public void ResetNextAdTimestamp() => NextAdTimeStamp = Clock.LocalNow.AddSeconds(GlobalsData.Get().InterstitialAdCooldown);

    /// <summary>Shows an interstitial, whether or not the cool-down has passed.</summary>
    public PromiseAction<AdsResult> ShowNonRewardedAds()
    {
        var outcome = _adsController.RandomElement(OffersInterstitial) is { } provider
            ? Play(provider.ShowNonRewardedAds, _ =>
            {
                OnInsterstitialAdShown.Fire(provider.GetName());
                OnAfterAd.Fire();
            })
            : ReportNoneReady(OnInsterstitialAdFailed);
        // Loading again also when none was ready gives the next request a chance.
        return outcome.Finally(PrepareNonRewardedAds);
    }

    public PromiseAction<AdsResult> ShowRewardedAds()
    {
        var outcome = _adsController.RandomElement(OffersRewardedAd) is { } provider
            ? Play(provider.ShowRewardedAds, result => ReportRewarded(result, provider.GetName()))
            : ReportNoneReady(OnRewardedAdFailed);
        return outcome.Finally(PrepareRewardedAds);
    }

    protected override void CreationHook()
    {
        SceneSlots.Fill(this, value => Singleton = value);
        // Providers are read once from this object's own node; one added later takes no part.
        _adsController = [.. Node.Components.OfType<AdBaseController>()];
    }

    static bool OffersInterstitial(AdBaseController provider) => provider.Active && provider.HasNonRewardedAds();

    static bool OffersRewardedAd(AdBaseController provider) => provider.Active && provider.HasRewardedAds();

    /// <summary>
    /// Nothing was played on this path, so OnBeforeAd and OnAfterAd stay silent and the cool-down
    /// is left as it was.
    /// </summary>
    static PromiseAction<AdsResult> ReportNoneReady(EventAction<string> onFailed)
    {
        onFailed.Fire(NoProvider);
        return PromiseAction<AdsResult>.Resolved(AdsResult.Failed);
    }

    /// <summary>
    /// A show that was rejected is turned into Failed before the report, so callers get a result
    /// and listeners hear of the end. The cool-down is reset last, and so counts from the end of
    /// the advertisement, not from its start.
    /// </summary>
    PromiseAction<AdsResult> Play(Func<PromiseAction<AdsResult>> show, Action<AdsResult> report)
    {
        OnBeforeAd.Fire();
        var shown = show();
        return shown
            .Finally(() => PromiseAction<AdsResult>.Resolved(shown.Error is null ? shown.Result : AdsResult.Failed))
            .Then(report)
            .Finally(ResetNextAdTimestamp);
    }

    /// <summary>
    /// A skipped video fires OnAfterAd, OnRewardedAdShown and OnRewardedAdSkipped, in that order; a
    /// failed one fires only OnAfterAd and OnRewardedAdFailed.
    /// </summary>
    void ReportRewarded(AdsResult result, string provider)
    {
        OnAfterAd.Fire();
        if (result == AdsResult.Failed)
        {
            OnRewardedAdFailed.Fire(provider);
            return;
        }
        OnRewardedAdShown.Fire(provider);
        (result == AdsResult.Finished ? OnRewardedAdFinished : OnRewardedAdSkipped).Fire(provider);
    }

    /// <summary>The providers' names in the events.</summary>
    public static class AdProvider
    {
        public const string GoogleAdMob = "GoogleAdMob";
        public const string EngineAds = "EngineAds";
    }
}
