namespace norvane.omniprefstore;

/// <summary>Keeps a stored text and the input field on this node the same.</summary>
public class InputFieldAdapter : Component
{
    public PrefstoreStringItem StringItem = null!;

    protected override void FirstFrameHook()
    {
        var inputField = Node.Get<InputFieldWidget>();
        inputField.Text = StringItem.Value;
        inputField.OnValueChanged += StringItem.SetValue;
        StringItem.OnValueChanged.AddRetroactive(value => inputField.Text = value);
    }
}
