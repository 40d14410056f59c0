namespace com.norvane.tools.vexa;

/// <summary>The base of every screen: shown while its node is active, and told of every button and toggle below it.</summary>
public abstract class VexaBaseUIController : Component
{
    /// <summary>Hides the screen silently at the end of its first frame, unless it was shown or hidden before.</summary>
    public bool HideAtStart;

    /// <summary>On a nested screen: its buttons also report to the enclosing one.</summary>
    public bool BubbleUpButtonEvents;

    public bool SetAsLastSiblingWhenShown;

    public readonly EventAction<string> OnButtonClicked = new();
    public readonly EventAction<VexaToggleButton.ToggledArgs> OnToggleButtonClicked = new();
    public readonly EventAction OnShown = new();
    public readonly EventAction OnHidden = new();

    bool _fireHiddenEvent = true;
    bool _hideAtStartActive = true;
    PromiseAction? _showHidePromise;

    public VexaCanvas? Canvas => field is { IsDestroyed: false } ? field : field = Node.FindAbove<VexaCanvas>();

    /// <summary>Shows the screen; the promise resolves when it is hidden again.</summary>
    public virtual PromiseAction ShowWithPromise()
    {
        Show();
        return _showHidePromise = new();
    }

    public virtual void Show()
    {
        Node.Active = true;
        _hideAtStartActive = false;
        if (SetAsLastSiblingWhenShown)
            Node.MoveToLastSibling();
        OnShown.Fire();
    }

    /// <summary>Runs the screen's own <see cref="Hide"/> without <see cref="OnHidden"/>; the promise still resolves.</summary>
    public virtual void HideSilent()
    {
        _hideAtStartActive = false;
        _fireHiddenEvent = false;
        Hide();
    }

    public virtual void Hide()
    {
        Deactivate();
        ReportHidden(_fireHiddenEvent);
    }

    /// <summary>Hides without running the screen's own <see cref="Hide"/>; when silent, nobody is told.</summary>
    public virtual void HideImmediately(bool silent)
    {
        Deactivate();
        if (!silent)
            ReportHidden(fireEvent: true);
    }

    public void SetAchoredPosition(Vector3 position) => RectTransform.AnchoredPosition = position.XY();

    protected override void FirstFrameHook()
    {
        RegisterButtons(Node);
        EngineTools.InvokeNextFrame(this, () =>
        {
            if (HideAtStart && _hideAtStartActive)
                HideImmediately(silent: true);
        });
    }

    protected virtual void ButtonClicked(string actionCommand) => OnButtonClicked.Fire(actionCommand);

    protected virtual void ButtonToggled(VexaToggleButton.ToggledArgs args) => OnToggleButtonClicked.Fire(args);

    void RegisterButtons(Node node)
    {
        node.Find<VexaButton>()?.OnClicked.Add(ButtonClicked);
        node.Find<VexaToggleButton>()?.OnClicked.Add(ButtonToggled);
        foreach (var child in node.Children)
        {
            if (child.Find<VexaBaseUIController>() is not { BubbleUpButtonEvents: false })
                RegisterButtons(child);
        }
    }

    void Deactivate()
    {
        Node.Active = false;
        _hideAtStartActive = false;
    }

    void ReportHidden(bool fireEvent)
    {
        // A listener may show the screen again; the promise of that showing is not this hide's to resolve.
        var promise = _showHidePromise;
        if (fireEvent)
            OnHidden.Fire();
        _fireHiddenEvent = true;
        promise?.Resolve();
    }
}
