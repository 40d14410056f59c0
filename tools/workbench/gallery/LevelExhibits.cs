using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>Each level in the thick of a match that is really played, at the first moment that is worth a picture.</summary>
sealed class LevelExhibits : IExhibitGroup
{
    const int FirstBusyWave = 8;
    const int Crowd = 10;
    const float ElbowRoom = 0.6f;
    const float SecondsOfPatience = 900;

    // Lets the attackers come down to where they can be seen well.
    static readonly Skill Showman = Skill.Expert with { Reaction = 2.7f };

    /// <summary>The threat that is new in each level.</summary>
    static readonly string[] Threats =
    [
        "missile_221", "vessel_scout", "missile_fork", "missile_hydra",
        "vessel_bomber", "missile_meteor", "vessel_carrier", "vessel_dreadnought",
    ];

    public IEnumerable<Exhibit> Exhibits =>
        LevelPlaces.All.Select(place => new Exhibit($"level-{place.Index}", host => Play(host, place.Index)) { HasText = false });

    static void Play(WindowlessHost host, int level)
    {
        host.Draws = false;
        var game = new GameSession(host, SaveKind.Premium);
        game.Player.BuysRepairs = true;
        game.Player.ChooseUpgrade = Taste.Even.Choose;
        game.StartLevel(level);
        game.Player.PlayUntil(() => game.Level.CurrentWave == FirstBusyWave, SecondsOfPatience);
        game.Player.Skill = Showman;
        game.Player.PlayUntil(() => IsWorthAPicture(game.Level.WaveController, Threats[level]), SecondsOfPatience);
        host.Draws = true;
    }

    static bool IsWorthAPicture(WaveController waves, string threat)
    {
        // The demands drop with each wave, so that a picture is found before the match is lost.
        var crowd = Crowd - (waves.CurrentWave - FirstBusyWave);
        var inOpenSky = waves.ActiveEnemies.Where(enemy => enemy.IsAlive && IsInOpenSky(enemy.Position)).ToList();
        var attackers = inOpenSky.FindAll(enemy =>
            inOpenSky.Count(other => Vector3.Distance(other.Position, enemy.Position) < ElbowRoom + other.ColliderRadius) == 1);
        var blasts = waves.HotAreas.Where(blast => IsInOpenSky(blast.Position)).ToList();
        return attackers.Count >= crowd
            && attackers.Exists(enemy => enemy.Data.Id == threat && blasts.TrueForAll(blast => IsClearOf(blast, enemy)))
            && attackers.CountBy(enemy => enemy.Position.X < 0).Count(half => half.Value >= crowd / 3) == 2
            && blasts.Exists(IsInFullBloom)
            && !blasts.Exists(IsStillAFlash)
            && Scenes.All<Projectile>().Any(shot => IsInOpenSky(shot.Transform.Position));
    }

    /// <summary>Clear of the base, the display and the edges.</summary>
    static bool IsInOpenSky(Vector3 point) =>
        MathF.Abs(point.X) < 0.75f * GameController.InnerPlayfieldExtension.X && point.Y is > -2 and < 3.5f;

    static bool IsClearOf(WaveController.HotArea blast, Enemy enemy) =>
        Vector3.Distance(blast.Position, enemy.Position) > 2 * blast.Radius;

    static bool IsInFullBloom(WaveController.HotArea blast) => blast.Timer is > 0.23f and < 0.35f;

    static bool IsStillAFlash(WaveController.HotArea blast) => blast.Timer >= 0.35f;
}
