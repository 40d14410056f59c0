namespace com.norvane.tools.vexa;

/// <summary>An entry that is ticked with a toggle.</summary>
public abstract class VexaMultiSelectionListEntryUIController<T> : VexaListEntryUIController<T> where T : VexaINameAttribute
{
    /// <summary>Unless set, the first toggle in the entry.</summary>
    public VexaToggleButton SelectionButton { get => field ??= Node.FindBelow<VexaToggleButton>()!; set; }

    public bool IsSelected => SelectionButton.IsDown;

    public virtual VexaMultiSelectionListEntryUIController<T> Init(T element, bool selected)
    {
        Init(element);
        SelectionButton.Toggle(selected);
        return this;
    }
}
