using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>A turret's gauges, and the buttons that repair and re-arm it.</summary>
static class TurretView
{
    const float BarWidth = 76;

    /// <param name="offersWeaponChange">Shows the weapon, and a button whose command the scene must answer.</param>
    public static Node Build(TurretUIController widget, bool offersWeaponChange = false)
    {
        widget.ShowUpgradeAndRepair = true;
        widget.ShowWeaponIcon = true;
        widget.DisabledWeaponIconColor = Palette.Threat;
        widget.ChangeWeaponButton = IconButton("refresh", "changeWeapon", 44).Pin(Anchor.Center, 0, 58);
        widget.ChangeWeaponButton.Node.Active = offersWeaponChange;

        return BaseWidgetView.Build(widget, BaseArt.TurretHeight,
            Gauges(widget),
            widget.TurretUpgradeUI = Layers(
                BaseWidgetView.RepairButton(widget, "", () => widget.Turret.RepairDemand > 0),
                widget.ChangeWeaponButton).Hidden().RectTransform,
            RepairDisplay(widget.RepairDisplay = new()));
    }

    static VexaPanel Gauges(TurretUIController widget) =>
        Layers(
            widget.HitpointsSlider = TileStack(Palette.Repair, 14).Pin(Anchor.Center, -42, 0),
            Column(
                Row(
                    widget.WeaponIcon = Icon(null, 20).Tinted(Palette.Accent).Image!,
                    widget.WeaponIconDisabled = Icon(null, 20).Hidden().Image!,
                    widget.CapacityText = Number().FontSize(20).TextComponent).Spacing(4).Height(22),
                widget.MagazineSlider = TileBar(Palette.Accent, 12).Width(BarWidth),
                widget.CooldownSlider = ProgressBar(Palette.Text, 5).Width(BarWidth)).Spacing(3).Pin(Anchor.Right, 0, 0))
            .Size(BaseWidgetView.Width, 48);

    static TurretRepairDisplayUI RepairDisplay(TurretRepairDisplayUI display)
    {
        var unseen = Palette.Repair.WithAlpha(0);
        return Row(display.RepairText = Number().Tinted(unseen), Icon("shield", 24).Tinted(unseen))
            .Spacing(4).Hidden().As(display);
    }
}
