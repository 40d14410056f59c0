/*
 * Assembles a level's base from nine mounts in a row, each for either a turret or a building. With
 * settles the blueprints of both kinds first, and its lambda then makes the mounts and divides
 * them by place. SpreadOverPlayfield later decides where the mounts stand, so only their heights
 * are chosen here. TurretOf and BuildingOf join data, figure, collider and a portrayal component
 * that keeps the figure in step with its owner.
 */
namespace com.norvane.games.veyrion;

/// <summary>The base of every level: three turrets with six buildings around and between them.</summary>
public static class BaseBlueprint
{
    const int Mounts = 9;

    public static Base Standard() => With(TurretOf(Armoury.Turret, () => new Turret()));

    /// <summary>A base whose mounts all carry this turret.</summary>
    public static Base With(Turret turret)
    {
        // Zip below pairs these with the six building mounts in order and stops at the shorter
        // list, so a missing name would leave a mount empty without an error.
        Property[] buildings = [.. BaseArt.Buildings.Select(BuildingOf)];
        return Blueprint.Of<Base>(() =>
        {
            // SpreadOverPlayfield reads these heights when it is constructed, so they have to be
            // set before that.
            Node[] mounts = [.. Enumerable.Range(0, Mounts).Select(place =>
                new Node($"Mount {place}").At(0, Stage.GroundLine + (IsForTurret(place) ? BaseArt.TurretHeight : 0)))];
            var defended = new Base
            {
                TurretsDefinitions = [.. mounts.Where((_, place) => IsForTurret(place))
                    .Select(mount => new Base.TurretMountDefinition { Mount = mount, TurretBlueprint = turret })],
                PropertyDefinitions = [.. mounts.Where((_, place) => !IsForTurret(place))
                    .Zip(buildings, (mount, building) => new Base.PropertyMountDefinition
                    {
                        PropertyMount = mount,
                        PropertyBlueprint = building,
                    })],
            };
            var mark = ShotArt.EmptyMark();
            return new Node("Base", defended, new SpreadOverPlayfield(mounts), new EmptyClick(defended, mark))
                .With(mounts).With(BaseArt.Ground(), new Node("Empty mark", mark));
        });
    }

    /// <summary>
    /// Callers choose the component through make, so a BeamTurret gets the same shield, collider
    /// and portrayal as the standard turret.
    /// </summary>
    public static Turret TurretOf(TurretData data, Func<Turret> make) => Blueprint.Of<Turret>(() =>
    {
        var node = BaseArt.Turret();
        var figure = node.Get<TurretFigure>();
        var turret = make();
        (turret.Data, turret.Shield, turret.ShieldMount) = (data, figure.Shield, node);
        turret.ShieldInvincibleColor = Glows.Player.Core().WithAlpha(0.6f);
        return node.With(turret, new Collider2D { Radius = BaseArt.ShieldRadius }, new TurretPortrayal(turret, figure));
    });

    static Property BuildingOf(string name) => Resources.GetOrRegister($"Properties/{name}", () =>
    {
        var data = new PropertyData { Hitpoints = 2, Icon = Sprites.Named("icon/building"), CameraShakeWhenDestroyed = true };
        data.UI = Blueprint.Of<Canvas>(() => PropertyView.Build(new PropertyUIController(), Base.RepairPrice(data)));
        return Blueprint.Of<Property>(() =>
        {
            var node = BaseArt.Building(name);
            var property = new Property { Data = data };
            // Raising the centre by half the height puts the bottom edge of the box at the node's
            // origin.
            var walls = new Collider2D { Size = BaseArt.BuildingSize, Center = new(0, BaseArt.BuildingSize.Y / 2, 0) };
            return node.With(property, walls, new BuildingPortrayal(property, node.Get<BuildingFigure>()));
        });
    });

    /// <summary>
    /// Of the places 0 to 8, only 1, 4 and 7 leave a remainder of 1, so each turret has a building
    /// on either side.
    /// </summary>
    static bool IsForTurret(int place) => place % 3 == 1;
}
