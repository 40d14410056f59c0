namespace com.norvane.tools.vexa;

/// <summary>One entry of a list screen, showing its element's name.</summary>
public abstract class VexaListEntryUIController<T> : VexaBaseUIController where T : VexaINameAttribute
{
    /// <summary>Unless set, the first text in the entry. Found on demand, since a list may be filled while hidden.</summary>
    public VexaText NameText { get => field ??= Node.FindBelow<VexaText>()!; set; }

    public T Element { get; private set; } = default!;

    public virtual void Init(T element)
    {
        Element = element;
        Refresh();
    }

    public virtual void Refresh() => NameText.SetText(Element.GetName());
}
