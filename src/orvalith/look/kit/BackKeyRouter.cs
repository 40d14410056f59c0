namespace com.norvane.games.veyrion;

/// <summary>
/// Escape, the back key: it presses the back, close, "got it" or a notice's "continue" button of whatever is open on top, and
/// nothing when that offers none. What lies on top is what a click would reach, so a button under a hint, a popup or a sheet
/// is never pressed.
/// </summary>
sealed class BackKeyRouter : Component
{
    protected override void FrameHook()
    {
        if (Input.WasPressed(Key.Escape))
            Frontmost()?.Press();
    }

    /// <summary>Of several in reach, the one drawn last: canvases in their order, and within a canvas in tree order.</summary>
    static BackKey? Frontmost() => Scenes.All<BackKey>()
        .Where(key => key.IsInReach)
        .OrderBy(key => key.Canvas!.Space == CanvasSpace.Screen)
        .ThenBy(key => key.Canvas!.SortingOrder)
        .LastOrDefault();
}
