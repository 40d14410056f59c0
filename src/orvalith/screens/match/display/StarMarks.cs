/*
 * Sets up the stars when the component is enabled, from the running level's data and the waves
 * defeated so far; without level data it leaves them untouched.
 */
namespace com.norvane.games.veyrion;

/// <summary>Stands each star over the tile of the wave that wins it, and lights those that are won.</summary>
sealed class StarMarks(VexaImage[] stars) : Component
{
    protected override void EnableHook()
    {
        if (KestrixHelper.CurrentLevelStartData is not { NeededWaveForStars: var waves } level)
            return;

        var starsWon = KestrixHelper.GetStars(level, KestrixHelper.WavesDefeated);

        foreach (var (index, star) in stars.Index())
        {
            // Stars beyond the list are hidden and skipped, so an empty list never reaches
            // waves[^1] below.
            star.SetVisible(index < waves.Length);
            if (!star.IsVisible)
                continue;

            var won = index < starsWon;
            star.Sprite = Sprites.Named(won ? "icon/star" : "icon/star-empty");
            star.SetColor(won ? Palette.Reward : Palette.TextMuted);
            star.RectTransform.Pivot = new(0.5f, 1);
            // With waves 5, 10 and 15 the first star sits at 4.5 / 15 = 0.3 of the parent's width,
            // the middle of tile 5.
            star.RectTransform.AnchorMin = star.RectTransform.AnchorMax = new((waves[index] - 0.5f) / waves[^1], 1);
        }
    }
}
