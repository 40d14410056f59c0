/*
 * Runs the three advertisement providers through the same life: added to the host, initialised,
 * prepared and shown. A recording presenter keeps each placard's callback in a queue, and calling
 * it with true or false plays the part of a viewer who watches to the end or closes early. The
 * tests then compare the state and result of the promise that the show returned.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class AdProviderTests : EngineTest
{
    readonly RecordingPresenter _presenter = new();

    public AdProviderTests() => OutsideServices.Current.Presenter = _presenter;

    public static TheoryData<Type> Providers =>
        [typeof(GoogleAdController), typeof(OmniAdController), typeof(EngineAdController)];

    [Theory, MemberData(nameof(Providers))]
    public void The_placard_is_always_ready_and_rewards_only_when_watched_to_the_end(Type type)
    {
        var provider = Start(type);
        // The skip stands between two finished shows, to prove that it neither spoils the next
        // show nor leaves the provider unready.
        foreach (var result in (AdsResult[])[AdsResult.Finished, AdsResult.Skipped, AdsResult.Finished])
        {
            Assert.True(provider.HasRewardedAds() && provider.HasNonRewardedAds());
            var show = provider.ShowRewardedAds();
            Host.Step(5);
            // Frames alone must not settle the show; only the placard's callback may.
            Assert.Equal(PromiseAction<AdsResult>.StateEnum.Idle, show.State);

            _presenter.Placards.Dequeue()(result == AdsResult.Finished);

            Assert.Equal((PromiseAction<AdsResult>.StateEnum.Resolved, result), (show.State, show.Result));
        }
    }

    /// <summary>
    /// The providers differ in two ways. The first one rejects the abandoned show with a message,
    /// while the others resolve it as Failed; and closing early counts as Finished for the first
    /// two but as Skipped for the third.
    /// </summary>
    [Theory]
    [InlineData(typeof(GoogleAdController), "Interstitial ad could not be seen!", AdsResult.Finished)]
    [InlineData(typeof(OmniAdController), "Failed", AdsResult.Finished)]
    [InlineData(typeof(EngineAdController), "Failed", AdsResult.Skipped)]
    public void A_new_interstitial_settles_the_one_that_was_never_answered(Type type, string abandoned, AdsResult closedEarly)
    {
        var provider = Start(type);
        var first = provider.ShowNonRewardedAds();
        var second = provider.ShowNonRewardedAds();

        // The last placard belongs to the second show, and the first one's callback is never
        // called.
        _presenter.Placards.Last()(false);

        // Takes the error's text if the promise was rejected and the result's name if it was
        // resolved, so one expected text covers both outcomes.
        Assert.Equal(abandoned, first.Error?.Message ?? first.Result.ToString());
        Assert.Equal((PromiseAction<AdsResult>.StateEnum.Resolved, closedEarly), (second.State, second.Result));
    }

    [Theory, MemberData(nameof(Providers))]
    public void An_advertisement_that_cannot_be_shown_fails_instead_of_hanging(Type type)
    {
        var provider = Start(type);
        // The presenter goes only after Start, so the provider is prepared and the failure comes
        // from the showing itself.
        OutsideServices.Current.Presenter = null;

        PromiseAction<AdsResult>[] shows = [provider.ShowRewardedAds(), provider.ShowNonRewardedAds()];
        Host.Step();

        Assert.All(shows, show => Assert.Equal(AdsResult.Failed, show.Result));
    }

    /// <summary>
    /// A development build adds "/test" to both ids, and a platform other than iOS, here Android or
    /// Other, gets the "android" ids.
    /// </summary>
    [Theory]
    [InlineData(true, PlatformKind.Android, "android/rewarded/test android/interstitial/test")]
    [InlineData(true, PlatformKind.IOS, "apple/rewarded/test apple/interstitial/test")]
    [InlineData(false, PlatformKind.Other, "android/rewarded android/interstitial")]
    [InlineData(false, PlatformKind.IOS, "apple/rewarded apple/interstitial")]
    public void The_unit_ids_follow_the_build_and_the_platform(bool developmentBuild, PlatformKind platform, string unitIds)
    {
        (Host.IsDevelopmentBuild, Host.Platform) = (developmentBuild, platform);
        var network = new NotingNetwork(OutsideServices.Current.Ads.Google);
        // Must be in place before Start, which is when the provider asks for its units.
        OutsideServices.Current.Ads.Google = network;

        Start(typeof(GoogleAdController));

        Assert.Equal(unitIds, string.Join(' ', network.UnitIds));
    }

    [Fact]
    public void A_provider_for_an_unknown_network_starts_and_is_never_ready()
    {
        // The cast makes a value that stands for a network the provider does not know.
        var provider = Start(new OmniAdController { AdPlatform = (AdPlatform)7 });

        Assert.Equal(("Unknown", false), (provider.GetName(), provider.HasRewardedAds()));
    }

    /// <summary>
    /// Single throws unless exactly one of the game's providers has the wanted type.
    /// </summary>
    AdBaseController Start(Type type) => Start((AdBaseController)OnlineNodes.AdProviders().Single(type.IsInstanceOfType));

    AdBaseController Start(AdBaseController provider)
    {
        Host.Add(provider);
        Host.Step();
        var init = provider.Init();
        // Preparation follows only once initialisation has resolved, a step that may take several
        // frames.
        Host.StepUntil(() => init.State == PromiseAction.StateEnum.Resolved);
        provider.PrepareRewardedAds();
        provider.PrepareNonRewardedAds();
        return provider;
    }

    /// <summary>
    /// Passes every call on to the real network and notes the unit ids in the order in which they
    /// are asked for.
    /// </summary>
    sealed class NotingNetwork(IAdNetwork network) : IAdNetwork
    {
        public List<string> UnitIds { get; } = [];

        public bool IsInitialised => network.IsInitialised;

        public PromiseAction Initialise(string? gameId) => network.Initialise(gameId);

        public IAdUnit Unit(AdKind kind, string unitId)
        {
            UnitIds.Add(unitId);
            return network.Unit(kind, unitId);
        }
    }
}
