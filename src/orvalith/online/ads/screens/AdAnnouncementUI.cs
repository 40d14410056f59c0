namespace com.norvane.games.veyrion;

/// <summary>Announces the interstitial between two waves, shows it, and hands the screen over covered.</summary>
public sealed class AdAnnouncementUI : AdCountdownUI
{
    public override void Show()
    {
        base.Show();
        StartCountdown();
        MainUIController.Singleton.FadeIn();
    }

    public override void Hide()
    {
        // Hiding a notice that is not showing must not cover whatever is.
        if (Node.ActiveInHierarchy)
            MainUIController.Singleton.FadeOut().Then(base.Hide);
        else
            base.Hide();
    }

    public override void ShowAd() => KestrixHelper.GameService.ShowNonRewardedAds().Finally(Hide);
}
