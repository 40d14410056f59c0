/*
 * Ties the general game service to this game's own record types and screens. The overridden Init
 * methods create or load the profile, player data and title data, and once the base initialisation
 * has resolved, PublishRecords hands them to GameController, where code such as KestrixHelper
 * reads them. During play, match results go out as one batch of five leaderboard scores, and the
 * energy gauge goes out through the request queue, which keeps a failed write for later.
 * Advertisements come from a development panel or the ads manager, depending on the build.
 */
namespace com.norvane.games.veyrion;

/// <summary>The game's own game-services facade: its records, its five leaderboards, its energy and its advertisements.</summary>
public sealed class KestrixGameService : GameService
{
    const string EnergySalt = "ene", EnergyCert = "rgy";

    public AchievementData? RanksAchievements;
    public AchievementData? WavesAchievements;

    /// <summary>
    /// The cast holds because InitLocalPlayerData creates this type; an override returning another
    /// would make it throw.
    /// </summary>
    public KestrixPlayerData KestrixPlayerData => (KestrixPlayerData)PlayerData;
    public KestrixTitleData KestrixTitleData => (KestrixTitleData)TitleData;

    /// <summary>
    /// Publishing waits for the base step because it reads the records which that step sets up.
    /// </summary>
    public override PromiseAction InitLocal() => base.InitLocal().Then(PublishRecords);

    /// <summary>Submits a match without points, which puts the level on the leaderboards.</summary>
    public void SubmitScoreForLevel(int levelIndex, int waveScore, int wave)
    {
        // Picks by position in the array, so an index outside it throws, while the level's own
        // boards are then named by the entry's LevelIndex.
        var level = GlobalsData.Get().LevelStartDatas[levelIndex];
        SubmitScores(new() { StartData = level, PlayerIds = PlayerIds, WavesDefeated = wave }, waveScore);
    }

    /// <param name="statistics">The match so far.</param>
    /// <param name="waveScore">The points earned since the last submission, which are added to the total score.</param>
    public void SubmitScores(Level.MatchStatistics statistics, int waveScore)
    {
        // Covers every level, since the highscore board takes the sum of the levels' scores: 300,
        // 200 and 0 give 500.
        var levels = Enumerable.Range(0, GlobalsData.Get().LevelStartDatas.Length);
        (LeaderboardConfig? Board, int Score)[] scores =
        [
            (GetLeaderboardConfig(LeaderboardNames.TotalScore), waveScore),
            (GetLeaderboardConfig(LeaderboardNames.Highscore), Scores.Sum(levels.Select(KestrixHelper.GetLevelScores))),
            (GetLeaderboardConfig(LeaderboardNames.Wave), statistics.WavesDefeated),
            (GetLeaderboardConfig(LeaderboardNames.HighscoreOf(statistics.StartData.LevelIndex)), statistics.Score),
            (GetLeaderboardConfig(LeaderboardNames.WaveOf(statistics.StartData.LevelIndex)), statistics.WavesDefeated),
        ];
        // One missing board holds back all five scores, and the check is what lets the dictionary
        // use each board as a key that is not null.
        if (scores.Any(entry => entry.Board is null))
            Log.Error("Leaderboard(s) not found");
        else
            SubmitScores(scores.ToDictionary(entry => entry.Board!, entry => entry.Score), statistics.PlayerIds);
    }

    /// <summary>Sends the energy gauge to the backend. A write that fails is queued, and this still resolves.</summary>
    public PromiseAction UpdateEnergy()
    {
        // Without a login the promise is rejected and nothing is queued, as there is no player to
        // own the write.
        if (!PlayFab.IsLoggedIn)
            return PromiseAction.Rejected(new("Playfab not logged in"));
        // The values are absolute, not differences, so sending one twice does no harm and a newer
        // one can stand for all before it. The player id lets replay send it only while that
        // player is logged in.
        var request = new PlayFabRequestQueueModels.UpdateEnergyRequest(GetPlayFabId(), new()
        {
            salt = EnergySalt,
            cert = EnergyCert,
            currentEnergy = KestrixPlayerData.CurrentEnergy,
            lastEnergyRegain = EngineTools.UnixTimestampFromDateTime(KestrixPlayerData.LastEnergyRegainDate),
        });
        return PlayFabRequestQueue.Singleton.ExecuteOrQueueLatest(request)
            .Catch(error => Log.Error(error.Message))
            .IgnoreFailure();
    }

    /// <summary>True exactly when the advertisement was watched to the end.</summary>
    public PromiseAction<bool> ShowRewardedAd() => App.IsDevelopmentBuild
        ? DevAdPanelUI.Singleton.ShowRewardedAd()
        : AdsManager.Singleton.ShowRewardedAds().Map(result => result == AdsResult.Finished);

    /// <summary>Resolves when the advertisement is over, however it ended.</summary>
    public PromiseAction ShowNonRewardedAds() => App.IsDevelopmentBuild
        ? DevAdPanelUI.Singleton.ShowInterstitialAd()
        : AdsManager.Singleton.ShowNonRewardedAds().DiscardResult();

    protected override void CreationHook()
    {
        base.CreationHook();
        SceneSlots.Fill(this, value => GameController.GameService = value);
    }

    protected override PlayerProfile InitLocalProfile()
    {
        var profile = KestrixPlayerProfile.Create();
        // Attached before the first Save below, or a new profile would not reach storage.
        profile.OnSave.Add(() => PlayerProfileItem.Value = Json.Write(profile.Data));
        // A missing or unreadable text leaves the fresh profile in place, and saving it overwrites
        // what was stored.
        if (PlayerProfileItem.Exists && Json.TryRead<KestrixPlayerProfile.JsonData>(PlayerProfileItem.Value, out var stored))
            profile.Data = stored;
        else
            profile.Save();
        return profile;
    }

    /// <summary>
    /// A viewer already under the parent is reused, whatever its subclass; the game's own is added
    /// only when there is none.
    /// </summary>
    protected override void InitPlayerProfileViewer(Node parent) =>
        (parent.Find<PlayerProfileViewer>() ?? parent.Add(new KestrixPlayerProfileViewer())).PlayerProfile = PlayerProfile;

    protected override PlayerData InitLocalPlayerData() => KestrixPlayerData.Create(PlayerDataItem);

    protected override void InitPlayerDataViewer(Node parent) =>
        parent.GetOrAdd<KestrixPlayerDataViewer>().PlayerData = PlayerData;

    protected override TitleData InitLocalTitleData() => KestrixTitleData.Create(TitleDataItem);

    void PublishRecords()
    {
        SceneSlots.Fill(this, LocalLeaderboardService, value => GameController.LeaderboardService = value);
        SceneSlots.Fill(this, KestrixPlayerData, value => GameController.PlayerData = value);
        SceneSlots.Fill(this, KestrixTitleData, value => GameController.TitleData = value);
        // The cast relies on InitLocalProfile returning this game's profile type.
        SceneSlots.Fill(this, (KestrixPlayerProfile)PlayerProfile, value => GameController.PlayerProfile = value);
    }
}
