/*
 * Places a marker over one attacker and keeps it there. Init binds the attacker, picks the texts
 * for the tutorial stage and decides which labels are visible; it has to run before the first
 * AfterUpdateHook, which reads the attacker's position. From then on the hook moves the marker
 * every frame and shifts the crosshair ahead by the time a projectile needs. TutorialUI creates
 * the marker and destroys its node when the attacker is destroyed.
 */
using static com.norvane.games.veyrion.TutorialUI;

namespace com.norvane.games.veyrion;

/// <summary>Follows one attacker with a label, and with a crosshair where a shot fired now would meet it.</summary>
public sealed class TutorialEnemyMarkerUI : VexaBaseUIController
{
    public VexaText MarkerTextLeft = null!;
    public VexaText MarkerTextRight = null!;
    public VexaText CrosshairTextLeft = null!;
    public VexaText CrosshairTextRight = null!;
    public RectTransform Crosshair = null!;

    EnemyMissle _enemy = null!;

    public void Init(EnemyMissle enemy, StageEnum stage, bool showLabels, bool showCrosshair)
    {
        _enemy = enemy;
        // A stage without keys yields null, which does not match the pattern, so the labels keep
        // the texts they had.
        if (KeysOf(stage) is var (markerKey, crosshairKey))
        {
            MarkerTextLeft.SetLocaKey(markerKey);
            MarkerTextRight.SetLocaKey(markerKey);
            CrosshairTextLeft.SetLocaKey(crosshairKey);
            CrosshairTextRight.SetLocaKey(crosshairKey);
        }

        // OnCanvas gives canvas units, and the scale factor turns them into pixels to compare with
        // half the display width. An attacker on the right half gets the left label, so the text
        // runs towards the middle. The side is chosen once here and does not flip as the attacker
        // moves.
        var onRightHalf = OnCanvas(enemy.Transform.Position).X * Canvas!.Canvas!.ScaleFactor > (int)Display.Size.X / 2;
        MarkerTextLeft.SetVisible(showLabels && onRightHalf);
        MarkerTextRight.SetVisible(showLabels && !onRightHalf);
        CrosshairTextLeft.SetVisible(showLabels && showCrosshair && onRightHalf);
        CrosshairTextRight.SetVisible(showLabels && showCrosshair && !onRightHalf);
        Crosshair.Node.Active = showCrosshair;
    }

    // After the updates, so that it stands where the attacker is drawn in this frame.
    protected override void AfterUpdateHook()
    {
        var position = _enemy.Transform.Position;
        RectTransform.AnchoredPosition = OnCanvas(position);
        // Without a projectile weapon at the nearest turret there is no flight time to reckon
        // with, and the crosshair keeps its last offset.
        if (KestrixHelper.CurrentLevel.Base.GetNearestTurret(position).Weapon is not ProjectileWeapon weapon)
            return;

        // The flight time is measured to where the attacker is now: at distance 300 and speed 600
        // it is 0.5 seconds, so a velocity of 40 puts the crosshair 20 units ahead.
        var flightSeconds = Vector3.Distance(position, weapon.Position) / Projectile.SpeedOf(weapon.ProjectileWeaponData);
        // The crosshair is a child of the marker, so the marker's own position is subtracted.
        Crosshair.AnchoredPosition = OnCanvas(position + _enemy.Velocity * flightSeconds) - RectTransform.AnchoredPosition;
    }

    static (string Marker, string Crosshair)? KeysOf(StageEnum stage) => stage switch
    {
        StageEnum.HowToShoot => ("tutorial/howToShoot/marker", "tutorial/howToShoot/crosshair"),
        StageEnum.BiggerEnemies => ("tutorial/biggerEnemies/marker", "tutorial/biggerEnemies/crosshair"),
        StageEnum.FasterEnemies => ("tutorial/fasterEnemies/marker", "tutorial/fasterEnemies/crosshair"),
        _ => null,
    };

    Vector2 OnCanvas(Vector3 worldPosition) => Canvas!.GetScaledWorldToScreenPoint(worldPosition).XY();
}
