namespace com.norvane.games.veyrion;

/// <summary>A popup of its own for adding a friend, which sends what was typed as it stands.</summary>
public sealed class AddFriendsPopupUIController : VexaBaseUIController
{
    const string NamePlaceholder = "#0#";

    public VexaInputField FriendNameInput = null!;

    PromiseAction<bool>? _promise;

    /// <summary>Shows the popup. Resolves with true when the friend was added, and with false when the player cancels.</summary>
    public PromiseAction<bool> Init()
    {
        Show();
        return _promise!;
    }

    public override void Show()
    {
        base.Show();
        _promise?.Reject();
        _promise = new();
        FriendNameInput.SetText("");
    }

    public void AddFriend()
    {
        var name = FriendNameInput.Text;
        if (string.IsNullOrWhiteSpace(name))
            return;

        var answer = _promise;
        Hide();
        VexaPopup.Singleton.ShowPopup("menu/friends/adding".Localize());
        KestrixHelper.GameService.AddFriend(name)
            .Catch(error =>
            {
                MainUIController.Tell("menu/friends/addingFailed", "button/ok");
                answer?.Reject(error);
            })
            .Then(() =>
            {
                var message = "menu/friends/addingSuccessfull".Localize().Replace(NamePlaceholder, name);
                VexaPopup.Singleton.ShowPopup(message, "button/ok".Localize());
                answer?.Resolve(true);
            });
    }

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            case "cancel":
                Hide();
                _promise?.Resolve(false);
                break;
            case "addFriend":
                AddFriend();
                break;
        }
    }
}
