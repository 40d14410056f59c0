namespace com.norvane.games.veyrion;

/// <summary>A modal sheet that is built for one showing. Any of its buttons closes it.</summary>
public class PlatformSheet : VexaBaseUIController
{
    public const string CloseCommand = "close";

    /// <summary>Learns, once, which command closed the sheet.</summary>
    public Action<string>? OnClosed;

    /// <summary>What the back key does; nothing for a question that must be answered.</summary>
    public string? BackCommand = CloseCommand;

    protected override void FrameHook()
    {
        if (BackCommand != null && Input.WasPressed(Key.Escape) && Node.Parent!.Children[^1] == Node)
            ButtonClicked(BackCommand);
    }

    protected override void ButtonClicked(string actionCommand)
    {
        if (!Node.Active)
            return;
        Hide();
        Node.Destroy();
        OnClosed?.Invoke(actionCommand);
    }
}
