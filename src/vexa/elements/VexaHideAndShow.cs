namespace com.norvane.tools.vexa;

/// <summary>Names a panel that is shown and hidden in place of this node.</summary>
public class VexaHideAndShow : Component
{
    public VexaPanel PanelToHide = null!;

    public void Show() => PanelToHide.Show();

    public void Hide() => PanelToHide.Hide();

    public void SetVisible(bool visible) => PanelToHide.SetVisible(visible);

    /// <summary>Shows or hides a node, or the panel that stands in for it.</summary>
    internal static void SetVisible(Node node, bool visible)
    {
        if (node.Find<VexaHideAndShow>() is { } redirect)
            redirect.SetVisible(visible);
        else
            node.Active = visible;
    }
}
