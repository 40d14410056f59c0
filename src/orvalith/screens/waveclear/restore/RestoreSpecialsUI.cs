/*
 * Lets the player win back one used-up ability, with an offer panel and a confirmation panel that
 * take turns. Show restores at once when it is free; otherwise it makes the offer. Accepting leads
 * through a fade-out and the advertisement to AdEnded, which restores and fades back in, or hides
 * the screen if the advertisement was not watched. Skipping and continuing share the "start"
 * action.
 */
namespace com.norvane.games.veyrion;

/// <summary>Gives a used-up ability back: for an advertisement, or at once with premium status and in the tutorial.</summary>
public sealed class RestoreSpecialsUI : GameScreenUI
{
    public VexaPanel OfferRestorePanel = null!;
    public VexaPanel ConfirmRestorePanel = null!;
    public VexaPanel ThanksForPremiumPanel = null!;
    public VexaText ThanksForSupportText = null!;
    public VexaButton SkipButton = null!;
    public VexaButton StartButton = null!;
    public VexaImage SpecialIcon = null!;
    public VexaText SpecialName = null!;
    public CountdownUI Countdown = null!;
    public HintPopupUI TutorialSpecialReload = null!;

    /// <summary>
    /// True while a button press still counts. ShowPanels sets it and the first accepted press
    /// clears it, so further presses during a fade do nothing.
    /// </summary>
    bool _awaitsChoice;

    static bool IsFree => KestrixHelper.PlayerIsPremium || KestrixHelper.TempRestoreSpecialAbility;

    public override void Show()
    {
        base.Show();
        if (IsFree)
            Restore();
        else
            ShowPanels(restored: false);

        Screens.FadeIn().Then(() =>
        {
            // A hint opened on a screen that is already on its way out could never be closed.
            if (_awaitsChoice)
                TutorialSpecialReload.CheckShow();
        });
    }

    public void FadeOutAndHide() => Screens.FadeOut().Then(Hide);

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            case "showAd" when _awaitsChoice:
                _awaitsChoice = false;
                // A failure along the way hides the screen, so that the chain of steps does not
                // wait behind a faded-out one.
                Screens.FadeOut().Then(KestrixHelper.GameService.ShowRewardedAd).Then(AdEnded).Catch(_ => Hide());
                break;
            case "start" when _awaitsChoice:
                _awaitsChoice = false;
                Countdown.ForgetCountdown();
                FadeOutAndHide();
                break;
        }
    }

    void AdEnded(bool watched)
    {
        if (!watched)
        {
            Hide();
            return;
        }

        // The panels change while the screen is still faded out, so the player never sees the
        // swap.
        Restore();
        Screens.FadeIn();
    }

    void Restore()
    {
        var restored = KestrixHelper.CurrentLevel.RestorerandomSpecialAbilities(1);
        ShowPanels(restored: true);
        ThanksForPremiumPanel.SetVisible(KestrixHelper.PlayerIsPremium);
        // Only those who paid with an advertisement get this thanks. In the tutorial without
        // premium status, neither thanks is shown.
        ThanksForSupportText.Node.Active = !IsFree;
        // An empty result leaves the icon and name as they were.
        if (restored is [var ability, ..])
        {
            SpecialIcon.Sprite = ability.Icon;
            SpecialIcon.SetColor(ability.Color);
            SpecialName.SetLocaKey(ability.DisplayName);
        }
    }

    void ShowPanels(bool restored)
    {
        OfferRestorePanel.SetVisible(!restored);
        ConfirmRestorePanel.SetVisible(restored);
        SkipButton.Node.Active = !restored;
        StartButton.Node.Active = restored;
        // Set for both panels, so that "start" works again on the confirmation after "showAd" has
        // used up the offer's choice.
        _awaitsChoice = true;
    }
}
