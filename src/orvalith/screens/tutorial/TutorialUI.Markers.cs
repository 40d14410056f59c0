/*
 * Picks attackers by their data id and hangs a marker on them. FrameHook calls MarkNext, and the
 * attacker's OnDestroyed event calls Unmark, which empties the dictionary and so makes room for
 * the next marker.
 */
namespace com.norvane.games.veyrion;

// Marking attackers, one at a time.
public sealed partial class TutorialUI
{
    static Enemy? FirstActive(string id)
    {
        foreach (var enemy in Game.Level.WaveController.ActiveEnemies)
        {
            if (enemy.Data.Id == id)
                return enemy;
        }
        return null;
    }

    void MarkNext(string id, bool showCrosshair)
    {
        // Two limits hold: a total that GameStateChanged resets, and one marker on screen at a
        // time.
        if (_missilesMarked >= Game.Globals.TutorialMarkMissiles || _enemyPositionMarkers.Count > 0)
            return;

        if (FirstActive(id) is EnemyMissle missile)
        {
            var marker = _enemyPositionMarkers[missile] = Node.Get<VexaPanel>().InstantiateChild(TutorialEnemyMarkerBlueprint);
            marker.Init(missile, Stage, showLabels: true, showCrosshair);
            missile.OnDestroyed.Add(Unmark);
            _missilesMarked++;
        }
    }

    void Unmark((Enemy Enemy, bool Silent) destroyed)
    {
        // Removing the entry first yields the marker to destroy; an enemy without an entry is
        // ignored.
        if (_enemyPositionMarkers.Remove(destroyed.Enemy, out var marker))
            marker.Node.Destroy();
    }
}
