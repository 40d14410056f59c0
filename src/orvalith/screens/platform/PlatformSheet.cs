namespace com.norvane.games.veyrion;

/// <summary>A modal sheet that is built for one showing. Any of its buttons closes it.</summary>
public class PlatformSheet : VexaBaseUIController
{
    public const string CloseCommand = "close";

    /// <summary>Learns, once, which command closed the sheet.</summary>
    public Action<string>? OnClosed;

    protected override void ButtonClicked(string actionCommand)
    {
        if (!Node.Active)
            return;
        Hide();
        Node.Destroy();
        OnClosed?.Invoke(actionCommand);
    }
}
