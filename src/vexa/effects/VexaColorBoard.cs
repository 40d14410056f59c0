/*
 * Plays opening and closing as two phases that together last OpenCloseDuration: the background
 * takes the first fifth when opening and the last fifth when closing, the buttons the rest. Show
 * and Hide start the tweens, while a separate delayed call in Animate clears IsAnimating, which
 * blocks both in the meantime. Closing ends in Reset, which deactivates the node. The open looks
 * are measured at the first frame, so the board must still have them by then.
 */
namespace com.norvane.tools.vexa;

/// <summary>A palette that pops up: its background grows in, and its colour buttons follow one after another.</summary>
public class VexaColorBoard : Component
{
    const float BackgroundShare = 0.2f;
    const float SecondsBeforeClosing = 0.25f;

    public float OpenCloseDuration = 1;

    /// <summary>How many further buttons start while one is still moving.</summary>
    public int Smoothiness = 2;

    public bool HideOnSelection = true;

    /// <summary>Lies outside the board, whose node is inactive while it is closed.</summary>
    public VexaButton ToggleButton = null!;

    public ImageWidget Background = null!;
    public VexaButton[] ColorButtons = [];

    public readonly EventAction<(string ActionCommand, VexaButton Button)> OnColorSelected = new();

    Look _openBackground;
    Look _openButton;

    public bool IsAnimating { get; private set; }

    public bool IsOpen => Node.Active;

    float BackgroundSeconds => OpenCloseDuration * BackgroundShare;

    float ButtonsSeconds => OpenCloseDuration - BackgroundSeconds;

    public void Toggle(string actionCommamnd)
    {
        if (IsOpen)
            Hide();
        else
            Show();
    }

    public void Show(Action? completdeCallback = null)
    {
        if (IsAnimating)
            return;

        // The node has to be active first, since the delayed calls that follow are cut off on an
        // inactive one.
        Node.Active = true;
        Animate(completdeCallback);
        Morph(Background.Node, Background, _openBackground, BackgroundSeconds, Ease.OutSine)
            .WhenComplete(() => MorphButtons(ColorButtons, _openButton, Ease.OutSine));
    }

    public void Hide(Action? completedCallback = null)
    {
        if (IsAnimating || !IsOpen)
            return;

        // Reset runs before the caller's callback, which therefore finds the board closed; a null
        // callback leaves Reset alone.
        Animate(Reset + completedCallback);
        MorphButtons(Enumerable.Reverse(ColorButtons), Look.Gone, Ease.InSine);
        EngineTools.InvokeDelayed(this, ButtonsSeconds, () =>
            Morph(Background.Node, Background, Look.Gone, BackgroundSeconds, Ease.InSine));
    }

    public void ColorButtonClicked((string ActionCommand, VexaButton Button) args)
    {
        OnColorSelected.Fire(args);
        if (HideOnSelection)
            EngineTools.InvokeDelayed(this, SecondsBeforeClosing, () => Hide());
    }

    protected override void FirstFrameHook()
    {
        ToggleButton.OnClicked.Add(Toggle);
        // Measured before Reset shrinks everything to nothing. The buttons all open to the look of
        // the first one.
        _openBackground = new(Background.Alpha, Background.Transform.LocalScale);
        if (ColorButtons is [var first, ..])
            _openButton = new(first.Image!.Alpha, first.Transform.LocalScale);
        foreach (var button in ColorButtons)
            button.OnClickedExt.Add(ColorButtonClicked);
        Reset();
    }

    // Deactivation cuts the delayed calls off, and with them the one that would have ended the animation.
    protected override void DisableHook() => IsAnimating = false;

    static Tween Morph(Node node, ImageWidget image, Look look, float seconds, Ease ease)
    {
        node.StopTweens();
        node.Transform.TweenScale(look.Scale, seconds).Eased(ease);
        // Both tweens last equally long, so the returned one can stand for the pair when Show
        // waits for it.
        return image.TweenAlpha(look.Alpha, seconds).Eased(ease);
    }

    void Animate(Action? completed)
    {
        IsAnimating = true;
        EngineTools.InvokeDelayed(this, OpenCloseDuration, () =>
        {
            // Cleared before the callback, so that the callback may itself call Show or Hide.
            IsAnimating = false;
            completed?.Invoke();
        });
    }

    void MorphButtons(IEnumerable<VexaButton> buttons, Look look, Ease ease)
    {
        // With a duration of 1, six buttons and a Smoothiness of 2, step is 0.8 / 8 = 0.1 and each
        // button moves for 0.3 seconds. The last one starts at 0.5 and ends at 0.8, which just
        // fills the buttons' share.
        var step = ButtonsSeconds / (Smoothiness + ColorButtons.Length);
        var seconds = step * (Smoothiness + 1);
        foreach (var (index, button) in buttons.Index())
            EngineTools.InvokeDelayed(this, step * index, () => Morph(button.Node, button.Image!, look, seconds, ease));
    }

    void Reset()
    {
        (Background.Alpha, Background.Transform.LocalScale) = Look.Gone;
        foreach (var button in ColorButtons)
            (button.Image!.Alpha, button.Transform.LocalScale) = Look.Gone;
        Node.Active = false;
    }

    readonly record struct Look(float Alpha, Vector3 Scale)
    {
        public static Look Gone => default;
    }
}
