/*
 * Sets up the shared ground for the service tests and gives them shortcuts to the service, the
 * player data and the globals. The constructor installs the outside services, sounds and sheets
 * before it builds the nodes, then steps the host once and waits for Service.Init. Tests therefore
 * start with the start-up already finished.
 */
namespace com.norvane.games.veyrion.tests;

/// <summary>The scene's online half on the local services, logged in, with a game controller that never starts.</summary>
public abstract class ServicesTest : EngineTest
{
    /// <param name="career">Changes the shipped levels, as an edit of the career would.</param>
    protected ServicesTest(Func<LevelStartData[], LevelStartData[]>? career = null)
    {
        Host.Draws = false;
        OutsideServices.ForThisGame(Wire).Install();
        Sounds.Install();
        ShippedSheets.Register();
        var levels = Tuning.Globals.LevelStartDatas = career?.Invoke(Career.Levels) ?? Career.Levels;
        Scenes.Active.AddAll(
            new Node("Texts", new GSheetsConnector(), new GSheetsLocalizationManager
            {
                GSheetsConfig = ShippedSheets.Config(ShippedSheets.Texts),
            }),
            new Node("Game", new GameController { Globals = Tuning.Globals, Enabled = false }),
            OnlineScene.Build(levels));
        Host.Step();
        Await(Service.Init());
    }

    /// <summary>
    /// The initialiser runs before the constructor body, which hands this object to the outside
    /// services.
    /// </summary>
    protected FaultyBackend Wire { get; } = new();

    protected static KestrixGameService Service => KestrixHelper.GameService;
    protected static KestrixPlayerData Player => KestrixHelper.PlayerData;
    protected static GlobalsData Globals => GlobalsData.Get();

    /// <summary>
    /// Returns as soon as the promise is settled, whether it succeeded or failed, so a failure does
    /// not stop the test here.
    /// </summary>
    protected void Await(PromiseAction promise) => Host.StepUntil(() => promise.State != PromiseAction.StateEnum.Idle);

    protected void PassMinutes(double minutes) => Host.Time.Now += TimeSpan.FromMinutes(minutes);

    /// <summary>
    /// Submits a match without waiting for the backend, and returns it so that a test can ask for
    /// its achievements.
    /// </summary>
    protected static Level.MatchStatistics Finish(int level, int waves, int score = 0)
    {
        var match = new Level.MatchStatistics
        {
            StartData = Globals.LevelStartDatas[level],
            PlayerIds = Service.PlayerIds,
            WavesDefeated = waves,
            Score = score,
        };
        Service.SubmitScores(match, score);
        return match;
    }

    /// <summary>
    /// Stars count from 1, so passing 0 or more stars than there are goals throws.
    /// </summary>
    protected static int WavesFor(int level, int stars) => Globals.LevelStartDatas[level].NeededWaveForStars[stars - 1];
}
