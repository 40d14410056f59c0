/*
 * Replaces a real advertisement with a panel whose buttons decide the result. Each Show method
 * stores a new promise and sets up the buttons for its kind; ButtonClicked then fades out, hides
 * the panel and settles the matching promise. A rewarded show answers true for finished and false
 * for cancelled, whereas an interstitial merely completes.
 */
namespace com.norvane.games.veyrion;

/// <summary>Stands in for every advertisement in a development build, and lets the developer choose how it ends.</summary>
public sealed class DevAdPanelUI : VexaBaseUIController
{
    /// <summary>
    /// These must equal the action commands that the buttons send; another command closes the panel
    /// without settling a promise.
    /// </summary>
    public const string FinishedCommand = "rewardedFinished";
    public const string CancelledCommand = "rewardedCancelled";
    public const string InterstitialCommand = "interstitial";

    public VexaText Text = null!;
    public string RewardedAdText = "Rewarded Dev Ad";
    public string InterstitialText = "Interstitial Dev Ad";
    public VexaButton RewardedFinishedButton = null!;
    public VexaButton RewardedCancelledButton = null!;
    public VexaButton InterstitialButton = null!;

    PromiseAction? _interstitialPromise;
    PromiseAction<bool>? _rewardedPromise;
    /// <summary>
    /// True from the first click until the next Show, so that a second click during the fade cannot
    /// answer again.
    /// </summary>
    bool _closing;

    /// <summary>Published by the glass pane, which hosts the panel.</summary>
    public static DevAdPanelUI Singleton { get; set; } = null!;

    public PromiseAction<bool> ShowRewardedAd()
    {
        _rewardedPromise = new();
        ShowAs(rewarded: true);
        return _rewardedPromise;
    }

    public PromiseAction ShowInterstitialAd()
    {
        _interstitialPromise = new();
        ShowAs(rewarded: false);
        return _interstitialPromise;
    }

    public override void Show()
    {
        _closing = false;
        base.Show();
        MainUIController.Singleton.FadeIn();
    }

    protected override void ButtonClicked(string actionCommand)
    {
        if (_closing)
            return;
        _closing = true;
        // The promise is settled only once the fade is over and the panel hidden, so the caller's
        // next step does not run behind it.
        MainUIController.Singleton.FadeOut().Then(() =>
        {
            Hide();
            if (actionCommand is FinishedCommand or CancelledCommand)
                _rewardedPromise?.Resolve(actionCommand == FinishedCommand);
            else if (actionCommand == InterstitialCommand)
                _interstitialPromise?.Resolve();
        });
    }

    /// <summary>
    /// Showing only the buttons of the current kind ensures that a click settles the promise just
    /// created.
    /// </summary>
    void ShowAs(bool rewarded)
    {
        RewardedFinishedButton.Node.Active = rewarded;
        RewardedCancelledButton.Node.Active = rewarded;
        InterstitialButton.Node.Active = !rewarded;
        Text.SetText(rewarded ? RewardedAdText : InterstitialText);
        Show();
    }
}
