using System.Globalization;

namespace com.norvane.tools.vexa;

/// <summary>A slider with a caption and its value in words, which reports when the player lets go of it.</summary>
public class VexaSliderWithLabelsController : Component
{
    public SliderWidget Slider = null!;
    public VexaText? LabelText;
    public VexaText? ValueText;
    public string? UnitString;
    public float MinValue;
    public float MaxValue;

    /// <summary>What the slider shows until it is given a value.</summary>
    public float StartValue;

    public readonly EventAction OnValueReleased = new();

    bool _hasValue;

    public float Value
    {
        get => Slider.Value;
        set
        {
            // A settings row may hand over its value before this component's first frame.
            Slider.MaxValue = MaxValue;
            Slider.MinValue = MinValue;
            Slider.Value = value;
            _hasValue = true;
        }
    }

    public bool WholeNumbers
    {
        get;
        set
        {
            Slider.WholeNumbers = field = value;
            UpdateLabels();
        }
    }

    protected override void FirstFrameHook()
    {
        Value = _hasValue ? Value : StartValue;
        UpdateLabels();
        Slider.OnValueChanged += _ => UpdateLabels();
        Slider.Node.Find<VexaSliderValueReleasedEvent>()?.OnValueReleased.Add(_ => OnValueReleased.Fire());
    }

    void UpdateLabels()
    {
        var culture = CultureInfo.CurrentCulture;
        ValueText?.SetText((WholeNumbers ? Maths.Round(Value).ToString(culture) : Value.ToString("F2", culture)) + UnitString);
    }
}
