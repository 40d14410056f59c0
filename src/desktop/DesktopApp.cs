using System.Runtime;
using Microsoft.Xna.Framework.Graphics;

namespace com.norvane.desktop;

/// <summary>Runs a game in a window, from the first look at the machine to the exit code.</summary>
public static class DesktopApp
{
    public const string Title = "Orvalith";

    const int Failed = 1;
    const int StartUpBytes = 24 << 20;

    /// <param name="startGame">Sets the first scene up, once the engine runs.</param>
    public static int Run(Action startGame, IFramePacer? pacer = null)
    {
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
        Folders.PrepareData(Folders.Data);
        using var host = new DesktopHost();

        // Only now is it sure that no other copy is writing the same log.
        log.Open(Path.Combine(Folders.Data, "orvalith.log"));

        // Read before the start-up uses the save on its own thread, which lays the first frame out at the window's size.
        var displays = Sdl.Displays();
        var place = WindowPlace.Read(host.Save, displays);
        var opening = place.OpeningBounds(displays);
        host.ScreenSize = new((int)opening.Width, (int)opening.Height);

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

    static void HurryStartUp()
    {
        // The runtime notes what a start compiles, and the next start compiles that ahead on another core.
        ProfileOptimization.SetProfileRoot(Folders.Data);
        ProfileOptimization.StartProfile("start-up.profile");

        // Most of what the start-up makes stays, so collections would find little. They begin when this much is used up.
        GC.TryStartNoGCRegion(StartUpBytes);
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
