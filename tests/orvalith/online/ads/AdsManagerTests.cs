/*
 * Tests the advertisement manager's consent question, its events and its cooldown between
 * advertisements. The constructor installs a recording presenter and subscribes to the manager's
 * events, each of which adds a word to one list, so a test can compare the exact order. Tests that
 * are not about consent call Start first, which stores a refusal so that initialisation need not
 * wait for an answer.
 */
namespace com.norvane.games.veyrion.tests;

public class AdsManagerTests : ServicesTest
{
    readonly RecordingPresenter _presenter = new();
    readonly List<string> _events = [];

    public AdsManagerTests()
    {
        OutsideServices.Current.Presenter = _presenter;
        Ads.OnBeforeAd.Add(() => _events.Add("before"));
        Ads.OnAfterAd.Add(() => _events.Add("after"));
        Ads.OnRewardedAdShown.Add(_ => _events.Add("shown"));
        Ads.OnRewardedAdFinished.Add(_ => _events.Add("finished"));
        Ads.OnRewardedAdSkipped.Add(_ => _events.Add("skipped"));
        Ads.OnRewardedAdFailed.Add(_ => _events.Add("failed"));
        Ads.OnInsterstitialAdShown.Add(_ => _events.Add("interstitial"));
    }

    static AdsManager Ads => AdsManager.Singleton;

    [Theory]
    [InlineData(DialogButtonRole.Positive, 1, false)]
    [InlineData(DialogButtonRole.Destructive, 0, true)]
    public void Advertising_is_personalised_only_after_a_yes_and_the_question_is_put_once(
        DialogButtonRole pressed, int stored, bool nonPersonalised)
    {
        var init = Ads.Init();
        Host.Step(5);
        // While the question is open, advertising already counts as non-personalised and
        // initialisation stays pending.
        Assert.True(OutsideServices.Current.Ads.NonPersonalised);
        Assert.Equal(PromiseAction.StateEnum.Idle, init.State);

        _presenter.Dialogs.Dequeue().Buttons.Single(button => button.Role == pressed).OnPressed!();
        Await(init);
        // The second initialisation has to finish without a dialog, which shows that the stored
        // answer is used.
        Await(Ads.Init());

        Assert.Equal((stored, nonPersonalised), (StoredItems.AdsConsent.Value, OutsideServices.Current.Ads.NonPersonalised));
        Assert.Empty(_presenter.Dialogs);
    }

    [Theory]
    [InlineData(true, "finished")]
    [InlineData(false, "skipped")]
    public void A_rewarded_advertisement_rewards_only_when_watched_and_holds_the_interstitial_back(bool watched, string lastEvent)
    {
        Start();
        Assert.True(Ads.IsNonRewardedAdReady());

        var reward = Service.ShowRewardedAd();
        _presenter.Placards.Dequeue()(watched);
        Await(reward.DiscardResult());

        Assert.Equal(watched, reward.Result);
        Assert.Equal(["before", "after", "shown", lastEvent], _events);
        // Stops one second short of the cooldown, where the interstitial must still be held back;
        // the further minute then takes it past the end.
        PassMinutes((Globals.InterstitialAdCooldown - 1) / 60.0);
        Assert.False(Ads.IsNonRewardedAdReady());
        PassMinutes(1);
        Assert.True(Ads.IsNonRewardedAdReady());
    }

    [Fact]
    public void A_show_that_fails_still_gives_the_music_back()
    {
        Start();
        OutsideServices.Current.Presenter = null;

        Await(Service.ShowNonRewardedAds());
        Await(Service.ShowRewardedAd().DiscardResult());

        // The first three events come from the interstitial and the rest from the rewarded show.
        // "after" follows "before" both times, and a rewarded show that fails never reports
        // "shown".
        Assert.Equal(["before", "interstitial", "after", "before", "after", "failed"], _events);
    }

    [Fact]
    public void Providers_that_are_switched_off_are_never_shown()
    {
        Start();
        foreach (var provider in Ads.Node.Components.OfType<AdBaseController>())
            provider.Active = false;

        // The result is read without stepping the host, so the failure has to be immediate. No
        // "before" is raised, as nothing is going to be shown.
        Assert.Equal(AdsResult.Failed, Ads.ShowRewardedAds().Result);
        Assert.Equal(["failed"], _events);
        Assert.False(Ads.HasRewardedAds() || Ads.IsNonRewardedAdReady());
    }

    void Start()
    {
        // Has to be stored before Init, which would otherwise put the question and wait for a
        // button that no one presses.
        StoredItems.AdsConsent.Value = AdsManager.Refused;
        Await(Ads.Init());
    }
}
