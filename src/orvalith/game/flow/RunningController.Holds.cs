/*
 * Times holds of one and of two fingers, each reported as a begin, repeated calls while it lasts,
 * and an end. A one-finger hold that ends before TouchHoldDuration counts as a tap and goes to
 * TappedOrClicked. The two-finger timer is also its own state: zero or more means counting,
 * negative means idle or done.
 */
namespace com.norvane.games.veyrion;

// Holds of one and of two fingers, for a gesture source to call.
public sealed partial class RunningController
{
    const float DoubleHoldIdle = -1;
    const float DoubleHoldDone = -2;

    float _touchHoldTimer;
    bool _holding;
    float _doubleHoldTimer = DoubleHoldIdle;

    public PrefstoreIntItem OpenSpecialAbilitiesByDoubleTappingItem { get; set; } = null!;

    public void HoldingBegan()
    {
        // A second begin during a hold does not restart the timer.
        if (!_holding)
            (_touchHoldTimer, _holding) = (0, true);
    }

    public void Holding()
    {
        if (!_holding)
            return;

        _touchHoldTimer += Clock.FrameTime;
        if (!OpenSpecialAbilitiesByDoubleTappingItem.BoolValue && _touchHoldTimer > Game.Globals.TouchHoldDuration)
            _holding = false;
    }

    public void HoldEnded()
    {
        _holding = false;
        if (_touchHoldTimer < Game.Globals.TouchHoldDuration)
            TappedOrClicked(Input.PointerPosition.WithZ());
    }

    public void DoubleHoldBegan() => _doubleHoldTimer = 0;

    public void DoubleHolding()
    {
        // Idle and done are both negative, so nothing counts until DoubleHoldBegan sets zero.
        if (_doubleHoldTimer < 0)
            return;

        _doubleHoldTimer += Clock.FrameTime;
        if (_doubleHoldTimer >= Game.Globals.DoubleTouchHold && OpenSpecialAbilitiesByDoubleTappingItem.BoolValue)
            _doubleHoldTimer = DoubleHoldDone;
    }

    public void DoubleHoldEnded() => _doubleHoldTimer = DoubleHoldIdle;

    public bool IsPointerOverUIObject() => Input.Touches.Count > 0 && PointerEvents.WidgetAt(Input.Touches[0].Position) != null;
}
