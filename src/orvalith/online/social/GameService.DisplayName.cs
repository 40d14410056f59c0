namespace com.norvane.tools.social;

public abstract partial class GameService
{
    /// <summary>The longest display name that the backend takes.</summary>
    const int LongestDisplayName = 25;

    const int OwnMarkLength = 6;

    /// <summary>
    /// Gives the player the platform's name on the backend. Another player may hold that name, or it may be too short or too
    /// long: then the name, cut to fit, is marked with the end of the player's backend id, which no other player has.
    /// </summary>
    PromiseAction SetOwnDisplayName(string platformName)
    {
        string name = Fitted(platformName, "");
        string id = PlayerProfile.PlayFabID;
        string ownMark = id.Length >= OwnMarkLength ? id[^OwnMarkLength..] : id;
        return PlayFab.SetTitleUsername(name).DiscardResult().Recover(error => IsUnfitName(error)
            ? PlayFab.SetTitleUsername(Fitted(platformName, ownMark)).DiscardResult()
            : PromiseAction.Rejected(error));
    }

    static bool IsUnfitName(PromiseActionError error) =>
        error is PlayFabService.PlayFabMessageError { Code: BackendErrorCode.NameNotAvailable or BackendErrorCode.InvalidParams };

    /// <summary>The name on one line and cut to the longest that the backend takes, with room for the mark.</summary>
    static string Fitted(string name, string mark)
    {
        string line = string.Concat(name.Where(character => !char.IsControl(character))).Trim();
        int room = LongestDisplayName - (mark == "" ? 0 : mark.Length + 1);
        if (line.Length > room)
            line = line[..(char.IsHighSurrogate(line[room - 1]) ? room - 1 : room)].TrimEnd();
        return mark == "" ? line : line == "" ? mark : $"{line} {mark}";
    }
}
