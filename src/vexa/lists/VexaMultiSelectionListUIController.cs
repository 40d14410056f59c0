namespace com.norvane.tools.vexa;

/// <summary>A list in which the player ticks any number of elements.</summary>
public abstract class VexaMultiSelectionListUIController<T> : VexaListUIController<T> where T : VexaINameAttribute
{
    /// <summary>For a concrete list to fire; this class never does.</summary>
    public readonly EventAction<IEnumerable<T>> OnApplied = new();

    IEnumerable<VexaMultiSelectionListEntryUIController<T>> MultiSelectionlistEntries =>
        ListEntries.Cast<VexaMultiSelectionListEntryUIController<T>>();

    /// <summary>Resolves at the close command, with whether each element is ticked.</summary>
    public PromiseAction<Dictionary<T, bool>> Init(Dictionary<T, bool> preselectedElements) => new((resolve, _) =>
    {
        Init(preselectedElements.Keys, (entry, element) =>
            ((VexaMultiSelectionListEntryUIController<T>)entry).Init(element, preselectedElements[element]));
        OnButtonClicked.Add(ResolveOnClose);

        void ResolveOnClose(string actionCommand)
        {
            if (actionCommand != CloseActionCommand)
                return;

            OnButtonClicked.Remove(ResolveOnClose);
            resolve(MultiSelectionlistEntries.ToDictionary(entry => entry.Element, entry => entry.IsSelected));
        }
    });

    /// <summary>Destroys every child of the panel, a kept first one and marked ones too.</summary>
    public void Cleanup()
    {
        VexaPanel.DestroyChildren(ListPanel.Node, skipped: 0, spareMarked: false);
        ListEntries.Clear();
    }
}
