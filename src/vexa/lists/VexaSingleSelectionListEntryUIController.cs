namespace com.norvane.tools.vexa;

/// <summary>An entry that is picked by a click.</summary>
public abstract class VexaSingleSelectionListEntryUIController<T> : VexaListEntryUIController<T> where T : VexaINameAttribute
{
    /// <summary>Unless set, the first button in the entry.</summary>
    public VexaButton? SelectionButton;

    public readonly EventAction OnClicked = new();

    public new VexaSingleSelectionListEntryUIController<T> Init(T element)
    {
        base.Init(element);
        return this;
    }

    protected override void CreationHook()
    {
        SelectionButton ??= Node.FindBelow<VexaButton>()!;
        SelectionButton.OnClicked.Add(_ => OnClicked.Fire());
    }
}
