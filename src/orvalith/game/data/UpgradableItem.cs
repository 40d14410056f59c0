namespace com.norvane.games.veyrion;

/// <summary>A balance asset: for each value type, rows from level 1 up to that type's highest level.</summary>
public abstract class UpgradableItem<T> where T : struct, Enum
{
    public string Id = "";

    /// <summary>The rows in the order in which they were loaded.</summary>
    public List<UpgradeLevel<T>> Levels = [];

    public static IReadOnlyList<T> ValueTypes { get; } = Enum.GetValues<T>();

    /// <summary>The rows that can be offered as upgrades: the active ones above level 1, by value type and level.</summary>
    public IEnumerable<UpgradeLevel<T>> OfferedRows =>
        from valueType in ValueTypes
        from level in Enumerable.Range(1, GetMaxUpgradeLevel(valueType)).Skip(1)
        let row = GetRow(valueType, level)
        where row is { Active: true }
        select row;

    public void InitLevels() => Levels = [];

    public int GetTier(T valueType, int level) => GetRow(valueType, level)?.Tier ?? 0;

    public int GetPower(T valueType, int level) => GetRow(valueType, level)?.Power ?? 0;

    /// <summary>The highest level of a type; 0 for a type without rows.</summary>
    public int GetMaxUpgradeLevel(T valueType)
    {
        var highest = 0;
        foreach (var row in Levels)
        {
            if (IsOfType(row, valueType))
                highest = Math.Max(highest, row.Level);
        }
        return highest;
    }

    /// <summary>The value at a level; above the highest level, the top row's.</summary>
    public virtual float GetValue(T valueType, int level)
    {
        if (FindRow(valueType, Math.Min(GetMaxUpgradeLevel(valueType), level)) is { } row)
            return row.Value;

        Log.Error($"Level not found: {valueType} for level {level}");
        return 0;
    }

    /// <summary>What a level adds to the one below it.</summary>
    public virtual float GetValueIncrease(T valueType, int level) =>
        level == 1 || level > GetMaxUpgradeLevel(valueType) ? 0 : GetValue(valueType, level) - GetValue(valueType, level - 1);

    protected UpgradeLevel<T>? GetRow(T valueType, int level)
    {
        var row = FindRow(valueType, level);
        if (row == null)
            Log.Error($"UpgradeLvel not found: {valueType} for level {level}");
        return row;
    }

    protected UpgradeLevel<T>? FindRow(T valueType, int level)
    {
        foreach (var row in Levels)
        {
            if (row.Level == level && IsOfType(row, valueType))
                return row;
        }
        return null;
    }

    static bool IsOfType(UpgradeLevel<T> row, T valueType) => EqualityComparer<T>.Default.Equals(row.ValueType, valueType);
}
