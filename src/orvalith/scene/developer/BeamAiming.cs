namespace com.norvane.games.veyrion;

/// <summary>Fires the beam of the nearest turret that has one ready at the pointer, on a click of the right mouse button.</summary>
sealed class BeamAiming : Component
{
    protected override void FrameHook()
    {
        var game = GameController.Singleton;
        if (!Input.WasPressed(Key.MouseRight) || game.GameState != GameController.GameStateEnum.Running || game.LiveTimeScale == 0)
            return;

        var target = Camera.Main!.ScreenToPlayfield(Input.PointerPosition);
        foreach (var turret in game.Base.TurretsByDistance(target))
        {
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
