namespace com.norvane.games.veyrion;

/// <summary>An attacker has one explosion, however it ends. This shows the half of it that suits the height.</summary>
public sealed class AirOrGround(Node air, Node ground) : Component
{
    const float GroundReach = 0.45f;

    bool _due;

    protected override void EnableHook() => _due = true;

    // The effect is placed only after it has been woken.
    protected override void AfterUpdateHook()
    {
        if (!_due)
            return;

        _due = false;
        var position = Transform.Position;
        var grounded = position.Y < Stage.GroundLine + GroundReach;
        ground.Transform.Position = position with { Y = Stage.GroundLine };
        (air.Active, ground.Active) = (!grounded, grounded);
    }

    protected override void DisableHook() => (air.Active, ground.Active) = (false, false);
}
