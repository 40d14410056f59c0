using System.Security.Cryptography;
using System.Text;

namespace com.norvane.platform;

/// <summary>Which backend the game talks to, as the "Backend" of settings.json gives it; with none, the local one.</summary>
public sealed class BackendSettings
{
    public const string Section = "Backend";

    /// <summary>The title on the hosted backend; empty for the local one.</summary>
    public string TitleId = "";

    /// <summary>Empty for the title's usual address.</summary>
    public string Address = "";

    /// <summary>A hosted backend has a save of its own, so that switching to it never overwrites local progress.</summary>
    public string SaveFileName => TitleId == ""
        ? "save.db"
        : $"save-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(TitleId)), 0, 4)}.db";

    /// <summary>The backend that these settings name; a change made to it holds for the rest of the run.</summary>
    public static BackendSettings Of(EndpointSettings settings) => settings.Section<BackendSettings>(Section);
}
