/*
 * Shows one ability slot in one of three looks and reports when the player picks it. The picker
 * creates an entry for each slot, calls Init with the slot's ability and state, and listens to
 * OnSelected only where the ability can be used.
 */
namespace com.norvane.games.veyrion;

/// <summary>One slot in the ability picker.</summary>
public sealed class ActivateSpecialAbilityPanelUI : VexaBaseUIController
{
    public enum StateEnum
    {
        /// <summary>Ready for use.</summary>
        Activatable,

        /// <summary>Taken into the level, but not usable now.</summary>
        Available,

        /// <summary>An empty slot.</summary>
        Unavailable,
    }

    public VexaButton SelectButton = null!;
    public VexaImage UsedIcon = null!;
    public VexaImage UnavailableIcon = null!;
    public VexaImage BackgroundShadow = null!;
    public ImageWidget[] Icons = [];

    /// <summary>What takes the ability's colour.</summary>
    public Widget[] Accents = [];

    public VexaText NameTextTop = null!;
    public VexaText NameTextBottom = null!;

    public readonly EventAction OnSelected = new();

    public void Init(SpecialAbilityData? data, StateEnum state, bool nameAtTop)
    {
        // Exactly one of these three nodes is active for any state, which lets them lie on top of
        // each other.
        SelectButton.Node.Active = state == StateEnum.Activatable;
        UsedIcon.Node.Active = state == StateEnum.Available;
        UnavailableIcon.Node.Active = state == StateEnum.Unavailable;
        BackgroundShadow.SetVisible(state == StateEnum.Activatable);
        NameTextTop.Hide();
        NameTextBottom.Hide();
        // Both names are already hidden by now, so an empty slot shows no text.
        if (state == StateEnum.Unavailable || data == null)
            return;

        foreach (var icon in Icons)
            icon.Sprite = data.Icon;
        // Each accent keeps its own alpha and takes only the colour: a glow at 0.35 stays at 0.35.
        foreach (var accent in Accents)
            accent.Color = data.Color.WithAlpha(accent.Alpha);

        var name = nameAtTop ? NameTextTop : NameTextBottom;
        name.Show();
        name.SetLocaKey(data.DisplayName);
        name.Node.Find<VexaThemeElement>()?.SetOpacity(1);
    }

    protected override void ButtonClicked(string actionCommand)
    {
        if (actionCommand == "select")
            OnSelected.Fire();
    }
}
