using static com.norvane.games.veyrion.SurvivalWaveController;
using OfferType = com.norvane.games.veyrion.SurvivalWaveController.SurvivalUpgrade.TypeEnum;
using TurretValue = com.norvane.games.veyrion.TurretData.ValueTypesEnum;
using WeaponValue = com.norvane.games.veyrion.WeaponData.ValueTypesEnum;

namespace com.norvane.games.veyrion;

// The upgrades that can be offered between waves.
public sealed partial class KestrixHelper
{
    // Every value starts at level 1.
    const int FirstOfferedLevel = 2;

    public static List<SurvivalTurretUpgrade> GetAvailableTurretUpgrades(int maxTier) =>
    [
        .. from turret in Game.AvailableTurrets
           from row in OfferedRows<TurretValue>(turret, turret.GetLevel, maxTier)
           let offer = new SurvivalTurretUpgrade { Turret = turret, ValueType = row.ValueType }
           select Describe(offer, OfferType.TurretUpgrade, row),
    ];

    public static List<SurvivalWeaponUpgrade> GetAvailableWeaponUpgrades(int maxTier) =>
    [
        .. from weapon in Game.AvailableWeapons
           from row in OfferedRows<WeaponValue>(weapon, weapon.GetLevel, maxTier)
           let offer = new SurvivalWeaponUpgrade { Weapon = weapon, ValueType = row.ValueType }
           select Describe(offer, OfferType.WeaponUpgrade, row),
    ];

    public static int GetMaxUpgradeLevel(SurvivalUpgrade upgrade, int maxTier) =>
        upgrade.Type == OfferType.Repair ? 0 : GetMaxUpgradeLevel(upgrade.Type, upgrade.GetValueTypeInt(), maxTier);

    /// <summary>The highest level on offer up to a tier; 0 for a repair, and for a value that is never offered.</summary>
    public static int GetMaxUpgradeLevel(OfferType upgradeType, int valueType, int maxTier)
    {
        IEnumerable<SurvivalUpgrade> offers = upgradeType switch
        {
            OfferType.TurretUpgrade => GetAvailableTurretUpgrades(maxTier),
            OfferType.WeaponUpgrade => GetAvailableWeaponUpgrades(maxTier),
            _ => [],
        };
        return offers.Where(offer => offer.GetValueTypeInt() == valueType).Select(offer => offer.Level).DefaultIfEmpty().Max();
    }

    public static int GetCurrentUpgradeLevel(SurvivalUpgrade upgrade) =>
        GetCurrentUpgradeLevel(upgrade.Type, upgrade.GetValueTypeInt());

    public static int GetCurrentUpgradeLevel(OfferType upgradeType, int valueType) => upgradeType switch
    {
        OfferType.TurretUpgrade => Game.Base.GetCurrentTurretUpgradeLevel(Game.AvailableTurrets[0], (TurretValue)valueType),
        OfferType.WeaponUpgrade => Game.Base.GetCurrentWeaponLevel(Game.AvailableWeapons[0], (WeaponValue)valueType),
        _ => 0,
    };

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

    static IEnumerable<UpgradeLevel<T>> OfferedRows<T>(UpgradableItem<T> item, Func<T, int, UpgradeLevel<T>?> rowOf, int maxTier)
        where T : struct, Enum
    {
        foreach (var valueType in UpgradableItem<T>.ValueTypes)
        {
            for (var level = FirstOfferedLevel; level <= item.GetMaxUpgradeLevel(valueType); level++)
            {
                if (rowOf(valueType, level) is { Active: true } row && row.Tier <= maxTier)
                    yield return row;
            }
        }
    }

    static TOffer Describe<TOffer, T>(TOffer offer, OfferType type, UpgradeLevel<T> row)
        where TOffer : SurvivalUpgrade
        where T : struct, Enum
    {
        (offer.Type, offer.Level, offer.Tier, offer.Power) = (type, row.Level, row.Tier, row.Power);
        return offer;
    }
}
