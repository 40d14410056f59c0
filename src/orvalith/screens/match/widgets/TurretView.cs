using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>A turret's gauges, and the buttons that repair and re-arm it.</summary>
static class TurretView
{
    const float BarWidth = 86;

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
        Chip(
            Column(
                widget.CapacityText = Number().FontSize(28).Height(28).With(new EmptyWarning(widget)).TextComponent,
                widget.WeaponIcon = Icon(null, 18).Tinted(Palette.Accent).Image!,
                widget.WeaponIconDisabled = Icon(null, 18).Hidden().Image!).Spacing(2).Width(22),
            Column(
                widget.MagazineSlider = TileBar(Palette.Accent, 20).Width(BarWidth),
                widget.CooldownSlider = ProgressBar(Palette.Text, 5).Width(BarWidth),
                Row(Icon("shield", 18).Tinted(Palette.Repair), Hitpoints(widget)).Spacing(4)).Spacing(3))
            .Padding(8, 6).Spacing(6);

    // The controller sizes this bar by its height, so it is a stack laid on its side.
    static VexaPanel Hitpoints(TurretUIController widget)
    {
        const float Stretch = 1.3f;

        widget.HitpointsSlider = TileStack(Palette.Repair, 14).Pin(Anchor.Center);
        widget.HitpointsSlider.Transform.LocalEulers = new(0, 0, 90);
        widget.HitpointsSlider.Transform.LocalScale = new(-1, Stretch, 1);
        return Layers(widget.HitpointsSlider).Flex();
    }

    static TurretRepairDisplayUI RepairDisplay(TurretRepairDisplayUI display)
    {
        var unseen = Palette.Repair.WithAlpha(0);
        return Row(display.RepairText = Number().Tinted(unseen), Icon("shield", 24).Tinted(unseen))
            .Spacing(4).Hidden().As(display);
    }

    /// <summary>Reddens the count of rounds on its node while the turret cannot fire.</summary>
    sealed class EmptyWarning(TurretUIController widget) : Component
    {
        protected override void AfterUpdateHook() =>
            widget.CapacityText.Color = widget.MagazineSlider.Value > 0 ? Palette.Text : Palette.Threat;
    }
}
