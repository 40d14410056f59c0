using System.Text.Json;
using com.norvane.desktop;
using com.norvane.games.veyrion;
using com.norvane.testing;
using com.norvane.platform;

namespace com.norvane.workbench;

/// <summary>The game as it is shipped, on a virtual desktop of its own with software GL.</summary>
sealed class PublishedGame : IDisposable
{
    const string Runtime = "linux-x64";

    readonly string _folder = Repository.PathOf($"publish/{Runtime}");
    readonly VirtualDesktop _desktop = new();

    public PublishedGame()
    {
        if (new PublishVerb().Run([Runtime]) != 0)
            throw new InvalidOperationException("The game could not be published");
    }

    /// <summary>Gives the game the save of a premium player who is past the consent question, with every level open.</summary>
    public void ResetSave()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_desktop.Home, DesktopApp.Title));
        Array.ForEach(folder.GetFiles(), file => file.Delete());
        using var save = SaveFile.Open(
            Path.Combine(folder.FullName, new BackendSettings().SaveFileName), _ => { }, OrvalithGame.SaveTables);
        using var host = new WindowlessHost(save: save) { Draws = false, Time = new() { Now = DateTimeOffset.UtcNow } };
        using var game = new GameSession(host, SaveKind.Premium);
    }

    /// <summary>Starts the game's executable, has a static method run in that process, and gives its result.</summary>
    /// <param name="recording">A wave file in place of the sound card. Without one the sound is mixed and dropped.</param>
    public T Run<T>(Func<T> method, string? recording = null)
    {
        var soundSettings = Path.Combine(_desktop.Home, "sound.conf");
        File.WriteAllText(soundSettings, recording == null
            ? "drivers=null"
            : $"drivers=wave\nsample-type=float32\nchannels=stereo\n[wave]\nfile={recording}");

        var game = _desktop.Start(Path.Combine(_folder, DesktopApp.Title), variables: new(StartupHook.VariablesFor(method.Method))
        {
            ["LIBGL_ALWAYS_SOFTWARE"] = "1",
            ["ALSOFT_CONF"] = soundSettings,
        });
        var troubles = game.StandardError.ReadToEndAsync();
        var answer = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        Console.Error.Write(troubles.Result);
        return game.ExitCode == 0
            ? JsonSerializer.Deserialize<T>(answer)!
            : throw new InvalidOperationException($"The game ended with exit code {game.ExitCode}");
    }

    public void Dispose() => _desktop.Dispose();
}
