namespace com.norvane.engine;

/// <summary>A control that a click switches on and off.</summary>
public sealed class ToggleWidget : ControlWidget, IClickListener
{
    /// <summary>Raised for every real change, whether the player or the program made it.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>Shown only while the toggle is on.</summary>
    public Widget? Checkmark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnValueChanged?.Invoke(value);
        }
    }

    public void PointerClicked(Pointer pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    protected override void AfterUpdateHook()
    {
        base.AfterUpdateHook();
        Checkmark?.Enabled = IsOn;
    }
}
