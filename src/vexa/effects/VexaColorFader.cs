namespace com.norvane.tools.vexa;

/// <summary>Flashes texts and images between a base colour and a target colour, or fades them once.</summary>
public class VexaColorFader : Component
{
    public bool AutoStart = true;
    public bool IncludeChildren = true;

    /// <summary>When set, it supplies the timing and the colours in place of the fields below.</summary>
    public VexaColorFaderModel? Model;

    public bool Flashing = true;
    public float DurationIn = 1;
    public float DurationOut = 1;
    public Ease Ease = Ease.InOutSine;
    public Color BaseColor = Color.Clear;
    public Color TargetColor = Color.Clear;
    public bool InitWithBaseColor = true;

    readonly List<(Widget Widget, Tween Sequence)> _flashes = [];

    VexaColorFaderModel Effective => Model ?? new()
    {
        DurationIn = DurationIn,
        DurationOut = DurationOut,
        Ease = Ease,
        BaseColor = BaseColor,
        TargetColor = TargetColor,
    };

    IEnumerable<Widget> Widgets =>
        (IncludeChildren ? Node.AllBelow<Widget>(includeInactive: true) : Node.Components.OfType<Widget>())
        .Where(widget => widget is TextWidget or ImageWidget);

    public void Flash()
    {
        var look = Effective;
        foreach (var widget in Widgets)
        {
            widget.Color = look.BaseColor;
            _flashes.Add((widget, new Sequence(widget.Node)
                .Append(widget.TweenColor(look.TargetColor, look.DurationIn).Eased(look.Ease))
                .Append(widget.TweenColor(look.BaseColor, look.DurationOut).Eased(look.Ease))
                .Looped(Tween.Endless)));
        }
    }

    /// <summary>Stops at the base colour when <paramref name="completeFade"/>, else where the flash stands.</summary>
    public void StopFlashing(bool completeFade)
    {
        foreach (var (widget, sequence) in _flashes)
        {
            sequence.Stop();
            if (completeFade)
                widget.Color = Effective.BaseColor;
        }
        _flashes.Clear();
    }

    public void FadeIn() => StartFading(Effective.TargetColor, Effective.DurationIn);

    public void FadeOut() => StartFading(Effective.BaseColor, Effective.DurationOut);

    public void StartFading(Color color, float duration)
    {
        var look = Effective;
        foreach (var widget in Widgets)
        {
            widget.Color = look.BaseColor;
            widget.TweenColor(color, duration).Eased(look.Ease);
        }
    }

    /// <summary>Stops flashing and fades away, toward this component's own base colour whatever the model's.</summary>
    public void HideOut(float fadeDuration = 0.5f)
    {
        StopFlashing(completeFade: false);
        StartFading(BaseColor.WithAlpha(0), fadeDuration);
    }

    protected override void FirstFrameHook()
    {
        if (AutoStart)
            Flash();
    }
}
