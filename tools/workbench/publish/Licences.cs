/*
 * Fills the folder "licences" of a published game with one folder per package, one for the fonts,
 * and a README.txt that indexes them. WriteInto walks the libraries in the game's deps.json and
 * finds each in the package folders that the restore recorded. Gather then copies its texts and
 * returns its index entry. The index is written last, so a package that stops the publishing
 * leaves no README.txt behind from this run.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>
/// Gathers the licences of a published game: the texts that its packages carry, the standard text where a package only
/// names one, and the fonts'. A package whose terms are unknown stops the publishing.
/// </summary>
static class Licences
{
    const string RuntimePrefix = "runtimepack.";

    // What these packages contain without saying so.
    static readonly Dictionary<string, (string Remark, string? Licence)> Unsaid = new()
    {
        ["MonoGame.Library.OpenAL"] = (
            "OpenAL Soft, under the LGPL-2.0-or-later. It is a file of its own, which you may replace; "
            + "its source is at https://github.com/kcat/openal-soft", "LGPL-2.0-or-later"),
        ["SQLitePCLRaw.lib.e_sqlite3"] = ("SQLite itself is in the public domain.", null),
        ["StbTrueTypeSharp"] =
            ("A port of stb_truetype. The package names no licence; both projects are in the public domain.", null),
    };

    /// <param name="restoreRecord">The restore's project.assets.json, which says where the packages are.</param>
    public static void WriteInto(string game, string restoreRecord)
    {
        var target = Directory.CreateDirectory(Path.Combine(game, "licences")).FullName;
        var stores = Members(restoreRecord, "packageFolders").Select(store => store.Key).ToList();
        List<string> index = ["Orvalith contains the work of others. The folders beside this file hold its licences."];

        foreach (var (library, details) in Members(Path.Combine(game, "Orvalith.deps.json"), "libraries"))
        {
            // Projects are the game's own assemblies and have no folder among the packages.
            if ((string?)details!["type"] == "project")
                continue;
            // The keys read name/version, while package folders are in lower case:
            // "runtimepack.Some.Pack/1.2.3" becomes "some.pack/1.2.3".
            var place = library.Replace(RuntimePrefix, "", StringComparison.Ordinal).ToLowerInvariant();
            // First throws if no store holds the package, so none is left out silently.
            index.Add(Gather(stores.Select(store => Path.Combine(store, place)).First(Directory.Exists), target));
        }

        var fontLicences = Directory.GetFiles(Path.Combine(game, "assets/fonts"), "*.txt").Order(StringComparer.Ordinal).ToList();
        CopyInto(Path.Combine(target, "Fonts"), fontLicences);
        index.AddRange(fontLicences.Select(file => $"Fonts/{Path.GetFileName(file)}\n  {File.ReadLines(file).First()}"));
        File.WriteAllText(Path.Combine(target, "README.txt"), string.Join("\n\n", index) + "\n");
    }

    /// <summary>Copies one package's texts, and gives its entry in the index.</summary>
    static string Gather(string package, string target)
    {
        var manifest = XDocument.Load(Directory.GetFiles(package, "*.nuspec").Single()).Descendants().ToList();
        var id = Field("id")!.Value;
        // Only a licence given as an expression counts as named. One given as a file leaves this
        // null, and the text must then turn up in the package itself.
        var named = Field("license") is { } field && (string?)field.Attribute("type") == "expression" ? field.Value : null;
        var unsaid = Unsaid.GetValueOrDefault(id);

        var texts = Directory.GetFiles(package).Where(IsLicenceText).ToList();
        // The name serves as a file name: "MIT" needs MIT.txt among the standard texts, and a
        // compound expression needs a file named after the whole of it. A missing file fails in
        // CopyInto.
        if (texts is [] && named != null)
            texts.Add(StandardText(named));
        // Added even when the package carries texts, since those do not cover what Unsaid adds.
        if (unsaid.Licence != null)
            texts.Add(StandardText(unsaid.Licence));
        // Without any text, a remark in Unsaid is enough to go on; with neither, the publishing
        // stops.
        if (texts is not [])
            CopyInto(Path.Combine(target, id), texts);
        else if (unsaid.Remark == null)
            throw new InvalidOperationException($"The licence of {id} is unknown.");

        // Fields that are missing stay null here and are dropped by OfType when the lines are
        // joined.
        string?[] lines =
        [
            $"{id} {Field("version")!.Value}", (Field("copyright") ?? Field("authors"))?.Value, Field("projectUrl")?.Value,
            named, unsaid.Remark,
        ];
        return string.Join("\n  ", lines.OfType<string>());

        // Compares local names, because a manifest's elements sit in an XML namespace.
        XElement? Field(string name) => manifest.Find(element => element.Name.LocalName == name);
    }

    /// <summary>
    /// Accepts any extension or none, but the case must match: LICENSE and LICENSE.md pass,
    /// License.txt does not.
    /// </summary>
    static bool IsLicenceText(string path) => Path.GetFileNameWithoutExtension(path) is "LICENSE" or "THIRD-PARTY-NOTICES";

    static string StandardText(string licence) => Repository.PathOf($"tools/workbench/publish/licences/{licence}.txt");

    static JsonObject Members(string file, string section) => JsonNode.Parse(File.ReadAllText(file))![section]!.AsObject();

    static void CopyInto(string folder, List<string> files)
    {
        Directory.CreateDirectory(folder);

        // Written anew, since packages are unpacked for their owner's eyes only.
        foreach (var file in files)
            File.WriteAllBytes(Path.Combine(folder, Path.GetFileName(file)), File.ReadAllBytes(file));
    }
}
