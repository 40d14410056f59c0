using System.Text.Json.Serialization;
using com.norvane.games.veyrion;
using com.norvane.testing;
using com.norvane.tools.essentials;

namespace com.norvane.workbench;

/// <summary>Something bad that happens to the game's files, and what must hold afterwards.</summary>
[JsonDerivedType(typeof(Kills), nameof(Kills))]
[JsonDerivedType(typeof(DamagedValue), nameof(DamagedValue))]
[JsonDerivedType(typeof(CutSave), nameof(CutSave))]
[JsonDerivedType(typeof(FullDisk), nameof(FullDisk))]
[JsonDerivedType(typeof(BrokenSettings), nameof(BrokenSettings))]
[JsonDerivedType(typeof(Abroad), nameof(Abroad))]
[JsonDerivedType(typeof(Hostility), nameof(Hostility))]
[JsonDerivedType(typeof(FoundState), nameof(FoundState))]
abstract record Ordeal
{
    public abstract string Kind { get; }
    public abstract string Name { get; }

    /// <summary>Gives what did not hold.</summary>
    public string[] Undergo()
    {
        using var folder = new TemporaryFolder();
        List<string> misses = [];
        try
        {
            foreach (var miss in Misses(folder.Root))
                misses.Add(miss);
        }
        catch (Exception exception)
        {
            var cause = exception.GetBaseException();
            var place = cause.StackTrace?.Split('\n')
                .FirstOrDefault(line => line.Contains("com.norvane", StringComparison.Ordinal));
            misses.Add($"{cause.GetType().Name}: {cause.Message} {place?.Trim()}");
        }
        return [.. misses];
    }

    /// <param name="folder">Empty, to stand for the player's data folder.</param>
    protected abstract IEnumerable<string> Misses(string folder);

    /// <summary>Clicks on to the menu, and expects to read on the way, or there, which file the trouble is with.</summary>
    protected static IEnumerable<string> MissesOfTelling(GameOnDisk run, NoticeKind kind)
    {
        if (run.Notices.Find(notice => notice.Kind == kind).Path is not { } path)
            return [$"no notice {kind}"];

        run.Game.Player.PlayUntil(
            () => Scenes.All<TextWidget>().Any(widget => widget.Text.Contains(path, StringComparison.Ordinal)));
        return [];
    }

    /// <summary>From the menu: a level starts, its first wave counts, and the backend and the device agree again.</summary>
    protected static IEnumerable<string> MissesOfPlayingOn(GameSession game, bool mayStayOffline = false)
    {
        if (KestrixHelper.CurrentEnergy < 0 || KestrixHelper.CurrentEnergy > game.Controller.Globals.MaxEnergy)
            yield return $"the energy is {KestrixHelper.CurrentEnergy}";
        if (KestrixHelper.RemainingEnergyRegainTime > game.Controller.Globals.EnergyRegainCooldown)
            yield return $"the next energy comes in {KestrixHelper.RemainingEnergyRegainTime} minutes";

        game.StartLevel();
        var waves = Math.Clamp(KestrixHelper.GetLevelMaxWave(0), 0, short.MaxValue) + 1;
        game.ClearWave(waves, score: 100);
        var refresh = GameController.GameService.RefreshRemoteData();
        game.Host.StepUntil(() => refresh.State != PromiseAction.StateEnum.Idle);
        if (refresh.Error is { } error && !mayStayOffline)
            yield return $"the refresh fails: {error.Message}";
        if (KestrixHelper.GetLevelMaxWave(0) < waves)
            yield return "a new best wave does not count";
    }
}
