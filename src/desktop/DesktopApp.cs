using System.Runtime;
using Microsoft.Xna.Framework.Graphics;

namespace com.norvane.desktop;

/// <summary>Runs a game in a window, from the first look at the machine to the exit code.</summary>
public static class DesktopApp
{
    public const string Title = "Orvalith";

    const int Failed = 1;
    const int StartUpBytes = 24 << 20;
    const string StartUpProfile = "start-up.profile";

    /// <param name="startGame">Sets the first scene up, once the engine runs.</param>
    public static int Run(Action startGame, IFramePacer? pacer = null)
    {
        using var signals = new TerminationSignals();
        NativeHeap.KeepSmall();
        HurryStartUp();
        if (!Sdl.OpenDisplay())
        {
            Console.Error.WriteLine($"{Title} found no display to open its window on.");
            return Failed;
        }

        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Fail(CrashReport.Write((Exception)crash.ExceptionObject));
        try
        {
            return Play(startGame, pacer ?? new FramePacer()) is { } failure ? Fail(failure) : 0;
        }
        catch (SaveInUseException)
        {
            return Fail($"{Title} is already running on this save. Close the other window first.");
        }
        catch (NoSuitableGraphicsDeviceException error)
        {
            return Fail($"{Title} needs a graphics driver with OpenGL 3. {error.InnerException?.Message}");
        }
        catch (Exception exception)
        {
            return Fail(CrashReport.Write(exception));
        }
    }

    /// <returns>The failure that the game quit with, if any.</returns>
    static string? Play(Action startGame, IFramePacer pacer)
    {
        using var log = new LogFile();
        Folders.CreateData(Folders.Data);
        using var host = new DesktopHost();

        // Only now is it sure that no other copy is writing the same files: a copy that is refused leaves them all alone.
        Folders.KeepDataToOwner(Folders.Data);
        Folders.KeepReportsToOwner(Folders.Data);

        // A folder that the player made read-only is only read: the save tells them so, and the log goes to the terminal alone.
        if (Folders.IsWritable(Folders.Data))
        {
            log.Open(Path.Combine(Folders.Data, "orvalith.log"));
            CompileAhead(Folders.Data);
        }
        else
        {
            log.KeepToTerminal();
        }

        // Read before the start-up uses the save on its own thread, which lays the first frame out at the window's size.
        var displays = Sdl.Displays();
        var place = WindowPlace.Read(host.Save, displays);
        var opening = place.OpeningBounds(displays);
        host.ScreenSize = WindowPicture.Of(new((int)opening.Width, (int)opening.Height)).Layout;

        // Building and waking the scene takes as long as opening the window, and needs nothing of it.
        var starting = Task.Factory.StartNew(() =>
        {
            Engine.Start(host);
            startGame();
            Engine.Step(0);
        }, TaskCreationOptions.LongRunning);
        using var window = new GameLoop(host, starting, pacer, place, opening);
        window.Run();
        return host.Failure;
    }

    // Most of what the start-up makes stays, so collections would find little. They begin when this much is used up.
    static void HurryStartUp() => GC.TryStartNoGCRegion(StartUpBytes);

    /// <summary>
    /// The runtime notes what a start compiles, and the next start compiles that ahead on another core. It writes its notes
    /// through whatever stands at their name, and keeps the mode of a file that is there: so the file is made the player's
    /// before the runtime hears of it.
    /// </summary>
    static void CompileAhead(string folder)
    {
        var profile = Path.Combine(folder, StartUpProfile);
        if (PlainFile.Fault(profile) is { } fault)
        {
            Log.Warning($"{profile} {fault}, so this start compiles nothing ahead.");
            return;
        }
        try
        {
            if (File.Exists(profile))
                Folders.KeepToOwner(profile);
            else
                Folders.CreateForOwner(profile).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The save reports a folder that cannot be written, and without notes this start is merely slower.
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(StartUpProfile);
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);

        // Someone who started the game from an icon has no terminal to read; on a bare X server nobody would close the box.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") != null)
            Sdl.ShowError(Title, message);
        return Failed;
    }
}
