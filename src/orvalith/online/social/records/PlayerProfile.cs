namespace com.norvane.tools.social;

/// <summary>Who the player is on the backend and on the platform. Every change is saved at once.</summary>
public class PlayerProfile
{
    public JsonData Data = new();

    /// <summary>The facade listens, and writes <see cref="Data"/> to the stored item.</summary>
    public readonly EventAction OnSave = new();

    /// <summary>Empty when no platform account is linked.</summary>
    public string GameServicePlayerId
    {
        get => Data.GameServicePlayerId;
        set => Change(out Data.GameServicePlayerId, value);
    }

    public string DisplayName
    {
        get => Data.DisplayName;
        set => Change(out Data.DisplayName, value);
    }

    public string PlayFabID
    {
        get => Data.PlayFabID;
        set => Change(out Data.PlayFabID, value);
    }

    public bool WasAlreadyLinked => GameServicePlayerId != "";

    /// <summary>
    /// The platform account is linked, but not every step of the linking has been taken: the backend may still lack its
    /// display name or the hash id by which other installations find this profile. A profile stored before this was kept
    /// counts as unfinished, and the next refresh takes the steps again.
    /// </summary>
    public bool HasUnfinishedLink => WasAlreadyLinked && Data.LinkFinishedFor != GameServicePlayerId;

    /// <summary>Notes that the link to this platform player is complete on the backend.</summary>
    public void LinkFinished(string gameServicePlayerId) => Change(out Data.LinkFinishedFor, gameServicePlayerId);

    public void Save() => OnSave.Fire();

    public virtual void UpdateWithPlayFabProfile(PlayFabService.PlayerProfile playerProfile) =>
        PlayFabID = playerProfile.PlayFabId;

    public virtual void UpdateWithGameServiceProfile(PlayFabService.Credentials credentials)
    {
        Data.GameServicePlayerId = credentials.PlayerId;
        Data.DisplayName = credentials.DisplayName;
        Save();
    }

    public override string ToString() =>
        $"=== PLAYER PROFILE === \nGameService playerId: {GameServicePlayerId}\nDisplayName: {DisplayName}\n"
        + $"PlayFabId: {PlayFabID}\n======";

    void Change(out string member, string value)
    {
        member = value;
        Save();
    }

    public class JsonData
    {
        public string GameServicePlayerId = "";
        public string DisplayName = "";
        public string PlayFabID = "";

        /// <summary>The platform player whose link was completed; empty while none is.</summary>
        public string LinkFinishedFor = "";
    }
}
