using System.Security.Cryptography;
using System.Text;

namespace com.norvane.platform;

/// <summary>Makes secrets, and what may be stored or shown in their place.</summary>
public static class Secrets
{
    internal const string Schema = "CREATE TABLE IF NOT EXISTS platform_secret (name TEXT PRIMARY KEY, value TEXT NOT NULL)";

    const int Digits = 32;
    const int ShownCharacters = 4;

    /// <summary>Just enough of a long secret to tell two apart in a log, and nothing of a short one.</summary>
    public static string Mask(string secret) => "****" + (secret.Length >= Digits ? secret[^ShownCharacters..] : "");

    internal static string Draw() => RandomNumberGenerator.GetHexString(Digits, lowercase: true);

    internal static string Digest(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>A secret that is drawn once for each save, and again should it be found damaged.</summary>
    internal static string KeptIn(SaveFile save, string name)
    {
        save.Execute(Schema);
        if (save.Text("SELECT value FROM platform_secret WHERE name = $1", name) is { Length: Digits } kept)
            return kept;

        string drawn = Draw();
        save.Execute("INSERT INTO platform_secret VALUES ($1, $2) ON CONFLICT (name) DO UPDATE SET value = excluded.value", name, drawn);
        return drawn;
    }
}
