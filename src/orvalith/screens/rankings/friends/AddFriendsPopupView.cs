using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>A field for a friend's player number, in a dialog of its own.</summary>
static class AddFriendsPopupView
{
    public static Node Build(AddFriendsPopupUIController screen) =>
        Screen(screen, Backdrop.Dimmed,
            Dialog("leaderboards/addFriend/header",
                Body("rankings/addFriend/message"),
                screen.FriendNameInput = InputField("rankings/addFriend/placeholder"),
                Row(DismissButton("common/cancel", "cancel").Flex(), PrimaryButton("common/ok", "addFriend").Flex()))).Inactive();
}
