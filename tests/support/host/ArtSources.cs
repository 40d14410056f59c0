using System.Security.Cryptography;
using System.Text;

namespace com.norvane.testing;

/// <summary>What atlas pages are built from, by which the workbench and the tests tell a stale page.</summary>
public static class ArtSources
{
    /// <summary>The drawings that a page is built from, in the page's order.</summary>
    public static List<string> In(string folder) => [.. Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal)];

    public static string DigestOf(IEnumerable<string> sources)
    {
        var everything = string.Concat(sources.Select(file => Path.GetFileName(file) + File.ReadAllText(file)));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(everything)));
    }
}
