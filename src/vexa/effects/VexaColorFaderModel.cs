namespace com.norvane.tools.vexa;

/// <summary>Timing and colours that several <see cref="VexaColorFader"/>s share.</summary>
public class VexaColorFaderModel
{
    public bool Flashing;
    public float DurationIn = 1;
    public float DurationOut = 1;
    public Ease Ease = Ease.InOutSine;
    public Color BaseColor = Color.White;
    public Color TargetColor = Color.Red;
}
