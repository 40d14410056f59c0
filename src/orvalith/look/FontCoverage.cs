namespace com.norvane.games.veyrion;

/// <summary>Which characters the game's fonts draw, so that a name from outside is never shown as empty boxes.</summary>
static class FontCoverage
{
    // The Latin, Greek and Cyrillic scripts, which the fallback font covers but for the Coptic letters among the Greek.
    public static bool Covers(char character) =>
        character is (< '\u03E2' or (> '\u03EF' and < '\u0530')) or (>= '\u1E00' and < '\u2000');
}
