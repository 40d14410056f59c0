/*
 * Covers the screen, waits for Delay, then asks AdsManager for the chosen kind of advertisement
 * and passes the result to the caller.
 */
namespace com.norvane.games.veyrion;

/// <summary>An overlay that shows an advertisement after a short pause, and hides when that is over.</summary>
public sealed class AdvertisingUIController : VexaBaseUIController
{
    public TextWidget InfoText = null!;
    public float Delay = 1.5f;

    public PromiseAction<AdsResult> Show(bool showRewarded)
    {
        Show();
        var outcome = new PromiseAction<AdsResult>();
        // The overlay opens first and the advertisement is requested only after the pause. Hide
        // follows in Finally, after the outcome has been handed on.
        EngineTools.InvokeDelayed(this, Delay, () =>
        {
            var ads = AdsManager.Singleton;
            (showRewarded ? ads.ShowRewardedAds() : ads.ShowNonRewardedAds()).Then(outcome.Resolve).Finally(Hide);
        });
        return outcome;
    }

    public void SetInfoText(string infoText, bool isLocalizeKey) =>
        InfoText.Text = isLocalizeKey ? infoText.Localize() : infoText;

    public void Refresh() => SetInfoText("advertising/title", isLocalizeKey: true);
}
