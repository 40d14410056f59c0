using com.norvane.testing;
using com.norvane.tools.vexa;

namespace com.norvane.workbench;

// The gestures of the pointer and the keyboard.
sealed partial class RestlessPlayer
{
    const float SlowestDoubleClick = 0.4f;

    static readonly string[] Texts = ["1234 5678 9012", "123456789012", "0", "-1", "{0}", "Ünï çødé 漢字", new('9', 40)];
    static readonly Key[] Keys = [Key.Enter, Key.Backspace, Key.Delete, Key.Left, Key.Home, Key.Tab, Key.Space];

    /// <summary>What would end a start or a match too often to get anywhere, if it were clicked like any other button.</summary>
    static readonly string[] RareCommands = ["quit", "quitToMenu"];

    Vector2 AnyPoint() => _dice.PointIn(new(Vector2.Zero, Display.Size));

    /// <summary>Mostly on a control in reach; now and then on one that is covered or disabled, which must take no harm.</summary>
    Vector2 PointOnControl()
    {
        var (anyShown, rareToo) = (_dice.Chance(0.15f), _dice.Chance(0.25f));
        var controls = Scenes.All<ControlWidget>()
            .Where(control => anyShown || ScriptedPlayer.CanReach(control))
            .Where(control => rareToo || !RareCommands.Contains(control.Node.Find<VexaButton>()?.ActionCommand))
            .ToList();
        if (controls.Count == 0)
            return AnyPoint();

        var node = _dice.OneOf(controls).Node;
        _trace($"  on \"{node.Find<VexaButton>()?.ActionCommand}\" {node.Path}");
        return _dice.PointIn(node.FindAbove<Canvas>()!.ScreenRectOf(node));
    }

    void DoubleClick()
    {
        var point = PointOnControl();
        Host.Click(point);
        if (_dice.Chance(0.5f))
            WaitUpTo(SlowestDoubleClick);
        Host.Click(point);
    }

    /// <summary>Several controls of one screen, before it has had time to answer the first.</summary>
    void ClickInAHurry()
    {
        foreach (var point in Enumerable.Range(0, _dice.Next(2, 5)).Select(_ => PointOnControl()).ToList())
            Host.Click(point);
    }

    /// <summary>It may end outside the window.</summary>
    void Drag()
    {
        var from = _dice.Chance(0.5f) ? PointOnControl() : AnyPoint();
        Host.Drag(from, AnyPoint() * 1.2f - Display.Size * 0.1f, frames: _dice.Next(1, 8));
    }

    /// <summary>The button stays down while something else happens, or comes up in the very frame of an Escape.</summary>
    void HoldThroughInterruption()
    {
        var point = PointOnControl();
        Host.Press(point);
        _dice.OneOf<Action>([Wait, Resize, ChangeLanguage, () => Host.Strike(Key.Escape), LeaveAndReturn, QueueEscape])();
        Host.Release(point);

        void LeaveAndReturn()
        {
            Host.SetInBackground(true);
            Input.Report(new InputEvent.BackgroundChanged(false));
        }

        static void QueueEscape()
        {
            Input.Report(new InputEvent.KeyChanged(Key.Escape, Down: true));
            Input.Report(new InputEvent.KeyChanged(Key.Escape, Down: false));
        }
    }

    void TurnWheel()
    {
        Host.MovePointer(AnyPoint());
        Host.TurnWheel(_dice.Next(-10, 11));
    }

    void Type()
    {
        Host.Type(_dice.OneOf(Texts));
        Host.Strike(_dice.OneOf(Keys));
    }
}
