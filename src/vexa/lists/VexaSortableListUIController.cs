/*
 * Swaps neighbouring entries in ListEntries and in the panel together, so GetElementsInOrder can
 * read the player's order straight from ListEntries.
 */
namespace com.norvane.tools.vexa;

/// <summary>A list whose entries the player moves up and down.</summary>
public abstract class VexaSortableListUIController<T> : VexaListUIController<T> where T : VexaINameAttribute
{
    public readonly EventAction OnSortingChanged = new();

    public virtual void Init(List<T> sortedElements) => Init(sortedElements, (entry, element) =>
    {
        var sortable = (VexaSortableListEntryUIController<T>)entry;
        sortable.Init(element);
        sortable.OnMoveUp.Add(() => Move(entry, places: -1));
        sortable.OnMoveDown.Add(() => Move(entry, places: 1));
    });

    public IEnumerable<T> GetElementsInOrder() => ListEntries.ConvertAll(entry => entry.Element);

    void Move(VexaListEntryUIController<T> entry, int places)
    {
        var index = ListEntries.IndexOf(entry);
        // For the first entry moved up, index + places is -1, which yields null, so nothing moves
        // or fires.
        if (index < 0 || ListEntries.ElementAtOrDefault(index + places) is not { } passed)
            return;

        (ListEntries[index], ListEntries[index + places]) = (passed, entry);
        // The list index would be off by one where a hidden template holds the panel's first
        // place.
        entry.Node.SiblingIndex = passed.Node.SiblingIndex;
        OnSortingChanged.Fire();
    }
}
