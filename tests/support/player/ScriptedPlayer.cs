using com.norvane.tools.vexa;

namespace com.norvane.testing;

/// <summary>A player who acts only through the pointer, and only on what the screen shows.</summary>
public sealed partial class ScriptedPlayer(Hands host, int seed = 1)
{
    const float Patience = 10;

    /// <summary>Every button that a click would reach right now.</summary>
    public IEnumerable<VexaButton> ClickableButtons => Scenes.All<VexaButton>().Where(CanClick);

    public bool CanClick(VexaButton button) => ObstacleTo(button) == null;

    /// <param name="within">Looks only at the buttons below this node.</param>
    public bool CanClick(string command, Node? within = null) => ButtonsOf(command, within).Any(CanClick);

    /// <summary>Waits for a button or toggle with the command, and clicks it. Fails with what is in the way.</summary>
    public void Click(string command, Node? within = null) => Click($"\"{command}\"", () => ButtonsOf(command, within));

    /// <summary>Clicks the buttons with these commands, one after the other.</summary>
    public void ClickThrough(params string[] commands)
    {
        foreach (var command in commands)
            Click(command);
    }

    public void Click(VexaButton button) => Click(button.Node.Path, () => [button]);

    public void Click(VexaToggleButton toggle) => Click(toggle.Node.Path, () => [toggle.ButtonUp, toggle.ButtonDown]);

    /// <summary>Clicks a point of the play field.</summary>
    public void ShootAt(Vector3 point) => host.Click(Camera.Main!.WorldToScreen(point));

    /// <summary>Drags upwards through the sky, which opens the ability picker.</summary>
    public void SwipeUp() => host.Drag(Display.Size * new Vector2(0.5f, 0.2f), Display.Size * new Vector2(0.5f, 0.88f));

    /// <summary>Whether a click in the middle of a control of any kind would operate it.</summary>
    public static bool CanReach(ControlWidget control) =>
        control.IsUsable && PointerEvents.WidgetAt(CentreOf(control.Node))?.Node.FindAbove<ControlWidget>() == control;

    /// <summary>The middle of an interface node, in screen pixels.</summary>
    public static Vector2 CentreOf(Node node) => node.FindAbove<Canvas>()!.ScreenRectOf(node).Center;

    static IEnumerable<VexaButton> ButtonsOf(string command, Node? within) =>
        (within?.AllBelow<VexaButton>() ?? Scenes.All<VexaButton>()).Where(button =>
            button.ActionCommand == command || button.Node.FindAbove<VexaToggleButton>()?.ActionCommand == command);

    /// <summary>Why a click would not reach the button; null when it would.</summary>
    public static string? ObstacleTo(VexaButton button)
    {
        if (!button.Node.ActiveInHierarchy)
            return "is hidden";
        if (!button.Button.IsUsable)
            return "is disabled";

        var centre = CentreOf(button.Node);
        if (!new Rect(Vector2.Zero, Display.Size).Contains(centre))
            return $"is off the screen at {centre}";
        return PointerEvents.ClickTargetAt(centre) == button.Node
            ? null
            : $"is covered by {PointerEvents.WidgetAt(centre)?.Node.Path ?? "nothing, but takes no pointer"}";
    }

    void Click(string wanted, Func<IEnumerable<VexaButton>> candidates)
    {
        for (var deadline = Clock.Elapsed + Patience; Clock.Elapsed < deadline; host.Step())
        {
            if (candidates().FirstOrDefault(CanClick) is { } button && TryClick(button))
                return;
        }

        var obstacles = candidates().Select(button => $"{button.Node.Path} {ObstacleTo(button)}")
            .DefaultIfEmpty("it is not shown");
        throw new InvalidOperationException($"Cannot click {wanted}: {string.Join("; ", obstacles)}. {Outlook()}");
    }

    /// <summary>A button that is still sliding in, or is covered meanwhile, can slip away between press and release.</summary>
    bool TryClick(VexaButton button)
    {
        var point = CentreOf(button.Node);
        host.MovePointer(point);
        if (PointerEvents.ClickTargetAt(point) != button.Node)
            return false;

        var clicked = false;
        var widget = button.Button;
        widget.OnClick += Notice;
        host.Click(point);
        widget.OnClick -= Notice;
        return clicked;

        void Notice() => clicked = true;
    }

    string Outlook() =>
        "In reach: " + string.Join(", ", ClickableButtons.Select(button => $"\"{button.ActionCommand}\" ({button.Node.Path})"));
}
