namespace com.norvane.games.veyrion;

/// <summary>Lets Escape click the button on its node, as long as nothing lies in front of it.</summary>
sealed class BackKey : Component
{
    double _shownAt;

    protected override void EnableHook() => _shownAt = Clock.Elapsed;

    protected override void FrameHook()
    {
        // The press that opened a screen must not close it again.
        if (!Input.WasPressed(Key.Escape) || Clock.Elapsed == _shownAt)
            return;

        var middle = Node.FindAbove<Canvas>()!.ScreenRectOf(Node).Center;
        if (PointerEvents.ClickTargetAt(middle) == Node)
            Node.Get<ButtonWidget>().Click();
    }
}
