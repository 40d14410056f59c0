using System.Globalization;
using com.norvane.games.veyrion;
using com.norvane.tools.essentials;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.testing;

/// <summary>
/// A first session against hostile services: the rankings, a match to the first star, a rating, a short match and a second
/// start. Then the services mend their ways, and after the next refresh the backend must hold all that the player earned.
/// </summary>
/// <param name="game">A game that has just been started on a fresh save, with the settings of the services.</param>
/// <param name="watch">The hands that the game's player acts through.</param>
/// <param name="note">Hears each step as it is reached, with a name that a picture of the screen may take.</param>
public sealed class HostileSession(GameSession game, HostileServices services, ScreenWatch watch, Action<string> note)
{
    const float SecondsOnRankings = 5;
    const float SecondsForRefresh = 120;
    const string Rating = "4";

    readonly List<string> _misses = [];
    readonly Dictionary<string, long> _earned = [];

    ScriptedPlayer Player => game.Player;

    /// <summary>
    /// Plays the session without a window, on the settings and the save in an empty folder, with frames paced to the loopback
    /// backend. Gives what did not hold, and what the game logged.
    /// </summary>
    public static (List<string> Misses, List<LogEntry> Logged) PlayWithoutWindow(HostileServices services, Action<string> note)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("settings.json"), services.SettingsJson);
        using var run = new GameOnDisk(folder.Root, prepare: host =>
        {
            services.Connect();
            host.OnStepped += services.AwaitWire;
        });
        var watch = new ScreenWatch(run.Game.Host, drawsItself: true);
        var misses = new HostileSession(new(new ScriptedPlayer(watch)), services, watch, note).Play();
        return (misses, run.Game.Host.LogEntries);
    }

    /// <summary>Plays the session, and gives what did not hold.</summary>
    public List<string> Play()
    {
        try
        {
            PlayOn();
            Tally();
            _misses.AddRange(MissesAfterMending(_earned));
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            _misses.Add($"the game is not playable in {ScreenWatch.WhereNow()}: {exception.Message}");
        }
        watch.Finish();
        _misses.AddRange(watch.Faults.Select(fault => $"the game caught {fault}"));
        _misses.AddRange(watch.Blanks.Select(blank => $"the screen shows {blank}"));
        return _misses;
    }

    void PlayOn()
    {
        game.Controller.OnGameStateChanged.Add(_ => Tally());
        game.ReachMenu();
        note("menu");

        // The start page greets a new player with a hint, soon after it shows.
        Player.ReturnToMenu();
        Player.Click("showRankingsView");
        var shown = Clock.Elapsed;
        Player.PlayUntil(() => Clock.Elapsed > shown + SecondsOnRankings);
        note("rankings");
        Player.ReturnToMenu();

        game.StartLevel();
        note("wave");
        var firstStar = game.Level.StartData.NeededWaveDefeated;
        Player.PlayUntil(
            () => game.Level.Statistics.WavesDefeated >= firstStar || game.State == GameStateEnum.GameOver,
            withinSeconds: 300 * firstStar);
        if (game.State == GameStateEnum.GameOver)
        {
            // The shipped tables see a practised player through to the first star.
            _misses.Add($"the first match is lost after {game.Level.Statistics.WavesDefeated} waves, before its first star");
        }
        else
        {
            Player.PlayUntil(() => game.State == GameStateEnum.Running && !HintPopupUI.HintOpen);
            note("last wave");

            // The base falls at once, as if the player had stopped shooting.
            game.Level.DevDestroyAllProperties();
            Player.PlayUntil(() => game.State == GameStateEnum.GameOver);
        }
        note("results");
        Player.ReturnToMenu();
        note("menu after the match");

        // A first session is too young to be asked for a rating, so the player gives one from the menu's information.
        Player.Click("showInfoPopup");
        Player.Click("rate");
        Player.PlayUntil(() => Player.CanClick(Rating));
        note("rating");
        Player.Click(Rating);
        Player.ReturnToMenu();

        game.StartLevel();
        Player.PlayUntil(
            () => game.Level.CurrentWave > 1 && game.State == GameStateEnum.Running && !HintPopupUI.HintOpen,
            withinSeconds: 300);
        game.LeaveLevel();
        note("menu after the second match");

        // The next start finds the tables that were kept, and a spreadsheet service that throttles, cuts off and hangs.
        var before = game.Controller;
        Engine.Restart(() =>
        {
            services.Connect();
            OrvalithGame.Start();
        });
        Player.PlayUntil(() => GameController.Singleton != before);
        game.Controller.OnGameStateChanged.Add(_ => Tally());
        game.ReachMenu();
        note("menu after a restart");
    }

    /// <summary>Adds what the device holds now to what it has held, and notes whatever it has lost since.</summary>
    void Tally()
    {
        if (LeaderboardService is null || PlayerData is null)
            return;
        foreach (var (name, value) in Earned())
        {
            var before = _earned.GetValueOrDefault(name);
            if (value < before)
                _misses.Add(string.Create(CultureInfo.InvariantCulture, $"{name} fell from {before} to {value} on the device"));
            _earned[name] = Math.Max(before, value);
        }
    }

    /// <summary>What the device holds, under the names of <see cref="HostileServices.HeldFor"/>.</summary>
    static Dictionary<string, long> Earned()
    {
        var earned = LeaderboardService.LeaderboardsData.ToDictionary()
            .ToDictionary(score => $"score/{score.Key}", score => (long)score.Value);
        foreach (var (id, level) in PlayerData.AchievementLevels.Where(level => level.Value > 0))
            earned[$"achievement/{id}"] = level;
        if (PlayerData.Rating > 0)
            earned["rating"] = PlayerData.Rating;
        return earned;
    }

    IEnumerable<string> MissesAfterMending(Dictionary<string, long> earned)
    {
        if (!earned.ContainsKey("rating"))
            yield return "no rating was given";
        if (!earned.Keys.Any(key => key.StartsWith("achievement/", StringComparison.Ordinal)))
            yield return "no achievement was earned";

        services.Mend();
        var refresh = GameService.RefreshRemoteData();
        Player.PlayUntil(() => refresh.State != PromiseAction.StateEnum.Idle, withinSeconds: SecondsForRefresh);
        note("after the good refresh");
        if (refresh.Error is { } error)
            yield return $"the good refresh fails: {error.Message}";

        var account = GameService.GetPlayFabId();
        var held = services.HeldFor(account);
        foreach (var (name, value) in earned)
        {
            // A best and a level never go down, and a total that was sent again may count twice.
            var onBackend = held.GetValueOrDefault(name, -1);
            if (onBackend < value || (name == "rating" && onBackend != value))
                yield return string.Create(CultureInfo.InvariantCulture, $"{name} is {value}, on the backend {onBackend}");
        }
    }
}
