/*
 * Builds the scene behind the start page from the first place's scenery, a town and three
 * skirmishes. Build collects the turrets from the finished town and gives the same array to each
 * skirmish, so the town has to exist first. Town can also be used by itself.
 */
namespace com.norvane.games.veyrion;

/// <summary>The living scene behind the start page: the first level's bay, with its guns at work.</summary>
public static class StartBackdrop
{
    const float MountSpacing = 1.5f;
    /// <summary>
    /// Moves only the scenery to the right; the town and the skirmishes stay centred.
    /// </summary>
    const float MoonClearOfLogo = 1.5f;
    const int MountsPerTurret = 3;

    public static Node Build(PrefstoreIntItem? environmentEffects)
    {
        var town = Town();
        var turrets = town.AllBelow<TurretFigure>().ToArray();
        return new Node("Start backdrop").With(
            LevelPlaces.All[0].Scenery(environmentEffects).At(MoonClearOfLogo, 0),
            town,
            Skirmish(AttackerArt.Dart, turrets, side: -1),
            Skirmish(AttackerArt.Fork, turrets, side: 1),
            Skirmish(AttackerArt.Needle, turrets, side: 1));
    }

    /// <summary>The ground with three turrets, each between two buildings.</summary>
    public static Node Town()
    {
        var town = new Node("Town").With(BaseArt.Ground());
        for (var group = 0; group < BaseArt.Buildings.Count / 2; group++)
        {
            // Puts the middle group at 0. With six buildings the groups stand at -4.5, 0 and 4.5,
            // and a building 1.5 to either side of each turret, so that all nine mounts are evenly
            // spaced from -6 to 6. Subtracting 1 centres the row only for three groups, and an odd
            // last building would be left out.
            var x = (group - 1) * MountsPerTurret * MountSpacing;
            town.With(
                BaseArt.Building(BaseArt.Buildings[2 * group]).At(x - MountSpacing, Stage.GroundLine),
                BaseArt.Turret().At(x, Stage.GroundLine + BaseArt.TurretHeight),
                BaseArt.Building(BaseArt.Buildings[2 * group + 1]).At(x + MountSpacing, Stage.GroundLine));
        }
        return town;
    }

    static Node Skirmish(AttackerLook look, TurretFigure[] turrets, float side)
    {
        // Attacker, shot and burst start inactive, and the skirmish holds the very nodes that
        // become its children below.
        var skirmish = new Skirmish
        {
            Side = side,
            Turrets = turrets,
            Attacker = look.Falling(trailInWorldSpace: false).Inactive(),
            Shot = ShotArt.Projectile().Inactive(),
            Burst = EffectArt.Blast().Scaled(0.8f).With(EffectArt.AttackerDeath(look.Color)).Inactive(),
        };
        // Keeps the bursts on the start page silent. The blast has to carry an EffectSound for
        // this line to work.
        skirmish.Burst.Get<EffectSound>().Enabled = false;
        return new Node("Skirmish", skirmish).With(skirmish.Attacker, skirmish.Shot, skirmish.Burst);
    }
}
