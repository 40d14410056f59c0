/*
 * Builds the page of moving effects, eight cards in two shelves. Effects that can be started again
 * on the spot keep a reference to their component and pass its methods to the play and stop
 * buttons. Translate and Transition run once, so they are handed over as methods: Replayed calls
 * them to build the stage and builds it afresh for each replay. Both start themselves through
 * Cued, which makes a rebuilt stage play without further help.
 */
using static com.norvane.games.veyrion.Kit;
using static com.norvane.games.veyrion.Specimen;

namespace com.norvane.games.veyrion;

/// <summary>The effects that move, turn and scale.</summary>
static class MotionSpecimens
{
    const float IconSize = 80;
    const float EmblemSize = 140;

    public static VexaPanel Build() =>
        Column(
            Shelf(Bumper(), Jumper(), Rotator(), Animator()),
            Shelf(
                Of("developer/specimen/touch", Touch()),
                Of("developer/specimen/bling", Layers(Art("emblem/rank-11", EmblemSize, EmblemSize), Twinkles(EmblemSize))),
                Replayed("developer/specimen/translate", Translate),
                Replayed("developer/specimen/transition", Transition)));

    static VexaPanel Bumper()
    {
        // As gives back the effect and not the icon, so the variable can both be placed on the
        // stage and be driven by the buttons.
        var bumper = Icon("heart", IconSize).Tinted(Palette.Repair).As(new VexaBumper { BumpScale = 1.3f });
        return Of("developer/specimen/bumper", Layers(bumper), Controls(bumper.Play, bumper.Stop));
    }

    static VexaPanel Jumper()
    {
        // The icon rests 14 below the centre, half the distance of 28, so that the jump is
        // balanced around the centre.
        var jumper = Icon("arrow-down", IconSize).Tinted(Palette.Accent).Pin(Anchor.Center, 0, -14)
            .As(new VexaJumper { Distance = 28, Frequence = 0.45f });
        return Of("developer/specimen/jumper", Layers(jumper));
    }

    static VexaPanel Rotator()
    {
        var rotator = Icon("settings", IconSize).As(new VexaStepRotator { StepRotation = new(0, 0, 15), LoopDuration = 0.2f });
        // Steps of 15 degrees make a full turn in 24 steps. The rotation has no end of its own, so
        // only the stop button ends it.
        return Of("developer/specimen/rotator", Layers(rotator),
            Controls(() => rotator.StartRotation(Tween.Endless, directionSign: 1), rotator.StopRotation));
    }

    static VexaPanel Animator()
    {
        var animator = Icon("trophy", IconSize)
            .As(new VexaAnimator { DoFadeColor = true, FadeColor = Palette.Reward, DoScale = true, DoRotation = true });
        return Of("developer/specimen/animator", Layers(animator),
            Controls(animator.ResetAndStartAnimations, () => animator.StopAnimations(complete: false)));
    }

    static VexaPanel Touch()
    {
        // The ring is used twice: it has to be a child of the button and also the object that the
        // effect scales.
        var wave = Art("effect/ring", IconSize, IconSize).Tinted(Palette.Accent);
        var effect = new VexaButtonTouchEffect { WaveObject = wave.Image!, WaveScale = 2, TouchEffectDuration = 0.12f };
        return Layers(IconButton("pointer", "touch", IconSize).Holding(wave).With(effect));
    }

    /// <summary>
    /// Has to create new objects on each call and keep none, since Replayed builds the stage more
    /// than once.
    /// </summary>
    static VexaPanel Translate()
    {
        var panel = Plate(Palette.Accent).Size(180, 96).Holding(Icon("arrow-right", 48))
            .As(new VexaTranslatePanel { Value = new(260, 0, 0), Duration = 0.7f });
        return Layers(panel).Cued(panel.Play);
    }

    static VexaPanel Transition()
    {
        var transition = Plate(Palette.Accent).Fill().Holding(Icon("arrow-up", 48)).As(new VexaUITransition());
        return Layers(transition).Cued(() => transition.Run());
    }

    static Child[] Controls(Action play, Action stop) =>
        [SmallButton("play", "play").Doing(play), SmallButton("pause", "stop").Doing(stop)];
}
