/*
 * Binds a slider to a whole-number setting, rounding the released value before it is stored.
 */
namespace com.norvane.tools.vexa;

/// <summary>A settings row with a slider for a whole number.</summary>
public class VexaMenuEntryInegerController : VexaMenuEntryBaseController
{
    public AppConfigIntegerEntry? AppConfigIntegerEntry;
    public VexaSliderWithLabelsController? SliderWithLabels;
    public string UnitPrefix = "";

    protected override void FirstFrameHook()
    {
        var slider = SliderWithLabels;
        if (!ListenForRelease(slider, value => Store(AppConfigIntegerEntry, Maths.Round(value))))
            return;

        slider.WholeNumbers = true;
        // Without a setting the method still goes on, so the slider keeps to whole numbers and
        // Follow is handed the null.
        if (AppConfigIntegerEntry != null)
            slider.Value = AppConfigIntegerEntry.Value;
        Follow(AppConfigIntegerEntry, value => slider.Value = value, afterLoad: () => Log.Info("SliderOnloaded"));
    }
}
