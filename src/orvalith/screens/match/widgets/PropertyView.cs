/*
 * Assembles a building's widget from the shared pieces of BaseWidgetView and wires each part to
 * its controller. The hit point bar and the ruin gauge share a row, and the controller shows one
 * or the other.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>A building's icon and hit points, and the button that repairs it.</summary>
static class PropertyView
{
    /// <summary>
    /// The price is written into the button once, here: 50 becomes "50 Cr.", and the controller
    /// does not refresh it.
    /// </summary>
    public static Node Build(PropertyUIController widget, int repairCosts)
    {
        (widget.TileColor, widget.HitColor) = (Palette.Repair, Palette.Threat);
        // The building's own icon is the one that flashes.
        widget.Icon = widget.LifeIcon = Icon("building", 22).Tinted(Palette.TextMuted).Image!;
        // Height 0 puts the widget's node on the ground itself.
        return BaseWidgetView.Build(widget, 0,
            Row(widget.Icon,
                widget.HitpointsSlider = TileBar(Palette.Repair, 14).Width(52),
                widget.RuinGauge = Row(
                    Icon("repair", 16).Tinted(Palette.Threat),
                    widget.RepairsToStandText = Number().FontSize(19).Tinted(Palette.Threat)).Spacing(2).Hidden()).Spacing(4),
            widget.UpgradeUI = BaseWidgetView.RepairButton(widget, $"{repairCosts} Cr.", () => widget.Property.RepairDemand > 0,
                widget.RebuildText = Body().FontSize(16).Tinted(Palette.Threat).SingleLine().Hidden()).Hidden().RectTransform);
    }
}
