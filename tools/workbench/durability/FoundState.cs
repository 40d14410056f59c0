using System.Diagnostics;
using System.Runtime.Versioning;
using com.norvane.desktop;
using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>
/// A save found in a state made at random: the game starts, tells the player once, plays on, and keeps to what the save
/// allows. Some of them are started in a real window as well, by an ordinary user.
/// </summary>
[SupportedOSPlatform("linux")]
sealed record FoundState(int Seed) : Ordeal
{
    public const int Count = 400;

    /// <summary>One in so many is started in a window too, which takes some seconds.</summary>
    const int InWindowEvery = 10;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), Playing = TimeSpan.FromSeconds(4);

    public override string Kind => Seed % InWindowEvery == 0 ? "save found, in a window" : "save found in any state";
    public override string Name => new FoundSave(Seed).ToString();

    public static IEnumerable<FoundState> All() => Enumerable.Range(1, Count).Select(seed => new FoundState(seed));

    protected override IEnumerable<string> Misses(string folder)
    {
        var found = new FoundSave(Seed);
        var scene = found.Lay(found.DataIn(folder), Path.Combine(folder, "outside"), OrvalithGame.SaveTables);
        var (misses, notices, isOnDisk, wave, late) = OrdinaryUser.Run(() =>
        {
            using var run = new GameOnDisk(Path.GetDirectoryName(scene.SavePath)!, prepare: host => host.FrameTime = Clock.LongestFrame);
            var read = (PreferenceStore.GetInt(FoundSave.Wave), PreferenceStore.GetInt(FoundSave.Late));
            List<string> misses = [.. run.Notices.Count == 1 ? MissesOfTelling(run, run.Notices[0].Kind) : []];
            run.Game.ReachMenu();
            misses.AddRange(MissesOfPlayingOn(run.Game, mayStayOffline: true));
            return (misses, run.Notices, run.IsOnDisk, read.Item1, read.Item2);
        });
        misses.AddRange(scene.Misses(notices, isOnDisk, wave, late));
        if (Seed % InWindowEvery == 0)
            misses.AddRange(InWindow());
        return misses;
    }

    /// <summary>Starts the built game by an ordinary user on a virtual desktop, on the same state laid afresh.</summary>
    IEnumerable<string> InWindow()
    {
        using var desktop = new VirtualDesktop();
        var data = Path.Combine(desktop.Home, DesktopApp.Title);
        var scene = new FoundSave(Seed).Lay(data, Path.Combine(desktop.Home, "outside"), [WindowPlace.Schema, .. OrvalithGame.SaveTables]);
        string[] asOrdinaryUser = OrdinaryUser.IsRoot ? ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups", "--"] : [];
        var command = (string[])[.. asOrdinaryUser, Path.Combine(AppContext.BaseDirectory, DesktopApp.Title)];
        var game = desktop.Start(command[0], string.Join(' ', command[1..].Select(word => $"\"{word}\"")), new()
        {
            ["HOME"] = desktop.Home,
            ["LIBGL_ALWAYS_SOFTWARE"] = "1",
            ["ALSOFT_CONF"] = "/dev/null",
        });
        var complaints = game.StandardError.ReadToEndAsync();
        using var screen = desktop.Pixels();
        var watch = Stopwatch.StartNew();
        while (!game.HasExited && screen.At(640, 360) == (0, 0, 0) && watch.Elapsed < Patience)
            Thread.Sleep(50);
        if (game.HasExited || watch.Elapsed >= Patience)
        {
            yield return game.HasExited ? $"the game ended with {game.ExitCode}: {complaints.Result}" : "no picture in the window";
            yield break;
        }
        // The first start asks about advertising first; the notice of the save follows the answer.
        Thread.Sleep(Playing);
        desktop.Perform("mousemove 735 449 click 1");
        Thread.Sleep(Playing);
        if (game.HasExited)
            yield return $"the game ended with {game.ExitCode} in the window: {complaints.Result}";
        if (Environment.GetEnvironmentVariable("FOUND_PICTURES") is { } pictures)
            desktop.Start("import", $"-window root \"{Path.Combine(pictures, $"found-{Seed}.png")}\"").WaitForExit();
        foreach (var report in Directory.GetFiles(data, CrashReport.NamePattern))
            yield return $"a crash report: {File.ReadAllText(report)}";
        game.Kill();
        game.WaitForExit();

        // The player's files outside the folder, and the folder's mode, are checked alike; what the window told is not counted here.
        foreach (var miss in scene.Misses([], isOnDisk: true, wave: 7, late: 8)
            .Where(miss => miss.Contains("outside", StringComparison.Ordinal) || miss.Contains("folder", StringComparison.Ordinal)))
            yield return $"in the window, {miss}";
    }
}
