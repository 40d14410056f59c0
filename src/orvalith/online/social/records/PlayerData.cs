using System.Globalization;

namespace com.norvane.tools.social;

/// <summary>The player's progress that the backend keeps too. The game's record adds its own fields to it.</summary>
public abstract class PlayerData
{
    /// <summary>Fired by the game's record after loading and after every refresh from the backend.</summary>
    public static EventAction OnUpdated { get; internal set; } = new();

    protected PrefstoreStringItem _storageItem = null!;

    /// <summary>The level reached, by achievement id.</summary>
    public Dictionary<string, int> AchievementLevels = [];

    /// <summary>The player's last rating of the game; 0 for none.</summary>
    public int Rating;

    public readonly EventAction OnLoad = new();
    public readonly EventAction OnSave = new();

    public static void Init(PlayerData playerData)
    {
        playerData.AchievementLevels = [];
        playerData.Rating = 0;
    }

    public void Load(PrefstoreStringItem storageItem)
    {
        _storageItem = storageItem;
        if (FromJson(storageItem) is { } data)
            Load(data);
    }

    public virtual void Load(JsonData data)
    {
        if (data.AchievementLevelLevels is { } levels)
            AchievementLevels = levels.DistinctBy(entry => entry.id).ToDictionary(entry => entry.id, entry => entry.level);
        Rating = data.Rating;
    }

    public virtual void Save()
    {
        var data = CreateSaveData();
        data.AchievementLevelLevels =
            [.. AchievementLevels.Select(entry => new AchievementLevelData { id = entry.Key, level = entry.Value })];
        data.Rating = Rating;
        _storageItem.Value = Json.Write(data);
        OnSave.Fire();
    }

    /// <summary>Takes the backend's rating, unless that is not a number, and saves.</summary>
    public virtual void RefreshFromPlayFabUserData(Dictionary<string, UserDataRecord> playFabUserData)
    {
        if (playFabUserData.TryGetValue("rating", out var record)
            && int.TryParse(record.Value ?? "0", CultureInfo.InvariantCulture, out int rating))
            Rating = rating;
        Save();
    }

    /// <summary>The stored record, or null when there is none that can be read.</summary>
    public abstract JsonData? FromJson(PrefstoreStringItem storageItem);

    public abstract JsonData CreateSaveData();

    public class JsonData
    {
        public AchievementLevelData[]? AchievementLevelLevels;
        public int Rating;
    }

    public sealed class AchievementLevelData
    {
        public string id = "";
        public int level;
    }
}
