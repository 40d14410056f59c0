namespace com.norvane.tools.vexa;

/// <summary>Names a child's region in the <see cref="VexaBorderLayout"/> on its parent.</summary>
public class VexaBorderLayoutConstraints : VexaLayoutConstraintsBase
{
    public VexaBorderLayout.POSITION position = VexaBorderLayout.POSITION.CENTER;

    /// <summary>The child's own size gives the depth of its region; otherwise <see cref="WidthOrHeight"/> does.</summary>
    public bool AutoSize = true;

    public int WidthOrHeight;

    public float Width => AutoSize ? RectTrans.SizeDelta.X : WidthOrHeight;

    public float Height => AutoSize ? RectTrans.SizeDelta.Y : WidthOrHeight;

    public RectTransform RectTrans => RectTransform;

    public VexaBorderLayout? Layout => LayoutBase as VexaBorderLayout;
}
