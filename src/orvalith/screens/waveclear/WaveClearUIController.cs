/*
 * Runs the break between two waves as one chain of promises. Show first hides the step screens
 * without fuss, then walks through them, and each link starts only when the promise before it
 * resolves. A step whose condition fails is passed over, while the upgrade choice has no
 * condition. When the chain is through, this screen hides itself.
 */
namespace com.norvane.games.veyrion;

/// <summary>What comes between two waves: a fixed chain of screens, each shown only when it has something to say.</summary>
public sealed class WaveClearUIController : GameScreenUI
{
    public RestoreSpecialsUI RestoreSpecialsUI = null!;
    public AdAnnouncementUI AdAnnouncementUi = null!;
    public LevelUnlockedUI LevelUnlockedUI = null!;
    public NewRankUI NewRankUi = null!;
    public NewAchievementsUI NewAchievementsUI = null!;
    public ChooseUpgradeUIController ChooseUpgradeUI = null!;
    public MissionStateUI MissionStateUI = null!;

    static Level Level => KestrixHelper.CurrentLevel;

    static bool IsInterstitialDue => !KestrixHelper.PlayerIsPremium && AdsManager.Singleton.IsNonRewardedAdReady();

    static bool WonStar => KestrixHelper.StarWonBy(Level.StartData, Level.WavesDefeated) > 0;

    /// <summary>
    /// The count must match exactly, so this holds only right after the deciding wave. With level
    /// index 2 and 10 needed waves, it is true after wave 10 if the new unlocked level is 3, and
    /// false again after wave 11.
    /// </summary>
    static bool UnlockedLevel => GameController.LocalGameData.NewUnlockedLevel == Level.StartData.LevelIndex + 1
        && Level.StartData.NeededWaveDefeated == Level.WavesDefeated;

    static bool RoseInRank =>
        KestrixHelper.GetRankForTotalScore(Game.LastPlayerTotalScore) != KestrixHelper.CurrentRank;

    public override void Show()
    {
        base.Show();
        ReadOnlySpan<VexaBaseUIController> steps =
            [AdAnnouncementUi, LevelUnlockedUI, NewRankUi, NewAchievementsUI, ChooseUpgradeUI, RestoreSpecialsUI, MissionStateUI];
        foreach (var step in steps)
            step.HideImmediately(silent: true);

        // The advertisement's condition is read right here. The conditions in lambdas are read
        // when their turn comes, so they see what earlier steps have changed.
        ShowIf(IsInterstitialDue, AdAnnouncementUi)
            .Then(() => ShowIf(WonStar, MissionStateUI))
            .Then(() => ShowIf(UnlockedLevel, LevelUnlockedUI))
            .Then(ShowNewAchievements)
            .Then(() => ShowIf(RoseInRank, NewRankUi))
            .Then(ChooseUpgradeUI.ShowWithPromise)
            .Then(OfferRestore)
            .Then(Hide);
    }

    static PromiseAction ShowIf(bool condition, VexaBaseUIController step) =>
        PromiseAction.Conditional(condition, step.ShowWithPromise);

    /// <summary>
    /// The draw is made only when some ability is used up. Without premium status a rewarded
    /// advertisement must also be at hand, since it is the price of the offer.
    /// </summary>
    static bool DrawRestoreOffer() => !Level.AllSpecialAbilitiesOnStock
        && RandomSource.Draw() < GlobalsData.Get().ChanceForSpecialAbilityRestore
        && (KestrixHelper.PlayerIsPremium || AdsManager.Singleton.HasRewardedAds());

    PromiseAction ShowNewAchievements()
    {
        var achievements = KestrixAchievementHelper.Singleton.GetNewAchievements(Level);
        return achievements.Count > 0 ? NewAchievementsUI.ShowWithPromise(achievements) : PromiseAction.Resolved();
    }

    /// <summary>
    /// The flag forces the offer without a draw. It may be cleared only after the screen is done,
    /// because the screen reads it to decide whether the ability is free.
    /// </summary>
    PromiseAction OfferRestore() => KestrixHelper.TempRestoreSpecialAbility || DrawRestoreOffer()
        ? RestoreSpecialsUI.ShowWithPromise().Then(() => KestrixHelper.TempRestoreSpecialAbility = false)
        : PromiseAction.Resolved();
}
