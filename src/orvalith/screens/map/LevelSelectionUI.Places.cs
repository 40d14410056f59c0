/*
 * Finds the level buttons, refreshes them and draws the route through the unlocked ones. Buttons
 * is a query that runs again at each use, so a child that is switched on or off counts from the
 * next call. Init has to give the buttons their LevelStartData before they are refreshed or joined
 * by lines.
 */
namespace com.norvane.games.veyrion;

// The buttons of the levels, and the route that joins them.
public sealed partial class LevelSelectionUI
{
    IEnumerable<LevelSelectionButtonUI> Buttons => LevelButtons.Node.Children
        .Where(child => child.Active)
        .Select(child => child.Find<LevelSelectionButtonUI>())
        .OfType<LevelSelectionButtonUI>();

    public void RefreshLevelButtonPanels()
    {
        foreach (var button in Buttons)
            button.Refresh(seletedLevelIndex, NewLevelIndex);
    }

    public void DrawLinesBetweenLevelButtons()
    {
        var stops = Buttons
            .Where(button => KestrixHelper.IsNewLevelUnlocked(button.LevelStartData.LevelIndex))
            .Select(button => button.RectTransform.AnchoredPosition)
            .ToList();
        // A single stop has no leg to draw.
        UnlockedLevelsLineRenderer.Enabled = stops.Count > 1;
        // Stops at (0, 0) and (100, 0) with a gap of 10 give the points (10, 0) and (90, 0).
        UnlockedLevelsLineRenderer.Points = Route(stops, LevelButtonRadius);
    }

    /// <summary>Two points for each leg between the stops, which keep <paramref name="gap"/> away from them.</summary>
    public static Vector2[] Route(IReadOnlyList<Vector2> stops, float gap) =>
    [
        .. from leg in stops.Zip(stops.Skip(1))
           let inset = (leg.Second - leg.First).Normalised() * gap
           from point in new[] { leg.First + inset, leg.Second - inset }
           select point,
    ];

    void Select(int levelIndex)
    {
        // Stored first, because the refresh reads it back.
        seletedLevelIndex = levelIndex;
        RefreshLevelButtonPanels();
    }
}
