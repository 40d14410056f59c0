using System.Diagnostics;
using System.Globalization;
using com.norvane.platform;
using static com.norvane.testing.VirtualDesktop;

namespace com.norvane.desktop.tests;

/// <summary>The window on a bare X server, and under a window manager that frames it, as every desktop does.</summary>
public class WindowOnDesktopTests
{
    const int Starts = 3;

    public static TheoryData<string?> Desktops => [null, Frames[0]];

    /// <summary>Stored places, display sizes and frames, each made from its seed.</summary>
    public static TheoryData<int> Seeds => [1, 2, 3, 4, 5];

    /// <summary>Runs of what a player does with the window, each made from its seed.</summary>
    public static TheoryData<int> Runs => [1, 2, 3];

    [LinuxTheory, MemberData(nameof(Seeds))]
    public async Task A_stored_place_reopens_exactly_where_it_stood_whole_on_its_display_start_after_start(int seed)
    {
        var random = new Random(seed);
        var screen = new Rect(0, 0, random.Next(1024, 1921), random.Next(600, 1081));
        var frames = random.Next(VirtualDesktop.Frames.Length + 1) is var look && look < VirtualDesktop.Frames.Length
            ? VirtualDesktop.Frames[look]
            : null;

        // Half the places lie well inside the display; the others anywhere near it, of any size, larger than it too.
        var inside = seed % 2 == 0;
        var (width, height) = inside
            ? (random.Next(960, (int)screen.Width - 80), random.Next(540, (int)screen.Height - 80))
            : (random.Next(900, 2 * (int)screen.Width), random.Next(500, 2 * (int)screen.Height));
        var stored = inside
            ? new WindowPlace(
                random.Next(40, (int)screen.Width - width - 40), random.Next(40, (int)screen.Height - height - 40), width, height,
                FullScreen: false)
            : new WindowPlace(
                random.Next(-(int)screen.Width / 2, 3 * (int)screen.Width / 2),
                random.Next(-(int)screen.Height / 2, 3 * (int)screen.Height / 2), width, height, FullScreen: false);
        var generated = $"{stored.X},{stored.Y} {stored.Width}x{stored.Height} on {screen.Width}x{screen.Height}, framed by {frames ?? "nothing"}";

        using var desktop = new VirtualDesktop(screen: $"{screen.Width}x{screen.Height}", frames: frames);
        Store(desktop, stored);
        List<SeenWindow> seen = [];
        for (var start = 1; start <= Starts; start++)
        {
            var game = Probe.StartOn(desktop, "marked");
            await LinesOf(game, 1);
            seen.Add(await SeenWindow.Of(desktop));
            Assert.True(seen[^1].IsWholeOn(screen), $"Start {start} of {generated} shows {seen[^1]}");
            await seen[^1].AssertShowsWholePicture(desktop);
            desktop.Perform("key End");
            Assert.Equal(0, await ExitCodeOf(game));
        }

        Assert.True(seen.All(window => window == seen[0]), $"{generated}: {string.Join("; ", seen)}");
        if (inside)
            Assert.Equal(new Rect(stored.X, stored.Y, stored.Width, stored.Height), seen[0].Area);
    }

    [LinuxTheory, MemberData(nameof(Desktops))]
    public async Task F11_and_alt_enter_ask_for_full_screen_which_fills_the_display_and_gives_the_window_back_where_it_stood(
        string? frames)
    {
        using var desktop = new VirtualDesktop(screen: "1600x900", frames: frames);
        var game = Probe.StartOn(desktop, "marked");
        Assert.Equal(["start 1 at 1280x720"], await LinesOf(game, 1));
        var window = await SeenWindow.Of(desktop);
        Assert.Equal(new Rect(160, 90, 1280, 720), window.Area);

        // Held down, the key repeats; the window switches once all the same.
        desktop.Perform("mousemove 800 450 keydown F11 sleep 1.5 keyup F11");
        Assert.Equal("size 1600x900", await LineStartingWith("size", game.StandardOutput));
        var full = await SeenWindow.Of(desktop);
        Assert.Equal(new SeenWindow(new(0, 0, 1600, 900), default), full);
        await full.AssertShowsWholePicture(desktop);
        desktop.Perform("key End");
        Assert.Equal(0, await ExitCodeOf(game));
        Assert.DoesNotContain("size", await game.StandardOutput.ReadToEndAsync());

        game = Probe.StartOn(desktop, "marked");
        Assert.Equal(["start 2 at 1600x900"], await LinesOf(game, 1));
        Assert.Equal(full, await SeenWindow.Of(desktop));
        desktop.Perform("mousemove 800 450 key alt+Return");
        Assert.Equal("size 1280x720", await LineStartingWith("size", game.StandardOutput));
        Assert.Equal(window, await SeenWindow.Of(desktop));
        await window.AssertShowsWholePicture(desktop);

        // A window manager moves the frame to where it is asked, and the window inside it.
        desktop.Perform("search --name ^Orvalith$ windowsize %1 1000 600 windowmove %1 500 250");
        Assert.Equal("size 1000x600", await LineStartingWith("size", game.StandardOutput));
        var moved = await SeenWindow.Of(desktop);
        desktop.Perform("mousemove 900 500 key End");
        Assert.Equal(0, await ExitCodeOf(game));

        game = Probe.StartOn(desktop, "marked");
        Assert.Equal(["start 3 at 1000x600"], await LinesOf(game, 1));
        Assert.Equal(moved, await SeenWindow.Of(desktop));
        await moved.AssertShowsWholePicture(desktop);
    }

    [LinuxFact]
    public async Task A_maximised_window_comes_back_maximised_from_full_screen_and_from_a_quit_in_either_and_gives_back_its_place()
    {
        using var desktop = new VirtualDesktop(screen: "1600x900", frames: Frames[0]);
        var game = Probe.StartOn(desktop, "marked");
        await LinesOf(game, 1);
        var window = await SeenWindow.Of(desktop);
        var full = new SeenWindow(new(0, 0, 1600, 900), default);

        var maximised = await SwitchMaximised(desktop, game, window);
        Assert.NotEqual(window.Area, maximised.Area);
        game = await Restart(desktop, game);
        Assert.Equal(maximised, await SeenWindow.Of(desktop));
        await maximised.AssertShowsWholePicture(desktop);

        Assert.Equal(full, await SwitchFullScreen(desktop, game));
        Assert.Equal(maximised, await SwitchFullScreen(desktop, game));
        await maximised.AssertShowsWholePicture(desktop);

        // Quit in full screen, it opens in full screen, and the way back leads to the maximised window all the same.
        Assert.Equal(full, await SwitchFullScreen(desktop, game));
        game = await Restart(desktop, game);
        Assert.Equal(full, await SeenWindow.Of(desktop));
        Assert.Equal(maximised, await SwitchFullScreen(desktop, game));
        Assert.Equal(window, await SwitchMaximised(desktop, game, maximised));
        await window.AssertShowsWholePicture(desktop);
    }

    /// <summary>
    /// After every step the window stands as that step
    /// left it: in full screen it fills the display; otherwise it is maximised if it was last maximised, else the plain
    /// window at the size and place that it last had as one. A quit and a start change nothing.
    /// </summary>
    [LinuxTheory, MemberData(nameof(Runs))]
    public async Task Any_run_of_maximising_resizing_full_screen_and_restarts_leaves_the_window_as_it_last_stood(int seed)
    {
        var random = new Random(seed);
        using var desktop = new VirtualDesktop(screen: "1600x900", frames: Frames[seed % Frames.Length]);
        var game = Probe.StartOn(desktop, "marked");
        await LinesOf(game, 1);
        var plain = await SeenWindow.Of(desktop);
        var full = new SeenWindow(new(0, 0, 1600, 900), default);
        SeenWindow? maximised = null;
        var (isMaximised, isFull) = (false, false);
        List<string> steps = [];
        for (var step = 0; step < 12; step++)
        {
            var seen = await SeenWindow.Of(desktop);
            string[] choices = isFull ? ["full screen", "quit"] : isMaximised
                ? ["full screen", "full screen", "maximise", "quit"]
                : ["full screen", "maximise", "maximise", "resize", "quit"];
            var action = choices[random.Next(choices.Length)];
            steps.Add(action);
            switch (action)
            {
                case "full screen":
                    desktop.Perform(random.Next(2) == 0 ? "key F11" : "key alt+Return");
                    await LineStartingWith("size", game.StandardOutput);
                    isFull = !isFull;
                    break;
                case "maximise":
                    await SwitchMaximised(desktop, game, seen);
                    isMaximised = !isMaximised;
                    break;
                case "resize":
                    var (width, height) = (random.Next(960, 1400), random.Next(540, 800));
                    if ((width, height) == ((int)seen.Area.Width, (int)seen.Area.Height))
                        width++;
                    desktop.Perform(FormattableString.Invariant($"search --name ^Orvalith$ windowsize %1 {width} {height}"));
                    await LineStartingWith("size", game.StandardOutput);
                    plain = await SeenWindow.Of(desktop);
                    Assert.Equal(new(width, height), plain.Area.Size);
                    break;
                case "quit":
                    game = await Restart(desktop, game);
                    break;
            }

            seen = await SeenWindow.Of(desktop);
            if (isMaximised && !isFull)
                maximised ??= seen;
            var expected = isFull ? full : isMaximised ? maximised : plain;
            Assert.True(expected == seen, $"After {string.Join(", ", steps)}: {seen}, not {expected}");
        }
        await (isFull ? full : isMaximised ? maximised! : plain).AssertShowsWholePicture(desktop);
    }

    /// <summary>A double click on the title bar maximises the window, and another gives it back its place.</summary>
    static async Task<SeenWindow> SwitchMaximised(VirtualDesktop desktop, Process game, SeenWindow window)
    {
        var titleBar = FormattableString.Invariant($"{window.Area.Center.X} {window.Area.Y - window.Frame.Top / 2}");
        desktop.Perform($"mousemove {titleBar} click --repeat 2 1");
        await LineStartingWith("size", game.StandardOutput);
        return await SeenWindow.Of(desktop);
    }

    static async Task<SeenWindow> SwitchFullScreen(VirtualDesktop desktop, Process game)
    {
        desktop.Perform("key F11");
        await LineStartingWith("size", game.StandardOutput);
        return await SeenWindow.Of(desktop);
    }

    static async Task<Process> Restart(VirtualDesktop desktop, Process game)
    {
        desktop.Perform("key End");
        Assert.Equal(0, await ExitCodeOf(game));
        game = Probe.StartOn(desktop, "marked");
        await LinesOf(game, 1);
        return game;
    }

    // Without a window manager nothing holds the window to its smallest size; under some desktops nothing does either.
    [LinuxFact]
    public async Task A_window_made_smaller_than_the_smallest_shows_the_whole_picture_shrunk_into_it()
    {
        using var desktop = new VirtualDesktop();
        var game = Probe.StartOn(desktop, "marked");
        await LinesOf(game, 1);

        desktop.Perform("search --name ^Orvalith$ windowsize %1 800 450");

        Assert.Equal("size 960x540", await LineStartingWith("size", game.StandardOutput));
        var window = await SeenWindow.Of(desktop);
        Assert.Equal(new Rect(0, 0, 800, 450), window.Area);
        await window.AssertShowsWholePicture(desktop);

        // The mouse points at what is drawn under it.
        desktop.Perform("mousemove 400 225 click 1");
        Assert.Equal("press 480,270", await LineStartingWith("press", game.StandardOutput));
    }

    /// <summary>
    /// Wine tells the window manager nothing of the smallest size, and neither does a bare X server hold a window to it: the
    /// player may make the window as small as the game lets it be, and the game keeps that size.
    /// </summary>
    [LinuxTheory, MemberData(nameof(Desktops))]
    public async Task A_window_as_small_as_the_game_lets_it_be_reopens_so_and_one_made_smaller_is_held_to_the_smallest(
        string? frames)
    {
        using var desktop = new VirtualDesktop(screen: "1600x900", frames: frames);
        var game = Probe.StartOn(desktop, "marked");
        await LinesOf(game, 1);

        desktop.Perform("search --name ^Orvalith$ windowsize %1 640 360");
        Assert.Equal("size 960x540", await LineStartingWith("size", game.StandardOutput));
        var small = await SeenWindow.Of(desktop);
        Assert.Equal(new(640, 360), small.Area.Size);
        game = await Restart(desktop, game);
        Assert.Equal(small, await SeenWindow.Of(desktop));
        await small.AssertShowsWholePicture(desktop);

        // The window manager holds it to the smallest size; without one, the game does.
        desktop.Perform("search --name ^Orvalith$ windowsize %1 300 200");
        var smallest = await SeenWindow.Of(desktop);
        Assert.Equal(new(WindowPlace.SmallestSize.X, WindowPlace.SmallestSize.Y), smallest.Area.Size);
        await smallest.AssertShowsWholePicture(desktop);
        game = await Restart(desktop, game);
        Assert.Equal(smallest, await SeenWindow.Of(desktop));
    }

    [LinuxTheory, MemberData(nameof(Desktops))]
    public async Task A_window_left_larger_than_the_display_that_it_opens_on_opens_on_it_whole(string? frames)
    {
        using var desktop = new VirtualDesktop(screen: "800x600", frames: frames);
        Store(desktop, new WindowPlace(50, 40, 1400, 800, FullScreen: false));

        var game = Probe.StartOn(desktop, "marked");

        // Smaller than the game's smallest window, too, since the display has no room for more: the picture is laid out at
        // the smallest size, in the window's shape, and shrunk to fit.
        var size = (await LinesOf(game, 1))[0]!.Split(' ')[^1].Split('x').Select(side => int.Parse(side, CultureInfo.InvariantCulture)).ToArray();
        var window = await SeenWindow.Of(desktop);
        Assert.True(window.IsWholeOn(new(0, 0, 800, 600)), window.ToString());
        Assert.Equal(new(window.Frame.Left, window.Frame.Top), window.Area.Min);
        Assert.Equal(new(800 - window.Frame.Left - window.Frame.Right, 600 - window.Frame.Top - window.Frame.Bottom), window.Area.Size);
        Assert.True(size[0] >= WindowPicture.SmallestLayout.X && size[1] >= WindowPicture.SmallestLayout.Y, string.Join('x', size));
        await window.AssertShowsWholePicture(desktop);
    }

    static void Store(VirtualDesktop desktop, WindowPlace place)
    {
        var folder = Directory.CreateDirectory(Path.Combine(desktop.Home, DesktopApp.Title)).FullName;
        using var save = SaveFile.Open(Path.Combine(folder, new BackendSettings().SaveFileName), _ => { }, []);
        place.Store(save);
    }
}
