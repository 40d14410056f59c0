/*
 * Takes at most one action a frame: a shot while the wave runs, otherwise a press of the next
 * button once _nextButton has passed. Clearing the wave sets _hasWon, which ends the shooting and
 * widens NextButton's choice to the buttons that lead on and out.
 */
using System.Diagnostics;
using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.desktop.tests;

/// <summary>
/// Plays from the menu through one wave and quits, by moving the X server's mouse. The frame waits for each click to be
/// made, so a busy machine slows the game down but does not spoil the aim.
/// </summary>
sealed class MouseHand : Component
{
    const float SecondsBetweenButtons = 0.5f;
    const float Patience = 20;

    readonly Marksman _marksman = new(seed: 1);
    double _nextButton;
    bool _hasWon;

    protected override void FrameHook()
    {
        if (Singleton.GameState == GameStateEnum.WaveClear && !_hasWon)
        {
            _hasWon = true;
            Console.WriteLine($"cleared a wave {(Singleton.Level.Score > 0 ? "with" : "without")} kills");
        }

        if (Singleton.GameState == GameStateEnum.Running && !_hasWon)
        {
            // Kept at the present while shooting, so the patience for a button counts from the end
            // of play.
            _nextButton = Clock.Elapsed;
            if (_marksman.NextShot(Skill.Expert) is { } target)
                Click(Camera.Main!.WorldToScreen(target));
        }
        else if (Clock.Elapsed >= _nextButton && NextButton() is { } button)
        {
            _nextButton = Clock.Elapsed + SecondsBetweenButtons;
            Click(ScriptedPlayer.CentreOf(button.Node));
        }
        else if (Clock.Elapsed > _nextButton + Patience)
        {
            // RealWindowTests compares the whole output, so this line fails its test.
            Console.WriteLine($"found no way forward in {Singleton.GameState}");
            App.Quit();
        }
    }

    static void Click(Vector2 point)
    {
        // The game counts Y from the bottom and the X server from the top: in a height of 720, 100
        // becomes 620.
        var (x, y) = ((int)point.X, (int)(Display.Height - point.Y));
        using var mouse = Process.Start("xdotool", FormattableString.Invariant($"mousemove {x} {y} mousedown 1 mouseup 1"));
        mouse.WaitForExit();
    }

    VexaButton? NextButton()
    {
        var inReach = Scenes.All<VexaButton>().Where(button => ScriptedPlayer.ObstacleTo(button) == null).ToList();
        string[] commands = _hasWon
            ? ["ok", "confirm", "quit", "quitToMenu", "pause", "nextWave", "continue", "close", "back", "start"]
            : ["start"];
        // The order of the commands decides, not the order in the scene; a toggle that is not down
        // is the last resort.
        return commands.SelectMany(command => inReach.Where(button => button.ActionCommand == command)).FirstOrDefault()
            ?? inReach.Find(button => button.Node.FindAbove<VexaToggleButton>() is { IsDown: false });
    }
}
