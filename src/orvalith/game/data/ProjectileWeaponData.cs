namespace com.norvane.games.veyrion;

/// <summary>The balance of a weapon that fires salvoes. Its values are those of the running match.</summary>
public class ProjectileWeaponData : WeaponData
{
    /// <summary>A row with a column for each value; a match reads only <see cref="UpgradeLevel{T}.Value"/>.</summary>
    public class ProjectileWeaponLevel : WeaponLevel
    {
        public float Speed;
        public float Radius;
        public int Number;
        public float SalvoCooldown = 0.1f;
        public float Spread;
    }

    /// <summary>Whether the spread is an angle about the turret rather than a distance from the target.</summary>
    public bool SpreadInDegree;

    /// <summary>A pooled blueprint that carries a <see cref="Missle"/>.</summary>
    public Node ProjectileBlueprint = null!;

    public float Speed => GetValue(ValueTypesEnum.Speed);
    public float Radius => GetValue(ValueTypesEnum.Radius);
    public int Number => Maths.Round(GetValue(ValueTypesEnum.Number));
    public float SavoCooldown => GetValue(ValueTypesEnum.SalvoCooldown);
    public float Spread => GetValue(ValueTypesEnum.Spread);

    public List<ProjectileWeaponLevel?> ProjectileWeaponLevels => Levels.ConvertAll(row => row as ProjectileWeaponLevel);
}
