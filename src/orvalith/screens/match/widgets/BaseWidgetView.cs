using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The measures and pieces that the widgets of turrets and buildings share.</summary>
static class BaseWidgetView
{
    /// <summary>In a 4:3 window the mounts are 112 of the widget's units apart.</summary>
    const float Width = 100;

    const float UnitsPerWorldUnit = 80;

    /// <summary>A widget whose node stands so many world units above the ground.</summary>
    /// <param name="gauges">Shown in the strip of ground below it.</param>
    /// <param name="overhead">Shown above the roofs.</param>
    public static Node Build(BaseWidgetUI widget, float heightAboveGround, VexaPanel gauges, params ReadOnlySpan<Child> overhead)
    {
        const float AboveRoofs = 136;
        var ground = -heightAboveGround * UnitsPerWorldUnit;
        var middleOfStrip = ground - (Stage.HalfHeight + Stage.Apron + Stage.GroundLine) / 2 * UnitsPerWorldUnit;
        return WorldCanvas(1 / UnitsPerWorldUnit,
            gauges.Pin(Anchor.Center, 0, middleOfStrip),
            Layers(overhead).Pin(Anchor.Center, 0, ground + AboveRoofs)).With(widget).Node;
    }

    /// <summary>It stands only over what has damage to repair.</summary>
    /// <param name="note">A line under the price.</param>
    public static VexaPanel RepairButton(BaseWidgetUI widget, string costs, Func<bool> isDamaged, Child note = default)
    {
        widget.RepairCosts = Number().FontSize(19).Showing(costs).TextComponent;
        widget.RepairButton = CardButton("repair", Icon("repair", 24).Tinted(Palette.Repair), widget.RepairCosts, note)
            .Themed(VexaColorTheme.ThemeColorEnum.Special, "Repair").Padding(4, 6).Spacing(2).Width(Width);
        widget.RepairButton.AudioGroupClick = Sounds.Repair;

        // The plate keeps the price readable over the scenery while the button is disabled.
        return ShownWhile(isDamaged, Layers(Plate(Palette.Night).Fill(), widget.RepairButton.Fill()));
    }
}
