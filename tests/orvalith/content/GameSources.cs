using System.Text.RegularExpressions;

namespace com.norvane.games.veyrion.tests;

/// <summary>The source code of the game and of its interface framework, and the names that it spells out.</summary>
static partial class GameSources
{
    const char Hole = '\0';

    /// <summary>Each file's code, without its comments, by the file's name up to the first dot.</summary>
    public static ILookup<string, string> Code { get; } = ((string[])["src/orvalith", "src/vexa"])
        .SelectMany(folder => Directory.GetFiles(Repository.PathOf(folder), "*.cs", SearchOption.AllDirectories))
        .ToLookup(path => Path.GetFileName(path).Split('.')[0], path => Comment().Replace(File.ReadAllText(path), ""));

    public static string AllCode { get; } = string.Concat(Code.SelectMany(files => files));

    /// <summary>Every quoted name, such as "pause/title".</summary>
    public static HashSet<string> Literals { get; } = [.. Captures(Literal())];

    /// <summary>Every name that is put together from parts, such as "hint/{id}/title".</summary>
    public static string[] Templates { get; } = [.. Captures(Template()).Distinct()];

    // A template can be filled with a number, a quoted word or the name of an enum's member.
    static HashSet<string> Fillings { get; } =
    [
        .. Literals,
        .. new[] { typeof(GameController), typeof(LanguageId) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.IsEnum).SelectMany(Enum.GetNames),
    ];

    public static IEnumerable<string> Captures(Regex pattern) => pattern.Matches(AllCode).Select(match => match.Groups[1].Value);

    /// <summary>Whether the code spells a name out, or can put it together.</summary>
    public static bool CanName(string name) => Literals.Contains(name) || Templates.Any(template => Gives(template, name));

    /// <summary>Whether one piece of the code does.</summary>
    public static bool Names(string code, string name) => code.Contains($"\"{name}\"", StringComparison.Ordinal)
        || Template().Matches(code).Any(template => template.Groups[1].Value[0] != '{' && Gives(template.Groups[1].Value, name));

    public static bool Gives(string template, string name) => Fits(Placeholder().Replace(template, $"{Hole}"), name);

    static bool Fits(string pattern, string name)
    {
        var hole = pattern.IndexOf(Hole);
        if (hole < 0)
            return pattern == name;
        return name.StartsWith(pattern[..hole], StringComparison.Ordinal) && Enumerable.Range(hole, name.Length - hole + 1)
            .Any(end => IsFilling(name[hole..end]) && Fits(pattern[(hole + 1)..], name[end..]));
    }

    static bool IsFilling(string part) => Fillings.Contains(part) || part.All(char.IsAsciiDigit);

    [GeneratedRegex(@"(?<=^|\s)//.*")]
    private static partial Regex Comment();

    [GeneratedRegex("""(?=(?<!\$)"([\w/-]+)")""")]
    private static partial Regex Literal();

    [GeneratedRegex("""\$"(?=(?:\{[^{}"]+\})*[\w/])((?:[\w/-]|\{[^{}"]+\})+)(?=")""")]
    private static partial Regex Template();

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex Placeholder();
}
