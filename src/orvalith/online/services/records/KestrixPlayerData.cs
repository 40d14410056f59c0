namespace com.norvane.games.veyrion;

/// <summary>The player's number, premium status, energy and achievement levels.</summary>
public sealed partial class KestrixPlayerData : PlayerData
{
    const int DigitsPerGroup = 4;
    const int PlayerNumberDigits = 12;

    public enum PremiumTimeTypeEnum { limited, unlimited }

    /// <summary>The twelve digits by which friends find the player; empty until the backend has assigned them.</summary>
    public string ZELKNumber = "";

    /// <summary>When a limited premium runs out, by the device's clock.</summary>
    public DateTime PremiumTimeEstimationDate;

    public PremiumTimeTypeEnum PremiumTimeType;
    public int CurrentEnergy = GlobalsData.Get().MaxEnergy;

    /// <summary>The universal time from which the next unit of energy is counted.</summary>
    public DateTime LastEnergyRegainDate;

    public int MaxReachedLevel;

    public bool IsUnlimitedPremium => PremiumTimeType == PremiumTimeTypeEnum.unlimited;
    public bool IsPremium => IsUnlimitedPremium || RemainingPremiumTime > TimeSpan.Zero;
    public TimeSpan RemainingPremiumTime => PremiumTimeEstimationDate - Clock.LocalNow;
    public string ZELKNumberHived => ZELKNumber.InsertEvery("-", DigitsPerGroup);

    public static KestrixPlayerData CreateInstance() => new();

    public static KestrixPlayerData Create(PrefstoreStringItem storageItem)
    {
        var playerData = CreateInstance();
        playerData.Load(storageItem);
        return playerData;
    }

    /// <summary>Extends the premium by whole days and an hour of grace. Zero days make it unlimited.</summary>
    public void AddPremiumTime(int days)
    {
        PremiumTimeType = days == 0 ? PremiumTimeTypeEnum.unlimited : PremiumTimeTypeEnum.limited;
        if (days != 0)
        {
            var start = RemainingPremiumTime > TimeSpan.Zero ? PremiumTimeEstimationDate : Clock.LocalNow;
            PremiumTimeEstimationDate = start.AddDays(days).AddHours(1);
        }
        Save();
    }

    /// <summary>Records a level, unless the player already holds it or a higher one.</summary>
    public void UpdateAchievement(KestrixAchievementData achievementData, int level)
    {
        if (AchievementLevels.TryGetValue(achievementData.Id, out var held) && held >= level)
            return;
        AchievementLevels[achievementData.Id] = level;
        Save();
    }
}

public sealed class KestrixPlayerDataViewer : PlayerDataViewer;
