using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace com.norvane.testing;

/// <summary>The source files that an assembly's embedded debugging information names, as its stack traces will name them.</summary>
public static class SourcePaths
{
    /// <summary>Where the shipped game's sources are said to be, whatever folder they were built in.</summary>
    public const string Root = "/_/";

    /// <summary>Every source file that the assembly names.</summary>
    public static List<string> Named(string assembly)
    {
        using var file = File.OpenRead(assembly);
        using var image = new PEReader(file);
        var embedded = image.ReadDebugDirectory().Where(entry => entry.Type == DebugDirectoryEntryType.EmbeddedPortablePdb);
        List<string> names = [];
        foreach (var entry in embedded)
        {
            using var provider = image.ReadEmbeddedPortablePdbDebugDirectoryData(entry);
            var pdb = provider.GetMetadataReader();
            names.AddRange(pdb.Documents.Select(document => pdb.GetString(pdb.GetDocument(document).Name)));
        }
        return names;
    }

    /// <summary>The files that an assembly names otherwise than by their place in the project.</summary>
    public static List<string> NamedByMachine(string assembly) =>
        [.. Named(assembly).Where(name => !name.StartsWith(Root, StringComparison.Ordinal))];
}
