/*
 * Subscribes to each toggle's OnToggled at creation, so a toggle set without events changes
 * AreAllChecked but fires nothing here.
 */
namespace com.norvane.tools.vexa;

/// <summary>Reports the state of all the toggles that were active below it when it was created, whenever one changes.</summary>
public class VexaChecklist : Component
{
    public readonly EventAction<List<(string ActionCommand, bool Down, VexaToggleButton Button)>> OnSelectionChanged = new();
    public readonly EventAction OnAllChecked = new();

    readonly List<VexaToggleButton> _buttons = [];

    /// <summary>
    /// Also true when there are no toggles, though OnAllChecked then stays quiet.
    /// </summary>
    public bool AreAllChecked => _buttons.TrueForAll(button => button.IsDown);

    /// <summary>
    /// Each toggle fires, even one already down: three toggles give three OnSelectionChanged, and
    /// OnAllChecked joins in once none is up.
    /// </summary>
    public void CheckAll() => _buttons.ForEach(button => button.Toggle(true));

    public void UncheckAll() => _buttons.ForEach(button => button.Toggle(false));

    protected override void CreationHook()
    {
        _buttons.AddRange(Node.AllBelow<VexaToggleButton>());
        _buttons.ForEach(button => button.OnToggled.Add(Toggled));
    }

    void Toggled(VexaToggleButton.ToggledArgs args)
    {
        OnSelectionChanged.Fire(_buttons.ConvertAll(button => (button.ActionCommand, button.IsDown, button)));
        if (AreAllChecked)
            OnAllChecked.Fire();
    }
}
