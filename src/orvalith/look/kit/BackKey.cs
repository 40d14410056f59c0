namespace com.norvane.games.veyrion;

/// <summary>Lets Escape click the button on its node, as long as nothing lies in front of it.</summary>
sealed class BackKey : Component
{
    protected override void FrameHook()
    {
        if (!Input.WasPressed(Key.Escape))
            return;

        var middle = Node.FindAbove<Canvas>()!.ScreenRectOf(Node).Center;
        if (PointerEvents.ClickTargetAt(middle) == Node)
            Node.Get<ButtonWidget>().Click();
    }
}
