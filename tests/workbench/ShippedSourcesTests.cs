using System.Diagnostics;

namespace com.norvane.workbench.tests;

public sealed class ShippedSourcesTests
{
    // A crash report names the file of each frame: the build that ships names them by their place in the project, so
    // that a report tells nothing of the folders of the machine that built it. The development build keeps them.
    [Theory]
    [InlineData("Release", true)]
    [InlineData("Debug", false)]
    public async Task The_shipped_build_names_its_sources_by_their_place_in_the_project(string configuration, bool isMapped)
    {
        using var folder = new TemporaryFolder();
        var start = new ProcessStartInfo("dotnet",
        [
            // Built apart from the everyday build, within the project, as the published game is.
            "build", Repository.PathOf("src/essentials"), "--configuration", configuration,
            "--artifacts-path", Repository.PathOf($"artifacts/shipped-sources/{configuration}"), "--output", folder.PathOf("out"), "--verbosity", "quiet",
            "-property:DebugType=embedded",
        ])
        { RedirectStandardOutput = true, RedirectStandardError = true };
        using var build = Process.Start(start)!;
        var told = build.StandardOutput.ReadToEndAsync();
        await build.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(3));
        Assert.True(build.ExitCode == 0, await told);

        var names = SourcePaths.Named(folder.PathOf("out/Orvalith.Essentials.dll"));
        Assert.Contains(names, name => name.EndsWith("/src/essentials/promises/Outcome.cs", StringComparison.Ordinal));
        Assert.All(names, name => Assert.Equal(isMapped, name.StartsWith(SourcePaths.Root, StringComparison.Ordinal)));
    }
}
