using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace com.norvane.workbench;

/// <summary>The source files that an assembly's debugging information names, as its stack traces will name them.</summary>
static class SourcePaths
{
    /// <summary>Where the published game's sources are said to be, whatever folder they were built in.</summary>
    public const string Root = "/_/";

    /// <summary>The files that an assembly names otherwise than by their place in the project.</summary>
    public static List<string> NamedByMachine(string assembly)
    {
        using var file = File.OpenRead(assembly);
        using var image = new PEReader(file);
        var embedded = image.ReadDebugDirectory().Where(entry => entry.Type == DebugDirectoryEntryType.EmbeddedPortablePdb);
        List<string> foreign = [];
        foreach (var entry in embedded)
        {
            using var provider = image.ReadEmbeddedPortablePdbDebugDirectoryData(entry);
            var pdb = provider.GetMetadataReader();
            foreign.AddRange(pdb.Documents.Select(document => pdb.GetString(pdb.GetDocument(document).Name))
                .Where(name => !name.StartsWith(Root, StringComparison.Ordinal)));
        }
        return foreign;
    }
}
