/*
 * Builds the node tree of the glass pane and, while doing so, creates the popup controllers and
 * stores them in the pane's fields. GlassPaneUI uses those fields in its first-frame hook, so the
 * tree has to be built before that runs.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The premium badge and the dialogs that lie in front of the fades.</summary>
static class GlassPaneView
{
    public static Node Build(GlassPaneUI pane) =>
        Screen(pane, Backdrop.None,
                pane.PremiumBadge = Art("emblem/premium-2", 40, 40).Pin(Anchor.Top, 0, -2).Hidden().Image!,
                pane.Nodge = Plate(Palette.Reward).Size(10, 96).Pin(Anchor.Left, -4, 0).RectTransform)
            .With(
                InfoPopupView.Build(pane.InfoPopupUi = new()),
                RateUsView.Build(pane.RateusUI = new()),
                InviteFriendView.Build(pane.InviteFriendPopupUI = new()),
                AdViews.DevPanel(pane.DevAdPanelUI = new()))
            .With(App.IsDevelopmentBuild ? [PerformanceView.Build(new())] : []);
}
