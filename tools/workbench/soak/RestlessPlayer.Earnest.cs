using com.norvane.testing;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.workbench;

// The play that carries a run into the levels and to the screens behind them.
sealed partial class RestlessPlayer
{
    const float SecondsOfLongestPlay = 15;

    static readonly Skill[] Skills = [Skill.Idle, Skill.Regular, Skill.Expert, Skill.Expert];

    bool IsAtMenu => _game.Player.CanClick("start", _game.Screens.MenuUI.Node);

    bool IsInWave => _game.State == GameStateEnum.Running && _game.Controller.LiveTimeScale > 0;

    void PlayOn()
    {
        (_game.Player.Skill, _game.Player.TakesSecondChance) = (_dice.OneOf(Skills), _dice.Chance(0.5f));
        if (IsAtMenu)
        {
            var start = _game.Player.ClickableButtons.First(button => button.ActionCommand == "start");
            Host.Click(ScriptedPlayer.CentreOf(start.Node));
        }
        var end = Clock.Elapsed + _dice.Range(0, SecondsOfLongestPlay);
        _game.Player.PlayUntil(() => Clock.Elapsed > end || Host.HasQuit || IsAtMenu);
    }

    /// <summary>Ten minutes are too short to earn the late waves, and the screens that follow them.</summary>
    void SkipWaves()
    {
        for (var waves = _dice.Next(1, 4); waves > 0 && IsInWave; waves--)
        {
            var wave = _game.Level.CurrentWave;
            _game.EndWaveEarly();
            _game.Player.PlayUntil(() => _game.State == GameStateEnum.GameOver || (IsInWave && _game.Level.CurrentWave > wave));
        }
    }

    /// <summary>Wins or loses the wave, often in the very moment of a pause.</summary>
    void EndWave()
    {
        if (!IsInWave)
            return;

        if (_dice.Chance(0.3f))
            _game.Level.DevDestroyAllProperties();
        else
            _game.EndWaveEarly();
        if (_dice.Chance(0.5f))
            Host.Strike(Key.Escape);
        else
            Host.Step(2);
    }

    /// <summary>Stops just as the game turns to something else, where the next action can do the most harm.</summary>
    void PlayUpToTurn()
    {
        var (before, end) = (Phase(), Clock.Elapsed + _dice.Range(0, SecondsOfLongestWait));
        _game.Player.PlayUntil(() => Phase() != before || Clock.Elapsed > end || Host.HasQuit || IsAtMenu);

        (GameStateEnum, float, bool) Phase() => (_game.State, _game.Controller.LiveTimeScale, _game.Screens.FadeOutUI.IsFading);
    }
}
