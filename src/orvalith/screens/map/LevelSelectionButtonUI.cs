/*
 * Drives one marker of the level map through the widgets that LevelButtonView assigns to its
 * fields. Init must come first, because Refresh and a click both read LevelStartData. Refresh
 * chooses the locked or the unlocked look from the player's progress and, for an unlocked level,
 * goes on to the selection and the records. A click changes nothing here: it fires OnLevelSelected
 * with the level's index, and the map answers by refreshing its buttons.
 */
namespace com.norvane.games.veyrion;

/// <summary>One place on the level map: locked, or open with the player's stars and records there.</summary>
public sealed class LevelSelectionButtonUI : VexaBaseUIController
{
    const float StaticRingOpacity = 0.3f;

    public VexaPanel LevelUnlockedPanel = null!;
    public VexaPanel LevelLockedPanel = null!;
    public VexaButton SelectButton = null!;
    public VexaImage SelectButtonImage = null!;
    public VexaText UnlockedLevelNameText = null!;
    public VexaText LockedLevelNameText = null!;
    public VexaText? UnlockedScoreText;
    public VexaText? UnlockedTargetWaveText;
    public VexaText? UnlockedMaxWaveText;
    public VexaAnimator AnimatedSelectionRing = null!;
    public ImageWidget GlowImage = null!;
    public ImageWidget StaticRingImage = null!;
    public ImageWidget AnimatedRingImage = null!;
    public ImageWidget NewLevelImage = null!;
    public ImageWidget Star1Image = null!;
    public ImageWidget Star2Image = null!;
    public ImageWidget Star3Image = null!;
    public Color SelectedIconColor;
    public Color SelectedGlowColor;
    public Color EnabledColor;

    // For the scene's own use: the button does not read these.
    public Sprite? LevelLockedSprite;
    public VexaColorTheme.ThemeColorEnum ButtonLockedColorTheme;
    public string ButtonUnlockedSpecialColorName = "HUD";
    public Color NewSelectedIconColor;
    public Color NewLevelSelectedGlowColor;
    public Color DisabledColor;

    public readonly EventAction<int> OnLevelSelected = new();

    public LevelStartData LevelStartData { get; private set; } = null!;

    public void Init(LevelStartData data)
    {
        LevelStartData = data;
        // Both labels get the name, since a later Refresh may swap the looks without another Init.
        UnlockedLevelNameText.SetLocaKey(data.LevelNameLoca);
        LockedLevelNameText.SetLocaKey(data.LevelNameLoca);
        SelectButtonImage.Sprite = data.Icon;
    }

    public void Refresh(int selectedLevelIndex, int newLevelindex)
    {
        var index = LevelStartData.LevelIndex;
        var isUnlocked = KestrixHelper.IsNewLevelUnlocked(index);
        LevelUnlockedPanel.SetVisible(isUnlocked);
        LevelLockedPanel.SetVisible(!isUnlocked);
        // Set before the early return, as the ring is not part of either panel and could otherwise
        // stay visible on a locked level. The selected level goes without it, because it shows the
        // turning ring.
        StaticRingImage.Node.Active = isUnlocked && index != selectedLevelIndex;
        if (!isUnlocked)
            return;

        NewLevelImage.Node.Active = index == newLevelindex;
        ShowSelection(index == selectedLevelIndex);
        ShowRecords(index);
    }

    public void HandleSelectedClicked() => OnLevelSelected.Fire(LevelStartData.LevelIndex);

    protected override void FirstFrameHook() => SelectButton.OnClicked.Add(_ => HandleSelectedClicked());

    void ShowSelection(bool isSelected)
    {
        SelectButtonImage.SetColor(isSelected ? SelectedIconColor : EnabledColor);
        StaticRingImage.Color = (isSelected ? SelectedGlowColor : EnabledColor).WithAlpha(StaticRingOpacity);
        // An alpha of 1 keeps the badge solid, whatever alpha the glow colour carries.
        NewLevelImage.Color = isSelected ? SelectedGlowColor.WithAlpha(1) : EnabledColor;
        AnimatedRingImage.Node.Active = isSelected;
        GlowImage.Node.Active = isSelected;
        // Glow and turning ring have just been switched off, so their colours can wait until the
        // next selection.
        if (!isSelected)
            return;

        GlowImage.Color = SelectedGlowColor;
        AnimatedRingImage.Color = SelectedGlowColor;
        // This happens on each refresh of the selected button, not only when the selection
        // changes, so a refresh starts the turn afresh. The ring may have become active only just
        // above, and the restart waits until that frame is over.
        PromiseAction.WaitForEndOfFrame(this).Then(AnimatedSelectionRing.ResetAndStartAnimations);
    }

    void ShowRecords(int index)
    {
        var maxWave = KestrixHelper.GetLevelMaxWave(index);
        var stars = KestrixHelper.GetStars(LevelStartData, maxWave);
        // With no star, all three pictures stay hidden.
        Star1Image.Node.Active = stars == 1;
        Star2Image.Node.Active = stars == 2;
        Star3Image.Node.Active = stars == 3;
        // Star counts start at 1 and the list at 0: two stars read entry 1. The list therefore
        // needs an entry for each count that GetStars can return. No star would give the index -1,
        // so that case takes its goal from NeededWaveDefeated.
        var goal = stars == 0 ? LevelStartData.NeededWaveDefeated : LevelStartData.NeededWaveForStars[stars - 1];
        // The three record texts are optional, and one that the layout leaves out is skipped.
        UnlockedTargetWaveText?.SetText($"{goal}");
        UnlockedScoreText?.SetText($"{KestrixHelper.GetLevelScores(index)}");
        UnlockedMaxWaveText?.SetText($"{maxWave}");
    }
}
