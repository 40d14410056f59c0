using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>Each level in the thick of a wave that has all of its usual attackers.</summary>
sealed class LevelExhibits : IExhibitGroup
{
    const int Wave = 8;
    const float SecondsWatching = 6;
    const float SecondsShooting = 4;

    public IEnumerable<Exhibit> Exhibits => LevelPlaces.All.Select(place => new Exhibit($"level-{place.Index}", host =>
    {
        var game = new GameSession(host, SaveKind.Premium);
        game.StartLevel(place.Index);
        game.SkipToWave(Wave - 1);
        game.Level.Statistics.WavesDefeated = Wave - 1;
        game.SkipToWave(Wave);

        // The sky fills for a while before the player wakes up.
        host.StepSeconds(SecondsWatching);
        var end = Clock.Elapsed + SecondsShooting;
        game.Player.PlayUntil(() => Clock.Elapsed > end && game.Level.WaveController.HotAreas.Any(IsInFullBloom));
    })
    { HasText = false });

    static bool IsInFullBloom(WaveController.HotArea blast) => blast.Timer is > 0.3f and < 0.4f;
}
