using System.Globalization;

namespace com.norvane.workbench;

/// <summary>What the verbs share in reading their arguments.</summary>
static class CommandLine
{
    /// <summary>The exit code for arguments that make no sense.</summary>
    public const int Misused = 2;

    /// <summary>A whole number above zero; null for any other text.</summary>
    public static int? Count(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number > 0 ? number : null;

    /// <summary>Says how a verb is used, and gives the exit code.</summary>
    public static int ShowUsage(this IVerb verb)
    {
        Console.Error.WriteLine($"Usage: ./workbench {verb.Name} {verb.Usage}");
        return Misused;
    }
}
