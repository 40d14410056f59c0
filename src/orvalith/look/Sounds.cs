/*
 * Holds the string keys by which the game asks for its sounds and music, and turns a level's index
 * into its playlist and its ambience. Groups and Playlists are built from these keys and Install
 * registers them with the engine, so a new key needs an entry there as well. LevelMusic reads an
 * array of eight and throws for an index outside 0 to 7, while Ambience only formats a name;
 * groups exist for ambience-0 to ambience-7.
 */
namespace com.norvane.games.veyrion;

/// <summary>The names of the game's sound groups, bus and playlists.</summary>
public static partial class Sounds
{
    /// <summary>
    /// Install adds this bus before the groups, which are all routed to it, ambiences included.
    /// </summary>
    public const string EffectsBus = "Effects";
    public const string MusicController = "MusicPlaylist";

    // Playlists
    public const string MenuMusic = "music-vigil";
    /// <summary>
    /// Install passes a playlist's name as its clip too, so this must also name the recording.
    /// Levels 0 and 2 play it.
    /// </summary>
    public const string FirstLightMusic = "music-first-light";
    public const string UndertowMusic = "music-undertow";
    public const string IronRainMusic = "music-iron-rain";
    public const string LastStandMusic = "music-last-stand";

    // Weapons
    public const string Shot = "shot";
    public const string ShotHeavy = "shot-heavy";
    public const string ShotRapid = "shot-rapid";
    public const string Launch = "launch";
    public const string Blast = "blast";
    public const string BlastHeavy = "blast-heavy";
    public const string Reload = "reload";
    public const string Empty = "empty";

    // Attackers
    public const string Hit = "hit";
    public const string Kill = "kill";
    public const string KillHeavy = "kill-heavy";
    public const string KillVessel = "kill-vessel";
    public const string Split = "split";
    public const string Release = "release";
    public const string VesselArrive = "vessel-arrive";
    public const string VesselCrash = "vessel-crash";
    public const string GroundImpact = "ground-impact";

    // The base
    public const string BuildingHit = "building-hit";
    public const string BuildingLost = "building-lost";
    public const string TurretHit = "turret-hit";
    public const string TurretLost = "turret-lost";
    public const string ShieldHit = "shield-hit";
    public const string ShieldDown = "shield-down";
    public const string ShieldUp = "shield-up";
    public const string Repair = "repair";

    // Special abilities
    public const string InstantRepair = "instant-repair";
    public const string ShieldOverload = "shield-overload";
    public const string TimeBomb = "time-bomb";
    public const string RandomBomb = "random-bomb";
    public const string WeaponOverload = "weapon-overload";
    public const string AbilityEnd = "ability-end";

    // Progress
    public const string WaveStart = "wave-start";
    public const string WaveClear = "wave-clear";
    public const string Defeat = "defeat";
    public const string Countdown = "countdown";
    /// <summary>
    /// Its group allows three voices at once and, unlike the signals, sets no rest time.
    /// </summary>
    public const string Star = "star";
    public const string StarMissed = "star-missed";
    public const string RankUp = "rank-up";
    public const string Reward = "reward";
    public const string Unlock = "unlock";
    public const string Upgrade = "upgrade";
    public const string Credits = "credits";

    // Screens
    public const string Popup = "popup";
    public const string Swipe = "swipe";
    public const string ButtonHover = "button-hover";
    public const string ButtonClick = "button-click";
    /// <summary>
    /// ControlFeedback plays this on pointer down, for usable controls that have no VexaButton.
    /// </summary>
    public const string ButtonToggle = "button-toggle";
    /// <summary>
    /// Replaces the click when a button's command is "back" or "close".
    /// </summary>
    public const string ButtonBack = "button-back";
    /// <summary>
    /// Played when the pointer goes down on an unusable control, framework buttons included.
    /// </summary>
    public const string ButtonDenied = "button-denied";

    // Weather
    public const string Thunder = "thunder";
    public const string Gust = "gust";
    public const string Meteor = "meteor";
    public const string Rumble = "rumble";

    /// <summary>The playlist of a level of the career.</summary>
    public static string LevelMusic(int levelIndex) => _levelMusic[levelIndex];

    /// <summary>The looping sound group of a level of the career.</summary>
    public static string Ambience(int levelIndex) => $"ambience-{levelIndex}";
}
