namespace com.norvane.games.veyrion.tests;

/// <summary>The whole game in a wave that launches nothing and never ends, so that a test decides who attacks.</summary>
public abstract class QuietMatchTest : GameTest
{
    protected const float Never = 100_000;

    protected QuietMatchTest()
    {
        SetTable(Row(Dart, number: 1, delay: Never));
        Game.StartLevel();
    }

    protected SurvivalWaveController Waves => (SurvivalWaveController)Level.WaveController;
    protected IReadOnlyList<Enemy> Attackers => Waves.ActiveEnemies;

    protected static EnemyData Dart => Kind("missile_111");

    protected static EnemyData Kind(string id) => EnemyData.Find(id)!;

    protected static SurvivalWaveControllerData.EnemyDefinition Row(EnemyData kind, int number, float delay = 0, int wave = 1) =>
        new() { EnemyData = kind, Number = number, Delay = delay, Wave = wave, NumberIncrease = 0 };

    protected void SetTable(params SurvivalWaveControllerData.EnemyDefinition[] rows) =>
        Controller.Node.Get<SurvivalWaveLoader>().Data.LevelEnemies[0].Enemies = rows;

    /// <summary>Leaves the match and starts another with these rows.</summary>
    protected void Replay(params SurvivalWaveControllerData.EnemyDefinition[] rows)
    {
        Game.LeaveLevel();
        SetTable(rows);
        Game.StartLevel();
    }

    protected Enemy Launch(EnemyData kind, float x = 0, float y = 3)
    {
        Waves.DirectSpawn(kind, new(x, y, 0), Vector3.Zero);
        return Attackers[^1];
    }

    /// <summary>Launches an attacker and waits until its protection is over.</summary>
    protected Enemy LaunchExposed(EnemyData kind, float x = 0, float y = 3)
    {
        var enemy = Launch(kind, x, y);
        Host.StepSeconds(kind.SpawnInvincibility + 0.05f);
        return enemy;
    }

    /// <summary>Kills a vessel, and waits until its wreck lies on the ground.</summary>
    protected void BringDown(Enemy vessel)
    {
        Kill(vessel);
        Host.StepUntil(() => vessel.Position.Y <= -GameController.InnerPlayfieldExtension.Y);
    }

    protected void Kill(Enemy enemy)
    {
        enemy.Hit(enemy.HitPoints, scores: true, force: true);
        Host.Step();
    }

    protected void AwaitState(GameController.GameStateEnum state) => Host.StepUntil(() => Game.State == state);
}
