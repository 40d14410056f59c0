using com.norvane.games.veyrion;
using com.norvane.testing;
using com.norvane.tools.toolkit;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.workbench;

/// <summary>Plays on in earnest for a while, and then does anything that a mouse, a keyboard and a window allow.</summary>
sealed partial class RestlessPlayer
{
    const float SecondsOfLongestPlay = 15;
    const float SecondsOfLongestWait = 8;
    const int MinutesOfLongestBreak = 120;

    static readonly Skill[] Skills = [Skill.Idle, Skill.Regular, Skill.Expert, Skill.Expert];

    /// <summary>How much of a run is earnest play: some stay among the menus, others get far into a level.</summary>
    static readonly int[] Earnestness = [5, 20, 60];

    readonly GameSession _game;
    readonly Surroundings _surroundings;
    readonly Random _dice;
    readonly Action<string> _trace;
    readonly (string Name, Action Take)[] _lots;

    public RestlessPlayer(GameSession game, Surroundings surroundings, Random dice, Action<string> trace)
    {
        (_game, _surroundings, _dice, _trace) = (game, surroundings, dice, trace);
        var earnestness = dice.OneOf(Earnestness);
        (string Name, int Weight, Action Take)[] actions =
        [
            ("play", earnestness, PlayOn),
            ("skip waves", earnestness / 5, SkipWaves),
            ("play up to a turn", 25, PlayUpToTurn),
            ("end the wave", 8, EndWave),
            ("wait", 60, Wait),
            ("click a control", 150, () => Host.Click(PointOnControl())),
            ("click anywhere", 30, () => Host.Click(AnyPoint())),
            ("double click", 60, DoubleClick),
            ("hurried clicks", 30, ClickInAHurry),
            ("drag", 25, Drag),
            ("swipe", 20, () => _game.Player.SwipeUp()),
            ("hold", 15, HoldThroughInterruption),
            ("wheel", 8, TurnWheel),
            ("type", 8, Type),
            ("Escape", 30, () => Host.Strike(Key.Escape)),
            ("focus change", 15, LoseFocus),
            ("resize", 8, Resize),
            ("language change", 5, ChangeLanguage),
            ("restart", 1, Restart),
        ];
        _lots = [.. actions.SelectMany(action => Enumerable.Repeat((action.Name, action.Take), action.Weight))];
    }

    WindowlessHost Host => _game.Host;

    bool IsAtMenu => _game.Player.CanClick("start", _game.Screens.MenuUI.Node);

    bool IsInWave => _game.State == GameStateEnum.Running && _game.Controller.LiveTimeScale > 0;

    /// <summary>Takes one action, and tells which kind.</summary>
    public string Act()
    {
        var (name, take) = Host.HasQuit ? ("restart", Restart) : _dice.OneOf(_lots);
        _trace($"> {name}");
        take();
        return name;
    }

    void PlayOn()
    {
        (_game.Player.Skill, _game.Player.TakesSecondChance) = (_dice.OneOf(Skills), _dice.Chance(0.5f));
        if (IsAtMenu)
            Host.Click(ScriptedPlayer.CentreOf(_game.Player.ClickableButtons.First(button => button.ActionCommand == "start").Node));
        var end = Clock.Elapsed + _dice.Range(0, SecondsOfLongestPlay);
        _game.Player.PlayUntil(() => Clock.Elapsed > end || Host.HasQuit || IsAtMenu);
    }

    /// <summary>Ten minutes are too short to earn the late waves, and the screens that follow them.</summary>
    void SkipWaves()
    {
        for (var waves = _dice.Next(1, 4); waves > 0 && IsInWave; waves--)
        {
            var wave = _game.Level.CurrentWave;
            ClearWave();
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
            ClearWave();
        if (_dice.Chance(0.5f))
            Host.Strike(Key.Escape);
        else
            Host.Step(2);
    }

    void ClearWave()
    {
        // The developer's command does not count a wave that it ends early.
        _game.Level.Statistics.WavesDefeated = _game.Level.CurrentWave;
        _game.Level.WaveController.DevClearWave();
    }

    /// <summary>Stops in the frame in which the game turns to something else, where the next action can do the most harm.</summary>
    void PlayUpToTurn()
    {
        var (before, end) = (Phase(), Clock.Elapsed + _dice.Range(0, SecondsOfLongestWait));
        _game.Player.PlayUntil(() => Phase() != before || Clock.Elapsed > end || Host.HasQuit || IsAtMenu);

        (GameStateEnum, float, bool) Phase() => (_game.State, _game.Controller.LiveTimeScale, _game.Screens.FadeOutUI.IsFading);
    }

    void Wait() => WaitUpTo(_dice.Chance(0.05f) ? SecondsOfLongestWait : 1);

    /// <summary>By the clock and not by a count of frames, whose length changes meanwhile.</summary>
    void WaitUpTo(float seconds)
    {
        var end = Clock.Elapsed + _dice.Range(0, seconds);
        Host.StepUntil(() => Clock.Elapsed >= end);
    }

    void LoseFocus()
    {
        Host.SetInBackground(true);
        Host.Step(_dice.Next(4));
        TakeBreak();
        if (_dice.Chance(0.2f))
            Resize();

        // A window often gets its focus back from a click.
        Input.Report(new InputEvent.BackgroundChanged(false));
        if (_dice.Chance(0.5f))
            Host.Click(PointOnControl());
        else
            Host.Step(2);
    }

    void Resize()
    {
        _trace($"  to {_surroundings.Resize()}");
        Host.Step();
    }

    void ChangeLanguage()
    {
        if (LocalizationManager.Singleton.GetAvailableLanguages() is [_, ..] languages)
            LocalizationManager.Singleton.SetLanguage(_dice.OneOf(languages));
    }

    /// <summary>Now and then the calendar moves on, so that energy returns and advertisements fall due.</summary>
    void TakeBreak() => Host.Time.Now += TimeSpan.FromMinutes(_dice.Chance(0.1f) ? _dice.Next(MinutesOfLongestBreak) : 0);

    void Restart()
    {
        if (Host.QuitFailure is { } failure)
            throw new InvalidOperationException($"The game gave up: {failure}");

        TakeBreak();
        _game.Restart();
        Host.Step();
    }
}
