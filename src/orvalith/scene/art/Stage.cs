namespace com.norvane.games.veyrion;

/// <summary>The measures of the world that the art is drawn for.</summary>
public static class Stage
{
    /// <summary>Half the height that the camera shows.</summary>
    public const float HalfHeight = 5;

    /// <summary>The height of the line that the base stands on.</summary>
    public const float GroundLine = -4.3f;

    /// <summary>The width of a painted scenery, a little more than a 21:9 window shows.</summary>
    public const float Width = 24;
}
