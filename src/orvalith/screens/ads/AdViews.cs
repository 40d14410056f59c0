/*
 * Builds the node trees of the advertisement screens and stores the widgets it creates in the
 * controllers' fields, which the controllers fill later. Announcement and Popup share Countdown
 * and differ in their backdrop and in how they start: one inactive, the other active but marked to
 * hide itself.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The screens around an advertisement.</summary>
public static class AdViews
{
    public static Node Announcement(AdAnnouncementUI screen) => Countdown(screen, Backdrop.Solid).Inactive();

    public static Node Popup(AdPopupUI screen)
    {
        // It has to wake once, to publish itself.
        screen.HideAtStart = true;
        return Countdown(screen, Backdrop.Dimmed);
    }

    public static Node Advertising(AdvertisingUIController screen)
    {
        var info = Heading();
        screen.InfoText = info.TextComponent;
        // Runs on the first showing only, and refreshes only if the heading is still empty, so a
        // text set before then is kept.
        screen.OnShown.AddOnce(() =>
        {
            if (info.Text == "")
                screen.Refresh();
        });
        return Screen(screen, Backdrop.Solid, Column(Icon("advert", 72).Tinted(Palette.Accent), info)).Inactive();
    }

    /// <summary>
    /// The commands are constants of DevAdPanelUI, which keeps the buttons and their controller in
    /// step.
    /// </summary>
    public static Node DevPanel(DevAdPanelUI screen) =>
        Screen(screen, Backdrop.Solid,
            Dialog(null,
                Icon("code", 56).Tinted(Palette.Accent),
                screen.Text = Heading(),
                Row(
                    screen.RewardedCancelledButton = Button("devAd/cancel", DevAdPanelUI.CancelledCommand),
                    screen.RewardedFinishedButton = RewardButton("devAd/finish", DevAdPanelUI.FinishedCommand),
                    screen.InterstitialButton = PrimaryButton("platform/close", DevAdPanelUI.InterstitialCommand)))).Inactive();

    static Node Countdown(AdCountdownUI screen, Backdrop backdrop) =>
        Screen(screen, backdrop,
            Dialog("advertising/announcement",
                Body("advertising/announcementText"),
                CountdownRing(screen.CountdownText = Title(), Palette.Accent)));
}
