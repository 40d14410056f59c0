namespace com.norvane.games.veyrion;

/// <summary>Turns touches during a wave into actions: a tap fires, a swipe upwards opens the ability picker.</summary>
public sealed partial class RunningController : Component
{
    const float TimeScaleWhilePicking = 0.2f;

    static readonly Plane Playfield = new(Vector3.UnitZ, 0);

    Vector2 _touchStartPosition;
    int _touchFingerId;

    public static RunningController Singleton { get; private set; } = null!;

    /// <summary>From 0, which needs the longest swipe, to 1.</summary>
    public PrefstoreFloatItem SwipeSensivityItem { get; set; } = null!;

    public bool BlockInput { get; set; }

    /// <summary>Stops taps from firing, but lets the swipe through.</summary>
    public bool BlockFire { get; set; }

    public EventAction OnSwipedUp { get; } = new();

    static GameController Game => GameController.Singleton;

    float SwipeDistance => Maths.Mix(Game.Globals.SwipeMaxDistance, Game.Globals.SwipeMinDistance, SwipeSensivityItem.Value);

    public void TappedOrClicked(Vector3 screenPosition)
    {
        if (BlockFire || KestrixHelper.BlockTouch() || Camera.Main is not { } camera)
            return;

        var ray = camera.RayThrough(screenPosition.XY());
        if (ray.Meets(Playfield, out var distance))
            Game.Level.Fire(ray.PointAt(distance));
    }

    public void OpenSpecialAbilitiesPanel()
    {
        if (!KestrixHelper.CanUseSpecialAbilities())
            return;

        Game.LiveTimeScale = TimeScaleWhilePicking;
        BlockInput = true;
        MainUIController.Singleton.ShowActivateSpecialAbility().Finally(() =>
        {
            BlockInput = false;
            Game.LiveTimeScale = 1;
        });
    }

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    protected override void FirstFrameHook() =>
        KestrixHelper.OnGameStateChangedTo(GameController.GameStateEnum.Running, false, () =>
        {
            DoubleHoldEnded();
            BlockFire = false;
        });

    protected override void FrameHook()
    {
        // Noted even while input does not count: measured from an older start, a plain click could pass for a swipe.
        var touch = CurrentTouch();
        if (touch is { Phase: TouchPhase.Began } began)
            (_touchStartPosition, _touchFingerId) = (began.Position, began.FingerId);
        if (Game.GameState != GameController.GameStateEnum.Running || PointerEvents.IsPointerOverUI)
            return;

        if (BlockInput || KestrixHelper.BlockTouch())
            _holding = false;
        else if (touch is { Phase: TouchPhase.Ended } ended)
            Lift(ended);
    }

    /// <summary>The first finger; in the development editor, the left mouse button.</summary>
    static Touch? CurrentTouch()
    {
        if (!App.IsDevelopmentEditor)
            return Input.Touches.Count > 0 ? Input.Touches[0] : null;

        var phase = Input.WasPressed(Key.MouseLeft) ? TouchPhase.Began
            : Input.WasReleased(Key.MouseLeft) ? TouchPhase.Ended
            : TouchPhase.Stationary;
        return new(FingerId: 0, Input.PointerPosition, Input.PointerMovement, phase);
    }

    void Lift(Touch touch)
    {
        if (touch.FingerId != _touchFingerId || touch.Position.Y - _touchStartPosition.Y <= SwipeDistance)
        {
            TappedOrClicked(touch.Position.WithZ());
            return;
        }

        if (App.IsDevelopmentEditor)
            Log.Info("Open Special abilities");
        OnSwipedUp.Fire();
        OpenSpecialAbilitiesPanel();
    }
}
