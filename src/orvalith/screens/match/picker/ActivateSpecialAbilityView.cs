/*
 * Builds the picker's screen and the blueprint from which the controller makes its entries. The
 * backdrop, the dialog and the panel for the entries are assigned to the controller as the tree is
 * built, and its Show then fades, fills and reveals them. Each entry stacks its three looks in one
 * square, and the entry's Init chooses between them.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The level's ability slots in a triangle, over the slowed wave.</summary>
static class ActivateSpecialAbilityView
{
    const float EntrySize = 132;

    public static Node Build(ActivateSpecialAbilityUI screen)
    {
        screen.Blueprint = Blueprint.Of<ActivateSpecialAbilityPanelUI>(() => Entry(new()));
        screen.OnShown.Add(() => Audio.Play(Sounds.Swipe));

        // The first entry on top and the others below it, so that all names point outwards.
        var triangle = new VexaRadialLayout { Radius = 100, Scaling = new(1.5f, 1), Steps = 3 };
        // The backdrop starts at alpha 0 because the controller's Show fades it in, and reveals
        // the dialog only after that.
        return Screen(screen, Backdrop.Clear,
            screen.BackgroundImage = Cover("kit/night").Tinted(Color.Black.WithAlpha(0)).Image!,
            screen.ContentPanel = Dialog("activateSpecialAbility/title",
                screen.InstructionsText = Body(),
                Layers(screen.AbilitiesPanel = Layers().With(triangle).Pin(Anchor.Center, 0, -28)).Size(640, 380),
                screen.CancelButton = IconButton("close", "close", 44).With(new BackKey()).Pin(Anchor.TopRight, -20, -20)).Spacing(Space.Tight));
    }

    static Node Entry(ActivateSpecialAbilityPanelUI entry)
    {
        // Both icons get the ability's picture, but only the ready one is also an accent, so the
        // spent one stays steel grey.
        var (ready, spent) = (Icon(null, 80), Icon(null, 80).Tinted(Palette.Steel));
        // The glow is 2 * 132 = 264 units wide, so it reaches beyond the plate on all sides.
        var (plate, glow) = (Plate(Color.White).Fill(), Glow(Color.White.WithAlpha(0.35f), 2 * EntrySize));
        entry.Icons = [ready.Image!, spent.Image!];
        entry.Accents = [ready.Image!, plate.Image!, glow.Image!];
        // The names are pinned outside the square, one above and one below; the picker uses the
        // upper one for slot 0 only.
        return Layers(
            entry.BackgroundShadow = glow,
            entry.SelectButton = BareButton("select", plate, ready).Size(EntrySize, EntrySize),
            entry.UsedIcon = Plate(Palette.Steel).Fill()
                .Holding(spent, Label("activateSpecialAbility/used").FontSize(16).Pin(Anchor.Bottom, 0, 6)),
            entry.UnavailableIcon = Plate(Palette.Steel.WithAlpha(0.4f)).Fill()
                .Holding(Icon("unavailable", 48).Tinted(Palette.Steel.WithAlpha(0.5f))),
            entry.NameTextTop = Subheading().Pin(Anchor.Top, 0, 40),
            entry.NameTextBottom = Subheading().Pin(Anchor.Bottom, 0, -42))
            .Size(EntrySize, EntrySize).With(entry).Node;
    }
}
