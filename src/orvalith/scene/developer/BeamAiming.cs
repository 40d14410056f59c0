/*
 * Checks for the click each frame while a game runs, turns the pointer into a playfield position
 * and tries the base's turrets by distance until one fires, or else plays the empty sound.
 */
namespace com.norvane.games.veyrion;

/// <summary>On a right click, the nearest turret whose beam is ready fires it at the pointer.</summary>
sealed class BeamAiming : Component
{
    protected override void FrameHook()
    {
        var game = GameController.Singleton;
        // The pattern also fails when Singleton is null, so the base is read only from a running
        // game.
        var isPlaying = game is { GameState: GameController.GameStateEnum.Running, LiveTimeScale: > 0 };
        if (!isPlaying || !Input.WasPressed(Key.MouseRight))
            return;

        var target = Camera.Main!.ScreenToPlayfield(Input.PointerPosition);
        foreach (var turret in game.Base.TurretsByDistance(target))
        {
            // Fire reports whether it shot, so a turret that cannot passes the click on to the
            // next one.
            if (turret is BeamTurret { Dead: false } beam && beam.Fire(target, missleExplodedCallback: null))
            {
                beam.Node.Get<TurretFigure>().FireAt(target);
                Audio.Play(Sounds.ShotHeavy);
                return;
            }
        }
        Audio.Play(Sounds.Empty);
    }
}
