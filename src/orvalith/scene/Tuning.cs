namespace com.norvane.games.veyrion;

/// <summary>The game's tuning asset: where it departs from the built-in defaults, and why.</summary>
public static class Tuning
{
    const int PremiumTiers = 3;

    public static GlobalsData Globals => Resources.GetOrRegister("Globals", () => new GlobalsData
    {
        Links = LinkSettings.Of(App.Settings),
        LevelStartDatas = Career.Levels,
        InnerBounds = new(Stage.HalfHeight * 4 / 3, Stage.HalfHeight),

        // Clear of the score line; and a wreck falls two seconds for each unit of height, while the wave waits.
        EnemyVesselSpawnHeigth = 2.5f,
        EnemyvesselSpanHeightVariance = 0.35f,

        // Late waves are to be faster, and not only fuller: a fuller sky also gives each blast more to hit.
        EnemySpeedIncreasePerWave = 0.07f,

        // Nobody wants to watch a countdown for minutes, or every fade for more than a second.
        AdvertisingCooldown = 3,
        UIFadeTransitionDuration = 0.6f,

        WeaponUpgradeDamageIcon = Sprites.Named("icon/upgrade-damage"),
        WeaponUpgradeSpeedIcon = Sprites.Named("icon/upgrade-speed"),
        WeaponUpgradeRadiusIcon = Sprites.Named("icon/upgrade-radius"),
        WeaponUpgradeNumberIcon = Sprites.Named("icon/upgrade-number"),
        TurretUpgradeHitpointsIcon = Sprites.Named("icon/upgrade-hitpoints"),
        TurretUpgradeCooldownIcon = Sprites.Named("icon/upgrade-cooldown"),
        TurretUpgradeCapacityIcon = Sprites.Named("icon/upgrade-capacity"),
        UpgradeReapairIcon = Sprites.Named("icon/upgrade-repair"),
        NotAvailableSpecialAbilityIcon = Sprites.Named("icon/unavailable"),
        PremiumBadges = [.. Enumerable.Range(0, PremiumTiers).Select(tier => Sprites.Named($"emblem/premium-{tier}"))],
    });
}
