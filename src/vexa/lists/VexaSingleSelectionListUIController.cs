namespace com.norvane.tools.vexa;

/// <summary>A list from which the player picks one element.</summary>
public abstract class VexaSingleSelectionListUIController<T> : VexaListUIController<T> where T : VexaINameAttribute
{
    /// <summary>Every click on an entry, also after the promise has settled.</summary>
    public readonly EventAction<T> OnSelected = new();

    public PromiseAction<T>? WhenElementSelected { get; private set; }

    /// <summary>Resolves with the first element clicked; fails if the list is closed, discarded or refilled first.</summary>
    public virtual PromiseAction<T> Init(IEnumerable<T> elements)
    {
        WhenElementSelected?.Reject();
        return WhenElementSelected = new((resolve, _) => Init(elements, (entry, element) =>
            ((VexaSingleSelectionListEntryUIController<T>)entry).Init(element).OnClicked.Add(() =>
            {
                OnSelected.Fire(element);
                resolve(element);
            })));
    }

    public void Discard() => WhenElementSelected?.Reject(new("Action discarded"));

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        OnButtonClicked.Add(actionCommand =>
        {
            if (actionCommand == CloseActionCommand)
                WhenElementSelected?.Reject(new("List closed"));
        });
    }
}
