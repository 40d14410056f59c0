namespace com.norvane.games.veyrion;

/// <summary>Asks whether the friend to be invited already plays the game.</summary>
public sealed class InviteFriendPopupUI : VexaBaseUIController
{
    public const string ExistingPlayer = "existingPlayer";
    public const string NewPlayer = "newPlayer";

    PromiseAction<string>? _promise;

    /// <summary>Published by the overlay layer, since the dialog itself starts hidden.</summary>
    public static InviteFriendPopupUI Singleton { get; set; } = null!;

    /// <summary>Resolves with <see cref="ExistingPlayer"/> or <see cref="NewPlayer"/>; a closed dialog gives no answer.</summary>
    public PromiseAction<string> ShowDialog()
    {
        _promise?.Reject();
        var answer = _promise = new();
        Show();
        return answer;
    }

    protected override void ButtonClicked(string actionCommand)
    {
        if (actionCommand is ExistingPlayer or NewPlayer)
            _promise?.Resolve(actionCommand);
        if (actionCommand is ExistingPlayer or NewPlayer or "close")
            Hide();
    }
}
