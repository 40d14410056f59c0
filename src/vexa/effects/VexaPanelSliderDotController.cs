namespace com.norvane.tools.vexa;

/// <summary>The dot of one page of the <see cref="VexaPanelSlider"/> above it; a click on it goes to that page.</summary>
public class VexaPanelSliderDotController : VexaBaseUIController
{
    /// <summary>The look while another page is shown.</summary>
    public ImageWidget DotUp = null!;

    public ImageWidget DotDown = null!;

    int _ownIndex;

    VexaPanelSlider? Slider => field ??= Node.FindAbove<VexaPanelSlider>();

    VexaButton? Button => field ??= Node.FindBelow<VexaButton>();

    public void Init(int index) => _ownIndex = index;

    public void Refresh()
    {
        var selected = Slider?.CurrentPanelIndex == _ownIndex;
        DotUp.Node.Active = !selected;
        DotDown.Node.Active = selected;
    }

    public void ShowPanel() => Slider?.ShowPanel(_ownIndex);

    protected override void CreationHook()
    {
        if (Slider == null)
            Log.Error("VexaPanelSlider is missing!");
        if (Button == null)
            Log.Error("VexaButton is missing!");
    }

    protected override void FirstFrameHook()
    {
        Button?.OnClicked.Add(_ => ShowPanel());
        base.FirstFrameHook();
    }
}
