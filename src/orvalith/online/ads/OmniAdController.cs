/*
 * Adapts whichever network AdPlatform selects to the manager's calls. FirstFrameHook fetches the
 * client, and Init then creates both units once the client is ready, so Init has to come after the
 * first frame hook. If either step fails, the units stay null: loading does nothing, the Has
 * methods answer false, and the manager passes this provider over.
 */
namespace com.norvane.gametools.ads;

/// <summary>The provider over the cross-platform advertisement client, which draws on one of the two networks.</summary>
public sealed class OmniAdController : AdBaseController
{
    /// <summary>
    /// Both units share this id and are told apart by their AdKind alone.
    /// </summary>
    const string UnitId = "default";

    /// <summary>
    /// Must be set before the first frame, when the client is chosen from it; a later change would
    /// alter only the name that GetName reports.
    /// </summary>
    public AdPlatform AdPlatform;

    IAdNetwork? _client;
    IAdUnit? _rewarded;
    IAdUnit? _nonRewarded;
    PromiseAction<AdsResult>? _rewardedAdsPromise;
    PromiseAction<AdsResult>? _nonRewardedAdsPromise;

    /// <summary>Resolves after a failure too; the advertisements are then never ready.</summary>
    public override PromiseAction Init() => (_client?.Initialise() ?? PromiseAction.Rejected(new("Unknown ad platform")))
        .Then(() =>
        {
            _rewarded = _client?.Unit(AdKind.Rewarded, UnitId);
            _nonRewarded = _client?.Unit(AdKind.Interstitial, UnitId);
            Log.Info("Advertesment platfrom is ready to be used.");
        })
        .Catch(error => Log.Info("Failed to init " + error.Message))
        .IgnoreFailure();

    public override void PrepareNonRewardedAds() => Load(_nonRewarded, "NonRewardedAds");

    public override bool HasNonRewardedAds() => _nonRewarded is { IsLoaded: true };

    public override PromiseAction<AdsResult> ShowNonRewardedAds()
    {
        // BeginShow ends an unanswered earlier show as failed, and the local variable keeps this
        // outcome with its own promise.
        var show = BeginShow(ref _nonRewardedAdsPromise);
        Show(_nonRewarded).Then(outcome =>
        {
            Log.Info("Non Rewarded Ads closed");
            // Skipping an interstitial counts as finished, while ShowRewardedAds keeps the
            // difference, since a reward depends on it.
            show.Resolve(outcome == AdOutcome.Failed ? AdsResult.Failed : AdsResult.Finished);
        });
        return show;
    }

    public override void PrepareRewardedAds() => Load(_rewarded, "RewardedAds");

    public override bool HasRewardedAds() => _rewarded is { IsLoaded: true };

    public override PromiseAction<AdsResult> ShowRewardedAds()
    {
        var show = BeginShow(ref _rewardedAdsPromise);
        Show(_rewarded).Then(outcome =>
        {
            show.Resolve(ResultOf(outcome));
            Log.Info($"Ads finished with result: {outcome}");
        });
        return show;
    }

    public override string GetName() => AdPlatform switch
    {
        AdPlatform.EngineAds => AdsManager.AdProvider.EngineAds,
        AdPlatform.GoogleAdMob => AdsManager.AdProvider.GoogleAdMob,
        _ => "Unknown",
    };

    protected override void FirstFrameHook() => _client = OutsideServices.Current.Ads.For(AdPlatform);

    /// <summary>
    /// A failed load is only logged and leaves a pending show alone; a later Prepare call can try
    /// again.
    /// </summary>
    static void Load(IAdUnit? unit, string kind) => unit?.Load()
        .Then(() => Log.Info($"{kind} loaded"))
        .Catch(error => Log.Info($"Failed to load {kind}: {error.Message}"));
}
