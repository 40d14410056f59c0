/*
 * Binds a slider to a fractional setting: letting go stores its value, and followed values move
 * it.
 */
namespace com.norvane.tools.vexa;

/// <summary>A settings row with a slider for a fractional number.</summary>
public class VexaMenuEntryFloatController : VexaMenuEntryBaseController
{
    public AppConfigFloatEntry? AppConfigFloatEntry;
    public VexaSliderWithLabelsController? SliderWithLabels;
    public string UnitPrefix = "";

    protected override void FirstFrameHook()
    {
        var slider = SliderWithLabels;
        if (!ListenForRelease(slider, value => Store(AppConfigFloatEntry, value)) || AppConfigFloatEntry == null)
            return;

        // Places the slider now, not only when Follow delivers a value.
        slider.Value = AppConfigFloatEntry.Value;
        Follow(AppConfigFloatEntry, value => slider.Value = value);
    }
}
