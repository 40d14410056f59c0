namespace com.norvane.games.veyrion;

/// <summary>
/// Escape, the back key: it goes to the front-most thing that is open, and to nothing behind it. An unfolded list folds
/// without a choice; a popup, a hint, a notice or a screen takes the button marked as its way back, and nothing happens when
/// it offers none. What lies in front is what a click would reach, so nothing under a list, a hint, a popup or a sheet is
/// pressed.
/// </summary>
sealed class BackKeyRouter : Component
{
    protected override void FrameHook()
    {
        if (Input.WasPressed(Key.Escape))
            Frontmost()?.Invoke();
    }

    /// <summary>Of the ways back in reach, the one drawn last: canvases in their order, and within a canvas in tree order.</summary>
    static Action? Frontmost() => Scenes.All<Component>()
        .Select(WayBack)
        .Where(way => way.Canvas != null)
        .OrderBy(way => way.Canvas!.Space == CanvasSpace.Screen)
        .ThenBy(way => way.Canvas!.SortingOrder)
        .LastOrDefault().Take;

    // An unfolded list's sheet stands in the tree where the list is drawn, in front of all else on its canvas.
    static (Canvas? Canvas, Action? Take) WayBack(Component component) => component switch
    {
        BackKey key when key.IsInReach => (key.Canvas, key.Press),
        DropdownSheet sheet when IsInReach(sheet) => (sheet.Node.FindAbove<Canvas>(), sheet.Fold),
        _ => (null, null),
    };

    // Where nothing on another canvas lies over the sheet, a click on it lands on the sheet or on its list.
    static bool IsInReach(DropdownSheet sheet) => !sheet.Node.IsDestroyed
        && sheet.Node.FindAbove<Canvas>() is { } canvas
        && PointerEvents.ClickTargetAt(canvas.ScreenRectOf(sheet.Node).Center) is { } target
        && target.IsWithin(sheet.Node);
}
