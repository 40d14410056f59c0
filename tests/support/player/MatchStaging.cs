using com.norvane.tools.essentials;
using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.testing;

/// <summary>Short cuts to the end of a wave or of a match, for looking at the screens that follow.</summary>
public static class MatchStaging
{
    extension(GameSession game)
    {
        /// <summary>Ends the running wave and counts it, which the developer's command alone does not.</summary>
        public void EndWaveEarly()
        {
            game.Level.Statistics.WavesDefeated = game.Level.CurrentWave;
            game.Level.WaveController.DevClearWave();
        }

        /// <summary>Ends the running wave as if it had been that one of the match, and had brought that score.</summary>
        public void ClearWave(int wave = 1, int score = 0)
        {
            Func<PromiseAction> pretend = () => PromiseAction.Wrap(() =>
            {
                game.Level.Statistics.WavesDefeated = wave;
                game.Level.WaveScore = score;
            });
            game.Level.OnWaveClear.Add(pretend);
            game.Level.WaveController.DevClearWave();
            game.Host.StepUntil(() => game.State == GameStateEnum.WaveClear);
            game.Level.OnWaveClear.Remove(pretend);
        }

        /// <summary>Destroys every building, and waits for the second chance or the results.</summary>
        public void LoseBase()
        {
            game.Level.DevDestroyAllProperties();
            game.Host.StepUntil(() => game.Screens.SecondChanceUI.Node.Active || game.State == GameStateEnum.GameOver);
        }

        /// <summary>Takes the way forward until a screen is open and one of its buttons is in reach.</summary>
        public T GoOnTo<T>(T screen) where T : Component
        {
            game.Player.PlayUntil(() => screen.Node.ActiveInHierarchy, withinSeconds: 30);
            game.Host.StepUntil(() => screen.Node.AllBelow<VexaButton>().Any(game.Player.CanClick));
            return screen;
        }

        /// <summary>Takes the stock of every ability, as if each had been used.</summary>
        public void UseUpAbilities()
        {
            foreach (var ability in game.Level.AvailableSpecialAbilities.Keys.ToArray())
                game.Level.AddSpecialAbility(ability, 0);
        }
    }
}
