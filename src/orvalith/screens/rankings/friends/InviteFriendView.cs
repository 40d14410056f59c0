/*
 * Lays out the dialog in which the player says whether the friend already plays or is new. Each
 * answer is a card button carrying a command constant of InviteFriendPopupUI, and the finished
 * tree is left inactive until the popup is shown.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The two ways of bringing a friend in, as a card each.</summary>
static class InviteFriendView
{
    public static Node Build(InviteFriendPopupUI screen) =>
        Screen(screen, Backdrop.Dimmed,
            Dialog("invite/title",
                Body("invite/question"),
                Row(
                    Choice(InviteFriendPopupUI.ExistingPlayer, "add-friend", "invite/existing", "invite/existing/detail"),
                    Choice(InviteFriendPopupUI.NewPlayer, "share", "invite/new", "invite/new/detail")),
                Row(DismissButton("common/close", "close")))).Inactive();

    static VexaButton Choice(string command, string icon, string key, string detailKey) =>
        CardButton(command, Icon(icon, 64).Tinted(Palette.Accent), Subheading(key), Caption(detailKey))
            .Justify(Side.Center).Size(280, 210);
}
