/*
 * Drives flying, orbiting and following cameras with simulated input and checks where they end up
 * and where they look. Hold reports keys that stay down until it is called again with false, while
 * pointer, wheel and finger input goes through the host. Flights are stepped with their keys held.
 * Orbits are checked by AssertAt, which works out the expected place from yaw and distance and
 * takes the target to be at the origin.
 */
namespace com.norvane.tools.toolkit.tests;

public class CameraTests : ToolkitTest
{
    [Fact]
    public void A_boosted_flight_brakes_hard_down_to_the_top_speed_and_then_gently()
    {
        var camera = Host.Add(new CameraFlight { BoostKey = Key.B, Speed = 2, Acceleration = 8 });
        Hold(true, Key.W, Key.B);
        Host.StepSeconds(1);
        Hold(false, Key.W, Key.B);

        List<float> speeds = [];
        for (var frame = 0; frame < 7; frame++)
        {
            // The speed is measured from the distance covered in a frame, not taken from the
            // camera.
            var before = camera.Transform.Position.Z;
            Host.Step();
            speeds.Add((camera.Transform.Position.Z - before) / Host.FrameTime);
        }

        // The flight moves at 6 when the keys are let go. Above the top speed of 2 each frame
        // takes off 1.5, below it 0.5, which is 8 times a frame of 1/16 second. At 3 it is still
        // above 2, so one hard step takes it to 1.5.
        Assert.Equal([4.5f, 3, 1.5f, 1, 0.5f, 0, 0], speeds);
    }

    [Fact]
    public void A_flight_slides_along_its_bounds_and_stays_over_the_ground_without_climbing_past_its_edge()
    {
        var bounds = Host.Add(new LevelBounds
        {
            LowerLeftCorner = new Node("low").At(-1, -50, -50).Transform,
            UpperRightCorner = new Node("high").At(1, 50, 50).Transform,
        });
        // Centred on the origin, the ground has its top at height 1 and its edge at depth 2.
        Host.Add(new Node("ground", new Collider3D { Size = new(4, 2, 4) }) { Layer = "ground" });
        var camera = Host.Add(new CameraFlight
        {
            LevelBounds = bounds,
            KeepHeightOverGround = true,
            GroundCollisionLayers = ["water", "ground"],
        });
        Hold(true, Key.W, Key.D, Key.Q);
        // The height is NaN where no ground lies below, so this flies on until the camera has
        // passed the edge.
        Host.StepUntil(() => float.IsNaN(camera.GetHeightOverGround()));
        Assert.InRange(camera.Transform.Position.Y, 1, 2);
        // With the descent key released only forward and right remain, and the missing ground must
        // not lift the camera.
        Hold(false, Key.Q);
        Host.StepSeconds(2);

        Assert.True(bounds.IsPointInside(new(1, 50, -50)));
        // X stops at the bound of 1 while Z runs on, which is the sliding. A NaN position would
        // fail too, because it satisfies none of these comparisons.
        Assert.True(camera.Transform.Position is { X: > 0.5f and <= 1, Y: < 2, Z: > 15 }, camera.Transform.Position.ToString());
    }

    [Fact]
    public void The_mouse_turns_a_flight_only_with_its_button_and_within_the_pitch_limit()
    {
        var camera = Host.Add(new CameraFlight());
        // This move comes before the button is pressed, so it must not turn the camera. Of the
        // next one, the 700 pixels of height end at a pitch of 30, the limit.
        Host.MovePointer(new(100, 0));
        Hold(true, Key.MouseRight);
        Host.MovePointer(new(400, 700));

        Assert.Equal(0, Vector3.Distance(new(300, 30, 0), camera.Transform.Eulers), 0.01f);
    }

    [Fact]
    public void An_orbit_follows_drag_wheel_and_pinch_but_not_the_finger_left_from_a_pinch()
    {
        var camera = new CameraOrbit
        {
            AimTarget = new Node("target").Transform,
            MouseTrigger = CameraOrbit.MouseTriggerEnum.LeftMouseButton,
        };
        Host.Add(new Node("camera", camera).At(0, 0, -20));
        Host.Drag(new(0, 100), new(640, 100));
        Host.TurnWheel(1);
        // The drag of 640 pixels turns by 50 degrees, and one notch of the wheel brings the camera
        // from 20 to 18.
        AssertAt(camera, yaw: 50, distance: 18);

        Host.Press(new(100, 100));
        Host.Perform(new InputEvent.PointerChanged(new(400, 100), Down: true, Finger: 1));
        // The fingers close from 300 to 100 pixels apart, which moves the camera back out to 20.
        Host.Perform(new InputEvent.PointerMoved(new(200, 100), Finger: 1));
        Host.Perform(new InputEvent.PointerChanged(new(200, 100), Down: false, Finger: 1));
        Host.MovePointer(new(300, 100));
        // The first finger is still down and travels 600 pixels, yet the yaw stays at 50: what is
        // left of a pinch must not become a drag.
        Host.MovePointer(new(900, 100));
        AssertAt(camera, yaw: 50, distance: 20);
    }

    [Theory]
    [InlineData(CameraOrbit.MouseTriggerEnum.RightMouseButton, Key.MouseLeft, 0)]
    [InlineData(CameraOrbit.MouseTriggerEnum.RightMouseButton, Key.MouseRight, 50)]
    [InlineData(CameraOrbit.MouseTriggerEnum.LeftMouseButton, Key.MouseRight, 0)]
    [InlineData(CameraOrbit.MouseTriggerEnum.LeftMouseButton, Key.MouseLeft, 50)]
    public void An_orbit_turns_only_while_its_trigger_button_drags(CameraOrbit.MouseTriggerEnum trigger, Key button, float yaw)
    {
        var camera = new CameraOrbit { AimTarget = new Node("target").Transform, MouseTrigger = trigger };
        Host.Add(new Node("camera", camera).At(0, 0, -20));

        // The left button is played as a pointer drag, the right one as a held key with separate
        // pointer moves. Both cover the same 640 pixels.
        if (button == Key.MouseLeft)
        {
            Host.Drag(new(0, 100), new(640, 100));
        }
        else
        {
            Hold(true, Key.MouseRight);
            Host.MovePointer(new(0, 100));
            Host.MovePointer(new(640, 100));
            Hold(false, Key.MouseRight);
            Host.Step();
        }

        AssertAt(camera, yaw, distance: 20);
    }

    /// <summary>
    /// The target lies 90 degrees to the side. With no smoothing one frame of 1/16 second closes
    /// 0.99 / 16 of that, about 5.6 degrees; a smoothness of 1 closes none.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 90 * 0.99f / 16)]
    public void A_follower_turns_by_its_share_of_the_angle_and_keeps_its_distance(float smoothness, float degrees)
    {
        var target = new Node("target").At(8, 0).Transform;
        var camera = Host.Add(new CameraFollow { Target = target, Smoothness = smoothness, DynamicPosition = true });
        Host.Step();

        Assert.Equal(degrees, camera.Transform.Eulers.Y, 0.01f);
        // The camera moves from 0 to 7, one unit short of the target at 8, in both cases:
        // smoothness slows the turn but not the move.
        Assert.Equal(new(7, 0, 0), camera.Transform.Position);
    }

    static void AssertAt(CameraOrbit camera, float yaw, float distance)
    {
        // Points from the target to the camera, raised by MinAngle. Yaw 0 lies on the positive Z
        // side, so a camera added at depth -20 is expected on the opposite side even when nothing
        // turns it.
        var outwards = Vector3.UnitZ.Turned(Rotations.FromEulers(-camera.MinAngle, yaw, 0));
        Assert.Equal(0, Vector3.Distance(outwards * distance, camera.Transform.Position), 0.01f);
        // An angle of 180 between the view and the way outwards means that the camera looks
        // straight at the target.
        Assert.Equal(180, camera.Transform.Forward.AngleTo(outwards), 0.01f);
    }

    static void Hold(bool down, params Key[] keys)
    {
        foreach (var key in keys)
            Input.Report(new InputEvent.KeyChanged(key, down));
    }
}
