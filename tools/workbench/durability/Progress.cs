/*
 * Takes a snapshot of the player's progress as pairs of name and text, and compares it with a
 * later one. Read collects the facts from the static state of the running game, so a game must be
 * open and hold its data when it is called. Losses calls Read again and describes the differences.
 * The names are a contract with StoredValue.Holds, which gives the beginnings of names that a
 * stored value may affect.
 */
using System.Globalization;
using com.norvane.games.veyrion;
using com.norvane.tools.toolkit;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.workbench;

/// <summary>What a player would miss, as the running game holds it, under names such as "score/Wave_0".</summary>
sealed class Progress : Dictionary<string, string>
{
    public static Progress Read()
    {
        var local = GameController.LocalGameData.Serialize();
        (string Name, object? Value)[] facts =
        [
            .. LeaderboardService.LeaderboardsData.ToDictionary().Select(score => ($"score/{score.Key}", (object)score.Value)),
            .. PlayerData.AchievementLevels.Select(level => ($"account/achievement/{level.Key}", (object)level.Value)),
            ("account/zelkNumber", PlayerData.ZELKNumber),
            ("account/currentEnergy", PlayerData.CurrentEnergy),
            ("account/rating", PlayerData.Rating),
            ("account/premium", PlayerData.IsPremium),
            ("account/name", PlayerProfile.DisplayName),
            ("LocalGameData/recentSelectedLevel", local.recentSelectedLevel),
            ("LocalGameData/hintsShown", string.Join(' ', local.hintsShown!)),
            (nameof(StoredItems.MusicVolume), StoredItems.MusicVolume.Value),
            (nameof(StoredItems.SoundVolume), StoredItems.SoundVolume.Value),
            (nameof(StoredItems.SwipeSensitivity), StoredItems.SwipeSensitivity.Value),
            (nameof(StoredItems.HighEffects), StoredItems.HighEffects.Value),
            (nameof(StoredItems.EnvironmentEffects), StoredItems.EnvironmentEffects.Value),
            (nameof(StoredItems.TutorialStage), StoredItems.TutorialStage.Value),
            (nameof(StoredItems.AdsConsent), StoredItems.AdsConsent.Value),
            (LocalizationManager.DefaultLanguageKey, LocalizationManager.Singleton.CurrentLanguage),
        ];
        var progress = new Progress();
        // Values are compared as texts, so the invariant culture keeps 0.25 from turning into
        // "0,25" under another locale and showing up as a loss.
        foreach (var (name, value) in facts)
            progress[name] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        return progress;
    }

    /// <summary>Names what the running game no longer holds of this.</summary>
    /// <param name="excused">Beginnings of the names of what may have changed.</param>
    public IEnumerable<string> Losses(params string[] excused)
    {
        // Read runs at the call, not when the result is enumerated. FullDisk relies on this: it
        // chains the losses with a check that plays on, and the new score must not count as a
        // change.
        var now = Read();
        // Any difference is named, a gain included, which is why FullDisk excuses
        // "score/TotalScore". Names that are new since the snapshot are ignored, so an empty
        // snapshot has no losses.
        return this
            .Where(fact => now.GetValueOrDefault(fact.Key) != fact.Value)
            .Where(fact => !excused.Any(start => fact.Key.StartsWith(start, StringComparison.Ordinal)))
            .Select(fact => $"{fact.Key} was {fact.Value}, is {now.GetValueOrDefault(fact.Key, "gone")}");
    }
}
