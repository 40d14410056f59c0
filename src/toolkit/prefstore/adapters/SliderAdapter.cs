namespace norvane.omniprefstore;

/// <summary>Keeps a stored float and the slider on this node the same.</summary>
public class SliderAdapter : Component
{
    public PrefstoreFloatItem FloatItem = null!;

    protected override void FirstFrameHook()
    {
        var slider = Node.Get<SliderWidget>();
        slider.Value = FloatItem.Value;
        slider.OnValueChanged += FloatItem.SetValue;
        FloatItem.OnValueChanged.AddRetroactive(value => slider.Value = value);
    }
}
