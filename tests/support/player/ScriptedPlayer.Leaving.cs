using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.testing;

// The shortest way from anywhere to the menu's start page.
public sealed partial class ScriptedPlayer
{
    const float SecondsToReturn = 180;

    // The start page takes clicks just before a hint opens on it.
    const float SecondsForMenuToSettle = 1.5f;

    /// <summary>Closes what is open, goes back from every page and gives up a running match.</summary>
    public void ReturnToMenu()
    {
        var deadline = Clock.Elapsed + SecondsToReturn;
        for (var lastAway = Clock.Elapsed; Clock.Elapsed < lastAway + SecondsForMenuToSettle; host.Step())
        {
            if (Clock.Elapsed > deadline)
                throw new TimeoutException($"No way to the menu from {Singleton.GameState}\n{Outlook()}");
            if (CanClick("quit", Screens.MenuUI.Node))
                continue;

            if (Clock.Elapsed >= _nextLook && !GoBack())
                GoOn();
            lastAway = Clock.Elapsed;
        }
    }

    bool GoBack()
    {
        _nextLook = Clock.Elapsed + SecondsBetweenLooks;

        // An unfolded dropdown covers every button, until a click beside its list.
        if (PointerEvents.ClickTargetAt(Vector2.One) is { } corner && corner.Find<VexaButton>() == null)
            host.Click(Vector2.One);
        return WayBack([.. ClickableButtons]) is { } button && TryClick(button);
    }

    static VexaButton? WayBack(VexaButton[] buttons) => Singleton.GameState switch
    {
        GameStateEnum.Running => Array.Find(buttons, button => button.ActionCommand == "pause"),
        GameStateEnum.GamePaused => Array.Find(buttons, button => button.ActionCommand == "quitToMenu"),
        _ => Array.Find(buttons, button => button.ActionCommand is "back" or "cancel" or "skipRateInStore" or "later"),
    };
}
