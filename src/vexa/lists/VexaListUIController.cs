namespace com.norvane.tools.vexa;

/// <summary>A screen with one entry for each element of a sequence. Hiding it removes the entries.</summary>
public abstract class VexaListUIController<T> : VexaBaseUIController where T : VexaINameAttribute
{
    public VexaPanel ListPanel = null!;
    public string CloseActionCommand = "close";

    /// <summary>The panel's first child is the template of the entries: it stays, hidden.</summary>
    public bool FirstElementIsEntryTemplate;

    public bool KeepFirstElement;

    protected List<VexaListEntryUIController<T>> ListEntries { get; } = [];

    /// <summary>Builds the entries anew; the handler initialises and wires each.</summary>
    public void Init(IEnumerable<T> listElements, Action<VexaListEntryUIController<T>, T> handleEntryInstantiated)
    {
        CleanUp();
        if (FirstElementIsEntryTemplate)
            ListPanel.Node.Children[0].Active = false;

        foreach (var element in listElements)
        {
            var entry = ListPanel.InstantiateChild(GetEntryBlueprint());
            entry.Node.Active = true;
            entry.Node.Name = $"Entry {element.GetName()}";
            handleEntryInstantiated(entry, element);
            ListEntries.Add(entry);
        }
    }

    public void CleanUp()
    {
        if (FirstElementIsEntryTemplate || KeepFirstElement)
            ListPanel.DestroyAllChildrenExceptFirst();
        else
            ListPanel.DestroyAllChildren();
        ListEntries.Clear();
    }

    public void RefreshEntries() => ListEntries.ForEach(entry => entry.Refresh());

    public override void Hide()
    {
        base.Hide();
        CleanUp();
    }

    protected abstract VexaListEntryUIController<T> GetEntryBlueprint();
}
