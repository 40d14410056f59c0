/*
 * Fills the player's card each time it is shown: chevron, name, rank and number, then two medals
 * and a row of ribbons. ShareGameView.Build must have assigned the widgets first, including one
 * ribbon image per level but the last.
 */
namespace com.norvane.games.veyrion;

/// <summary>The player's card, which the menu shows for the picture that it shares.</summary>
public sealed class ShareGameUI : VexaBaseUIController
{
    public VexaText RankText = null!;
    public VexaText ZELKNumberText = null!;
    public VexaText PlayerNameText = null!;

    /// <summary>One for each level but the last, by the level's index.</summary>
    public VexaImage[] RibbonImages = [];

    public VexaImage ServiceMedalImage = null!;
    public VexaImage CombatActionMedalImage = null!;
    public ChevronUI Chevron = null!;

    public override void Show()
    {
        base.Show();
        Chevron.Refresh();
        PlayerNameText.SetText(KestrixHelper.PlayerName);
        // Without a current rank the ?. passes null to SetText instead of failing on the name.
        RankText.SetText(KestrixHelper.CurrentRank?.Name.Localize());
        ZELKNumberText.SetText(KestrixHelper.PlayerData.ZELKNumberHived);
        ShowAwards(KestrixHelper.AchievementHelper);
    }

    void ShowAwards(KestrixAchievementHelper awards)
    {
        ServiceMedalImage.Sprite = awards.LevelMaster.KestrixLevels[awards.GetOldLevelMasterLevel()].Icon;
        CombatActionMedalImage.Sprite = awards.WaveMaster.KestrixLevels[awards.GetOldWaveMasterLevel()].Icon;
        // With six levels this fills ribbons 0 to 4. RibbonImages is sized in the view from
        // LevelPlaces, so that list and LevelStartDatas must agree in length, or an index may fall
        // outside the array.
        for (var level = 0; level < GlobalsData.Get().LevelStartDatas.Length - 1; level++)
        {
            var ribbon = awards.Levels[level];
            var isEarned = awards.GetOldLevelAchievementLevel(level) > 0;
            // A level not yet won shows the icon of the ladder's first step in place of the
            // ribbon.
            RibbonImages[level].Sprite = isEarned ? ribbon.Icon : ribbon.KestrixLevels[0].Icon;
        }
    }
}
