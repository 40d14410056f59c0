/*
 * Drives one rewarded and one interstitial unit of the client, which CreateAds makes after
 * initialisation. Loading waits for Initialized, whereas the Has methods simply answer false until
 * the units exist. A show can be settled from several sides: by the unit's outcome, by an event
 * such as an earned reward, or by the start of another show. The first of these to arrive decides
 * the result, and the pending promises are kept in fields so that the event handlers can reach
 * them.
 */
namespace com.norvane.gametools.ads;

/// <summary>The provider over Google's mobile advertisement client.</summary>
public sealed class GoogleAdController : AdBaseController
{
    /// <summary>True once the client is initialised and both advertisement objects exist.</summary>
    public bool Initialized;

    /// <summary>
    /// CreateAds reads these ids once, so they must be set before Init completes.
    /// </summary>
    public string AndroidInterstitialTestAdId = "", AppleInterstitialTestAdId = "";
    public string AndroidRewardedTestAdId = "", AppleRewardedTestAdId = "";
    public string AndroidRewardedAdUnitId = "", AppleRewardedAdUnitId = "";
    public string AndroidInterstitialAdUnitId = "", AppleInterstitialAdUnitId = "";

    IAdUnit? _rewardedAd;
    PromiseAction<AdsResult>? _rewardedAdSeenPromise;
    IAdUnit? _interstitialAd;
    PromiseAction<AdsResult>? _interstitialAdSeenPromise;

    static IAdNetwork Client => OutsideServices.Current.Ads.Google;

    /// <summary>
    /// The failure is swallowed before Then, so the units are created and waiting loads released
    /// even when initialisation fails.
    /// </summary>
    public override PromiseAction Init() => Client.Initialise().IgnoreFailure().Then(CreateAds);

    /// <summary>
    /// A call made before initialisation is held back by WhenInitialized, not lost. A failed load
    /// also ends a pending interstitial show as failed.
    /// </summary>
    public override void PrepareNonRewardedAds() => WhenInitialized().Then(() =>
    {
        Log.Info("Admob load PrepareNonRewardedAds");
        _interstitialAd?.Load().Catch(error =>
        {
            Log.Error("HandleFailedToReceiveAd event received with message: " + error.Message);
            _interstitialAdSeenPromise?.Resolve(AdsResult.Failed);
        });
    });

    public override bool HasNonRewardedAds() => _interstitialAd is { IsLoaded: true };

    public override PromiseAction<AdsResult> ShowNonRewardedAds()
    {
        // An unanswered older show is rejected here rather than resolved as failed;
        // AdsManager.Play turns that rejection into Failed.
        _interstitialAdSeenPromise?.Reject(new("Interstitial ad could not be seen!"));
        var show = _interstitialAdSeenPromise = new();
        // An interstitial has no reward to lose, so a skipped one counts as finished. The local
        // variable ties this answer to its own show, even if the field has moved on.
        Show(_interstitialAd).Then(outcome => show.Resolve(outcome == AdOutcome.Failed ? AdsResult.Failed : AdsResult.Finished));
        return show;
    }

    public override void PrepareRewardedAds() => WhenInitialized().Then(() =>
    {
        Log.Info("Admob load PrepareRewardedAds");
        _rewardedAd?.Load()
            .Catch(error => Log.Error("HandleRewardedAdFailedToLoad event received with message: " + error.Message));
    });

    public override bool HasRewardedAds() => _rewardedAd is { IsLoaded: true };

    public override PromiseAction<AdsResult> ShowRewardedAds()
    {
        _rewardedAdSeenPromise?.Reject(new("Rewarded ad could not be seen!"));
        // The unit is shown directly, not through the base class's Show, so that the error's
        // message can still be logged. A missing unit becomes a rejection and ends in the same
        // Catch.
        var show = _rewardedAdSeenPromise = new();

        // A reward settles the show before the advertisement closes, so closing counts only when there was none.
        (_rewardedAd?.Show() ?? PromiseAction<AdOutcome>.Rejected(new("The client is not initialised")))
            .Then(_ => show.Resolve(AdsResult.Skipped))
            .Catch(error =>
            {
                Log.Error("HandleRewardedAdFailedToShow event received with message: " + error.Message);
                show.Resolve(AdsResult.Failed);
            });
        return show;
    }

    public override string GetName() => AdsManager.AdProvider.GoogleAdMob;

    PromiseAction WhenInitialized() => PromiseAction.WaitFor(this, () => Initialized);

    void CreateAds()
    {
        // Development builds use the test ids, and any platform other than iOS takes the Android
        // ones. A development build on iOS, for example, gets AppleRewardedTestAdId and
        // AppleInterstitialTestAdId.
        var (rewardedId, interstitialId) = (App.IsDevelopmentBuild, App.Platform) switch
        {
            (true, PlatformKind.IOS) => (AppleRewardedTestAdId, AppleInterstitialTestAdId),
            (true, _) => (AndroidRewardedTestAdId, AndroidInterstitialTestAdId),
            (false, PlatformKind.IOS) => (AppleRewardedAdUnitId, AppleInterstitialAdUnitId),
            (false, _) => (AndroidRewardedAdUnitId, AndroidInterstitialAdUnitId),
        };
        _rewardedAd = Client.Unit(AdKind.Rewarded, rewardedId);
        _rewardedAd.OnRewardEarned += HandleReward;
        _interstitialAd = Client.Unit(AdKind.Interstitial, interstitialId);
        _interstitialAd.OnLeavingApplication += HandleLeavingApplication;
        // Set last, because it releases the waiting loads, which skip a unit that is still null.
        Initialized = true;
        Log.Info("Admob initialized");
    }

    /// <summary>
    /// The event does not say which show it belongs to, so it settles the one now pending.
    /// </summary>
    void HandleReward(AdReward reward)
    {
        _rewardedAdSeenPromise?.Resolve(AdsResult.Finished);
        if (App.IsDevelopmentBuild)
            Log.Info($"HandleRewardedAdRewarded event received for {reward.Amount} {reward.Type}");
    }

    void HandleLeavingApplication()
    {
        Log.Info("HandleAdLeavingApplication event received");
        // Following the advertisement out of the game counts as having seen it; the outcome that
        // arrives later no longer changes the result.
        _interstitialAdSeenPromise?.Resolve(AdsResult.Finished);
    }
}
