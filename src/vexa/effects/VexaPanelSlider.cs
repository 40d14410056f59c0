/*
 * Keeps a list of page nodes with a matching row of dots, and turns requests from arrows, dots and
 * callers into a change of the current index. Refresh has to fill the list before a page can be
 * asked for, which happens on the first frame. Requests run through the longer ShowPanel, which
 * starts a transition only while none is running. SetCurrent stores the index and brings the dots
 * in line with it.
 */
namespace com.norvane.tools.vexa;

/// <summary>Shows one of the panels in a container at a time, with dots and arrows to change between them.</summary>
public partial class VexaPanelSlider : VexaBaseUIController
{
    public bool ShowIndexDots = true;
    public bool ShowArrows = true;

    /// <summary>A step past either end wraps around.</summary>
    public bool Carrousel = true;

    /// <summary>A blueprint with a <see cref="VexaPanelSliderDotController"/>.</summary>
    public Node DotTemplate = null!;

    public VexaPanel DotContainer = null!;
    public VexaPanel PanelsContainer = null!;
    public VexaButton? LastArrow;
    public VexaButton? NextArrow;
    public int StartPanelIndex;

    /// <summary>Fired with the page asked for, also when a running transition leaves the request unserved.</summary>
    public readonly EventAction<int> OnTransitionStarted = new();

    public readonly EventAction<int> OnTransitionFinished = new();

    readonly List<VexaPanelSliderDotController> _dots = [];
    List<Node> _panels = [];

    public int CurrentPanelIndex { get; private set; }

    int LastIndex => _panels.Count - 1;

    public void ShowNext() => ShowPanel(IndexAfter(1));

    public void ShowLast()
    {
        var index = IndexAfter(-1);
        // Without wrapping, the first page yields its own index and ShowPanel returns early, so
        // hiding the pages then would leave none visible.
        if (index != CurrentPanelIndex)
            SetAllPanelsFalse();
        ShowPanel(index);
    }

    public void ShowPanel(int index) => ShowPanel(index, Transition);

    public void ShowPanel(int newPanelIndex, TransitionEnum transition)
    {
        if (newPanelIndex == CurrentPanelIndex && !_inTransition)
            return;

        if (Transition != _currentState)
            PrepareForTransition();
        OnTransitionStarted.Fire(newPanelIndex);
        if (!_inTransition)
            RunTransition(newPanelIndex, transition);
        RefreshArrows(newPanelIndex);
    }

    /// <summary>Collects the pages, makes their dots and shows the start page.</summary>
    public void Refresh()
    {
        _panels = [.. PanelsContainer.Node.Children.Where(child => child.Find<VexaPanel>() != null)];
        _dots.ForEach(dot => dot.Node.Destroy());
        _dots.Clear();
        for (var index = 0; ShowIndexDots && index < _panels.Count; index++)
        {
            var dot = DotContainer.InstantiateChild(DotTemplate).Get<VexaPanelSliderDotController>();
            dot.Node.Active = true;
            dot.Init(index);
            _dots.Add(dot);
        }
        // Comes after the dots are made, because it refreshes them against the new index.
        // StartPanelIndex must lie within the list.
        SwitchTo(StartPanelIndex);
    }

    protected override void FirstFrameHook()
    {
        LastArrow?.OnClicked.Add(_ => ShowLast());
        NextArrow?.OnClicked.Add(_ => ShowNext());
        _currentState = Transition;
        Refresh();
        RefreshArrows(StartPanelIndex);
    }

    /// <summary>
    /// Adding the count keeps the remainder from going negative: with three pages, a step back from
    /// 0 gives (0 - 1 + 3) % 3 = 2. Without wrapping it is clamped to 0.
    /// </summary>
    int IndexAfter(int step) => Carrousel
        ? (CurrentPanelIndex + step + _panels.Count) % _panels.Count
        : Math.Clamp(CurrentPanelIndex + step, 0, LastIndex);

    void SwitchTo(int index)
    {
        SetAllPanelsFalse();
        _panels[index].Active = true;
        SetCurrent(index);
    }

    void SetCurrent(int index)
    {
        CurrentPanelIndex = index;
        _dots.ForEach(dot => dot.Refresh());
    }

    /// <summary>
    /// Does nothing during a transition, so that ShowLast cannot blank the pages in the middle of
    /// one.
    /// </summary>
    void SetAllPanelsFalse()
    {
        if (!_inTransition)
            _panels.ForEach(panel => panel.Active = false);
    }

    void RefreshArrows(int index)
    {
        // A wrapping slider has no end to mark, so its arrows keep their state.
        if (ShowArrows && Carrousel)
            return;

        LastArrow?.Node.Active = ShowArrows && index > 0;
        NextArrow?.Node.Active = ShowArrows && (index <= 0 || index < LastIndex);
    }
}
