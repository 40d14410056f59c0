/*
 * Runs the screen on which abilities are chosen before a level. Show rebuilds one panel for each
 * ability on offer, and from then on each selection or deselection comes back through the panels'
 * events and ends in a refresh or an offer. The count is not stored but read from the panels each
 * time; the only state besides them is whether the premium allowance holds. When the allowance is
 * used up exactly, the start button appears, and its click hands the choice to the current level.
 */
namespace com.norvane.games.veyrion;

/// <summary>Before a level: the player picks the special abilities to take along, as many as the allowance permits.</summary>
public sealed class SelectSpecialAbilitiesUI : GameScreenUI
{
    public SelectSpecialAbilityPanelUI Blueprint = null!;
    public VexaText ActivateTipText = null!;
    public VexaText FreeSelectionsText = null!;
    public VexaPanel AbilitiesListPanel = null!;
    public VexaButton StartButton = null!;
    public VexaButton GetMoreButton = null!;
    public SelectSpecialAbilitiesGetMoreUI GetMorePanel = null!;
    public HintPopupUI HintPopup = null!;
    public PrefstoreIntItem DoubleTouchItem = null!;

    /// <summary>
    /// Init sets this anew from the player's status, so an allowance earned by an advertisement
    /// lasts only until the screen is next shown.
    /// </summary>
    bool _tempPremium;

    public List<SelectSpecialAbilityPanelUI> SpecialAbilityPanels { get; private set; } = [];

    /// <summary>
    /// With 2 free and 4 premium abilities in the globals and a level limit of 3, this gives 2 and
    /// the premium count 3.
    /// </summary>
    public int MaxFreeSelectionsCount => Math.Min(LevelLimit, GlobalsData.Get().FreeSpecialAbilitiesCount);
    public int MaxPremiumSelectionsCount => Math.Min(LevelLimit, GlobalsData.Get().PremiumSpecialAbilitiesCount);
    public int CurrentMaxSelectionsCount => _tempPremium ? MaxPremiumSelectionsCount : MaxFreeSelectionsCount;
    public int SelectionsCount => SpecialAbilityPanels.Count(panel => panel.Selected);
    /// <summary>
    /// Falls below zero while a pick beyond the allowance waits for the answer to the offer.
    /// </summary>
    public int CurrentFreeSelectionsCount => CurrentMaxSelectionsCount - SelectionsCount;

    // The whole allowance must be used before the start, so it cannot be more than is on offer.
    int LevelLimit => Math.Min(KestrixHelper.CurrentLevel.StartData.MaxAvailableSpecialAbilities, SpecialAbilityPanels.Count);

    /// <summary>
    /// Init must come before Refresh, which reads the panels that Init creates.
    /// </summary>
    public override void Show()
    {
        base.Show();
        Init();
        Refresh();
        HintPopup.CheckShow();
        Screens.FadeIn();
    }

    public void Init()
    {
        GetMorePanel.Hide();
        _tempPremium = KestrixHelper.PlayerIsPremium;
        SpecialAbilityPanels = [];
        AbilitiesListPanel.DestroyAllChildren();
        // Without level data the list stays empty; the limit is then 0.
        foreach (var ability in KestrixHelper.CurrentLevelStartData?.SpecialAbilities ?? [])
        {
            var panel = AbilitiesListPanel.InstantiateChild(Blueprint);
            SpecialAbilityPanels.Add(panel);
            panel.OnSelected.Add(SpecialAbilitySelected);
            panel.OnDeselected.Add(SpecialAbilityDeselected);
            panel.Init(ability);
        }
    }

    public void Refresh()
    {
        var tip = DoubleTouchItem.BoolValue ? "selectSpecialAbilities/tip/doubleTouch" : "selectSpecialAbilities/tip/longTab";
        ActivateTipText.SetText(tip.Localize());
        // Beyond the free allowance a panel stays clickable: that click opens the offer.
        foreach (var panel in SpecialAbilityPanels)
            panel.SetEnabled(panel.Selected || SelectionsCount < MaxPremiumSelectionsCount);
        RefreshStartButton();
    }

    /// <summary>
    /// With an allowance of 2, one pick leaves 1: the singular text shows and both buttons are
    /// hidden. The second pick leaves 0: the text goes and the start button comes, along with the
    /// offer button unless premium already holds.
    /// </summary>
    public void RefreshStartButton()
    {
        var remaining = CurrentFreeSelectionsCount;
        FreeSelectionsText.SetVisible(remaining > 0);
        FreeSelectionsText.SetText(remaining == 1
            ? "selectSpecialAbilities/freeSelection/single".Localize()
            : "selectSpecialAbilities/freeSelection/multi".Localize(remaining));
        StartButton.Node.Active = remaining == 0;
        GetMoreButton.Node.Active = remaining == 0 && !_tempPremium;
    }

    /// <summary>
    /// The panel already counts as selected here. With 1 free and 3 premium, a second pick makes 2,
    /// which is over 1 but within 3, so the offer opens. If it is earned, the allowance becomes 3
    /// and the pick stays; if not, the pick is taken back.
    /// </summary>
    public void SpecialAbilitySelected(SelectSpecialAbilityPanelUI panel)
    {
        if (SelectionsCount <= CurrentMaxSelectionsCount)
        {
            Refresh();
        }
        else if (_tempPremium || SelectionsCount > MaxPremiumSelectionsCount)
        {
            panel.SetSelected(false);
        }
        else
        {
            ShowGetMorePanel().Then(earned =>
            {
                panel.SetSelected(earned);
                Refresh();
            });
        }
    }

    public void SpecialAbilityDeselected(SelectSpecialAbilityPanelUI panel) => Refresh();

    /// <summary>Resolves with true when the player has earned the premium allowance for this level.</summary>
    public PromiseAction<bool> ShowGetMorePanel()
    {
        GetMorePanel.MessageText.SetText("selectSpecialAbilities/offer/message".Localize(MaxPremiumSelectionsCount));
        return Screens.FadeOut().Then(GetMorePanel.ShowGetMore).Then(earned =>
        {
            GetMorePanel.Hide();
            // Or-ing keeps an allowance that already holds when a later offer is declined.
            _tempPremium |= earned;
            Screens.FadeIn();
        });
    }

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            case "start":
                // The query is lazy: it reads which panels are selected at the moment it is
                // enumerated.
                KestrixHelper.CurrentLevel.SetAvailableSpecialAbilities(
                    SpecialAbilityPanels.Where(panel => panel.Selected).Select(panel => panel.Data));
                Screens.FadeOut().Then(Hide);
                break;
            case "getMore":
                // No panel waits for the answer here, so a refresh is enough whether or not the
                // allowance was earned.
                ShowGetMorePanel().Then(_ => Refresh());
                break;
        }
    }
}
