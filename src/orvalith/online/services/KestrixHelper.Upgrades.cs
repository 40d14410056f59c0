/*
 * Finds which turret and weapon upgrades are on offer up to a tier, how high a value can go and
 * how high it stands now. The two list methods gather the offers, and GetMaxUpgradeLevel searches
 * them for the top level, while GetCurrentUpgradeLevel asks the base instead. An upgrade is
 * identified by its type together with its value type as a plain number, since that number has a
 * meaning only within turrets or within weapons.
 */
using static com.norvane.games.veyrion.SurvivalWaveController;
using OfferType = com.norvane.games.veyrion.SurvivalWaveController.SurvivalUpgrade.TypeEnum;
using TurretValue = com.norvane.games.veyrion.TurretData.ValueTypesEnum;
using WeaponValue = com.norvane.games.veyrion.WeaponData.ValueTypesEnum;

namespace com.norvane.games.veyrion;

// The upgrades that can be offered between waves.
public sealed partial class KestrixHelper
{
    /// <summary>
    /// The tier limit is inclusive: with maxTier 2, an offer of tier 2 stays and one of tier 3 is
    /// dropped. A new list is built on each call.
    /// </summary>
    public static List<SurvivalTurretUpgrade> GetAvailableTurretUpgrades(int maxTier) =>
        [.. Game.AvailableTurrets.SelectMany(SurvivalTurretUpgrade.AllFor).Where(offer => offer.Tier <= maxTier)];

    public static List<SurvivalWeaponUpgrade> GetAvailableWeaponUpgrades(int maxTier) =>
        [.. Game.AvailableWeapons.SelectMany(SurvivalWeaponUpgrade.AllFor).Where(offer => offer.Tier <= maxTier)];

    public static int GetMaxUpgradeLevel(SurvivalUpgrade upgrade, int maxTier) =>
        GetMaxUpgradeLevel(upgrade.Type, upgrade.GetValueTypeInt(), maxTier);

    /// <summary>The highest level on offer up to a tier; 0 for a repair, and for a value that is never offered.</summary>
    public static int GetMaxUpgradeLevel(OfferType upgradeType, int valueType, int maxTier)
    {
        // The type picks the list before value types are compared, so a turret value is not
        // matched with a weapon value of the same number.
        IEnumerable<SurvivalUpgrade> offers = upgradeType switch
        {
            OfferType.TurretUpgrade => GetAvailableTurretUpgrades(maxTier),
            OfferType.WeaponUpgrade => GetAvailableWeaponUpgrades(maxTier),
            _ => [],
        };
        // DefaultIfEmpty supplies a 0 when nothing matches, where Max alone would throw. Matching
        // offers of levels 1, 2 and 3 give 3.
        return offers.Where(offer => offer.GetValueTypeInt() == valueType).Select(offer => offer.Level).DefaultIfEmpty().Max();
    }

    public static int GetCurrentUpgradeLevel(SurvivalUpgrade upgrade) =>
        GetCurrentUpgradeLevel(upgrade.Type, upgrade.GetValueTypeInt());

    /// <summary>
    /// The first available turret or weapon answers for its whole kind, so the list in question
    /// must not be empty. Other types give 0 without touching either list.
    /// </summary>
    public static int GetCurrentUpgradeLevel(OfferType upgradeType, int valueType) => upgradeType switch
    {
        OfferType.TurretUpgrade => Game.Base.GetCurrentTurretUpgradeLevel(Game.AvailableTurrets[0], (TurretValue)valueType),
        OfferType.WeaponUpgrade => Game.Base.GetCurrentWeaponLevel(Game.AvailableWeapons[0], (WeaponValue)valueType),
        _ => 0,
    };

    /// <summary>
    /// A repair is recognised by its type alone, before the class and value type are looked at. A
    /// value with no case here gives null, so callers must cope with a missing icon.
    /// </summary>
    public static Sprite? GetIconForUpgrade(SurvivalUpgrade upgrade) => upgrade switch
    {
        { Type: OfferType.Repair } => Globals.UpgradeReapairIcon,
        SurvivalWeaponUpgrade { ValueType: WeaponValue.Damage } => Globals.WeaponUpgradeDamageIcon,
        SurvivalWeaponUpgrade { ValueType: WeaponValue.Speed } => Globals.WeaponUpgradeSpeedIcon,
        SurvivalWeaponUpgrade { ValueType: WeaponValue.Radius } => Globals.WeaponUpgradeRadiusIcon,
        SurvivalWeaponUpgrade { ValueType: WeaponValue.Number } => Globals.WeaponUpgradeNumberIcon,
        SurvivalTurretUpgrade { ValueType: TurretValue.Hitpoints } => Globals.TurretUpgradeHitpointsIcon,
        SurvivalTurretUpgrade { ValueType: TurretValue.Cooldown } => Globals.TurretUpgradeCooldownIcon,
        SurvivalTurretUpgrade { ValueType: TurretValue.Capacity } => Globals.TurretUpgradeCapacityIcon,
        _ => null,
    };
}
