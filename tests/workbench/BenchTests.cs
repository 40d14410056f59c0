/*
 * Starts the built workbench as a separate process whose PATH holds nothing but a temporary
 * folder, and checks how the bench verb ends when programs are missing. It must exit with 1, keep
 * standard output empty and name the missing packages on standard error.
 */
using System.Diagnostics;

namespace com.norvane.workbench.tests;

public sealed class BenchTests
{
    // Built beside these tests, in the same configuration.
    static readonly string Configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
    static readonly string Workbench =
        Path.Combine(AppContext.BaseDirectory, "..", "..", "Orvalith.Workbench", Configuration, "Orvalith.Workbench.dll");

    [Theory]
    [InlineData("", "xvfb xdotool")]
    [InlineData("Xvfb", "xdotool")]
    public async Task On_a_machine_without_a_virtual_desktop_the_bench_names_the_packages_that_it_lacks_and_ends(
        string installed, string lacking)
    {
        using var programs = new TemporaryFolder();
        // An empty file with the right name is enough to count as installed; the row without
        // programs leaves the folder empty.
        foreach (var program in installed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            await File.WriteAllTextAsync(programs.PathOf(program), "");
        var start = new ProcessStartInfo(Environment.ProcessPath!, $"\"{Workbench}\" bench")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["PATH"] = programs.Root },
        };

        using var bench = Process.Start(start)!;
        // Both streams are read from the start, because a full pipe would block the process and
        // keep it from ever exiting.
        var (told, complaint) = (bench.StandardOutput.ReadToEndAsync(), bench.StandardError.ReadToEndAsync());
        await bench.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));

        Assert.Equal(1, bench.ExitCode);
        Assert.Equal("", await told);
        Assert.Equal(
            $"The bench plays the game on a virtual desktop. Install what it lacks with: sudo apt-get install {lacking}\n",
            await complaint);
    }
}
