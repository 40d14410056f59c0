using System.Diagnostics;

namespace com.norvane.testing;

/// <summary>An X server of the window's size and a data folder, for one test or bench. What runs there ends with it.</summary>
public sealed class VirtualDesktop : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The programs that it runs, and the Debian package that brings each.</summary>
    static readonly (string Program, string Package)[] Programs = [("Xvfb", "xvfb"), ("xdotool", "xdotool")];

    readonly TemporaryFolder _home = new();
    readonly Stack<Process> _started = [];
    readonly string _display = "";

    /// <param name="screen">The size of the X server's one screen.</param>
    /// <param name="frames">
    /// The look of the window manager that frames each window with a title bar and borders, as every desktop does, and that
    /// grants full screen; none runs without.
    /// </param>
    public VirtualDesktop(bool withDisplay = true, string screen = "1280x720", string? frames = null)
    {
        if (withDisplay)
            _display = ":" + Start("Xvfb", $"-displayfd 1 -noreset -screen 0 {screen}x24").StandardOutput.ReadLine();
        if (frames != null)
            StartWindowManager(frames);
    }

    /// <summary>The looks of the window manager, each framing windows with borders and a title bar of its own sizes.</summary>
    public static string[] Frames { get; } = ["Clearlooks", "Onyx", "Natura", "Mikachu", "Artwiz-boxed"];

    public static async Task<List<string?>> LinesOf(Process process, int count)
    {
        List<string?> lines = [];
        while (lines.Count < count)
            lines.Add(await process.StandardOutput.ReadLineAsync().WaitAsync(Patience));
        return lines;
    }

    public static async Task<string?> LineStartingWith(string start, StreamReader output)
    {
        string? line;
        do
            line = await output.ReadLineAsync().WaitAsync(Patience);
        while (line?.StartsWith(start, StringComparison.Ordinal) == false);
        return line;
    }

    public static async Task<int> ExitCodeOf(Process process)
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return process.ExitCode;
    }

    /// <summary>The packages that have to be installed before it can run here: those whose program is on no search path.</summary>
    public static List<string> MissingPackages()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        return [.. Programs.Where(needed => !folders.Any(folder => File.Exists(Path.Combine(folder, needed.Program))))
            .Select(needed => needed.Package)];
    }

    /// <summary>Holds the data folder of each program that runs here.</summary>
    public string Home => _home.Root;

    /// <summary>What the screen shows.</summary>
    public ScreenPixels Pixels() => new(_display);

    /// <summary>Moves the real mouse and keyboard.</summary>
    public void Perform(string xdotoolCommands) => Start("xdotool", xdotoolCommands).WaitForExit(Patience);

    public void Dispose()
    {
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        _home.Dispose();
    }

    void StartWindowManager(string look)
    {
        // The usual settings, but for the look.
        var settings = Path.Combine(Home, "openbox.xml");
        File.WriteAllText(settings, File.ReadAllText("/etc/xdg/openbox/rc.xml").Replace("<name>Clearlooks</name>", $"<name>{look}</name>"));
        var manager = Start("openbox", $"--sm-disable --config-file {settings} --startup \"echo ready\"");
        LineStartingWith("ready", manager.StandardOutput).GetAwaiter().GetResult();
    }

    public Process Start(string program, string arguments = "", Dictionary<string, string>? variables = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = _display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_CURRENT_DESKTOP"] = null,
                ["XDG_DATA_HOME"] = Home,
            },
        };
        foreach (var (name, value) in variables ?? [])
            start.Environment[name] = value;
        _started.Push(Process.Start(start)!);
        return _started.Peek();
    }
}
