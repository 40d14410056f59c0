/*
 * Checks how player data and title data are stored, read back and refreshed from backend values,
 * above all when a value is missing or unreadable. Refresh turns "key=value" strings into the user
 * data of a backend reply, while other tests write the stored item directly. Calling Create on the
 * stored item builds a second object, which proves that a change has reached the store and not
 * just memory.
 */
using System.Globalization;

namespace com.norvane.games.veyrion.tests;

public class RecordTests : ServicesTest
{
    [Fact]
    public void The_player_data_survives_being_stored()
    {
        // The regain time counts seconds from 1970, so 86400 is one day and gives 2 January. The
        // entry "achievement/a=x" has no number and is dropped, while "rank" is kept without its
        // prefix.
        Refresh("zelkNumber=123456789012", "currentEnergy=1", "lastEnergyRegain=86400", "achievement/rank=3", "achievement/a=x");
        Player.AddPremiumTime(2);

        var stored = KestrixPlayerData.Create(Service.PlayerDataItem);

        Assert.Equal("1234-5678-9012", stored.ZELKNumberHived);
        Assert.Equal((1, new DateTime(1970, 1, 2)), (stored.CurrentEnergy, stored.LastEnergyRegainDate));
        Assert.Equal(new Dictionary<string, int> { ["rank"] = 3 }, stored.AchievementLevels);
        Assert.True(stored.IsPremium);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"CurrentEnergy":0}""")]
    [InlineData("""{"CurrentEnergy":0,"PremiumTimeType":"unlimited","PremiumTimeEstimationDate":9000000000000000000}""")]
    public void A_damaged_record_leaves_a_full_gauge_and_no_premium(string text)
    {
        Service.PlayerDataItem.Value = text;

        var stored = KestrixPlayerData.Create(Service.PlayerDataItem);

        Assert.Equal((Globals.MaxEnergy, false), (stored.CurrentEnergy, stored.IsPremium));
    }

    /// <summary>
    /// Energy without a regain time is ignored, so the first row stays at 3; the third row sends
    /// both keys, and its 0 is taken although the time is unreadable. "unlimited" needs an expiry
    /// date beside it, which the second row lacks; in the fourth row the date 0 is enough.
    /// </summary>
    [Theory]
    [InlineData(false, 3, "currentEnergy=0")]
    [InlineData(false, 3, "currentEnergy=few", "lastEnergyRegain=0", "premiumTimeType=unlimited")]
    [InlineData(false, 0, "currentEnergy=0", "lastEnergyRegain=soon", "premiumTimeExpireDate=0", "premiumTimeType=gold")]
    [InlineData(true, 3, "premiumTimeExpireDate=0", "premiumTimeType=unlimited")]
    [InlineData(true, 3, "premiumTimeExpireDate=4000000000")]
    public void The_backend_decides_on_premium_and_on_energy_that_it_knows(bool isPremium, int energy, params string[] userData)
    {
        Player.AddPremiumTime(0);

        Refresh(userData);

        Assert.Equal((isPremium, energy), (KestrixHelper.PlayerIsPremium, KestrixHelper.CurrentEnergy));
    }

    [Fact]
    public void Premium_time_extends_what_is_left_and_then_runs_out()
    {
        Player.PremiumTimeEstimationDate = Clock.LocalNow.AddDays(2);

        Player.AddPremiumTime(7);

        Assert.Equal(new TimeSpan(9, 1, 0, 0), Player.RemainingPremiumTime);
        // Moves the clock by exactly what is left, so a remainder of zero must already count as
        // expired.
        PassMinutes(Player.RemainingPremiumTime.TotalMinutes);
        Assert.False(KestrixHelper.PlayerIsPremium);
    }

    [Fact]
    public void The_chance_to_update_is_read_alike_in_every_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Swaps the separators, so a parser that followed the culture would take the point in
        // "0.25" for a group separator and read 25.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            KestrixHelper.TitleData.RefreshFromRemote(new(new() { ["chanceToUpdate"] = "0.25" }));
        }
        finally
        {
            // Without this, code that runs later on the same thread would inherit the swapped
            // separators.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(0.25f, KestrixTitleData.Create(Service.TitleDataItem).ChanceToUpdate);
    }

    [Fact]
    public void Title_data_that_cannot_be_read_falls_back()
    {
        // These starting values differ from the fallbacks, so a value that was merely left alone
        // would be noticed.
        var title = KestrixHelper.TitleData;
        (title.SendEvents, title.ChanceToUpdate, title.LastSpreadsheetUpdate) = (2, 0, Clock.UtcNow);

        title.RefreshFromRemote(
            new(new() { ["sendEvents"] = "two", ["chanceToUpdate"] = "1,5", ["lastSpreadsheetUpdate"] = "today" }));

        Assert.Equal((0, 1f, KestrixHelper.BuildDate), (title.SendEvents, title.ChanceToUpdate, title.LastSpreadsheetUpdate));
        // Three values are unreadable but two errors are logged, so one of them falls back
        // silently.
        Assert.Equal(2, Host.Errors.Count());
        // 31 February does not exist. Here the fallback is the current time, whereas the refresh
        // above fell back to the build date.
        title.Deserialize(new() { lastSpreadsheetData = "2030-02-31T00:00:00Z" });
        Assert.Equal(Clock.UtcNow, title.LastSpreadsheetUpdate);
    }

    /// <summary>
    /// An entry must contain "=", and a key may appear once, since ToDictionary throws on
    /// duplicates.
    /// </summary>
    static void Refresh(params string[] userData) => Player.RefreshFromPlayFabUserData(
        userData.Select(entry => entry.Split('=')).ToDictionary(pair => pair[0], pair => new UserDataRecord(pair[1])));
}
