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
        if (Game.GameState != GameController.GameStateEnum.Running || PointerEvents.IsPointerOverUI)
            return;

        if (BlockInput || KestrixHelper.BlockTouch())
            _holding = false;
        else if (App.IsDevelopmentEditor)
            FollowMouse();
        else if (Input.Touches.Count > 0)
            Follow(Input.Touches[0]);
    }

    void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            (_touchStartPosition, _touchFingerId) = (touch.Position, touch.FingerId);
        else if (touch.Phase == TouchPhase.Ended)
            Lift(touch.Position, swiped: touch.FingerId == _touchFingerId && IsSwipeEnd(touch.Position));
    }

    void FollowMouse()
    {
        if (Input.WasPressed(Key.MouseLeft))
        {
            _touchStartPosition = Input.PointerPosition;
        }
        else if (Input.WasReleased(Key.MouseLeft))
        {
            var swiped = IsSwipeEnd(Input.PointerPosition);
            if (swiped)
                Log.Info("Open Special abilities");
            Lift(Input.PointerPosition, swiped);
        }
    }

    bool IsSwipeEnd(Vector2 position) => position.Y - _touchStartPosition.Y > SwipeDistance;

    void Lift(Vector2 position, bool swiped)
    {
        if (swiped)
        {
            OnSwipedUp.Fire();
            OpenSpecialAbilitiesPanel();
        }
        else
        {
            TappedOrClicked(position.WithZ());
        }
    }
}
