namespace norvane.omniprefstore;

/// <summary>Binds a stored number to the toggle on this node.</summary>
public class ToggleAdapter : Component
{
    public PrefstoreIntItem IntItem = null!;

    /// <summary>Whether the toggle follows later changes of the item.</summary>
    public bool SetsToggle = true;

    public int DownValue = 1;
    public int UpValue;

    protected override void FirstFrameHook()
    {
        if (Node.Find<ToggleWidget>() is not { } toggle)
        {
            Log.Error("No Toggle component found on Node");
            return;
        }

        toggle.IsOn = IntItem.Value == DownValue;
        toggle.OnValueChanged += isOn => IntItem.Value = isOn ? DownValue : UpValue;
        if (SetsToggle)
            IntItem.OnValueChanged.AddRetroactive(value => toggle.IsOn = value == DownValue);
    }
}
