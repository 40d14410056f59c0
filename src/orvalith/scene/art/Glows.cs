namespace com.norvane.games.veyrion;

/// <summary>The colours of light in the world. Cold ones are the player's; each family of attackers has a hot one.</summary>
public static class Glows
{
    public static Color Player => Color.Hex(0x5FE0FF);
    public static Color Repair => Color.Hex(0x6BFFB8);
    public static Color Overload => Color.Hex(0xFFC454);
    public static Color Stasis => Color.Hex(0x8FA8FF);
    public static Color Storm => Color.Hex(0xE79BFF);
    public static Color Fire => Color.Hex(0xFF7A2C);

    public static Color Plain => Color.Hex(0xFF5238);
    public static Color Fast => Color.Hex(0xFFD23C);
    public static Color Heavy => Color.Hex(0xFF8A2C);
    public static Color Splitting => Color.Hex(0xFF4FB4);
    public static Color Bomb => Color.Hex(0xB6F23C);
    public static Color Vessel => Color.Hex(0xB877FF);

    /// <summary>The colour at the heart of a glow, where it is nearly white.</summary>
    public static Color Core(this Color glow) => Color.Mix(glow, Color.White, 0.6f);
}
