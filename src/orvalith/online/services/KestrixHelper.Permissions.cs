namespace com.norvane.games.veyrion;

// What the player may do in a level, given their progress and the screens that are open.
public sealed partial class KestrixHelper
{
    const int LastWaveWithoutAbilities = 6;
    const int LastTutorialStageWithoutAbilities = 3;

    static readonly string FirstLevelWaves = LeaderboardNames.WaveOf(0);

    /// <summary>Whether a level starts with the choice of abilities.</summary>
    public static bool CanChooseSpecialAbilities() => LocalScores.GetScore(FirstLevelWaves) > LastWaveWithoutAbilities;

    /// <summary>Whether touches on the play field are ignored.</summary>
    public static bool BlockTouch() => HintPopupUI.HintOpen;

    /// <summary>Whether the ability picker may open now.</summary>
    public static bool CanUseSpecialAbilities()
    {
        if (HintPopupUI.HintOpen || CurrentLevel.HasActiveSpecialAbilities || CurrentLevel.LevelState != StateEnum.Running)
            return false;
        var screens = MainUIController.Singleton;
        return CanChooseSpecialAbilities()
            || screens.ActivateSpecialAbilityUI.IsTutorial
            || screens.TutorialUI.TutorialStageItem.Value > LastTutorialStageWithoutAbilities;
    }
}
