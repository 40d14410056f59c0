using System.Diagnostics;
using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>How the logic's time grows with the attackers: missiles and bombs fall, and are shot at, without a window.</summary>
sealed class CrowdExperiment : IExperiment
{
    const int Few = 200;
    const int Many = 2000;
    const int Rounds = 15;
    const int FramesOfRound = 30;
    const int FramesBetweenShots = 8;

    public string Name => "crowd";

    public Figure[] Measure(PublishedGame game) => [game.Run(Compare)];

    static Figure Compare()
    {
        using var game = new GameSession();
        game.StartLevel();

        // A spawner that is never due keeps the wave open while the sky is empty.
        game.Level.WaveController.MultiSpawn(new() { Delay = float.MaxValue });
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Few: TimeFrame(game, Few), Many: TimeFrame(game, Many))).ToList();
        return new($"logic time with {Many} attackers / with {Few}", rounds.Select(round => round.Many / round.Few).Median(), 11,
            Detail: $"median of {Rounds}: {rounds.Select(round => round.Many).Median():0.00} ms "
                + $"and {rounds.Select(round => round.Few).Median():0.00} ms a frame");
    }

    /// <summary>The mean milliseconds of a frame. Those that are shot down are replaced between the frames.</summary>
    static double TimeFrame(GameSession game, int attackers)
    {
        var (waves, sky) = (game.Level.WaveController, GameController.InnerPlayfieldExtension);
        EnemyData[] kinds = [.. Resources.InFolder<EnemyData>(waves.Globals.EnemiesResourcesFolder).Where(IsPlain)];
        var clock = new Stopwatch();
        for (var frame = 0; frame < FramesOfRound; frame++)
        {
            while (waves.ActiveEnemies.Count < attackers)
                waves.DirectSpawn(kinds[RandomSource.Range(0, kinds.Length)], PointInSky(), Vector3.Zero);
            if (frame % FramesBetweenShots == 0)
                game.Level.Fire(PointInSky());
            clock.Start();
            game.Host.Step();
            clock.Stop();
        }
        while (waves.ActiveEnemies is [.., var last])
            last.DestroySilent();
        game.Host.Step();
        return clock.Elapsed.TotalMilliseconds / FramesOfRound;

        Vector3 PointInSky() => new(RandomSource.Range(-sky.X, sky.X), RandomSource.Range(sky.Y / 2, sky.Y), 0);
    }

    // Whatever releases others would change the count.
    static bool IsPlain(EnemyData kind) => kind.Type != EnemyData.EnemyTypeEnum.Vessel && kind.Spawns.Length == 0;
}
