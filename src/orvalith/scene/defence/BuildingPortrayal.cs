namespace com.norvane.games.veyrion;

/// <summary>Makes a building's figure show the state that the building is in.</summary>
sealed class BuildingPortrayal(Property building, BuildingFigure figure) : Component
{
    protected override void AfterUpdateHook() => figure.Show(building.Hitpoints, building.MaxHitpoints);
}
