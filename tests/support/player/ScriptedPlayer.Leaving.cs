using com.norvane.games.veyrion;
using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.testing;

// The shortest way from anywhere to the menu's start page.
public sealed partial class ScriptedPlayer
{
    const float SecondsToReturn = 180;

    /// <summary>Closes what is open, goes back from every page and gives up a running match.</summary>
    public void ReturnToMenu()
    {
        // A screen that is about to change still takes clicks, so the menu has to be there at two looks.
        var looksAtMenu = 0;
        for (var deadline = Clock.Elapsed + SecondsToReturn; looksAtMenu < 2; host.StepSeconds(SecondsBetweenLooks))
        {
            if (Clock.Elapsed > deadline)
                throw new TimeoutException($"No way to the menu from {Singleton.GameState}\n{Outlook()}");

            looksAtMenu = CanClick("quit") ? looksAtMenu + 1 : 0;
            if (WayBack([.. ClickableButtons]) is { } button)
                TryClick(button);
            else if (looksAtMenu == 0)
                GoOn();
        }
    }

    static VexaButton? WayBack(VexaButton[] buttons) => Singleton.GameState switch
    {
        GameStateEnum.Running => Array.Find(buttons, button => button.ActionCommand == "pause"),
        GameStateEnum.GamePaused => Array.Find(buttons, button => button.ActionCommand == "quitToMenu"),
        _ => Array.Find(buttons, button => button.ActionCommand is "back" or "cancel"),
    };
}
