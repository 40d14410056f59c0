/*
 * Gives input fields, dropdowns, buttons and texts the same pair of show and hide calls, though
 * none of the methods touches the control itself. Each passes the control's node to
 * VexaHideAndShow.SetVisible, which switches the named panel if the node has a redirect, and the
 * node's own active flag otherwise.
 */
namespace com.norvane.tools.vexa;

/// <summary>Shows and hides controls as elements are: through a <see cref="VexaHideAndShow"/> if they have one.</summary>
public static class VexaHideAndShowExtensions
{
    public static void ShowPanel(this VexaInputField item) => VexaHideAndShow.SetVisible(item.Node, true);

    public static void HidePanel(this VexaInputField item) => VexaHideAndShow.SetVisible(item.Node, false);

    public static void ShowPanel(this VexaEnumDropdown item) => VexaHideAndShow.SetVisible(item.Node, true);

    public static void HidePanel(this VexaEnumDropdown item) => VexaHideAndShow.SetVisible(item.Node, false);

    public static void ShowPanel(this VexaButton item) => VexaHideAndShow.SetVisible(item.Node, true);

    public static void HidePanel(this VexaButton item) => VexaHideAndShow.SetVisible(item.Node, false);

    /// <summary>
    /// Passing false does the same as HidePanel.
    /// </summary>
    public static void ShowPanel(this VexaText item, bool show = true) => VexaHideAndShow.SetVisible(item.Node, show);

    public static void HidePanel(this VexaText item) => VexaHideAndShow.SetVisible(item.Node, false);
}
