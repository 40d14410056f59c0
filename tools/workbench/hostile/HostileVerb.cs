using com.norvane.desktop;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>Plays a first session against a hosted backend and a spreadsheet service that misbehave in every way they can.</summary>
sealed class HostileVerb : IVerb
{
    public const string Word = "hostile";

    public string Name => Word;

    const string RequestsFlag = "--requests";
    const int SettlingFrames = 45;
    const string BackendOnlyFlag = "--backend-only";

    public string Usage =>
        $"[--window FOLDER] [{RequestsFlag}] [{BackendOnlyFlag}]: a session against throttling, version errors, cut-off"
        + " replies, hangs, hostile texts and numbers; in the real window, with pictures of each step in FOLDER; listing every"
        + " request; with the shipped tables";

    public int Run(string[] arguments)
    {
        var (listsRequests, sheetsHostile) = (arguments.Contains(RequestsFlag), !arguments.Contains(BackendOnlyFlag));
        return arguments.Where(argument => argument is not (RequestsFlag or BackendOnlyFlag)).ToArray() switch
        {
            [] => Report(Windowless(sheetsHostile), listsRequests),
            ["--window", var folder] =>
                Report(InWindow(Directory.CreateDirectory(folder).FullName, sheetsHostile), listsRequests),
            _ => this.ShowUsage(),
        };
    }

    /// <summary>Plays on a host without a window, on the settings and save in an empty folder.</summary>
    public static HostileOutcome Windowless(bool sheetsHostile = true)
    {
        using var services = new HostileServices(sheetsHostile);
        var steps = new List<string>();
        var (misses, logged) = HostileSession.PlayWithoutWindow(services, steps.Add);
        var warnings = logged.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message);
        return new(steps, [.. services.BackendServer.Served], misses)
        {
            SheetsServed = services.SheetsServed,
            Warnings = [.. warnings.Distinct()],
        };
    }

    /// <summary>Plays in the game's own window, whose data folder is a fresh one, and pictures each step.</summary>
    static HostileOutcome InWindow(string pictures, bool sheetsHostile)
    {
        using var services = new HostileServices(sheetsHostile);
        using var home = new TemporaryFolder();
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", home.Root);
        var data = Directory.CreateDirectory(Path.Combine(home.Root, DesktopApp.Title)).FullName;
        File.WriteAllText(Path.Combine(data, "settings.json"), services.SettingsJson);
        return Lockstep.Play((window, _) =>
        {
            var watch = new ScreenWatch(window, drawsItself: false);
            var steps = new List<string>();
            watch.OnTooLongBlank = blank => TakePicture(window, pictures, $"blank-{steps.Count}");
            var misses = new HostileSession(new(new ScriptedPlayer(watch)), services, watch, step =>
            {
                // A screen that has just been reached may still be sliding in.
                steps.Add(step);
                watch.Step(SettlingFrames);
                TakePicture(window, pictures, $"{steps.Count:00}-{step.Replace(' ', '-')}");
            }).Play();
            return new HostileOutcome(steps, [.. services.BackendServer.Served], misses) { SheetsServed = services.SheetsServed };
        });
    }

    // The graphics card belongs to the window's thread, which runs what is posted at the start of its next frame.
    static void TakePicture(Lockstep window, string folder, string name)
    {
        MainThread.Post(() => File.WriteAllBytes(Path.Combine(folder, name + ".png"), Picture.OfScreen().EncodePng()));
        window.Step();
    }

    static int Report(HostileOutcome outcome, bool listsRequests)
    {
        Console.WriteLine($"Steps: {string.Join(", ", outcome.Steps)}");
        foreach (var turn in outcome.Served.GroupBy(served => served.Turn))
        {
            var operations = turn.GroupBy(served => served.Operation).Select(group => $"{group.Key} {group.Count()}");
            Console.WriteLine($"{turn.Key,-14}{turn.Count(),5}: {string.Join(", ", operations)}");
        }
        var sheets = outcome.SheetsServed.GroupBy(served => served.Turn).Select(turn => $"{turn.Key} {turn.Count()}");
        Console.WriteLine($"Spreadsheets: {string.Join(", ", sheets)}");
        if (listsRequests)
        {
            foreach (var (operation, body, turn) in outcome.Served)
                Console.WriteLine($"  {turn,-14}{operation} {body[..Math.Min(body.Length, 400)]}");
        }
        foreach (var warning in outcome.Warnings)
            Console.WriteLine($"Logged: {warning.ReplaceLineEndings(" ")[..Math.Min(warning.Length, 300)]}");
        foreach (var miss in outcome.Misses)
            Console.WriteLine($"Missed: {miss}");
        Console.WriteLine(outcome.Misses.Count == 0 ? "Everything held." : $"{outcome.Misses.Count} missed.");
        return outcome.Misses.Count == 0 ? 0 : 1;
    }
}

/// <summary>The steps that a hostile session reached, the turns that the backend gave its requests, and what did not hold.</summary>
sealed record HostileOutcome(List<string> Steps, List<(string Operation, string Body, BackendTurn Turn)> Served, List<string> Misses)
{
    public List<(string Sheet, BackendTurn Turn)> SheetsServed { get; init; } = [];

    /// <summary>What the game logged as a warning or worse, each text once.</summary>
    public List<string> Warnings { get; init; } = [];
}
