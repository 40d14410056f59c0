namespace com.norvane.engine;

/// <summary>A control that reports clicks while it is interactable.</summary>
public sealed class ButtonWidget : ControlWidget, IClickListener
{
    public event Action? OnClick;

    public void PointerClicked(Pointer pointer) => Click();

    /// <summary>Does what a click on it does.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClick?.Invoke();
    }
}
