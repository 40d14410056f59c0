/*
 * Checks effects that act on several images or buttons over time: colour fader, colour board,
 * twinkles and effect sequencer. A test builds a column holding the effect and the images it works
 * on, shows it and lets seconds pass. The waits are tuned to the durations of the effects, so a
 * changed duration shifts what is seen at a check.
 */
using norvane.tools.vexa;

namespace com.norvane.tools.vexa.tests;

public class ColorEffectTests : CanvasTest
{
    [Fact]
    public void A_fader_flashes_in_its_models_colours_and_hides_in_its_own()
    {
        var (image, fader) = (Image(), new VexaColorFader { Model = new(), BaseColor = Color.Blue });
        Show(Column(fader).With(image.Node));
        // By now the flash in the model's colour has taken the green out of the white image.
        // HideOut then uses BaseColor, and its alpha ends at 0.
        Host.StepSeconds(2.95f);
        Assert.Equal(0, image.Color.G, tolerance: 0.01f);

        fader.HideOut();
        Host.StepSeconds(1);
        Assert.Equal(Color.Blue.WithAlpha(0), image.Color);
    }

    [Fact]
    public void A_board_opens_reports_the_chosen_colour_and_closes_again()
    {
        var board = new VexaColorBoard
        {
            ToggleButton = Button(),
            Background = Image(),
            ColorButtons = [Button("red"), Button("blue")],
        };
        board.OnColorSelected.Add(choice => Heard.Add(choice.ActionCommand));
        // The toggle button stays outside the board's own node, so that it can still be clicked
        // while the board is closed.
        Show(Column().With(
            board.ToggleButton.Node,
            Column(board).With(board.Background.Node, board.ColorButtons[0].Node, board.ColorButtons[1].Node)));
        Assert.False(board.IsOpen);

        // The second round shows that closing leaves the board fit to be opened again.
        for (var opening = 0; opening < 2; opening++)
        {
            Click(board.ToggleButton);
            // This click falls into the opening and must be ignored; otherwise the board would be
            // closed at the check below.
            Click(board.ToggleButton);
            Host.StepSeconds(1.2f);
            // The last button is checked for full opacity and normal size, which means that its
            // entrance is over.
            Assert.Equal((1, Vector3.One), (board.ColorButtons[1].Image!.Alpha, board.ColorButtons[1].Transform.LocalScale));
            Click(board.ColorButtons[1]);
            Host.StepSeconds(1.4f);
            Assert.Equal((false, false), (board.IsOpen, board.IsAnimating));
        }
        AssertHeard("blue", "blue");
    }

    [Fact]
    public void Twinkles_never_restart_an_image_that_is_still_twinkling()
    {
        ImageWidget[] images = [Image(), Image()];
        // With no delay between twinkles, the effect keeps looking for an image to start on. An
        // image restarted halfway would not be near full opacity after one second.
        var bling = new VexaBlingBling
        {
            BlingBlingImages = images,
            BlingDelay = new(0, 0),
            BlingDuration = new(1, 1),
            BlingOpacity = new(1, 1),
        };
        Show(Column(bling).With(images[0].Node, images[1].Node));
        Host.StepSeconds(1);
        Assert.All(images, image => Assert.True(image.Alpha > 0.95f));
        // Switching off lets running twinkles fade out to exactly 0 instead of freezing them.
        bling.Active = false;
        Host.StepSeconds(1.1f);
        Assert.All(images, image => Assert.Equal(0, image.Alpha));
    }

    [Fact]
    public void An_effect_sequencer_colours_and_scales_the_children()
    {
        var image = Image();
        var sequencer = new VexaEffectSequencer
        {
            Sequence = Column().With(image.Node),
            DoFadeColor = true,
            FadeColor = Color.Red,
            DoScale = true,
        };
        // The sequencer sits on the column whose children it animates. Unlike the animator it
        // needs a call to Run.
        Show(sequencer.Sequence.With(sequencer));
        sequencer.Run();
        Host.StepSeconds(0.6f);
        Assert.Equal((Color.Red, 1.2f), (image.Color, image.Transform.LocalScale.X));
    }
}
