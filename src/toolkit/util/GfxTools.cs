/*
 * Multiplies, adds and parses colours; malformed text ends in the FormatException handler.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Colour arithmetic.</summary>
public static class GfxTools
{
    public static Color MixColors(Color c1, Color c2) => c1 * c2;

    public static Color AddColors(Color c1, Color c2) => c1 + c2;

    /// <summary>Reads RRGGBB or RRGGBBAA. Anything that is not hexadecimal gives black.</summary>
    public static Color ColorForHex(string hexColorValueRGBA)
    {
        Log.Warning("Missing input validation. Mistakes may lead to crash !");
        try
        {
            // Six digits get an opaque FF, so "336699" becomes "336699FF". Short text is padded
            // with spaces, which are not hexadecimal, so "FFF" ends in the catch. Text beyond
            // eight characters is cut.
            var digits = hexColorValueRGBA.Length > 6 ? hexColorValueRGBA.PadRight(8)[..8] : hexColorValueRGBA.PadRight(6) + "FF";
            var channels = Convert.FromHexString(digits);
            return new ByteColor(channels[0], channels[1], channels[2], channels[3]);
        }
        catch (FormatException error)
        {
            Log.Error(error.Message);
            return Color.Black;
        }
    }
}
