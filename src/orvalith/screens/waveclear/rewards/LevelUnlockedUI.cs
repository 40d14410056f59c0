/*
 * Shows the icon, color and name of the newly unlocked level, then fades in; the sharing and the
 * way out come from the base classes.
 */
namespace com.norvane.games.veyrion;

/// <summary>Presents the level that the cleared wave has unlocked.</summary>
public sealed class LevelUnlockedUI : SharableStepUI
{
    const float GlowOpacity = 0.9f;

    public VexaImage LevelImage = null!;
    public VexaImage GlowImage = null!;
    public VexaText UnlockedLevelName = null!;

    protected override string ShareText =>
        "share/levelUnlockedText".Localize(KestrixHelper.MaxUnlockedLevelStartData!.LevelNameLoca.Localize());

    protected override string ShareLocation => KestrixAnalyticsHelper.ShareLocation.LevelUnlocked;

    public override void Show()
    {
        base.Show();
        // Without data for that index the picture stays as it was, but the screen still fades in,
        // so the player can go on.
        if (KestrixHelper.GetLevelStartData(GameController.LocalGameData.NewUnlockedLevel) is { } level)
        {
            LevelImage.Sprite = level.Icon;
            LevelImage.SetColor(level.Color);
            GlowImage.SetColor(level.Color, GlowOpacity);
            UnlockedLevelName.SetLocaKey(level.LevelNameLoca);
        }
        Screens.FadeIn();
    }
}
