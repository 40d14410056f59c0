namespace com.norvane.games.veyrion;

/// <summary>The distances that the interface keeps, in canvas units.</summary>
public static class Space
{
    public const float Tight = 8;
    public const float Normal = 16;
    public const float Wide = 24;

    /// <summary>From the screen's edge.</summary>
    public const float Margin = 32;
}
