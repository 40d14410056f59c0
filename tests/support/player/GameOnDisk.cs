using com.norvane.games.veyrion;
using com.norvane.platform;

namespace com.norvane.testing;

/// <summary>One run of the game on the save and the settings in a folder, opened as the desktop opens them.</summary>
public sealed class GameOnDisk : IDisposable
{
    readonly SaveFile _save;
    readonly WindowlessHost _host;

    /// <param name="kind">What the session makes of the save first. By default it plays the save as it is.</param>
    /// <param name="prepare">Sets the host up before the game starts.</param>
    public GameOnDisk(string folder, SaveKind kind = SaveKind.Fresh, int seed = 1, Action<WindowlessHost>? prepare = null)
    {
        var settings = EndpointSettings.Load(Path.Combine(folder, "settings.json"), Notices.Add);
        _save = SaveFile.Open(Path.Combine(folder, BackendSettings.Of(settings).SaveFileName), notice =>
        {
            Notices.Add(notice);
            _host?.Notices.Enqueue(notice);
        }, OrvalithGame.SaveTables, OrvalithGame.SaveIdentity);
        _host = new(seed, _save) { Settings = settings, Draws = false };
        Notices.ForEach(_host.Notices.Enqueue);
        try
        {
            prepare?.Invoke(_host);
            Game = new(_host, kind);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameSession Game { get; }

    /// <summary>Whether what the game writes outlives the run.</summary>
    public bool IsOnDisk => _save.IsOnDisk;

    /// <summary>All the trouble with files that the game was given to tell the player about.</summary>
    public List<Notice> Notices { get; } = [];

    public void Dispose()
    {
        using (_save)
            _host.Dispose();
    }
}
