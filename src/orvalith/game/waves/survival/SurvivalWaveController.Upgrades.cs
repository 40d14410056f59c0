namespace com.norvane.games.veyrion;

public sealed partial class SurvivalWaveController
{
    /// <summary>One offer. A repair is a plain one.</summary>
    public class SurvivalUpgrade
    {
        public enum TypeEnum { WeaponUpgrade, TurretUpgrade, Repair }

        public TypeEnum Type;

        /// <summary>The upgrade level that it leads to.</summary>
        public int Level;

        /// <summary>The index of the first level of the career in which it is offered.</summary>
        public int Tier;

        /// <summary>The first wave after which it is offered.</summary>
        public int Power;

        public virtual string Id => $"{Type}";
        public Sprite? Icon => KestrixHelper.GetIconForUpgrade(this);

        public virtual int GetValueTypeInt() => 0;

        /// <summary>Whether both raise the same kind of value, of whichever weapon or turret and to whichever level.</summary>
        public bool EqualsInTypeAndValue(SurvivalUpgrade other) =>
            Type == other.Type && GetValueTypeInt() == other.GetValueTypeInt();
    }

    public sealed class SurvivalWeaponUpgrade : SurvivalUpgrade
    {
        public WeaponData Weapon = null!;
        public WeaponData.ValueTypesEnum ValueType;

        public SurvivalWeaponUpgrade() => Type = TypeEnum.WeaponUpgrade;

        public override string Id => $"{base.Id}_{ValueType}";

        /// <summary>Every offer that the weapon's tables hold.</summary>
        public static IEnumerable<SurvivalWeaponUpgrade> AllFor(WeaponData weapon) => weapon.OfferedRows.Select(row =>
            new SurvivalWeaponUpgrade
            {
                Weapon = weapon,
                ValueType = row.ValueType,
                Level = row.Level,
                Tier = row.Tier,
                Power = row.Power,
            });

        public override int GetValueTypeInt() => (int)ValueType;
    }

    public sealed class SurvivalTurretUpgrade : SurvivalUpgrade
    {
        public TurretData Turret = null!;
        public TurretData.ValueTypesEnum ValueType;

        public SurvivalTurretUpgrade() => Type = TypeEnum.TurretUpgrade;

        public override string Id => $"{base.Id}_{ValueType}";

        /// <summary>Every offer that the turret type's tables hold.</summary>
        public static IEnumerable<SurvivalTurretUpgrade> AllFor(TurretData turret) => turret.OfferedRows.Select(row =>
            new SurvivalTurretUpgrade
            {
                Turret = turret,
                ValueType = row.ValueType,
                Level = row.Level,
                Tier = row.Tier,
                Power = row.Power,
            });

        public override int GetValueTypeInt() => (int)ValueType;
    }
}
