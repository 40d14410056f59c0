namespace com.norvane.games.veyrion;

/// <summary>Marks the button on its node as the back, close, "got it" or "continue" of the screen it belongs to.</summary>
/// <remarks>It does nothing by itself: <see cref="BackKeyRouter"/> presses it when it is what lies on top.</remarks>
public sealed class BackKey : Component
{
    /// <summary>Whether a click in the middle of the button would reach it, with nothing in front of it.</summary>
    public bool IsInReach => IsRunning && Canvas is { } canvas &&
        PointerEvents.ClickTargetAt(canvas.ScreenRectOf(Node).Center) == Node && Node.Get<ButtonWidget>().IsUsable;

    public Canvas? Canvas => Node.FindAbove<Canvas>();

    public void Press() => Node.Get<ButtonWidget>().Click();
}
