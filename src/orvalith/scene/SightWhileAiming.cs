namespace com.norvane.games.veyrion;

/// <summary>Turns the mouse pointer into a gun sight wherever a click would fire.</summary>
sealed class SightWhileAiming : Component
{
    protected override void AfterUpdateHook() =>
        App.PointerIsSight = KestrixHelper.GameState == GameController.GameStateEnum.Running && !PointerEvents.IsPointerOverUI;
}
