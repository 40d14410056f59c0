namespace com.norvane.gametools.ads;

/// <summary>One advertisement network, as the advertisement manager drives it.</summary>
public abstract class AdBaseController : Component
{
    public DateTime LastRewardedVideoSeen;

    /// <summary>The manager shows the advertisements of active providers only.</summary>
    public bool Active = true;

    public int Order;

    public abstract PromiseAction Init();

    public abstract void PrepareNonRewardedAds();

    public abstract bool HasNonRewardedAds();

    public abstract PromiseAction<AdsResult> ShowNonRewardedAds();

    public abstract void PrepareRewardedAds();

    public abstract bool HasRewardedAds();

    public abstract PromiseAction<AdsResult> ShowRewardedAds();

    /// <summary>The provider's name in the analytics.</summary>
    public abstract string GetName();

    /// <summary>Makes a new show the pending one. A show that the network never answered counts as failed.</summary>
    protected static PromiseAction<AdsResult> BeginShow(ref PromiseAction<AdsResult>? pending)
    {
        pending?.Resolve(AdsResult.Failed);
        return pending = new();
    }

    /// <summary>Shows an advertisement; one that cannot be shown ends as failed.</summary>
    protected static PromiseAction<AdOutcome> Show(IAdUnit? unit) => unit is null
        ? PromiseAction<AdOutcome>.Resolved(AdOutcome.Failed)
        : new((resolve, _) => unit.Show().Then(resolve).Catch(_ => resolve(AdOutcome.Failed)));

    protected static AdsResult ResultOf(AdOutcome outcome) => outcome switch
    {
        AdOutcome.Finished => AdsResult.Finished,
        AdOutcome.Skipped => AdsResult.Skipped,
        _ => AdsResult.Failed,
    };
}
