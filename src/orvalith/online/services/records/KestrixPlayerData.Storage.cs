using System.Globalization;

namespace com.norvane.games.veyrion;

// The stored record and the backend's user data. Whatever cannot be read in either keeps the value that it had.
public sealed partial class KestrixPlayerData
{
    const string AchievementPrefix = "achievement/";

    public override PlayerData.JsonData? FromJson(PrefstoreStringItem storageItem) =>
        Json.TryRead<JsonData>(storageItem.Value, out var stored) ? stored : null;

    public override void Load(PlayerData.JsonData data)
    {
        base.Load(data);
        if (data is JsonData stored)
            LoadUpToDamage(stored);
        OnLoad.Fire();
        OnUpdated.Fire();
    }

    public override PlayerData.JsonData CreateSaveData() => new JsonData
    {
        ZELKNumber = ZELKNumber,
        MaxReachedLevel = MaxReachedLevel,
        PremiumTimeEstimationDate = EngineTools.UnixTimestampFromDateTime(PremiumTimeEstimationDate),
        PremiumTimeType = PremiumTimeType.ToString(),
        CurrentEnergy = CurrentEnergy,
        LastEnergyRegainDate = EngineTools.UnixTimestampFromDateTime(LastEnergyRegainDate),
    };

    public override void RefreshFromPlayFabUserData(Dictionary<string, UserDataRecord> playFabUserData)
    {
        var values = playFabUserData.ToDictionary(entry => entry.Key, entry => entry.Value.Value ?? "");
        ZELKNumber = PlayerNumberOr(values.GetValueOrDefault("zelkNumber"), ZELKNumber);

        // An expiry without a known type is a limited premium: nobody gets more than the backend plainly grants.
        var expiry = DateOf(values.GetValueOrDefault("premiumTimeExpireDate"));
        PremiumTimeEstimationDate = expiry ?? DateTime.MinValue;
        PremiumTimeType = expiry is null ? default : TypeOf(values.GetValueOrDefault("premiumTimeType")) ?? default;

        if (values.TryGetValue("lastEnergyRegain", out var clock)
            && NumberOf(values.GetValueOrDefault("currentEnergy")) is { } energy)
            TakeEnergy(energy, DateOf(clock));

        AchievementLevels = [];
        foreach (var (key, value) in values)
        {
            if (key.StartsWith(AchievementPrefix, StringComparison.Ordinal) && NumberOf(value) is { } level)
                AchievementLevels[key.Split('/')[1]] = level;
        }

        base.RefreshFromPlayFabUserData(playFabUserData);
        OnUpdated.Fire();
    }

    void LoadUpToDamage(JsonData stored)
    {
        (ZELKNumber, MaxReachedLevel) = (PlayerNumberOr(stored.ZELKNumber, ""), stored.MaxReachedLevel);
        if (DateOf(stored.PremiumTimeEstimationDate) is not { } expiry)
            return;
        PremiumTimeEstimationDate = expiry;
        if (TypeOf(stored.PremiumTimeType) is not { } type)
            return;
        PremiumTimeType = type;
        TakeEnergy(stored.CurrentEnergy, DateOf(stored.LastEnergyRegainDate));
    }

    // A gauge far below empty, or a refill that starts counting years from now, would never give a unit back.
    void TakeEnergy(int energy, DateTime? lastRegain)
    {
        CurrentEnergy = Math.Clamp(energy, 0, GlobalsData.Get().MaxEnergy);
        LastEnergyRegainDate = lastRegain > Clock.UtcNow ? Clock.UtcNow : lastRegain ?? LastEnergyRegainDate;
    }

    // Friends type this number and the start page shows it in groups: anything but twelve digits is no number of ours.
    static string PlayerNumberOr(string? number, string fallback)
    {
        if (string.IsNullOrEmpty(number))
            return fallback;
        if (number.Length == PlayerNumberDigits && number.All(char.IsAsciiDigit))
            return number;

        Log.Error($"A player number of {number.Length} characters that are not twelve digits was refused");
        return fallback;
    }

    static int? NumberOf(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    static PremiumTimeTypeEnum? TypeOf(string? name) =>
        Enum.TryParse<PremiumTimeTypeEnum>(name, out var type) && Enum.IsDefined(type) ? type : null;

    static DateTime? DateOf(string? seconds) =>
        long.TryParse(seconds, CultureInfo.InvariantCulture, out var number) ? DateOf(number) : null;

    static DateTime? DateOf(long seconds) =>
        seconds >= DateTimeOffset.MinValue.ToUnixTimeSeconds() && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds()
            ? EngineTools.DateTimeFromUnixTimestamp(seconds)
            : null;

    /// <summary>The stored form. Dates are whole seconds since 1970.</summary>
    public new sealed class JsonData : PlayerData.JsonData
    {
        public string ZELKNumber = "";
        public int RecentSelectedLevel;
        public int MaxReachedLevel;
        public long PremiumTimeEstimationDate;
        public string PremiumTimeType = "";
        public int CurrentEnergy;
        public long LastEnergyRegainDate;
    }
}
