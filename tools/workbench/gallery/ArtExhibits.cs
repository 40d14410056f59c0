/*
 * Sets up gallery scenes that show attackers, the base, effects, sceneries and abilities without a
 * match. Exhibits pairs names with set-up actions that run later, when a host is given. Art wraps
 * such an action, putting sounds and a camera in place first, and Ability builds on Art. Time
 * moves for the whole scene at once, so the order of adding and stepping decides how old a thing
 * looks in the picture.
 */
using com.norvane.games.veyrion;
using com.norvane.testing;
using norvane.omniprefstore;

namespace com.norvane.workbench;

/// <summary>The world's art on its own, outside a match.</summary>
sealed class ArtExhibits : IExhibitGroup
{
    /// <summary>
    /// Must fall from first to last, since Effects steps by the difference between neighbours and a
    /// rising pair would give a negative step.
    /// </summary>
    static readonly float[] EffectAges = [0.9f, 0.45f, 0.2f, 0.07f];

    public IEnumerable<Exhibit> Exhibits =>
    [
        Art("attackers", Attackers),
        Art("base", DamagedBase),
        Art("effects", Effects),
        Art("start-backdrop", host => Show(host, 4.6f, StartBackdrop.Build(Switch(on: true)))),
        Art("scenery-still", host => Show(host, 1, LevelPlaces.All[0].Scenery(Switch(on: false)), StartBackdrop.Town())),
        .. LevelPlaces.All.Select(place =>
            Art($"scenery-{place.Index}", host => Show(host, 2, place.Scenery(Switch(on: true)), StartBackdrop.Town()))),
        Ability("instant-repair", AbilityArt.InstantRepair),
        Ability("shield-overload", AbilityArt.ShieldOverload),
        Ability("time-bomb", AbilityArt.TimeBomb),
        Ability("random-bomb", AbilityArt.RandomBomb),
        Ability("weapon-overload", AbilityArt.WeaponOverload),
    ];

    /// <summary>
    /// The name gets the prefix "art-", so an ability ends up as "art-ability-shield-overload".
    /// </summary>
    static Exhibit Art(string name, Action<WindowlessHost> setUp) =>
        new($"art-{name}", host =>
        {
            Sounds.Install();
            var camera = new Camera { HalfHeight = Stage.HalfHeight, Background = Color.Hex(0x0C1A36) };
            host.Add(new Node("Camera", camera).At(0, 0, -10));
            setUp(host);
        })
        { HasText = false };

    /// <summary>
    /// The effect comes as a function and is built during the set-up, after Art has installed the
    /// sounds.
    /// </summary>
    static Exhibit Ability(string name, Func<Node> effect) =>
        Art($"ability-{name}", host => Show(host, 0.45f, LevelPlaces.All[0].Scenery(null), StartBackdrop.Town(), effect()));

    static PrefstoreIntItem Switch(bool on) => new("switch", on ? 1 : 0);

    /// <summary>
    /// The step also ages whatever was in the scene before these trees.
    /// </summary>
    static void Show(WindowlessHost host, float seconds, params Node[] trees)
    {
        Scenes.Active.AddAll(trees);
        host.StepSeconds(seconds);
    }

    static void Attackers(WindowlessHost host)
    {
        // Index runs on through both lists, so the bombs continue the row to the right of the
        // missiles.
        foreach (var (index, look) in AttackerArt.Missiles.Concat(AttackerArt.Bombs).Index())
        {
            var attacker = host.Add(look.Falling(trailInWorldSpace: false).At(index * 1.25f - 7, 1));
            attacker.Transform.Forward = Vector3.Normalize(new(0.3f, -1, 0));
        }
        foreach (var (index, look) in AttackerArt.Vessels.Index())
        {
            host.Add(look.Cruising(out _, out _).At(index * 4 - 6.5f, -1.2f));
            // The same vessel again, below the intact one, in its last state. Its leaks are
            // switched on before the step at the end, which gives them a second to run.
            var wreck = host.Add(look.Cruising(out var medium, out var heavy).At(index * 4 - 6.5f, -3.5f));
            wreck.Children[0].Get<SpriteRenderer>().Sprite = look.States[^1];
            foreach (var leak in medium.Concat(heavy))
                leak.Node.Active = true;
        }
        host.StepSeconds(1);
    }

    static void DamagedBase(WindowlessHost host)
    {
        var town = host.Add(StartBackdrop.Town());
        // Against a maximum of 2 the hitpoints go 0, 1, 2, 0 and so on, which puts each degree of
        // damage side by side.
        foreach (var (index, building) in town.AllBelow<BuildingFigure>().Index())
            building.Show(hitpoints: index % 3, maxHitpoints: 2);
        // The lines below reach for three turrets by index, so the town must have at least that
        // many.
        var turrets = town.AllBelow<TurretFigure>().ToList();
        (turrets[0].Wrecked, turrets[0].Shield.Active) = (true, false);
        turrets[1].Shield.Get<ParticleEmitter>().StartColor = new(0, 1, 1);
        Show(host, 2, LevelPlaces.All[0].Scenery(null));
        // Fired only after the two seconds above, so that the picture catches the shot soon after
        // it leaves.
        turrets[2].FireAt(Vector3.Zero);
        host.Step(2);
    }

    /// <summary>Each effect in a column, younger from the bottom row to the top one.</summary>
    static void Effects(WindowlessHost host)
    {
        Func<Node>[] effects =
        [
            EffectArt.Blast, EffectArt.Hit,
            () => EffectArt.AttackerDeath(Glows.Plain), () => EffectArt.AttackerDeath(Glows.Splitting),
            EffectArt.ShieldFlare, EffectArt.TurretLost, EffectArt.VesselDeath,
        ];
        // Each row is added and then aged together with the rows before it. The steps are 0.45,
        // 0.25, 0.13 and 0.07 seconds, so the first row ends at 0.9 and the last at 0.07.
        foreach (var (row, age) in EffectAges.Index())
        {
            // Calling the functions anew gives each row nodes of its own.
            Node[] shown = [.. effects.Select((effect, column) => effect().At(column * 2.4f - 7.6f, row * 1.9f - 1.8f))];
            // Added before the step below, so this death on the ground is as old as its row; the
            // four stand at -2, -3.9, -5.8 and -7.7.
            host.Add(EffectArt.AttackerDeath(Glows.Plain).At(-2 - row * 1.9f, Stage.GroundLine));
            if (row == 1)
                host.Add(EffectArt.VesselDeath().At(3, Stage.GroundLine));
            // Past the last row ElementAtOrDefault gives 0, so the final step is the last age
            // itself.
            Show(host, age - EffectAges.ElementAtOrDefault(row + 1), shown);
        }
        // Comes after the last step, so it leaves the ages of the effects as they are.
        host.Add(BaseArt.Ground());
    }
}
