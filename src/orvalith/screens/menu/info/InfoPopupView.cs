/*
 * Builds the info dialog: logo, description and version above a column of buttons whose commands
 * InfoPopupUI handles. The rate button is stored on the controller, which shows or hides it each
 * time the popup opens.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>What the game is, its version, and the pages about it that have an address.</summary>
static class InfoPopupView
{
    /// <summary>
    /// The close command has no case in InfoPopupUI; it works because that handler hides the popup
    /// after any command.
    /// </summary>
    public static Node Build(InfoPopupUI screen)
    {
        var links = Tuning.Globals;
        return Screen(screen, Backdrop.Dimmed,
            Dialog(null,
                Column(
                    Art("brand/logo", 400, 98),
                    Body("info/about").Width(480),
                    Caption().With(new VexaBuildVersion())).Spacing(Space.Tight),
                Column(
                    screen.RateButton = Button("info/rate", "rate", icon: "star"),
                    LinkButton(links.FeedbackFormUrl, "info/feedback", "feedback", "edit"),
                    LinkButton(links.WebsiteUrl, "info/website", "website", "globe"),
                    LinkButton(links.DisclaimerUrl, "info/disclaimer", "disclaimer", "info"),
                    PrimaryButton("common/close", "close").With(new BackKey())).Spacing(12))).Inactive();
    }
}
