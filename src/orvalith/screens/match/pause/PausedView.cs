/*
 * Builds the node tree of the pause screen and hands the developer panel to its controller. The
 * second text of each button is the command that PausedUIController.ButtonClicked switches on, so
 * the two must change together.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The way back into the wave or out of the level, and beside it the developer's commands.</summary>
static class PausedView
{
    /// <summary>
    /// DevPanel is assigned while the tree is built, and the controller's Show uses it without a
    /// null check, so Build has to run first.
    /// </summary>
    public static Node Build(PausedUIController screen) =>
        Screen(screen, Backdrop.Dimmed,
            Dialog("pause/title",
                Column(
                    PrimaryButton("pause/resume", "start", icon: "play").With(new BackKey()),
                    DangerButton("pause/quit", "quitToMenu", icon: "flag"))),
            screen.DevPanel = DevCommands().Pin(Anchor.Left).Node);

    static VexaPanel DevCommands() =>
        Panel(
            Label("pause/dev/title"),
            Button("pause/dev/destroyAllEnemies", "devDestroyAllEnemies"),
            Button("pause/dev/clearWave", "devClearWave"),
            Button("pause/dev/addCredits", "devAddCredits"),
            Button("pause/dev/damageTurrets", "devDamageTurrets"),
            Button("pause/dev/destroyProperties", "devDestroyProperties")).Spacing(Space.Tight).Padding(Space.Normal);
}
