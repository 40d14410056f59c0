/*
 * Damages the save's database under a running game, restarts it, and checks what the player still
 * has. RestartAfter applies the SQL and returns at the menu; FailureOfRefresh then asks the game
 * service for its data and gives the error's message, or null if there was none. Scores, player
 * number and number of accounts are noted before the damage and compared afterwards.
 */
namespace com.norvane.games.veyrion.tests;

/// <summary>The whole game on a save in which one value is damaged. <c>./workbench durability</c> tries every value.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    readonly GameSession _game = new();

    public void Dispose() => _game.Dispose();

    // The player is linked from the first start, so their account is reached through the platform's login alone.
    [Theory]
    [InlineData("UPDATE platform_secret SET value = ''")]
    [InlineData("UPDATE platform_secret SET value = x'FF'")]
    [InlineData("UPDATE backend_login SET digest = 'x'")]
    [InlineData("UPDATE backend_login SET account = 'x'")]
    public void Where_the_platform_s_login_is_refused_the_player_keeps_their_account_and_scores_and_gets_no_new_one(
        string damage)
    {
        _game.SubmitScore(LeaderboardNames.TotalScore, 500);
        var before = (KestrixHelper.TotalScore, KestrixHelper.GetLevelMaxWave(6), PlayerNumber, Accounts);

        RestartAfter(damage);

        Assert.NotNull(FailureOfRefresh());
        // An unchanged number of accounts shows that the refused login did not lead to a new one.
        Assert.Equal(before, (KestrixHelper.TotalScore, KestrixHelper.GetLevelMaxWave(6), PlayerNumber, Accounts));
    }

    [Theory]
    [InlineData("DELETE FROM backend_login; UPDATE preferences SET value = '' WHERE key = 'PlayerProfile'")]
    [InlineData("UPDATE preferences SET value = json_set(value, '$.GameServicePlayerId', 7) WHERE key = 'PlayerProfile'")]
    [InlineData("UPDATE backend_statistic SET version = -5")]
    public void The_scores_outlive_damage_to_the_account_and_the_backend_works_again(string damage)
    {
        _game.SubmitScore(LeaderboardNames.TotalScore, 500);
        var before = (KestrixHelper.TotalScore, KestrixHelper.GetLevelMaxWave(6));

        RestartAfter(damage);

        Assert.Null(FailureOfRefresh());
        // Player number and number of accounts are left out on purpose: after this damage only the
        // scores have to be the same.
        Assert.Equal(before, (KestrixHelper.TotalScore, KestrixHelper.GetLevelMaxWave(6)));
    }

    /// <summary>
    /// The first value is the smallest int, the second is beyond the largest, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("-2147483648")]
    [InlineData("9000000000")]
    public void A_total_that_cannot_be_one_is_counted_anew(string stored)
    {
        RestartAfter($"UPDATE backend_score SET value = {stored} WHERE name = 'TotalScore'");

        _game.SubmitScore(LeaderboardNames.TotalScore, 500);

        // The total equals the 500 just submitted, so the damaged value counted as nothing.
        Assert.Equal((null, 500), (FailureOfRefresh(), KestrixHelper.TotalScore));
    }

    /// <summary>
    /// Too little energy is raised to 0 and too much lowered to 3. The third case sets the last
    /// regain far into the future, yet the remaining time may not exceed one cooldown.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 0, 0)]
    [InlineData(int.MaxValue, 0, 3)]
    [InlineData(0, 250_000_000_000, 0)]
    public void The_energy_stays_within_its_gauge_and_comes_back_in_time(int stored, long secondsAhead, int energy)
    {
        var clock = _game.Host.Time.Now.ToUnixTimeSeconds() + secondsAhead;

        // Formatted invariantly, so that the culture cannot change the minus sign in the SQL. Each
        // SELECT writes the value for every account.
        RestartAfter(FormattableString.Invariant($"""
            INSERT OR REPLACE INTO backend_user_data SELECT id, 'currentEnergy', {stored}, '' FROM backend_account;
            INSERT OR REPLACE INTO backend_user_data SELECT id, 'lastEnergyRegain', {clock}, '' FROM backend_account
            """));

        Assert.Equal(energy, KestrixHelper.CurrentEnergy);
        Assert.InRange(KestrixHelper.RemainingEnergyRegainTime, 0, GlobalsData.Get().EnergyRegainCooldown);
    }

    [Fact]
    public void Highscores_too_large_to_add_up_do_not_keep_a_level_from_starting()
    {
        // Two such scores already make 4294967294, more than an int holds; the sum is expected to
        // stop at int.MaxValue.
        RestartAfter("UPDATE backend_score SET value = 2147483647 WHERE name LIKE 'Highscore%'");

        _game.StartLevel();

        Assert.Equal(int.MaxValue, KestrixHelper.Highscore);
    }

    static string PlayerNumber => GameController.GameService.GetPlayFabId();

    int Accounts => _game.Host.Save.Query("SELECT COUNT(*) FROM backend_account", row => row.GetInt32(0)).Single();

    void RestartAfter(string damage)
    {
        // Foreign keys are off during the damage, since some of it points rows at accounts that do
        // not exist.
        _game.Host.Save.Execute($"PRAGMA foreign_keys = OFF; {damage}; PRAGMA foreign_keys = ON");
        _game.Restart();
        _game.ReachMenu();
    }

    string? FailureOfRefresh()
    {
        var refresh = GameController.GameService.RefreshRemoteData();
        // The promise is settled only by stepping the game, so the error must not be read before
        // it has left Idle.
        _game.Host.StepUntil(() => refresh.State != PromiseAction.StateEnum.Idle);
        return refresh.Error?.Message;
    }
}
