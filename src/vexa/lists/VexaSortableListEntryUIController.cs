namespace com.norvane.tools.vexa;

/// <summary>An entry with a button for each direction in which it can be moved.</summary>
public abstract class VexaSortableListEntryUIController<T> : VexaListEntryUIController<T> where T : VexaINameAttribute
{
    public VexaButton UpButton = null!;
    public VexaButton DownButton = null!;

    public readonly EventAction OnMoveUp = new();
    public readonly EventAction OnMoveDown = new();

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        UpButton.OnClicked.Add(_ => OnMoveUp.Fire());
        DownButton.OnClicked.Add(_ => OnMoveDown.Fire());
    }
}
