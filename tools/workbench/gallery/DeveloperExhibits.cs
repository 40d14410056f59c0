/*
 * Pictures the developer scene by pairing each name with the clicks or the code that lead to a
 * view. FromMenu and FromDepot both end in InScene, which prepares the host, opens the scene in a
 * new session and then runs the visit. FromDepot goes through the firing range to the depot first,
 * and its clicks start from there.
 */
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>The developer scene: its menu, the specimens, the firing range and the screens of its depot.</summary>
sealed class DeveloperExhibits : IExhibitGroup
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        FromMenu("menu"),
        FromMenu("layouts", "specimens"),
        FromMenu("lists", "specimens", "lists", "file", "close", "down", "checkAll"),
        FromMenu("motion", "specimens", "motion"),
        FromMenu("effects", "specimens", "effects", "colors", "message"),
        FromMenu("backend-test", "backendTest", "login"),
        FromMenu("hall-of-fame", "hallOfFame"),
        FromMenu("tutorial-pages", "tutorialPages"),
        InScene("start-position", game =>
        {
            game.Player.Click("startPosition");
            game.Host.StepSeconds(4);
        }),
        InScene("beam", game =>
        {
            game.EnterRange();
            game.FireBeam();
            // Counts steps, not seconds, so that the picture comes right after the shot.
            // GalleryVerb adds one more step, which makes three.
            game.Host.Step(2);
        }),
        FromDepot("depot"),
        FromDepot("turret-upgrades", "turretUpgrades", "Capacity"),
        FromDepot("weapon-upgrades", "weaponUpgrades", "scatter", "scatter"),
        FromDepot("weapon-change", "changeWeapon"),
        FromDepot("weapon-selection", "weaponSelection", "scatter"),
        FromDepot("chosen-upgrade", "freeUpgrade"),
    ];

    static Exhibit FromMenu(string name, params string[] clicks) => InScene(name, game => ClickThrough(game, clicks));

    static Exhibit FromDepot(string name, params string[] clicks) => InScene(name, game =>
    {
        game.EnterRange();
        game.PlayToDepot();
        ClickThrough(game, clicks);
    });

    static Exhibit InScene(string name, Action<GameSession> visit) => new($"developer-{name}", host =>
    {
        (host.IsDevelopmentBuild, host.Draws) = (true, false);
        var game = new GameSession(host);
        game.OpenDeveloperScene();
        visit(game);
    });

    static void ClickThrough(GameSession game, string[] commands)
    {
        game.Player.ClickThrough(commands);
        // The wait also runs when there are no clicks, as for "menu" and "depot", so those views
        // get their 1.4 seconds too.
        game.Host.StepSeconds(1.4f);
    }
}
