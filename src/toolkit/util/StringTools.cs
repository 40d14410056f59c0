/*
 * Creates random strings, parses vectors, formats bytes, hashes text and checks address shapes.
 * The three random makers differ only in the characters they hand to DrawFrom.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace com.norvane.tools.toolkit;

/// <summary>Makes and reads texts. Numbers never follow the player's culture.</summary>
public static partial class StringTools
{
    const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    const string HexLetters = "abcdefABCDEF";
    const string Digits = "0123456789";

    public static string CreateRandomString(int length) => DrawFrom(Letters + Digits, length);

    /// <summary>
    /// Letters come in both cases, so the result may mix them, as in "aF3".
    /// </summary>
    public static string CreateRandomHexString(int length) => DrawFrom(HexLetters + Digits, length);

    public static string RandomString(int length) => DrawFrom(Digits + Letters, length);

    /// <summary>Reads "x;y;z".</summary>
    /// <exception cref="FormatException">There are not three numbers.</exception>
    public static Vector3 StringToVector3(string vector3)
    {
        // The fourth slot catches surplus text: "1;2;3;4" reads as 1, 2, 3. With three slots the
        // last would hold "3;4" and fail to parse.
        Span<Range> parts = stackalloc Range[4];
        if (vector3.AsSpan().Split(parts, ';') < 3)
            throw new FormatException($"Not three numbers: '{vector3}'");
        return new(Number(parts[0]), Number(parts[1]), Number(parts[2]));

        // The invariant culture makes the point the decimal sign everywhere; "1,5" throws a
        // FormatException.
        float Number(Range part) => float.Parse(vector3.AsSpan(part), NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>The eight bits, most significant first.</summary>
    public static string ByteToString(byte b) => b.ToString("B8", CultureInfo.InvariantCulture);

    /// <summary>64 lowercase hexadecimal digits.</summary>
    public static string GetSha256Hash(string input, string salt = "") =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input + salt)));

    /// <summary>Checks the shape only: two to four groups of digits.</summary>
    public static bool ValidateIPAddress(string address) => IPAddressShape().IsMatch(address);

    static string DrawFrom(string characters, int length) =>
        string.Concat(CollectionTools.CreateRandomListFromElements(characters, length));

    /// <summary>
    /// Group values are not limited to 255, and short forms pass: "999.1" matches, "10" does not.
    /// </summary>
    [GeneratedRegex(@"^(\d{1,3}\.){1,3}\d{1,3}$")]
    private static partial Regex IPAddressShape();
}
