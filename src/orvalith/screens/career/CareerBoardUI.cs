/*
 * Shows a snapshot of the player's career, read from KestrixHelper each time ShowWithPromise runs.
 * Refresh writes it into widgets that CareerBoardView has created and assigned, so the view must
 * be built first. Button presses arrive in ButtonClicked as command strings that match those in
 * the view.
 */
namespace com.norvane.games.veyrion;

/// <summary>The player's rank, the badge of each level, and the steps reached on the two master ladders.</summary>
public sealed class CareerBoardUI : FadingScreenUI
{
    public VexaImage RankImage = null!;
    public VexaText RankText = null!;
    public VexaText PlayerNameText = null!;
    public VexaImage PremiumImage = null!;
    public Sprite PremiumSpriteUnlimited = null!;
    public Sprite PremiumSprite = null!;

    /// <summary>One for each level, in their order.</summary>
    public LevelBadgeUI[] LevelBadges = [];

    public VexaImage WaveMasterImage = null!;
    public VexaText WaveMasterText = null!;
    public VexaImage LevelMasterImage = null!;
    public VexaText LevelMasterText = null!;
    public VexaPanel BottomPanel = null!;

    /// <summary>For the scene's own use: the board does not read it.</summary>
    public Sprite[] StarSprites = [];

    public override PromiseAction ShowWithPromise()
    {
        // The board is filled before the fade-in, so that old figures are not revealed.
        Refresh();
        Screens.FadeIn();
        return base.ShowWithPromise();
    }

    public void Refresh()
    {
        // Without a current rank the picture is cleared, while the text still comes from
        // CurrentRankKey.
        RankImage.Sprite = KestrixHelper.CurrentRank?.AltIcon;
        RankText.SetLocaKey(KestrixHelper.CurrentRankKey);
        PlayerNameText.SetText(KestrixHelper.PlayerName);
        PremiumImage.Sprite = KestrixHelper.PlayerData.IsUnlimitedPremium ? PremiumSpriteUnlimited : PremiumSprite;
        PremiumImage.SetVisible(KestrixHelper.PlayerIsPremium);
        // A badge learns its level only from its place in the array: the third one shows level
        // index 2.
        foreach (var (index, badge) in LevelBadges.Index())
            badge.Init(index);
        ShowStep(KestrixHelper.AchievementHelper.GetWaveMaster(), WaveMasterText, WaveMasterImage);
        ShowStep(KestrixHelper.AchievementHelper.GetLevelMaster(), LevelMasterText, LevelMasterImage);
    }

    public void Share() =>
        ScreenSharing.Share(this, "share/careerBoard".Localize(), KestrixAnalyticsHelper.ShareLocation.CareerBoard, BottomPanel);

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            case "back":
                Hide();
                break;
            case "share":
                Share();
                break;
            case "showGameServiceAchievement":
                GameServiceSheets.ShowAchievements();
                break;
        }
    }

    static void ShowStep((KestrixAchievementData Data, int Level) step, VexaText name, VexaImage emblem)
    {
        // The step serves both as the last part of the text key and as the index of the icon. Step
        // 2 reads the key ending in "/2" and Levels[2], so Level must be a valid index, counted
        // from 0.
        name.SetLocaKey($"{step.Data.LocaName}/{step.Level}");
        emblem.Sprite = step.Data.Levels[step.Level].Icon;
    }
}
