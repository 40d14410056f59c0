/*
 * Fixes the vocabulary of the analytics events: their names, the send level that each one needs,
 * and the places a share can come from. Send looks an event up in EventPriority by its name, so a
 * new name needs an entry there too, or the lookup throws.
 */
namespace com.norvane.games.veyrion;

public sealed partial class KestrixAnalyticsHelper
{
    /// <summary>
    /// Send compares these with the title data's SendEvents and drops an event whose number is
    /// higher. At 0 neither kind goes out, at 1 only the essential events do, and from 2 on both
    /// do.
    /// </summary>
    const int Essential = 1, Detail = 2;

    /// <summary>The send level from which each event is sent.</summary>
    public readonly Dictionary<string, int> EventPriority = new()
    {
        [CustomEventNames.SpecialAbilityChosen] = Detail,
        [CustomEventNames.NumberOfSpecialAbilitesChosen] = Detail,
        [CustomEventNames.SpecialAbilityActivated] = Detail,
        [CustomEventNames.SpecialAbilityRestored] = Detail,
        [CustomEventNames.UpgradeChosen] = Detail,
        [CustomEventNames.GameStart] = Essential,
        [CustomEventNames.GameOver] = Essential,
        [CustomEventNames.Share] = Essential,
        [CustomEventNames.InterstitialAdShown] = Detail,
        [CustomEventNames.InterstitialAdFailed] = Detail,
        [CustomEventNames.RewardedAdShown] = Essential,
        [CustomEventNames.RewardedAdFailed] = Detail,
        [CustomEventNames.RewardedAdFinished] = Essential,
        [CustomEventNames.RewardedAdSkipped] = Detail,
        [CustomEventNames.Rated] = Essential,
        [CustomEventNames.Feedback] = Essential,
        [CustomEventNames.Log] = Detail,
        [CustomEventNames.Error] = Essential,
    };

    /// <summary>The names under which the events are collected, and so must stay as they are spelt.</summary>
    public static class CustomEventNames
    {
        public const string SpecialAbilityChosen = "SpecialAbilityChosen";
        /// <summary>
        /// The constant and its text are spelt differently; the text is what gets sent.
        /// </summary>
        public const string NumberOfSpecialAbilitesChosen = "NumberSpecialAbilitiesChosen";
        public const string SpecialAbilityActivated = "SpecialAbilityActivated";
        public const string SpecialAbilityRestored = "SpecialAbilityRestored";
        public const string UpgradeChosen = "UpgradeChosen";
        public const string GameStart = "GameStart";
        /// <summary>
        /// The capital V belongs to the collected name. ShareLocation.GameOver is a separate text
        /// with its own spelling.
        /// </summary>
        public const string GameOver = "GameOVer";
        public const string Share = "Share";
        public const string InterstitialAdShown = "InterstitialAdShown";
        public const string InterstitialAdFailed = "InterstitialAdFailed";
        public const string RewardedAdShown = "RewardedAdShown";
        public const string RewardedAdFailed = "RewardedAdFailed";
        public const string RewardedAdFinished = "RewardedAdFinished";
        public const string RewardedAdSkipped = "RewardedAdSkipped";
        public const string Rated = "Rated";
        public const string Feedback = "Feedback";
        public const string Log = "Log";
        public const string Error = "Error";
    }

    /// <summary>Where the player shared from.</summary>
    public static class ShareLocation
    {
        /// <summary>
        /// These texts travel as the location parameter of the Share event, not as event names, so
        /// they need no entry in EventPriority.
        /// </summary>
        public const string StartScreen = "StartScreen";
        /// <summary>
        /// Has the same text as StartScreen, so the events do not tell these two places apart.
        /// </summary>
        public const string SettingsScreen = StartScreen;
        public const string CareerBoard = "CareerBoard";
        public const string GameOver = "GameOver";
        public const string NewRank = "NewRank";
        public const string NewAchievements = "NewAchievements";
        public const string LevelUnlocked = "LevelUnlocked";
        public const string Ranking = "Ranking";
    }
}
