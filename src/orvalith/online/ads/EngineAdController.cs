/*
 * Passes the manager's calls on to two placements of one advertisement service, a rewarded and an
 * interstitial one. The placements are looked up at each use and not kept; only the promise of the
 * pending show is stored for each kind. Both kinds of show share ShowPlacement, so a skipped
 * interstitial is reported as skipped here.
 */
namespace com.norvane.gametools.ads;

/// <summary>The provider over the engine maker's advertisement service.</summary>
public sealed class EngineAdController : AdBaseController
{
    public const string RewardedPlacementID = "rewardedVideo";
    public const string NonRewardedPlacementID = "video";

    public string AppstoreGameID = "orvalith-ios";
    public string PlayStoreGameID = "orvalith-android";

    PromiseAction<AdsResult>? _rewardedAdsPromise;
    PromiseAction<AdsResult>? _nonRewardedAdsPromise;

    public string GameID => App.Platform == PlatformKind.IOS ? AppstoreGameID : PlayStoreGameID;

    static IAdNetwork Service => OutsideServices.Current.Ads.EngineService;

    static IAdUnit Rewarded => Service.Unit(AdKind.Rewarded, RewardedPlacementID);

    static IAdUnit NonRewarded => Service.Unit(AdKind.Interstitial, NonRewardedPlacementID);

    public override PromiseAction Init()
    {
        // The service is shared, so it is initialised only if that has not happened yet. The
        // promise resolves at once, without waiting for the service; readiness shows in IsLoaded.
        if (!Service.IsInitialised)
            Service.Initialise(GameID);
        return PromiseAction.Resolved();
    }

    public override void PrepareNonRewardedAds() => NonRewarded.Load();

    public override bool HasNonRewardedAds() => NonRewarded.IsLoaded;

    public override PromiseAction<AdsResult> ShowNonRewardedAds() =>
        ShowPlacement(NonRewarded, BeginShow(ref _nonRewardedAdsPromise));

    public override void PrepareRewardedAds() => Rewarded.Load();

    public override bool HasRewardedAds() => Rewarded.IsLoaded;

    public override PromiseAction<AdsResult> ShowRewardedAds() => ShowPlacement(Rewarded, BeginShow(ref _rewardedAdsPromise));

    public override string GetName() => AdsManager.AdProvider.EngineAds;

    /// <summary>
    /// The outcome settles the promise passed in, not the field, so a late answer cannot end a
    /// newer show. Show turns errors into a failed outcome, which is why no Catch is needed.
    /// </summary>
    static PromiseAction<AdsResult> ShowPlacement(IAdUnit placement, PromiseAction<AdsResult> show)
    {
        Show(placement).Then(outcome => show.Resolve(ResultOf(outcome)));
        return show;
    }
}
