using com.norvane.games.veyrion;

namespace com.norvane.testing;

/// <summary>The clicks that lead through the developer scene of a development build.</summary>
public static class DeveloperVisit
{
    extension(GameSession game)
    {
        /// <summary>From the career's menu, by way of the settings.</summary>
        public void OpenDeveloperScene()
        {
            game.Player.Click("showSettings");
            game.Host.StepUntil(() => game.Player.CanClick("resetTutorial"));
            game.Host.MovePointer(Display.Size / 2);
            game.Host.TurnWheel(-20);
            game.Player.Click("developerScene");
            game.Host.StepUntil(() => game.Player.CanClick("range"));
        }

        /// <summary>From the developer scene's menu into the first wave.</summary>
        public void EnterRange()
        {
            game.Player.Click("range");
            game.Player.PlayUntil(() => game.State == GameController.GameStateEnum.Running);
        }

        public void PlayToDepot() => game.Player.PlayUntil(() => game.State == GameController.GameStateEnum.WaveClear);

        /// <summary>Waits for an attacker to come into view, and fires a beam at it.</summary>
        public Enemy FireBeam()
        {
            game.Host.StepUntil(() => game.Level.WaveController.ActiveEnemies.Any(IsInView));
            var attacker = game.Level.WaveController.ActiveEnemies.First(IsInView);
            game.Host.MovePointer(Camera.Main!.WorldToScreen(attacker.Transform.Position));
            game.Host.Strike(Key.MouseRight);
            return attacker;

            static bool IsInView(Enemy attacker) => attacker.Transform.Position.Y < Stage.HalfHeight / 4;
        }
    }
}
