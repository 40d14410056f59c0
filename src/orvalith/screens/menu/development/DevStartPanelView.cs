/*
 * Builds the developer's budget dialog, with a wave field, the credits left, and one stepper row
 * per weapon and per turret value. The rows are not returned to the controller as objects:
 * WeaponRow and TurretRow append their widgets to the controller's arrays as they are built. Build
 * must therefore run once per controller, since a second run would append a second set. The dialog
 * starts inactive.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The developer's table of what the credits earned up to a wave would buy.</summary>
static class DevStartPanelView
{
    public static Node Build(DevStartPanelController screen)
    {
        var wave = InputField(limit: 3);
        screen.StartWaveInput = wave.Node.Get<InputFieldWidget>();
        screen.StartWaveInput.Text = "1";
        // Select is lazy, so the rows, and the appends to the controller that come with them, are
        // made while the spread walks the sequence. That fixes the array order as the order of the
        // folder's weapons and of the enum's values.
        return Screen(screen, Backdrop.Dimmed,
            Dialog("development/upgradeBudget",
                Column([
                    Setting("development/startWave", wave),
                    Setting("development/creditsLeft",
                        screen.AvailableCreditsText = Number().Tinted(Palette.Reward).TextComponent),
                    .. Resources.InFolder<WeaponData>(Tuning.Globals.WeaponsResourceFolder).Select(_ => WeaponRow(screen)),
                    .. Enum.GetValues<TurretData.ValueTypesEnum>().Select(value => TurretRow(screen, value)),
                ]).Spacing(Space.Tight).Width(560),
                DismissButton("common/close", "cancelDev"))).Inactive();
    }

    static VexaPanel WeaponRow(DevStartPanelController screen)
    {
        // The row is not told which weapon it stands for, so the name is left unset here and only
        // the row's index ties it to a weapon.
        var (name, down, level, up) = (Body(), StepButton("minus", ""), Number(), StepButton("plus", ""));
        // These four arrays grow in step: index 2 in any of them belongs to the third weapon row.
        // Adding to one without the others would shift that match.
        screen.WeaponsNameTexts = [.. screen.WeaponsNameTexts, name.TextComponent];
        screen.WeaponsValueTexts = [.. screen.WeaponsValueTexts, level.TextComponent];
        screen.WeaponDowngradesButtons = [.. screen.WeaponDowngradesButtons, down];
        screen.WeaponUpgradesButtons = [.. screen.WeaponUpgradesButtons, up];
        return Stepper(name, down, level, up);
    }

    static VexaPanel TurretRow(DevStartPanelController screen, TurretData.ValueTypesEnum value)
    {
        // The enum member's name becomes part of the command and is also the row's label, so
        // renaming a member changes both.
        var (down, level, up) =
            (StepButton("minus", $"downgradeTurret{value}"), Number(), StepButton("plus", $"upgradeTurret{value}"));
        screen.Turrets =
        [
            .. screen.Turrets,
            new() { Upgrade = value, DowngradeButton = down, Value = level.TextComponent, UpgradeButton = up },
        ];
        return Stepper(Body().Showing($"{value}"), down, level, up);
    }

    static VexaButton StepButton(string icon, string command) => IconButton(icon, command, size: 44);

    static VexaPanel Stepper(VexaText name, VexaButton down, VexaText level, VexaButton up) =>
        Row(name.Left().SingleLine().Flex(), down, level.Width(48), up);
}
