namespace com.norvane.games.veyrion;

/// <summary>The world's sorting orders, back to front. Neighbours that share an atlas page share a draw call.</summary>
public static class DrawOrder
{
    public const int Sky = -60;
    public const int SkyWeather = -50;
    public const int MiddleGround = -40;
    public const int Mist = -30;
    public const int NearGround = -20;
    public const int Weather = -10;
    public const int Trails = 0;
    public const int BlastSmoke = 1;
    public const int Blasts = 2;
    public const int Projectiles = 10;
    public const int Barrels = 11;
    public const int Buildings = 12;
    public const int Shields = 13;
    public const int Attackers = 20;

    /// <summary>In front of the attackers that they release.</summary>
    public const int Vessels = 21;

    /// <summary>In front of the attackers, so that a wreck sinks into it.</summary>
    public const int Ground = 30;

    public const int Smoke = 40;
    public const int Fire = 41;
}
