/*
 * Init copies one ability's icon, colour and texts into the widgets and leaves the card enabled
 * but unselected. When the toggle is pressed, ButtonToggled fires OnSelected or OnDeselected with
 * this panel as the argument, so a listener can read Data from it. Init has to run before Show,
 * because Data and the widgets' contents come only from there.
 */
namespace com.norvane.games.veyrion;

/// <summary>One ability's card in the choice before a level.</summary>
public sealed class SelectSpecialAbilityPanelUI : VexaBaseUIController
{
    public VexaToggleButton SelectedButton = null!;
    public ImageWidget[] IconImages = [];

    /// <summary>What takes the ability's colour.</summary>
    public Widget[] Accents = [];

    public VexaText NameText = null!;
    public VexaText DescriptionText = null!;

    public readonly EventAction<SelectSpecialAbilityPanelUI> OnSelected = new();
    public readonly EventAction<SelectSpecialAbilityPanelUI> OnDeselected = new();

    bool _initDone;

    public SpecialAbilityData Data { get; private set; } = null!;

    public bool Selected => SelectedButton.IsDown;

    public void Init(SpecialAbilityData data)
    {
        Data = data;
        foreach (var image in IconImages)
            image.Sprite = data.Icon;
        // Each accent takes the ability's hue but keeps its own alpha, so faint accents stay
        // faint.
        foreach (var accent in Accents)
            accent.Color = data.Color.WithAlpha(accent.Alpha);
        NameText.SetLocaKey(data.DisplayName);
        DescriptionText.SetLocaKey(data.Description);
        SetEnabled(true);
        SetSelected(false);
        _initDone = true;
    }

    public override void Show()
    {
        if (!_initDone)
            Log.Error("SelectSpecialAbilityPanelUI was not initialized!");
        base.Show();
    }

    /// <summary>
    /// Sets the state without firing events, so a selection made from code does not come back as a
    /// press.
    /// </summary>
    public void SetSelected(bool selected) => SelectedButton.Toggle(selected, fireEvents: false);

    public void SetEnabled(bool enabled) => SelectedButton.SetEnabled(enabled);

    protected override void ButtonToggled(VexaToggleButton.ToggledArgs args)
    {
        if (args.ActionCommand == "select")
            (args.Down ? OnSelected : OnDeselected).Fire(this);
    }
}
