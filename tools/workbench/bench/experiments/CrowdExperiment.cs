using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>
/// Whether the logic's time for each attacker holds as the crowd grows: missiles and bombs fall, and are shot at, without
/// a window. The figure is a slope over a sweep of crowds, so that it means the same on a fast machine as on a slow one.
/// </summary>
sealed class CrowdExperiment : IExperiment
{
    static readonly int[] Crowds = [1000, 2000, 4000, 8000];

    // Each round times every crowd once, so that a spell of load elsewhere falls on all of them alike.
    const int Rounds = 9;
    const int FramesOfRound = 30;
    const int FramesBetweenShots = 8;

    // Linear: an attacker of the largest crowd costs at most this much more than one of the smallest.
    const double MostSlope = 1.25;

    public string Name => "crowd";

    public Figure[] Measure(PublishedGame game) => game.Run(Sweep);

    static Figure[] Sweep()
    {
        using var game = new GameSession();
        game.StartLevel();

        // A spawner that is never due keeps the wave open while the sky is empty.
        game.Level.WaveController.MultiSpawn(new() { Delay = float.MaxValue });
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => Crowds.Select(crowd => MicrosecondsEach(game, crowd)).ToArray())
            .ToList();
        var (smallest, largest) = (Crowds[0], Crowds[^1]);
        double[] slopes = [.. rounds.Select(round => round[^1] / round[0])];
        return
        [
            new($"logic time for each attacker with {largest} / with {smallest}", slopes.Median(), MostSlope,
                Detail: $"median of {Rounds} rounds, {slopes.Min():0.00} to {slopes.Max():0.00}"),
            .. Crowds.Select((crowd, index) => Shown(crowd, [.. rounds.Select(round => round[index])])),
        ];

        static Figure Shown(int crowd, double[] times) => Figure.Shown(
            $"logic time for each attacker with {crowd}", times.Median(), "µs",
            $"median of {Rounds} rounds, {times.Min():0.00} to {times.Max():0.00}");
    }

    /// <summary>
    /// The processor's microseconds for each attacker in a frame. Those that are shot down are replaced between the frames.
    /// The frame in which the crowd is filled is not timed: beyond what the pools keep its attackers are new, and their
    /// first frame is their making, not their play.
    /// </summary>
    static double MicrosecondsEach(GameSession game, int attackers)
    {
        var (waves, sky) = (game.Level.WaveController, GameController.InnerPlayfieldExtension);
        EnemyData[] kinds = [.. Resources.InFolder<EnemyData>(waves.Globals.EnemiesResourcesFolder).Where(IsPlain)];
        var clock = new ThreadClock();
        for (var frame = -1; frame < FramesOfRound; frame++)
        {
            while (waves.ActiveEnemies.Count < attackers)
                waves.DirectSpawn(kinds[RandomSource.Range(0, kinds.Length)], PointInSky(), Vector3.Zero);
            if (frame < 0)
            {
                game.Host.Step();
                continue;
            }

            if (frame % FramesBetweenShots == 0)
                game.Level.Fire(PointInSky());
            clock.Start();
            game.Host.Step();
            clock.Stop();
        }
        while (waves.ActiveEnemies is [.., var last])
            last.DestroySilent();
        game.Host.Step();
        return clock.Elapsed.TotalMicroseconds / FramesOfRound / attackers;

        Vector3 PointInSky() => new(RandomSource.Range(-sky.X, sky.X), RandomSource.Range(sky.Y / 2, sky.Y), 0);
    }

    // Whatever releases others would change the count.
    static bool IsPlain(EnemyData kind) => kind.Type != EnemyData.EnemyTypeEnum.Vessel && kind.Spawns.Length == 0;
}
