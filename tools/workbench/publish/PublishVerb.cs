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
            if (!Build(system, folder))
                return 1;
            Licences.WriteInto(folder, Repository.PathOf($"{Intermediates}/obj/Orvalith.Desktop/project.assets.json"));
            Console.WriteLine(folder);
        }
        return 0;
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
