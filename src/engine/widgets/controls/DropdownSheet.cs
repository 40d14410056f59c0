namespace com.norvane.engine;

/// <summary>
/// Marks the sheet of an unfolded list, which covers its canvas in front of everything on it: whatever would close the list
/// without a choice, as a click beside it does, finds it by this mark.
/// </summary>
public sealed class DropdownSheet : Component
{
    public required DropdownWidget Dropdown { get; init; }

    public void Fold() => Dropdown.Fold();
}
