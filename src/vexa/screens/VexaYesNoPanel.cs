namespace com.norvane.tools.vexa;

/// <summary>A question with two answers that reports to a callback and then hides itself.</summary>
public class VexaYesNoPanel : Component
{
    public ButtonWidget YesButton = null!;
    public ButtonWidget? NoButton;

    Action<bool>? _callback;

    public void Show(Action<bool>? callbackFunction)
    {
        Node.Active = true;
        _callback = callbackFunction;
    }

    public void Hide() => Node.Active = false;

    protected override void FirstFrameHook()
    {
        YesButton.OnClick += () => Answer(true);
        NoButton?.OnClick += () => Answer(false);
    }

    void Answer(bool yes)
    {
        _callback?.Invoke(yes);
        Hide();
    }
}
