using com.norvane.testing;
using com.norvane.tools.toolkit;

namespace com.norvane.workbench;

/// <summary>Plays on in earnest for a while, and then does anything that a mouse, a keyboard and a window allow.</summary>
sealed partial class RestlessPlayer
{
    const float SecondsOfLongestWait = 8;
    const int MinutesOfLongestBreak = 120;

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

    /// <summary>Takes one action, and tells which kind.</summary>
    public string Act()
    {
        var (name, take) = Host.HasQuit ? ("restart", Restart) : _dice.OneOf(_lots);
        _trace($"> {name}");
        take();
        return name;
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
