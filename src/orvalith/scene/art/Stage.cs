namespace com.norvane.games.veyrion;

/// <summary>The measures of the world that the art is drawn for.</summary>
public static class Stage
{
    /// <summary>Half the height of the play field.</summary>
    public const float HalfHeight = 5;

    /// <summary>How much the camera shows below the play field, to give the base's gauges room.</summary>
    public const float Apron = 0.35f;

    /// <summary>The height of the line that the base stands on.</summary>
    public const float GroundLine = -4.3f;

    /// <summary>The width of a painted scenery, a little more than a 21:9 window shows.</summary>
    public const float Width = 24;
}
