namespace norvane.omniprefstore;

/// <summary>Shows a stored text in the label on this node.</summary>
public class TextAdapter : Component
{
    public PrefstoreStringItem StringItem = null!;

    protected override void FirstFrameHook()
    {
        var label = Node.Get<TextWidget>();
        label.Text = StringItem.Value;
        StringItem.OnValueChanged.AddRetroactive(value => label.Text = value);
    }
}
