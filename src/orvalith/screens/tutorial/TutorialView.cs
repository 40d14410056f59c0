/*
 * Builds the tutorial's visuals: the swipe instruction as part of the screen, and the enemy marker
 * as a blueprint that TutorialUI instantiates for each attacker it marks. Two small components
 * animate them: SwipeDemonstration loops the pointer upwards, and BelowDisplay fades a marker near
 * the top edge. Build fills the screen fields that TutorialUI.Init and MarkNext rely on, so it has
 * to run before them.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>Nothing here takes the pointer: the player learns by shooting and swiping through it.</summary>
static class TutorialView
{
    public static Node Build(TutorialUI screen)
    {
        screen.TutorialEnemyMarkerBlueprint = Blueprint.Of<TutorialEnemyMarkerUI>(() => Marker(new()));
        return Screen(screen, Backdrop.None, screen.ActivateSpecialAbilityPanel = SwipeInstruction());
    }

    static VexaPanel SwipeInstruction()
    {
        const float Travel = 300;
        var pointer = Icon("pointer", 56).Pin(Anchor.Center, 40, -Travel / 2);
        // Added after the icon exists, since the component needs its image to fade it.
        pointer.With(new SwipeDemonstration(pointer.Image!, Travel));
        return Layers(
            Cover("kit/dim").Tinted(Color.White.WithAlpha(0.6f)),
            Column([.. Enumerable.Range(0, 5).Select(Chevron)]).Spacing(0),
            pointer,
            Banner(Column(Heading("tutorial/swipe/title"), Body("tutorial/swipe/instruction")).Spacing(4))
                .Size(1200, 150).Pin(Anchor.Center, 0, 220)).Fill().PopsIn();

        // Fades the arrows downwards: the top one has alpha 1, the next 0.82, and the fifth 0.28.
        // More than six would push the factor below zero.
        static VexaImage Chevron(int fromTop) => Icon("chevron-up", 56).Tinted(Palette.Accent.WithAlpha(1 - fromTop * 0.18f));
    }

    static Node Marker(TutorialEnemyMarkerUI marker)
    {
        // With size zero the crosshair is a point, so its position is exactly the aimed spot and
        // the tags sit 48 units to either side.
        marker.Crosshair = Layers(
            Glow(Palette.Accent.WithAlpha(0.5f), 130),
            Icon("target", 56).Tinted(Palette.Accent).With(new VexaAnimator { DoScale = true, Scale = 1.15f }),
            Tag(marker.CrosshairTextLeft = Subheading(), Palette.Accent).Pin(Anchor.Right, -48, -20),
            Tag(marker.CrosshairTextRight = Subheading(), Palette.Accent).Pin(Anchor.Left, 48, -20)).Size(0, 0).RectTransform;

        // Pinned to the bottom left, so that the anchored position counts from that corner, as the
        // marker's canvas coordinates and BelowDisplay's height sum expect.
        return Layers(
            Art("effect/ring", 76, 76).Tinted(Palette.Reward),
            Tag(marker.MarkerTextLeft = Subheading(), Palette.Reward).Pin(Anchor.Right, -48, 8),
            Tag(marker.MarkerTextRight = Subheading(), Palette.Reward).Pin(Anchor.Left, 48, 8),
            marker.Crosshair).Size(0, 0).Pin(Anchor.BottomLeft, 0, 0).With(marker).With(new BelowDisplay()).Node;
    }

    /// <summary>A label on a chip, which is shown and hidden with it.</summary>
    static VexaPanel Tag(VexaText label, Color color)
    {
        var chip = Chip(label.FontSize(20).Tinted(color)).MinHeight(36);
        // The marker code switches the label alone; this component takes the chip along, so no
        // empty chip stays behind.
        label.With(new VexaHideAndShow { PanelToHide = chip });
        return chip;
    }

    /// <summary>Keeps a marker unseen until it is in the open sky: higher up it could point at the pause button.</summary>
    sealed class BelowDisplay : Component
    {
        const float DisplayHeight = 50;
        const float FadeDistance = 25;

        CanvasGroup Group => field ??= Node.GetOrAdd<CanvasGroup>();

        protected override void AfterUpdateHook()
        {
            // Distance from the parent's top edge down to the marker. At 50 or less the marker is
            // invisible, at 62.5 half visible, and from 75 on fully visible.
            var belowTop = Node.Parent!.RectTransform.Size.Y - RectTransform.AnchoredPosition.Y;
            Group.Alpha = Maths.Clamp01((belowTop - DisplayHeight) / FadeDistance);
        }
    }

    /// <summary>Moves a picture of the pointer upwards, again and again.</summary>
    sealed class SwipeDemonstration(ImageWidget pointer, float travel) : Component
    {
        const float Seconds = 1.4f;

        protected override void FrameHook()
        {
            // Runs from 0 to 1 every 1.4 seconds, taken from the clock, so it needs no state of
            // its own.
            var progress = (float)(Clock.Elapsed % Seconds / Seconds);
            // The eased value less one half, times the travel of 300, moves the pointer from -150
            // to 150 and leaves X alone.
            RectTransform.AnchoredPosition = RectTransform.AnchoredPosition.SetY((Ease.InOutSine.At(progress) - 0.5f) * travel);
            // The sine is 0 at both ends, which hides the jump back to the start. Tripled and
            // clamped, it keeps the pointer opaque from about 11 to 89 percent of the way.
            pointer.Alpha = Maths.Clamp01(3 * MathF.Sin(progress * MathF.PI));
        }
    }
}
