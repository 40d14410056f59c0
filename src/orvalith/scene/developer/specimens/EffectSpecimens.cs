/*
 * Lays out two shelves of specimens, each showing an effect component of the interface framework
 * on a small sample. Replayed receives the method that builds a specimen, and each of those
 * methods uses Cued to say what happens when it plays. Of receives a finished panel, whose effect
 * runs without a cue. ColorBoard and MessageFader call Of themselves, because they also pass the
 * button that sets them off.
 */
using norvane.tools.vexa;
using static com.norvane.games.veyrion.Kit;
using static com.norvane.games.veyrion.Specimen;

namespace com.norvane.games.veyrion;

/// <summary>The effects that reveal, colour and count.</summary>
static class EffectSpecimens
{
    public static VexaPanel Build() =>
        Column(
            Shelf(
                Replayed("developer/specimen/stars", ResultStars),
                Replayed("developer/specimen/counter", Counter),
                Replayed("developer/specimen/effectSequencer", EffectSequencer),
                Of("developer/specimen/colorFader", ColorFader())),
            Shelf(
                ColorBoard(),
                MessageFader(),
                Of("developer/specimen/imageText", ImageTextSequence()),
                Of("developer/specimen/slider", PanelSlider())));

    static VexaPanel ResultStars()
    {
        const float Size = 64;
        // Two full sets, because each place needs both stars: the missed one lies behind and the
        // filled one in front.
        var (filled, missed) = (Stars(3, Size), Stars(3, Size));
        var stars = new VexaResultStars
        {
            FulfilledStars = Array.ConvertAll(filled, star => star.Node),
            MissedStars = Array.ConvertAll(missed, star => star.Tinted(Palette.Steel).Node),
            FulfilledEffect = VexaResultStars.EffectEnum.Punch,
            FulFilledEffectStrength = 0.6f,
            DelayBetween = 0.4f,
            StarFulfilledSoundGroup = Sounds.Star,
            StarMissedSoundGroup = Sounds.StarMissed,
        };
        // Called after both sets of stars are assigned and ahead of the cue, which only calls
        // Play.
        stars.Init();
        // The score of 2 reaches the needs of 1 and 2 but not that of 3, so the sample has a part
        // for both kinds of star.
        return Row([.. missed.Zip(filled, (back, front) => Layers(back, front))])
            .With(stars).Cued(() => stars.Play(score: 2, neededScore: [1, 2, 3]));
    }

    static VexaPanel Counter()
    {
        var bar = TileBar(Palette.Accent, 16).Width(200);
        (bar.Tiles, bar.Value, bar.AvailableValue) = (8, 4, 6);
        var counter = Title().Showing("0").As(new VexaCounter
        {
            CountDurationType = VexaCounter.CountDurationTypeEnum.Overall,
            CountDuration = 1,
            EffectType = VexaCounter.EffectTypeEnum.Continoues,
            HighlightColor = Palette.Reward,
        });
        // The highlight waits for the counter's promise, so the bar reacts only after the number
        // has arrived at 2500.
        return Column(counter, bar).Cued(() => counter.SetTargetValue(2500).Then(() => bar.SetHighlightedIndex(4)));
    }

    static VexaPanel EffectSequencer()
    {
        // The range yields -1, 0 and 1, which puts the shields at -76, 0 and 76 around the centre.
        var shields = Layers([.. Enumerable.Range(-1, 3).Select(place =>
            Icon("shield", 44).Tinted(Palette.Steel).Pin(Anchor.Center, place * 76, 0))]);
        var sequencer = new VexaEffectSequencer
        {
            Sequence = shields.Node,
            DoFadeColor = true,
            FadeColor = Palette.Repair,
            DoScale = true,
            Scaling = 1.5f,
        };
        return shields.With(sequencer).Cued(sequencer.Run);
    }

    /// <summary>
    /// Has no cue to replay, so Build wraps the finished panel with Of.
    /// </summary>
    static VexaPanel ColorFader() =>
        Column(Icon("warning", 64), Subheading("developer/sample/warning"))
            .With(new VexaColorFader { BaseColor = Palette.Text, TargetColor = Palette.Threat });

    static VexaPanel ColorBoard()
    {
        // The buttons are made from these in the same order, and the handler finds a colour by its
        // button's index, so the two arrays have to stay parallel.
        Color[] colors = [Palette.Accent, Palette.Repair, Palette.Reward, Palette.Threat];
        var (turret, background) = (Icon("turret", 72).Pin(Anchor.Top, 0, -4), Plate(Palette.Steel).Fill());
        var board = new VexaColorBoard
        {
            ToggleButton = SmallButton("edit", "colors"),
            Background = background.Image!,
            ColorButtons = Array.ConvertAll(colors, color => BareButton("color", Icon("star", 40).Tinted(color))),
            OpenCloseDuration = 0.6f,
        };
        // The third button has index 2 and picks Palette.Reward. A button from outside the board
        // would give -1 and throw.
        board.OnColorSelected.Add(choice => turret.Tinted(colors[Array.IndexOf(board.ColorButtons, choice.Button)]));
        // The background comes first so that it lies behind the buttons.
        var palette = Layers(background, Row([.. board.ColorButtons])).Size(240, 64).Pin(Anchor.Bottom, 0, 4).With(board);
        return Of("developer/specimen/colorBoard", Layers(turret, palette), board.ToggleButton);
    }

    static VexaPanel MessageFader()
    {
        // The trigger is the only link between button and message: the same instance goes onto the
        // button and into the listener beside the fader.
        var (text, trigger) = (Title().Tinted(Palette.Reward), new VexaButtonTrigger());
        var stage = Layers(text)
            .With(new VexaMessageFader { Text = text, StayDuration = 1.5f })
            .With(new VexaMessageFaderTriggerListener { ExternalTrigger = trigger, Message = "+250" });
        return Of("developer/specimen/messageFader", stage, SmallButton("play", "message").With(trigger));
    }

    static VexaPanel ImageTextSequence()
    {
        // Index counts from zero, so the first level takes the icon level-0, and a level added to
        // the career needs an icon with the next number.
        VexaPanel[] slides = [.. Career.Levels.Index().Select(level =>
            Column(Icon($"level-{level.Index}", 64).Tinted(level.Item.Color), Subheading(level.Item.LevelNameLoca)))];
        return Layers([.. slides]).With(new VexaImageTextSequencer
        {
            SequenceSteps = [.. slides.Select(slide => new VexaImageTextSequencer.SequenceStepConfiguration
            {
                Item = slide.Node,
                Duration = 3,
            })],
            Loop = true,
        });
    }

    static VexaPanel PanelSlider()
    {
        // A lazy query that the spread below goes through just once. Enumerating it again would
        // build three more panels that the slider does not hold.
        var pages = Enumerable.Range(0, 3).Select(tier => Layers(Art($"emblem/premium-{tier}", 110, 110)).Fill());
        // The slider is given its parts first, and the layout below takes arrows, pages and dots
        // from it, so what is shown is what it drives.
        var slider = new VexaPanelSlider
        {
            PanelsContainer = Layers([.. pages]).With(new Mask()).Flex(),
            DotContainer = Row().Spacing(Space.Tight).Height(24),
            DotTemplate = Blueprint.Of(Dot),
            LastArrow = SmallButton("back", "previous"),
            NextArrow = SmallButton("next", "following"),
            TransitionDuration = 0.4f,
        };
        // The pages take the width that the arrows leave, and stretching gives all three the same
        // height.
        var stage = Row(slider.LastArrow, slider.PanelsContainer, slider.NextArrow).Align(Side.Stretch);
        return Column(stage.Flex(), slider.DotContainer).Spacing(Space.Tight).With(slider);
    }

    static Node Dot()
    {
        // Both images lie in one button of 24 by 24, which has room for the larger at 20, so a dot
        // keeps its place in the row whichever image shows.
        var (up, down) = (Art("kit/knob", 16, 16).Tinted(Palette.Steel), Art("kit/knob", 20, 20).Tinted(Palette.Accent));
        return BareButton("dot", up, down).Size(24, 24)
            .With(new VexaPanelSliderDotController { DotUp = up.Image!, DotDown = down.Image! }).Node;
    }
}
