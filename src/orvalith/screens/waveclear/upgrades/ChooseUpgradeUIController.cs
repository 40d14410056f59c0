/*
 * Lets the player pick one upgrade or repair before the next wave. Show fetches the offers from
 * the wave controller and spreads them over the option slots, the header and the state bars.
 * Picking an option updates the highlight and brings up the next-wave button. That button leads to
 * Decide, which applies the pick, takes it off the list and fades the screen out.
 */
using static com.norvane.games.veyrion.SurvivalWaveController;

namespace com.norvane.games.veyrion;

/// <summary>The choice of one upgrade, or of a repair, after every wave.</summary>
public sealed partial class ChooseUpgradeUIController : WaveClearStepUI
{
    /// <summary>One slot for each offer and one for the repair.</summary>
    public SurvivalUpgradeUIController[] SurvivalUpgradeUI = [];

    public VexaText OptionsText = null!;
    public VexaButton NextWaveButton = null!;
    public HintPopupUI HintPopup = null!;

    bool _initDone;
    /// <summary>
    /// Set by the first decision and cleared on each showing, so that a second click during the
    /// fade cannot apply an offer twice.
    /// </summary>
    bool _isDecided;

    public int NumberOfAvailableUpgrades => GlobalsData.Get().NumberOfAvailableUpgrades;

    public SurvivalWaveController WaveController => (SurvivalWaveController)Level.WaveController;

    static Level Level => KestrixHelper.CurrentLevel;

    /// <summary>
    /// The pick is not stored but read from the toggles, and is null while none is down.
    /// </summary>
    SurvivalUpgrade? Selected => Array.Find(SurvivalUpgradeUI, option => option.SelectionButton.IsDown)?.Upgrade;

    public override void Show()
    {
        Init();
        base.Show();
        _isDecided = false;
        Refresh();
        HintPopup.CheckShow();
        Screens.FadeIn();
    }

    void Init()
    {
        // Show runs after every wave, and adding the handlers again would make them run several
        // times per click.
        if (_initDone)
            return;

        _initDone = true;
        foreach (var option in SurvivalUpgradeUI)
            option.OnUpgradeSelected.Add(OptionSelected);
        // The button's "nextWave" action is not one that ButtonClicked handles, so this handler is
        // what ends the step.
        NextWaveButton.OnClicked.Add(_ => Decide());
    }

    void Refresh()
    {
        var offers = WaveController.GetAvailableUpgrades(NumberOfAvailableUpgrades);
        // Slots beyond the last offer get null and hide. With two offers, slots 2 and 3 of four
        // stay empty.
        foreach (var (slot, option) in SurvivalUpgradeUI.Index())
            option.Init(offers.ElementAtOrDefault(slot));
        ShowHeader(offers);
        RebuildStateBars();
        // Comes after the slots are filled, as it reads which of them are active and which toggle
        // is down.
        RefreshNextWaveButton();
    }

    /// <summary>
    /// The first match wins, so destroyed turrets outrank everything else. A repair among three
    /// offers gives the combined text, a repair alone its own.
    /// </summary>
    void ShowHeader(List<SurvivalUpgrade> offers)
    {
        if (Level.Base.AllTurretsDestroyed)
            OptionsText.SetLocaKey("waveclear/upgrade/turretsDestroyed");
        else if (offers.Exists(offer => offer.Type == SurvivalUpgrade.TypeEnum.Repair))
            OptionsText.SetLocaKey(offers.Count > 1 ? "waveclear/upgrade/upgradeAndRepair" : "waveclear/upgrade/repair");
        else if (offers.Count == 0)
            OptionsText.SetText("waveclear/upgrade/notavailable".Localize());
        else
            OptionsText.SetLocaKey("waveclear/upgrade/available");
    }

    /// <summary>
    /// Hidden until something is picked, but shown when there is nothing to pick, or the player
    /// could not go on.
    /// </summary>
    void RefreshNextWaveButton() =>
        NextWaveButton.Node.Active = Selected != null || !SurvivalUpgradeUI.Any(option => option.Node.Active);

    void OptionSelected(SurvivalUpgradeUIController selected)
    {
        foreach (var other in SurvivalUpgradeUI.Where(option => option != selected))
            other.SelectionButton.Toggle(false);
        HighlightNextLevel(selected.Upgrade!);
        RefreshNextWaveButton();
    }

    void Decide()
    {
        if (_isDecided)
            return;

        _isDecided = true;
        // Nothing is selected when there were no offers, and then the screen just closes.
        if (Selected is { } offer)
        {
            GameController.Analytics.UpgradeChosen(offer, Level.WavesDefeated);
            Apply(offer);
            WaveController.RemoveUpgradeFromList(offer);
        }
        Screens.FadeOut().Then(Hide);
    }

    static void Apply(SurvivalUpgrade offer)
    {
        switch (offer)
        {
            case SurvivalTurretUpgrade turret:
                Level.Base.IncreaseTurretLevel(turret.Turret, turret.ValueType);
                break;
            case SurvivalWeaponUpgrade weapon:
                Level.Base.IncreaseWeaponLevel(weapon.Weapon, weapon.ValueType);
                break;
            // Whatever is neither a turret nor a weapon upgrade counts as the repair, so a new
            // kind of offer needs a case of its own above.
            default:
                Level.Base.TakeOfferedRepair();
                break;
        }
        Audio.Play(offer.Type == SurvivalUpgrade.TypeEnum.Repair ? Sounds.Repair : Sounds.Upgrade);
    }
}
