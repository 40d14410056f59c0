namespace com.norvane.tools.vexa;

/// <summary>A spacer that takes the size of the screen's unsafe margin, to keep a layout's content out of it.</summary>
public class VexaSafeAreaSpacing : VexaLayoutParticipant
{
    public enum BehaviourEnum { Both, Horizonal, Vertical }

    public BehaviourEnum Behaviour;

    /// <summary>The share of the whole margin; a half is one side of a symmetric one.</summary>
    public float Factor = 0.5f;

    public float MinHeight;
    public float MinWidth;
    public float AdditiveHeight;
    public float AdditiveWidth;

    CanvasScaler? _canvasScaler;
    Vector2 _lastUnSafeArea;

    /// <summary>The spacer's share of the margin, in the canvas's reference units.</summary>
    public Vector2 UnSafeArea
    {
        get
        {
            _canvasScaler ??= Node.FindAbove<CanvasScaler>();
            var unitsPerPixel = _canvasScaler?.ReferenceResolution.Y / Math.Max(Display.Height, 1) ?? 1;
            return (Display.Size - Display.SafeArea.Size) * unitsPerPixel * Factor;
        }
    }

    public override bool CatchUp()
    {
        var margin = UnSafeArea;
        if (margin == _lastUnSafeArea)
            return false;

        _lastUnSafeArea = margin;
        RectTransform.SizeDelta = Behaviour switch
        {
            BehaviourEnum.Horizonal => RectTransform.SizeDelta with { X = margin.X },
            BehaviourEnum.Vertical => RectTransform.SizeDelta with { Y = margin.Y },
            _ => margin,
        };
        return true;
    }

    protected override void FrameHook() => CatchUp();
}
