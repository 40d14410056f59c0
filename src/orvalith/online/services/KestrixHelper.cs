using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion;

/// <summary>Answers questions about the game as a whole. It asks those who own the state, and keeps none.</summary>
public sealed partial class KestrixHelper : Component
{
    /// <summary>In a development build, unlocks every level.</summary>
    public PrefstoreIntItem AllLevelsUnlockedItem = null!;

    public static KestrixHelper Singleton { get; private set; } = null!;

    /// <summary>Asks the rankings screen to open its add-friend dialog when it is next shown.</summary>
    public static bool TempRankingAddFriend { get; set; }

    /// <summary>Forces the offer to restore abilities after the next wave, as the tutorial's lesson needs.</summary>
    public static bool TempRestoreSpecialAbility { get; set; }

    public static KestrixGameService GameService => GameController.GameService;
    public static KestrixPlayerData PlayerData => GameService.KestrixPlayerData;
    public static KestrixPlayerProfile PlayerProfile => (KestrixPlayerProfile)GameService.PlayerProfile;
    public static KestrixTitleData TitleData => GameService.KestrixTitleData;
    public static KestrixAchievementHelper AchievementHelper => KestrixAchievementHelper.Singleton;
    public static AdsManager AdsManager => AdsManager.Singleton;
    public static GameStateEnum GameState => Game.GameState;
    public static DateTime BuildDate => EngineTools.BuildDate;

    /// <summary>The level of the running match, or of the last one: see <see cref="GameController.HasLevel"/>.</summary>
    public static Level CurrentLevel => Game.Level;

    public static LevelStartData? CurrentLevelStartData => Game.HasLevel ? CurrentLevel.StartData : null;
    public static int CurrentLevelIndex => CurrentLevelStartData?.LevelIndex ?? LocalGameData.NoLevel;
    public static int WavesDefeated => CurrentLevel.WavesDefeated;
    public static int CurrentWave => CurrentLevel.CurrentWave;
    public static Level.MatchStatistics CurrentMatchStatistics => CurrentLevel.Statistics;

    public static float CurrentGameplayTimeScale => Game.GameplayTimeScale;
    public static float CurrentEnemySpeedTimeScale => Game.GameplayTimeScale * CurrentLevel.EnemySpeedTimeScale;
    public static float CurrentEnemySpawnTimeScale => Game.GameplayTimeScale * CurrentLevel.EnemySpawnTimeScale;
    public static float CurrentWeaponReloadTimeScale => Game.GameplayTimeScale * CurrentLevel.WeaponReloadTimeScale;

    static GameController Game => GameController.Singleton;
    static GlobalsData Globals => GlobalsData.Get();

    /// <summary>Calls back each time the game enters the state, for as long as the scene lasts.</summary>
    public static void OnGameStateChangedTo(GameStateEnum gameState, bool retroActive, Action callback)
    {
        if (retroActive)
            Game.OnGameStateChanged.AddRetroactive(Listen);
        else
            Game.OnGameStateChanged.Add(Listen);

        void Listen((GameStateEnum New, GameStateEnum Old) change)
        {
            if (change.New == gameState)
                callback();
        }
    }

    protected override void CreationHook()
    {
        SceneSlots.Fill(this, value => Singleton = value);
        SceneSlots.AtSceneEnd(this, () => TempRankingAddFriend = TempRestoreSpecialAbility = false);
    }
}
