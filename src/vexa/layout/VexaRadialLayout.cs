namespace com.norvane.tools.vexa;

/// <summary>Spreads the children evenly along an arc, counter-clockwise.</summary>
public class VexaRadialLayout : VexaLayoutBase
{
    public float Radius = 100;

    /// <summary>Unequal factors make the circle an ellipse.</summary>
    public Vector2 Scaling = Vector2.One;

    /// <summary>Degrees; 0 is straight up.</summary>
    public float StartAngle;

    /// <summary>The length of the arc.</summary>
    public float Degree = 360;

    /// <summary>The number of places on the arc; 0 means one for each child.</summary>
    public float Steps;

    public override void AutoArrange()
    {
        if (!HasRectangle)
            return;

        BeforeAutoarrange();
        var children = ChildrenToArrange();
        if (children.Count == 0)
            return;

        var step = Degree / MathF.Max(1, Steps != 0 ? Steps : children.Count);
        for (var i = 0; i < children.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(StartAngle + i * step));
            children[i].AnchoredPosition = new Vector2(-sin, cos) * Scaling * Radius;
        }
        AfterAutoArrange();
    }
}
