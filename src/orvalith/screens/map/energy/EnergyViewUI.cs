namespace com.norvane.games.veyrion;

/// <summary>The energy gate: it takes a unit for a level's start, or offers a refill when there is none.</summary>
public sealed partial class EnergyViewUI : EnergyGaugeUI
{
    const string SpendingTitle = "energyView/title";

    enum Layout { Premium, Spending, NoEnergy }

    public HintPopupUI HintPopup = null!;
    public VexaText TitleText = null!;
    public VexaText NextEnergyReloadText = null!;
    public VexaPanel OfferRegainPanel = null!;
    public VexaPanel ThanksForPremiumPanel = null!;
    public VexaPanel? ThanksForSupportPanel;
    public VexaPanel? CenterFlexPanel;
    public VexaPanel? BottomFlexPanel;
    public VexaButton BackButton = null!;

    // For the scene's own use: the gate does not read these.
    public CountdownUI? Countdown;
    public int CountdownDuration = 5;
    public VexaPanel? BottomPanel;
    public VexaPanel? CountdownPanel;
    public Color PremiumEnergyGlowColor = new(0, 1, 1, 1);
    public VexaColorTheme.ThemeColorEnum BrightEnergyIconThemeColor = VexaColorTheme.ThemeColorEnum.Secondary;

    PromiseAction<bool>? _promise;

    /// <summary>Resolves with true when the level may start, and with false when the player goes back.</summary>
    public PromiseAction<bool> ShowAndDropEnergy()
    {
        _promise?.Resolve(false);
        var answer = _promise = new();
        var isPremium = KestrixHelper.PlayerIsPremium;
        var energy = KestrixHelper.CurrentEnergy;
        Show();
        TitleText.SetLocaKey(isPremium || energy > 0 ? SpendingTitle : "energyView/titleNoEnergy");
        ShowUnits(bright: isPremium ? 0 : energy, glowing: isPremium ? EnergyIcons.Length : energy);
        ShowLayout(isPremium ? Layout.Premium : Layout.Spending);

        if (isPremium)
            PlayPremiumGlow().Then(() => LetThrough(answer));
        else if (energy <= 0)
            HintPopup.CheckShow().Finally(OfferRefill);
        else
            DropEnergy().Then(() => LetThrough(answer));
        return answer;
    }

    /// <summary>Resolves with true when the advertisement was watched to its end.</summary>
    public PromiseAction<bool> ShowAd() => KestrixHelper.GameService.ShowRewardedAd();

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            case "showAd":
                Screens.FadeOut().Then(ShowAd).Then(earned => earned ? Refill(_promise!) : Screens.FadeIn());
                break;
            case "back":
                _promise?.Resolve(false);
                break;
            default:
                Log.Error($"Unknown ActionCommand: {actionCommand}");
                break;
        }
    }

    void OfferRefill()
    {
        ShowLayout(Layout.NoEnergy);
        NextEnergyReloadText.SetText("energyView/remainingRefillTime".Localize(KestrixHelper.RemainingEnergyRegainTime));
        KestrixHelper.AdsManager.PrepareRewardedAds();
    }

    PromiseAction Refill(PromiseAction<bool> answer)
    {
        // The refill counts on this device even when the backend does not hear of it.
        KestrixHelper.RegainAllEnergy();
        ShowLayout(Layout.Spending);
        // The title follows the bolts: full only once the last has lit up, and no longer once one is spent.
        TitleText.SetLocaKey(SpendingTitle);
        return Screens.FadeIn()
            .Then(PlayReload)
            .Then(() => TitleText.SetLocaKey("energyView/titleReloaded"))
            .Then(DropEnergy)
            .Then(() => LetThrough(answer));
    }

    PromiseAction LetThrough(PromiseAction<bool> answer) => PromiseAction.Conditional(answer == _promise, () => Screens.FadeOut()
        .Then(Hide)
        .Then(() => answer.Resolve(true)));

    void ShowLayout(Layout layout)
    {
        ThanksForPremiumPanel.SetVisible(layout == Layout.Premium);
        CenterFlexPanel?.SetVisible(layout != Layout.Spending);
        BottomFlexPanel?.SetVisible(layout != Layout.NoEnergy);
        NextEnergyReloadText.SetVisible(layout == Layout.NoEnergy);
        OfferRegainPanel.SetVisible(layout == Layout.NoEnergy);
        ThanksForSupportPanel?.Hide();
        BackButton.Node.Active = layout == Layout.NoEnergy;
    }
}
