namespace com.norvane.games.veyrion;

/// <summary>The game's one tuning record. Every value has a default, which the scene's asset may override.</summary>
public sealed class GlobalsData
{
    // The play field and its attackers, in world units and seconds.
    public float EnemyVesselSpawnHeigth = 4;
    public float EnemyvesselSpanHeightVariance = 0.5f;
    public Vector2 InnerBounds = new(6, 4.5f);
    public bool WidthReference = true;
    public float EnemySpeedIncreasePerWave = 0.05f;
    public float EnemyDurationIncreasePerWave = 0.05f;
    public float DifficultyFactor = 1;
    public float LevelIndexDifficultyFactor = 2;
    public float WaveSpawnDelayDifficultyFactor = 1;

    /// <summary>Added to a blast's radius for an attacker that has no circle collider.</summary>
    public float ProjectileSplashRadiusTolerance = 0.05f;

    /// <summary>Seconds of game time for which a blast goes on hitting.</summary>
    public float ExplosionAreaHoldonTime = 0.5f;

    // The career. A level's position in the list is its index.
    public LevelStartData[] LevelStartDatas = [];
    public int TotalScoreFactor = 1000;
    public int NumberOfAvailableUpgrades = 3;
    public int WeaponChangeCosts = 2500;
    public int NumberOfTips = 10;
    public int TutorialMarkMissiles = 3;
    public float TutorialTimeoutToShowHint = 1.5f;

    // Gestures, in seconds and pixels.
    public float TouchHoldDuration = 0.5f;
    public float DoubleTouchHold = 0.05f;
    public float SwipeMinDistance = 150;
    public float SwipeMaxDistance = 350;

    // Special abilities. A second chance restores as many as a premium player may choose.
    public int FreeSpecialAbilitiesCount = 1;
    public int PremiumSpecialAbilitiesCount = 3;
    public float ChanceForSpecialAbilityRestore = 0.3f;
    public float MinRankLevelForUsingSpecialAbilities = 1;

    /// <summary>Seconds from a level's start until an interstitial may show.</summary>
    public int InterstitialAdCooldown = 300;

    /// <summary>Seconds that the countdowns before an advertisement or an offer start from.</summary>
    public int AdvertisingCooldown = 300;

    public int MaxEnergy = 3;

    /// <summary>Minutes for each unit of energy regained.</summary>
    public int EnergyRegainCooldown = 60;

    /// <summary>Hours before a postponed request for a rating may show again.</summary>
    public int RequestRatingDelay = 48;

    public int LoadLeaderboardEntriesAtOnce = 20;
    public int DevCloudScriptRevision;
    public int ProductionCloudScriptRevision;

    /// <summary>Pages that open in the browser. The settings give them, and the screens read them by their names below.</summary>
    public LinkSettings Links = new();

    public string RateUsAndroidStoreEntryUrl => Links.RateUsAndroidStoreEntryUrl;
    public string RateUsIosStoreEntryUrl => Links.RateUsIosStoreEntryUrl;
    public string FeedbackFormUrl => Links.FeedbackFormUrl;
    public string WebsiteUrl => Links.WebsiteUrl;
    public string TutorialsUrl => Links.TutorialsUrl;
    public string DisclaimerUrl => Links.DisclaimerUrl;
    public string FacebookUrl => Links.FacebookUrl;
    public string InstagramUrl => Links.InstagramUrl;

    // Fades of the screens, in seconds and opacities.
    public float UIFadeTransitionDuration = 1.5f;
    public float InfoPanelFadeDuration = 2;
    public float MediumFadeOutAlpha = 0.6f;
    public float TransparentTextAlpha = 0.9f;
    public float SpecialAbilityPanelBackgroundOpacity = 0.5f;
    public float BIVWeight = 1;
    public float BIVLoopTime = 1;
    public int BIVLoopCount = 6;
    public Color SpecialAbilityAvailableColor;
    public Color SpecialAbilityDepletedColor;
    public Color SpecialAbilityUnavailableColor;

    public string EnemiesResourcesFolder = "Enemies";
    public string WeaponsResourceFolder = "Weapons";
    public string TurretsResourceFolder = "Turrets";

    // Music: the shares of the player's volume in the quiet and in the loud game states.
    public string MusicPlaylist = "MusicPlaylist";
    public string AmbientPlaylist = "AmbientPlaylist";
    public float MusicFadeDuration = 1;
    public float MusicSilentVolumne = 0.5f;
    public float MusicGlobalVolumeFactor = 0.7f;

    public Sprite? WeaponUpgradeRadiusIcon;
    public Sprite? WeaponUpgradeSpeedIcon;
    public Sprite? WeaponUpgradeDamageIcon;
    public Sprite? WeaponUpgradeNumberIcon;
    public Sprite? TurretUpgradeHitpointsIcon;
    public Sprite? TurretUpgradeCapacityIcon;
    public Sprite? TurretUpgradeCooldownIcon;
    public Sprite? UpgradeReapairIcon;
    public Sprite[] PremiumBadges = [];
    public Sprite? NotAvailableSpecialAbilityIcon;

    public static GlobalsData Get() => GameController.Singleton.Globals;

    /// <summary>The record, for a component that may wake before the game controller does.</summary>
    public static PromiseAction<GlobalsData> GetSave(Component context) => GameController.Singleton != null
        ? PromiseAction.Wrap(Get)
        : PromiseAction.WaitForEndOfFrame(context).Then(() => PromiseAction.Wrap(Get));
}
