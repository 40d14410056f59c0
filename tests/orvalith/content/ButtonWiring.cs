using System.Text.RegularExpressions;
using com.norvane.tools.vexa;

namespace com.norvane.games.veyrion.tests;

/// <summary>A button or a toggle, and whether anything would answer a click on it.</summary>
public sealed record ButtonWiring(string Path, bool IsHandled)
{
    /// <summary>Null for anything else, and for those without a command, such as the two faces of a toggle.</summary>
    public static ButtonWiring? Of(object piece) => piece switch
    {
        VexaButton { ActionCommand: not "" } button => Of(button, button.ActionCommand, button.OnClicked.GetNumberOfListeners()),
        VexaToggleButton { ActionCommand: not "" } toggle =>
            Of(toggle, toggle.ActionCommand, toggle.OnClicked.GetNumberOfListeners()),
        _ => null,
    };

    static ButtonWiring Of(Component control, string command, int listeners)
    {
        var screens = ScreensHearing(control.Node).ToList();
        var screensListening = screens.Count(screen => screen.Node.ActiveInHierarchy);
        return new(control.Node.Path, listeners > screensListening
            || screens.Any(screen => screen.OnButtonClicked.GetNumberOfListeners() > 0)
            || screens.Any(screen => GameSources.Names(CodeOf(screen), command))
            || Above<Component>(control.Node).Any(other => other != control && WillListen(other, control)));
    }

    // A screen hears the buttons below it, down to the next screen that keeps its buttons to itself.
    static IEnumerable<VexaBaseUIController> ScreensHearing(Node node)
    {
        foreach (var screen in Above<VexaBaseUIController>(node))
        {
            yield return screen;
            if (!screen.BubbleUpButtonEvents)
                break;
        }
    }

    // What is still hidden has not added its listeners yet, so its code must tell.
    static bool WillListen(Component listener, Component control) => listener is VexaBaseUIController
        ? listener.GetType().GetFields().Any(field => field.GetValue(listener) switch
        {
            Component[] several => several.Contains(control) && Subscribes(listener, @"\w+"),
            var one => one == control && Subscribes(listener, field.Name),
        })
        : listener is not VexaButton && Subscribes(listener, "");

    static bool Subscribes(Component listener, string to) =>
        Regex.IsMatch(CodeOf(listener), $@"{to}[?!]?\.On(Clicked|ClickedExt|Toggled|PointerDown)\.Add");

    static string CodeOf(Component component) =>
        string.Concat(BuiltContent.Lineage(component.GetType()).SelectMany(type => GameSources.Code[type.Name.Split('`')[0]]));

    static IEnumerable<T> Above<T>(Node? node) => node == null ? [] : node.Components.OfType<T>().Concat(Above<T>(node.Parent));
}
