using System.Diagnostics;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>Makes folders that run without .NET installed, each with the licences of what it contains.</summary>
sealed class PublishVerb : IVerb
{
    // Apart from the everyday build, whose restored packages would otherwise be swapped for another system's.
    const string Intermediates = "artifacts/publishing";

    static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64"];

    public string Name => "publish";

    public string Usage => $"[{string.Join("] [", Systems)}]: writes a self-contained game into publish/ for each, or for all";

    public int Run(string[] arguments)
    {
        if (arguments.Except(Systems).Any())
            return this.ShowUsage();

        foreach (var system in arguments is [] ? Systems : arguments)
        {
            var folder = Repository.PathOf($"publish/{system}");
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            if (!Build(system, folder) || !NamesSourcesByTheirPlace(folder))
                return 1;
            Licences.WriteInto(folder, Repository.PathOf($"{Intermediates}/obj/Orvalith.Desktop/project.assets.json"));
            Console.WriteLine(folder);
        }
        return 0;
    }

    // A crash report that a player sends in names each frame's file; it should not name the folders of the machine that built it.
    static bool NamesSourcesByTheirPlace(string folder)
    {
        var ours = Directory.GetFiles(folder, "Orvalith*.dll");
        var foreign = ours.SelectMany(assembly => SourcePaths.NamedByMachine(assembly).Select(name => $"{Path.GetFileName(assembly)}: {name}"))
            .ToList();
        if (ours.Length > 0 && foreign.Count == 0)
            return true;

        Console.Error.WriteLine($"The published game should name its sources from {SourcePaths.Root}, but names:");
        foreach (var name in foreign.DefaultIfEmpty("no assembly of its own"))
            Console.Error.WriteLine($"  {name}");
        return false;
    }

    static bool Build(string system, string folder)
    {
        using var dotnet = Process.Start("dotnet",
        [
            "publish", Repository.PathOf("src/desktop"), "--configuration", "Release", "--runtime", system, "--self-contained",
            "--artifacts-path", Repository.PathOf(Intermediates), "--output", folder, "--verbosity", "quiet",
            "-property:DebugType=embedded",
        ]);
        dotnet.WaitForExit();
        return dotnet.ExitCode == 0;
    }
}
