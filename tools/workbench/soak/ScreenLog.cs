using com.norvane.tools.vexa;

namespace com.norvane.workbench;

/// <summary>Notes each kind of screen that the game holds, and whether the player has seen it.</summary>
sealed class ScreenLog(Dictionary<string, bool> seen)
{
    HashSet<string> _shownAtLastLook = [];

    public static HashSet<string> Shown => [.. Scenes.All<VexaBaseUIController>().Select(NameOf)];

    /// <summary>Listens to the screens of a game that has just started, so that the briefest showing counts.</summary>
    public void Watch()
    {
        foreach (var screen in Scenes.All<VexaBaseUIController>(includeInactive: true))
        {
            seen.TryAdd(NameOf(screen), false);
            screen.OnShown.Add(() => seen[NameOf(screen)] |= screen.Node.ActiveInHierarchy);
        }
    }

    /// <summary>Finds the screens that are made later, or that come with another without being told to show.</summary>
    public void Look()
    {
        // A screen that hides itself at its start is active for a frame, so one look does not count.
        var shown = Shown;
        foreach (var screen in shown.Intersect(_shownAtLastLook))
            seen[screen] = true;
        _shownAtLastLook = shown;
    }

    static string NameOf(VexaBaseUIController screen) => screen.GetType().Name;
}
