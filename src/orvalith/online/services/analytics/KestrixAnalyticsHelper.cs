/*
 * Gives each reported moment a method that packs its facts into named parameters and hands them to
 * Send. The shorter Send overloads end in the one that takes a dictionary, which alone decides
 * whether the event goes out, adds the premium flag and passes it to each analytics manager.
 * Advertisement events take the same path, but their handlers are attached only when Show is
 * called.
 */
namespace com.norvane.games.veyrion;

/// <summary>Turns moments of the game into analytics events, and sends those that the title data asks for.</summary>
public sealed partial class KestrixAnalyticsHelper : Component
{
    /// <summary>
    /// Shared by the six advertisement events, so that the provider is found under one key in all
    /// of them.
    /// </summary>
    const string ProviderParameter = "adProvider";

    /// <summary>
    /// While this is empty, Send runs through without delivering anything.
    /// </summary>
    public BaseAnalyticsManager[] AnalyticsManagers = [];

    /// <summary>From here on, advertisements are reported too.</summary>
    public void Show()
    {
        // The ads manager must already exist when this runs, because its events are used at once.
        var ads = AdsManager.Singleton;
        ads.OnInsterstitialAdShown.Add(InterstitialAdShown);
        ads.OnInsterstitialAdFailed.Add(InterstitialAdFailed);
        ads.OnRewardedAdShown.Add(RewardedAdShown);
        ads.OnRewardedAdFailed.Add(RewardedAdFailed);
        ads.OnRewardedAdFinished.Add(RewardedAdFinished);
        ads.OnRewardedAdSkipped.Add(RewardedAdSkipped);
    }

    public void GameStart(LevelStartData levelStartData) =>
        Send(CustomEventNames.GameStart, "levelIndex", levelStartData.LevelIndex);

    public void GameOver(Level.MatchStatistics matchStatistics) => Send(CustomEventNames.GameOver, new()
    {
        ["levelIndex"] = matchStatistics.StartData.LevelIndex,
        ["score"] = matchStatistics.Score,
        ["time"] = matchStatistics.ElapsedTime,
        ["waves"] = matchStatistics.WavesDefeated,
        ["secondChanceTaken"] = matchStatistics.SecondChanceTaken,
        ["specialAbilitiesActivated"] = matchStatistics.SpecialAbilitesActivated,
    });

    public void SpecialAbilitiesChosen(IEnumerable<SpecialAbilityData> specialAbilities)
    {
        // Copied to a list because it is gone through twice, once for the events and once for the
        // count. Two abilities make three events; an empty choice still sends one, with the number
        // 0.
        var chosen = specialAbilities.ToList();
        chosen.ForEach(ability => Send(CustomEventNames.SpecialAbilityChosen, "id", ability.Id));
        Send(CustomEventNames.NumberOfSpecialAbilitesChosen, "number", chosen.Count);
    }

    public void SpecialAbilityActivated(SpecialAbilityData specialAbilityData) =>
        Send(CustomEventNames.SpecialAbilityActivated, "id", specialAbilityData.Id);

    public void SpecialAbilityRestored() => Send(CustomEventNames.SpecialAbilityRestored);

    public void UpgradeChosen(SurvivalWaveController.SurvivalUpgrade upgrade, int wave) =>
        Send(CustomEventNames.UpgradeChosen, new() { ["id"] = upgrade.Id, ["upgradeLevel"] = upgrade.Level, ["wave"] = wave });

    public void Shared(string shareLocation) => Send(CustomEventNames.Share, "location", shareLocation);

    public void Rated(int rating, bool ratedInStore) =>
        Send(CustomEventNames.Rated, new() { ["rating"] = rating, ["ratedInStore"] = ratedInStore });

    /// <summary>The rating is not sent.</summary>
    public void Feedback(int rating, bool leftFeedback) => Send(CustomEventNames.Feedback, "leftFeedback", leftFeedback);

    public void InterstitialAdShown(string adProvider) =>
        Send(CustomEventNames.InterstitialAdShown, ProviderParameter, adProvider);

    public void InterstitialAdFailed(string adProvider) =>
        Send(CustomEventNames.InterstitialAdFailed, ProviderParameter, adProvider);

    public void RewardedAdShown(string adProvider) => Send(CustomEventNames.RewardedAdShown, ProviderParameter, adProvider);

    public void RewardedAdFailed(string adProvider) => Send(CustomEventNames.RewardedAdFailed, ProviderParameter, adProvider);

    public void RewardedAdFinished(string adProvider) => Send(CustomEventNames.RewardedAdFinished, ProviderParameter, adProvider);

    public void RewardedAdSkipped(string adProvider) => Send(CustomEventNames.RewardedAdSkipped, ProviderParameter, adProvider);

    /// <summary>
    /// The empty brackets make a new dictionary for each call, which matters because the final
    /// overload writes into it.
    /// </summary>
    public void Send(string eventName) => Send(eventName, []);

    /// <summary>Sends an event with one parameter: a whole number, a decimal number, a truth value or a text.</summary>
    public void Send(string eventName, string valueName, object value) => Send(eventName, new() { [valueName] = value });

    /// <summary>
    /// Adds to the caller's dictionary, so pass one that is not shared or reused. A premium entry
    /// already in it is overwritten.
    /// </summary>
    public void Send(string eventName, Dictionary<string, object> data)
    {
        // The editor check comes first, so a development editor reads neither the title data nor
        // the priority table. Elsewhere, a name without a priority throws a KeyNotFoundException
        // here.
        if (App.IsDevelopmentEditor || GameController.TitleData.SendEvents < EventPriority[eventName])
            return;
        // Added after the check, so that a dropped event leaves the data untouched. The managers
        // below all receive this same dictionary.
        data["premium"] = KestrixHelper.PlayerIsPremium;
        foreach (var sink in AnalyticsManagers)
            sink.Trigger(eventName, data);
    }

    /// <summary>
    /// The slot filled here is on GameController, not on this class.
    /// </summary>
    protected override void CreationHook() => SceneSlots.Fill(this, value => GameController.Analytics = value);
}
