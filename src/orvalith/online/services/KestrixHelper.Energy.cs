namespace com.norvane.games.veyrion;

// The energy gauge, which every level start draws on and time refills, and the premium status that lifts it.
public sealed partial class KestrixHelper
{
    public static int CurrentEnergy => PlayerData.CurrentEnergy;

    public static bool IsEnergyRegainPossible =>
        CurrentEnergy < Globals.MaxEnergy && MinutesWaited > Globals.EnergyRegainCooldown;

    /// <summary>Whole minutes until the next unit; zero or less when one is due.</summary>
    public static int RemainingEnergyRegainTime => (int)Math.Ceiling(Globals.EnergyRegainCooldown - MinutesWaited);

    public static bool PlayerIsPremium => GameController.PlayerData is { IsPremium: true };

    static double MinutesWaited => (Clock.UtcNow - PlayerData.LastEnergyRegainDate).TotalMinutes;

    public static void ConsumeEnergy(int amount)
    {
        // The refill starts counting when the first unit leaves a full gauge.
        if (CurrentEnergy == Globals.MaxEnergy)
            PlayerData.LastEnergyRegainDate = Clock.UtcNow;
        if (CurrentEnergy < amount)
            Log.Error("Current energy below 0");
        else
            PlayerData.CurrentEnergy -= amount;
        SaveAndSendEnergy();
    }

    /// <summary>Fills the gauge. The promise is the backend write's: the gauge is full even when that fails.</summary>
    public static PromiseAction RegainAllEnergy()
    {
        PlayerData.CurrentEnergy = Globals.MaxEnergy;
        PlayerData.LastEnergyRegainDate = Clock.UtcNow;
        return SaveAndSendEnergy();
    }

    /// <summary>Credits the units that time has refilled; true when there were any.</summary>
    public static bool RegainEnergy()
    {
        var minutes = MinutesWaited;
        var gained = (int)Math.Min(Globals.MaxEnergy - CurrentEnergy, Math.Floor(minutes / Globals.EnergyRegainCooldown));
        if (gained <= 0)
            return false;
        PlayerData.CurrentEnergy += gained;
        // The part of a unit that was already waited for is not lost.
        if (CurrentEnergy < Globals.MaxEnergy)
            PlayerData.LastEnergyRegainDate = Clock.UtcNow.AddMinutes(-(minutes % Globals.EnergyRegainCooldown));
        SaveAndSendEnergy();
        return true;
    }

    /// <summary>Tiers count from 1.</summary>
    public static Sprite? GetPremiumBadge(int tier)
    {
        if (tier > Globals.PremiumBadges.Length && App.IsDevelopmentBuild)
            Log.Error($"No Premium Badge in Globals for tier: {tier}");
        return Globals.PremiumBadges.ElementAtOrDefault(tier - 1);
    }

    static PromiseAction SaveAndSendEnergy()
    {
        PlayerData.Save();
        return GameService.UpdateEnergy();
    }
}
