namespace norvane.omniprefstore;

/// <summary>Keeps a stored number and the selected index of the drop-down list on this node the same.</summary>
public class DropdownAdapter : Component
{
    public PrefstoreIntItem IntItem = null!;

    protected override void FirstFrameHook()
    {
        var dropdown = Node.Get<DropdownWidget>();
        dropdown.Value = IntItem.Value;
        dropdown.OnValueChanged += IntItem.SetValue;
        IntItem.OnValueChanged.AddRetroactive(value => dropdown.Value = value);
    }
}
