/*
 * Checks effects that move, scale, turn or reveal nodes, mostly by stopping the simulated time at
 * chosen moments and comparing the transform with an expected value. An effect is attached to a
 * node, starts by itself when shown or through a call such as Play or Run, and is then carried on
 * by the Host steps. xUnit creates the class anew for each case, so _node is never left displaced
 * or scaled by an earlier one.
 */
using static com.norvane.tools.vexa.VexaStepRotator;
using static com.norvane.tools.vexa.VexaTranslatePanel;

namespace com.norvane.tools.vexa.tests;

public class MotionEffectTests : CanvasTest
{
    readonly Node _node = Image().Node;

    [Fact]
    public void Stars_are_revealed_in_turn_with_a_rising_pitch()
    {
        AddSounds("star", "miss");
        var stars = Host.Add(new VexaResultStars
        {
            DelayAtStart = 0.1f,
            DelayBetween = 0.5f,
            StarFulfilledSoundGroup = "star",
            StarMissedSoundGroup = "miss",
            FulfilledStars = [Image().Node, Image().Node, Image().Node],
            MissedStars = [Image().Node, Image().Node, Image().Node],
        });
        stars.Init();
        stars.Play(2, [1, 2, 3]);

        // Play asks for two stars out of three: the second fulfilled star sounds at 1.1 instead of
        // 1, and the missed one falls back to 1 without raising the count of filled stars.
        foreach (var (sound, pitch, filled) in ((string, float, int)[])[("star", 1, 1), ("star", 1.1f, 2), ("miss", 1, 2)])
        {
            // Leaves the frame of the previous sound, which StepUntil would otherwise find again.
            // The limit of 0.6 s covers both the 0.1 s before the first star and the 0.5 s between
            // stars.
            Host.Step();
            Host.StepUntil(() => SoundsPlayed.Any(), withinSeconds: 0.6f);
            var played = SoundsPlayed.Single();
            Assert.Equal((sound, pitch, filled), (played.Source, played.Pitch, stars.FulfilledStars.Count(star => star.Active)));
        }
    }

    [Fact]
    public void A_stopped_bumper_returns_to_its_size_before_it_plays_again()
    {
        var bumper = _node.Add(new VexaBumper());
        Show(_node);
        Host.StepSeconds(0.4f);
        Assert.True(_node.Transform.LocalScale.X > 1.05f);
        // Stopped in the middle of a bump, while the scale is above 1.05. If Play took that scale
        // as its base, the node would end larger than Vector3.One.
        bumper.Stop();
        bumper.Play();
        Host.StepSeconds(0.6f);
        Assert.Equal((false, Vector3.One), (bumper.IsPlaying, _node.Transform.LocalScale));
    }

    [Fact]
    public void One_stop_ends_a_restarted_jumper()
    {
        var jumper = _node.Add(new VexaJumper { Distance = 30, EffectDirection = VexaJumper.EffectDirectionEnum.Right });
        Show(_node);
        Host.StepSeconds(0.95f);
        AssertNear(new(30, 0), _node.RectTransform.AnchoredPosition);
        // The jumper has been running since Show, so this is a second start, followed by a single
        // stop. A movement left over from the first start would carry the node away from (30, 0)
        // during the next half second.
        jumper.StartJumping();
        jumper.StopJumping(disableNode: false);
        Host.StepSeconds(0.5f);
        AssertNear(new(30, 0), _node.RectTransform.AnchoredPosition);
    }

    /// <summary>
    /// The last number is the angle at rest after the stop, the others are read one frame apart.
    /// With Steps = 2, Repeating begins again at -30 after -60, while Yoyo turns round and comes
    /// back through -30 to 0.
    /// </summary>
    [Theory]
    [InlineData(RotationTypeEnum.Continous, -30, -60, -90, -120)]
    [InlineData(RotationTypeEnum.Repeating, -30, -60, -30, -60)]
    [InlineData(RotationTypeEnum.Yoyo, -30, -60, -30, 0)]
    public void A_rotator_steps_through_its_loops_until_it_is_stopped(RotationTypeEnum type, params int[] angles)
    {
        var rotator = _node.Add(new VexaStepRotator { RotationType = type, Steps = 2 });
        // Attaching the node already takes the first step, so -30 is expected before any
        // Host.Step. The step after the third check takes the fourth turn, and StopRotation must
        // then hold it, for example at -120.
        Ui.Node.With(_node);
        foreach (var angle in angles[..^1])
        {
            Assert.Equal(angle, Angle());
            Host.Step();
        }
        rotator.StopRotation();
        Host.Step(5);
        Assert.Equal(angles[^1], Angle());

        // Turns an Euler angle such as 330 into the signed turn -30, to match the test data, and
        // rounds away float errors.
        int Angle() => Maths.Round(Maths.ShortestTurn(0, _node.Transform.LocalEulers.Z));
    }

    [Fact]
    public void A_touched_button_shrinks_and_its_click_sends_out_a_ring()
    {
        var (button, ring) = (Button("go"), Image());
        button.OnClicked.Add(Heard.Add);
        Show(button.Node.With(new VexaButtonTouchEffect { WaveObject = ring }).With(ring.Node));
        Host.Press(CenterOf(button));
        Host.StepSeconds(0.6f);
        Assert.Equal(0.8f, button.Transform.LocalScale.X);
        Host.Release(CenterOf(button));
        Assert.True(ring.Node.Active);
        Host.StepSeconds(0.6f);
        Assert.Equal((false, 1), (ring.Node.Active, button.Transform.LocalScale.X));
        AssertHeard("go");
    }

    /// <summary>
    /// Relative starts at the panel's place minus Value, 50 - 200 = -150. FromPosition takes Value
    /// itself, 200, as the start.
    /// </summary>
    [Theory]
    [InlineData(TranslationModeEnum.RelativeBackToOrigin, -150)]
    [InlineData(TranslationModeEnum.FromPositionBackToOrigin, 200)]
    public void A_displaced_panel_slides_back_to_its_place(TranslationModeEnum mode, float start)
    {
        // Set before the panel is added and shown, because this is the place it has to return to.
        _node.RectTransform.AnchoredPosition = new(50, 0);
        var panel = _node.Add(new VexaTranslatePanel { TranslationMode = mode, Value = new(200, 0, 0) });
        Show(_node);
        AssertPlaced(_node, start, 0, 100, 40);
        panel.Play();
        Host.StepSeconds(1.1f);
        AssertPlaced(_node, 50, 0, 100, 40);
    }

    [Fact]
    public void No_click_gets_through_while_a_screen_slides_in()
    {
        var (button, transition) = (Button("go"), new VexaUITransition());
        button.OnClicked.Add(Heard.Add);
        // The glasspane comes last, so it lies above both the button and the sliding screen.
        Show(button.Node, Stretched(transition), Stretched(new ImageWidget(), new VexaUIGlasspane { HideAtStart = true }));
        // Moving left means entering from the right edge, at x = 1280. Of the two clicks below
        // only the one after "arrived" may be heard.
        transition.Run(VexaUITransition.MoveToEnum.Left).Then(Hear("arrived"));
        AssertPlaced(transition.Node, 1280, 0, 1280, 720);
        Click(button);
        Host.StepSeconds(1);
        Click(button);

        AssertPlaced(transition.Node, 0, 0, 1280, 720);
        AssertHeard("arrived", "go");
    }
}
