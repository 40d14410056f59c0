using static com.norvane.tools.vexa.VexaFadeOut;
using EntryState = com.norvane.games.veyrion.ActivateSpecialAbilityPanelUI.StateEnum;

namespace com.norvane.games.veyrion;

/// <summary>The picker that a swipe upwards opens during a wave: one entry for each ability slot of the level.</summary>
public sealed class ActivateSpecialAbilityUI : GameScreenUI
{
    public VexaPanel AbilitiesPanel = null!;

    /// <summary>Shown once the backdrop has faded in.</summary>
    public VexaPanel ContentPanel = null!;

    public ImageWidget BackgroundImage = null!;
    public VexaButton CancelButton = null!;
    public VexaText InstructionsText = null!;

    /// <summary>Explains whichever ability is used for the first time.</summary>
    public HintPopupUI HintPopup = null!;

    public ActivateSpecialAbilityPanelUI Blueprint = null!;

    /// <summary>Until the next activation, every ability counts as ready and there is no way out but to use one.</summary>
    public bool IsTutorial { get; set; }

    public Level Level => KestrixHelper.CurrentLevel;

    static float FadeDuration => GlobalsData.Get().UIFadeTransitionDuration / 2;

    public override void Show()
    {
        base.Show();
        ContentPanel.Hide();
        var opacity = GlobalsData.Get().SpecialAbilityPanelBackgroundOpacity;
        FadeImage(BackgroundImage, opacity, FadeDuration, SetActiveEnum.SetActive, Ease.InSine).Then(ContentPanel.Show);
        CancelButton.Node.Active = !IsTutorial;
        BuildEntries();
    }

    protected override void FrameHook()
    {
        // The wave goes on behind the picker. Once it is over, an ability would be spent for nothing.
        if (Game.HasLevel && Level.IsWaveOver)
            Hide();
    }

    protected override void ButtonClicked(string actionCommand)
    {
        if (actionCommand != "close")
            return;

        ContentPanel.Hide();
        FadeImage(BackgroundImage, 0, FadeDuration, SetActiveEnum.SetInactive, Ease.OutSine).Then(Hide);
    }

    void BuildEntries()
    {
        AbilitiesPanel.DestroyAllChildren();
        InstructionsText.SetLocaKey(Level.AnySpecialAbilitiesOnStock
            ? "activateSpecialAbility/description/available"
            : "activateSpecialAbility/description/unavailable");

        foreach (var (slot, ability) in Level.SpecialAbilitySlots().Index())
        {
            var entry = AbilitiesPanel.InstantiateChild(Blueprint);
            var state = StateOf(ability);
            entry.Init(ability, state, nameAtTop: slot == 0);
            if (state == EntryState.Activatable)
                entry.OnSelected.Add(() => Activate(ability!));
        }
    }

    EntryState StateOf(SpecialAbilityData? ability)
    {
        if (ability == null)
            return EntryState.Unavailable;
        return Level.IsSpecialAbilityActivatable(ability, IsTutorial) ? EntryState.Activatable : EntryState.Available;
    }

    void Activate(SpecialAbilityData ability)
    {
        HintPopup.Id = ability.Id;
        HintPopup.HeaderLoca = ability.HintTitleLoca;
        HintPopup.MessageLoca = ability.HintDescriptionLoca;
        HintPopup.Emblem.Sprite = ability.Icon;
        HintPopup.Emblem.SetColor(ability.Color);
        HintPopup.CheckShow().Finally(() =>
        {
            Level.ActivateSpecialAbility(ability, IsTutorial);
            IsTutorial = false;
            Hide();
        });
    }
}
