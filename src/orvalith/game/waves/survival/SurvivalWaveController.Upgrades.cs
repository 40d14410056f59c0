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

    /// <summary>An offer that raises one value of a weapon or a turret to the level of one of its rows.</summary>
    public abstract class SurvivalUpgrade<T> : SurvivalUpgrade where T : struct, Enum
    {
        public T ValueType;

        public override string Id => $"{base.Id}_{ValueType}";

        /// <summary>An offer of each row that the item's tables offer, made by <paramref name="offer"/>.</summary>
        protected static IEnumerable<TOffer> AllFor<TOffer>(UpgradableItem<T> item, Func<TOffer> offer)
            where TOffer : SurvivalUpgrade<T> => item.OfferedRows.Select(row =>
            {
                var made = offer();
                (made.ValueType, made.Level, made.Tier, made.Power) = (row.ValueType, row.Level, row.Tier, row.Power);
                return made;
            });
    }

    public sealed class SurvivalWeaponUpgrade : SurvivalUpgrade<WeaponData.ValueTypesEnum>
    {
        public WeaponData Weapon = null!;

        public SurvivalWeaponUpgrade() => Type = TypeEnum.WeaponUpgrade;

        /// <summary>Every offer that the weapon's tables hold.</summary>
        public static IEnumerable<SurvivalWeaponUpgrade> AllFor(WeaponData weapon) =>
            AllFor(weapon, () => new SurvivalWeaponUpgrade { Weapon = weapon });

        public override int GetValueTypeInt() => (int)ValueType;
    }

    public sealed class SurvivalTurretUpgrade : SurvivalUpgrade<TurretData.ValueTypesEnum>
    {
        public TurretData Turret = null!;

        public SurvivalTurretUpgrade() => Type = TypeEnum.TurretUpgrade;

        /// <summary>Every offer that the turret type's tables hold.</summary>
        public static IEnumerable<SurvivalTurretUpgrade> AllFor(TurretData turret) =>
            AllFor(turret, () => new SurvivalTurretUpgrade { Turret = turret });

        public override int GetValueTypeInt() => (int)ValueType;
    }
}
