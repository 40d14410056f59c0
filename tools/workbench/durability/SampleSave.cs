using com.norvane.games.veyrion;
using com.norvane.platform;
using com.norvane.testing;
using com.norvane.tools.essentials;

namespace com.norvane.workbench;

/// <summary>A save with something in every place, and the progress that the next start finds in it.</summary>
/// <param name="IsLinked">
/// The profile is reached through its platform account alone; a guest's is too, once the computer's user is signed in.
/// </param>
sealed record SampleSave(string Folder, bool SignsIn, Progress Progress, bool IsLinked)
{
    public const string SaveName = "save.db";

    public string Name => SignsIn ? "member" : "guest";

    public static SampleSave Play(string folder, bool signsIn)
    {
        var wire = new FaultyBackend();
        using (var run = new GameOnDisk(folder, SaveKind.Premium, prepare: Prepare))
        {
            var game = run.Game;
            (StoredItems.MusicVolume.Value, StoredItems.SoundVolume.Value) = (0.25f, 0.5f);
            (StoredItems.HighEffects.Value, StoredItems.EnvironmentEffects.Value) = (0, 0);
            StoredItems.SwipeSensitivity.Value = 0.6f;
            if (signsIn)
                SignIn(game);
            GameController.GameService.Rate(3);
            PlayMatch(game, level: 0, waves: 7);

            // What this match brings is still waiting for the backend when the game ends.
            wire.Fault = _ => BackendFault.Unreachable;
            GameController.GameService.Rate(4);
            PlayMatch(game, level: 1, waves: 11);
        }

        using var copy = new TemporaryFolder();
        File.Copy(Path.Combine(folder, SaveName), copy.PathOf(SaveName));
        using var next = new GameOnDisk(copy.Root);
        next.Game.ReachMenu();
        return new(folder, signsIn, Progress.Read(), GameController.PlayerProfile.WasAlreadyLinked);

        // Every host's calendar starts at the same moment, and this run must be over by then.
        void Prepare(WindowlessHost host)
        {
            host.Time.Now -= TimeSpan.FromMinutes(10);
            OutsideServices.ForThisGame(wire).Install();
        }
    }

    /// <summary>Puts a copy of the save into a folder, and gives its path.</summary>
    public string CopyTo(string folder)
    {
        var path = Path.Combine(folder, SaveName);
        File.Copy(Path.Combine(Folder, SaveName), path);
        return path;
    }

    static void SignIn(GameSession game)
    {
        // The computer's user may be signed in from the first start, and then this finds the link made already.
        var signIn = GameController.GameService.LoginGameService(() => throw new InvalidOperationException("A second profile"))
            .DiscardResult();
        game.Host.StepUntil(() => signIn.State != PromiseAction.StateEnum.Idle);
        if (signIn.Error is { } error)
            throw new InvalidOperationException($"The sample's player cannot sign in: {error.Message}");
    }

    static void PlayMatch(GameSession game, int level, int waves)
    {
        game.StartLevel(level);
        KestrixHelper.ConsumeEnergy(1);
        game.Level.Statistics.Score = 1000 * waves;
        game.ClearWave(waves, score: 1000 * waves);
        game.Player.PlayUntil(() => game.State == GameController.GameStateEnum.Running);
        game.LoseBase();
        game.ReachMenu();
    }
}
