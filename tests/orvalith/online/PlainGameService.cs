/*
 * Supplies a concrete game service for the online tests, with storage of the profile and the
 * player data kept to a minimum. The profile is read from its stored item and written back on each
 * save, while title data ignores loads, saves and remote refreshes. User data from the backend is
 * kept whole, so that a test can look at the last records received through the facade.
 */
using System.Globalization;

namespace com.norvane.games.veyrion.tests;

/// <summary>The facade with the least records that it can work with.</summary>
sealed class PlainGameService : GameService
{
    public Dictionary<string, UserDataRecord> UserData => ((Data)PlayerData).LastUserData;

    protected override PlayerProfile InitLocalProfile()
    {
        // A stored value that reads as null yields a fresh data object, so the profile has data
        // from the start.
        var profile = new PlayerProfile { Data = Json.Read<PlayerProfile.JsonData>(PlayerProfileItem.Value) ?? new() };
        profile.OnSave.Add(() => PlayerProfileItem.Value = Json.Write(profile.Data));
        return profile;
    }

    protected override PlayerData InitLocalPlayerData()
    {
        var data = new Data();
        data.Load(PlayerDataItem);
        return data;
    }

    protected override TitleData InitLocalTitleData() => new Title();

    protected override void InitPlayerProfileViewer(Node parent) { }

    protected override void InitPlayerDataViewer(Node parent) { }

    public sealed class Medal : BaseAchievementData
    {
        /// <summary>
        /// Gives four levels, numbered from 0: g0 to g3 for Google and a0 to a3 for Apple.
        /// </summary>
        public override IReadOnlyList<AchievementLevel> Levels { get; } =
            [.. Enumerable.Range(0, 4).Select(level => new AchievementLevel { GoogleId = $"g{level}", AppleId = $"a{level}" })];
    }

    sealed class Data : PlayerData
    {
        public Dictionary<string, UserDataRecord> LastUserData = [];

        public override void RefreshFromPlayFabUserData(Dictionary<string, UserDataRecord> playFabUserData)
        {
            LastUserData = playFabUserData;
            // Only this one key is turned into an achievement level; a missing record leaves the
            // level as it was, and text that is not an integer throws.
            if (playFabUserData.TryGetValue("achievement/medal", out var level))
                AchievementLevels["medal"] = int.Parse(level.Value!, CultureInfo.InvariantCulture);
            base.RefreshFromPlayFabUserData(playFabUserData);
        }

        public override JsonData? FromJson(PrefstoreStringItem storageItem) => Json.Read<JsonData>(storageItem.Value);

        public override JsonData CreateSaveData() => new();
    }

    sealed class Title : TitleData
    {
        public override void Load(PrefstoreStringItem item) { }

        public override void Save() { }

        public override void RefreshFromRemote(GetTitleDataResult titleData) { }
    }
}
