using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

public static class PropertyView
{
    public static Node Build(PropertyUIController widget, int repairCosts)
    {
        (widget.TileColor, widget.HitColor) = (Palette.Repair, Palette.Threat);
        // The building's own icon is the one that flashes.
        widget.Icon = widget.LifeIcon = Icon("building", 20).Tinted(Palette.TextMuted).Image!;
        return BaseWidgetView.Build(widget, 0,
            Row(widget.Icon, widget.HitpointsSlider = TileBar(Palette.Repair, 12).Width(52)).Spacing(6),
            widget.UpgradeUI = Layers(BaseWidgetView.RepairButton(widget, $"{repairCosts} Cr.")).Hidden().RectTransform);
    }
}
