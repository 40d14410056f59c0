namespace com.norvane.tools.vexa;

/// <summary>Fills the dropdown widget on its node, and reports the player's choices to one handler.</summary>
public class VexaDropdown : Component
{
    public DropdownWidget Dropdown => Node.Get<DropdownWidget>();

    public void Init(string[] names, int preselectedIndex, Action<int, string> selectedHandler) => Init(
        [.. names.Select(name => new DropdownOption(name))],
        preselectedIndex,
        (index, option) => selectedHandler(index, option.Text));

    /// <summary>Replaces the options and the handler. The preselection is not reported.</summary>
    public void Init(List<DropdownOption> options, int preselectedIndex, Action<int, DropdownOption> selectedHandle)
    {
        var dropdown = Dropdown;
        dropdown.RemoveValueListeners();
        dropdown.Options = options;
        SetIndexSilent(preselectedIndex);
        dropdown.OnValueChanged += index => selectedHandle(index, dropdown.Options[index]);
    }

    public void SetIndexSilent(int index) => Dropdown.SetValueSilently(index);
}
