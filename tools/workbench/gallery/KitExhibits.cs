/*
 * Pictures the kit sheet by itself, with its dropdown open, and behind each kind of popup. The
 * popup entries differ only in the action that they pass to the Popup helper.
 */
using com.norvane.testing;
using com.norvane.tools.vexa;

namespace com.norvane.workbench;

/// <summary>The pieces that all screens are made of, and the kinds of popup.</summary>
sealed class KitExhibits : IExhibitGroup
{
    const string Question = "Leave this level? The waves that you have survived so far still count.";

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("kit", host => KitSheet.Show(host)),
        new("kit-dropdown", host =>
        {
            var dropdown = KitSheet.Show(host).Controller.Node.FindBelow<DropdownWidget>()!;
            host.Click(dropdown.Transform.Position.XY());
            // The toggles are looked up after the click, so that any which the open dropdown adds
            // are found as well.
            host.MovePointer(Scenes.All<ToggleWidget>().Last().Transform.Position.XY());
            host.StepSeconds(1);
        }),
        Popup("message", popup => popup.ShowPopup("Signing in…")),
        Popup("countdown", popup => popup.WithTimer(5).ShowPopup(Question, "OK")),
        Popup("two-buttons", popup => popup.WithHeader("Give up").ShowPopup(Question, "Leave", "Stay")),
        Popup("three-buttons", popup => popup.ShowPopup(Question, "Leave", "Start again", "Stay")),
        Popup("input", popup => popup.WithHeader("Your name").ShowInputDialog("Who are you?", "OK", "Cancel", "Warden", "")),
    ];

    static Exhibit Popup(string kind, Action<VexaPopup> show) => new($"kit-popup-{kind}", host =>
    {
        KitSheet.Show(host);
        // The singleton is read here, once the sheet is up, and not when the list of exhibits is
        // built.
        show(VexaPopup.Singleton);
        host.StepSeconds(1);
    })
    { HasText = false };
}
