namespace com.norvane.tools.vexa;

/// <summary>Reports the value of the slider on its node when the pointer lets go of it.</summary>
public class VexaSliderValueReleasedEvent : Component, IPressListener
{
    public readonly EventAction<float> OnValueReleased = new();

    public float SliderValue => Node.Get<SliderWidget>().Value;

    public void PointerDown(Pointer pointer) { }

    public void PointerUp(Pointer pointer) => OnValueReleased.Fire(SliderValue);
}
