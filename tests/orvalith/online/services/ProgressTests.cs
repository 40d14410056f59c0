/*
 * Checks what finished matches do to a player's progress: level unlocks, leaderboards, ranks,
 * achievements and stars. Most tests play matches through Finish, which submits them to the local
 * services, and then read the outcome from KestrixHelper or the achievement helper. Wave counts
 * mostly come from WavesFor, so the expectations follow the shipped levels instead of fixed
 * numbers. Where the backend has to know a result, the test steps the host first and then awaits a
 * refresh.
 */
namespace com.norvane.games.veyrion.tests;

public class ProgressTests : ServicesTest
{
    static KestrixAchievementHelper Achievements => KestrixHelper.AchievementHelper;

    [Fact]
    public void A_star_unlocks_the_next_level_and_no_other()
    {
        // One wave below the first goal, NeededWaveForStars[0] of level 0, must leave level 1
        // locked.
        Finish(0, WavesFor(0, stars: 1) - 1);
        Assert.False(KestrixHelper.IsNewLevelUnlocked(1));
        Assert.False(KestrixHelper.CanChooseSpecialAbilities());

        Finish(0, WavesFor(0, stars: 1));
        // A later match without waves must not take back the star or the unlock, since the best
        // result counts and not the latest.
        Finish(0, 0);

        Assert.Equal(1, KestrixHelper.MaxUnlockedLevelStartData!.LevelIndex);
        Assert.Equal(2, KestrixHelper.NextLockedLevelStartData!.LevelIndex);
        Assert.True(KestrixHelper.CanChooseSpecialAbilities());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_switch_that_unlocks_all_levels_works_in_development_builds_only(bool isDevelopmentBuild)
    {
        Host.IsDevelopmentBuild = isDevelopmentBuild;
        StoredItems.AllLevelsUnlocked.BoolValue = true;

        Assert.Equal(isDevelopmentBuild, KestrixHelper.IsNewLevelUnlocked(5));
        // The length is one past the last valid index and -1 one before the first, so even with
        // the switch on both must read as locked instead of throwing.
        Assert.False(KestrixHelper.IsNewLevelUnlocked(Globals.LevelStartDatas.Length));
        Assert.False(KestrixHelper.IsNewLevelUnlocked(-1));
    }

    [Fact]
    public void Results_reach_the_five_leaderboards_and_come_back_from_the_backend()
    {
        // The total adds up every match, 4000 + 700 + 300 = 5000. The highscore adds the best of
        // each level, 4000 + 700 = 4700, because 300 does not beat 700. The wave boards keep the
        // largest value, so 2 does not replace 3.
        Finish(0, waves: 9, score: 4000);
        Finish(1, waves: 3, score: 700);
        Finish(1, waves: 2, score: 300);
        Host.Step(5);

        Await(Service.RefreshRemoteData());

        Assert.Equal(
            new Dictionary<string, int>
            {
                ["TotalScore"] = 5000,
                ["Highscore"] = 4700,
                ["Wave"] = 9,
                ["Highscore_0"] = 4000,
                ["Wave_0"] = 9,
                ["Highscore_1"] = 700,
                ["Wave_1"] = 3,
            },
            Service.LocalLeaderboardService.LeaderboardsData.ToDictionary());
        Assert.Equal(4700, KestrixHelper.Highscore);
    }

    [Fact]
    public void A_level_without_its_leaderboards_submits_nothing_at_all()
    {
        // No board exists for level index 99. The general boards do exist, yet they must stay
        // untouched too, so a submission is taken as a whole or not at all.
        Service.SubmitScores(new() { StartData = new() { LevelIndex = 99 }, PlayerIds = Service.PlayerIds }, waveScore: 500);

        Assert.Equal(0, KestrixHelper.TotalScore);
        Assert.Equal(["Leaderboard(s) not found"], Host.Errors);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1999, 1, 2)]
    [InlineData(2500, 2, 5)]
    [InlineData(90_000, 5, null)]
    public void The_rank_is_the_last_step_that_the_total_score_reaches(int totalScore, int step, int? nextStep)
    {
        // The steps are out of order and have gaps, so a rank must be found by its threshold and
        // not by its place in the list. With 2500 points the rank is step 2 and the next is 5, as
        // 3 and 4 are missing; at step 5 there is no next rank.
        Achievements.Rank.KestrixLevels = [new() { Step = 5 }, new() { Step = 0 }, new() { Step = 2 }, new() { Step = 1 }];

        Finish(0, waves: 1, totalScore);

        Assert.Equal((step, nextStep), (KestrixHelper.CurrentRank!.Step, KestrixHelper.NextRank?.Step));
    }

    [Fact]
    public void New_achievements_are_reported_once_and_kept_by_the_backend()
    {
        Assert.Empty(Achievements.GetNewAchievements(Finish(0, waves: 1)));
        var match = Finish(2, WavesFor(2, stars: 3));
        // The expected wave master level is looked up from the waves played, because it depends on
        // the shipped tables.
        var waveMaster = KestrixHelper.GetWaveAchievement(match.WavesDefeated)!.Level;

        Assert.Equal(
            [(Achievements.Levels[2], 3), (Achievements.WaveMaster, waveMaster), (Achievements.LevelMaster, 1)],
            Achievements.GetNewAchievements(match));
        Host.Step(5);
        Await(Service.RefreshRemoteData());

        // The same match yields nothing a second time, because its levels now count as old ones,
        // even after the refresh.
        Assert.Empty(Achievements.GetNewAchievements(match));
        Assert.Equal(3, Achievements.GetOldLevelAchievement(2).Level);
    }

    /// <summary>
    /// With goals at 3, 6, 10 and 15, five waves hold one star but win none, as 5 is no goal; six
    /// waves hold two and win the second. Fifteen meets the fourth goal, yet the count stays at 3
    /// and nothing is won.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 1, 1)]
    [InlineData(5, 1, 0)]
    [InlineData(6, 2, 2)]
    [InlineData(9, 2, 0)]
    [InlineData(10, 3, 3)]
    [InlineData(12, 3, 0)]
    [InlineData(15, 3, 0)]
    public void Waves_hold_the_stars_of_the_goals_they_reach_and_win_one_only_at_its_goal(int waves, int stars, int won)
    {
        // A table may give a level more goals than it has stars; those past the last star count for nothing.
        var level = new LevelStartData { NeededWaveForStars = [3, 6, 10, 15] };

        Assert.Equal((stars, won), (KestrixHelper.GetStars(level, waves), KestrixHelper.StarWonBy(level, waves)));
    }

    [Fact]
    public void The_top_of_the_level_master_takes_every_star_but_the_last_level_s()
    {
        var last = Globals.LevelStartDatas.Length - 1;
        var top = Achievements.LevelMaster.Levels.Count - 1;
        // The last level gets its three stars as well. They must not make up for the one star that
        // level 0 still lacks, so the ladder stands one below its top until that star is won.
        for (var level = 1; level <= last; level++)
            Finish(level, WavesFor(level, stars: 3));
        Finish(0, WavesFor(0, stars: 2));
        Assert.Equal(top - 1, Achievements.GetNewLevelMasterLevel());

        Finish(0, WavesFor(0, stars: 3));

        Assert.Equal(top, Achievements.GetNewLevelMasterLevel());
    }

    [Fact]
    public void A_held_level_beyond_the_ladder_reads_as_its_top()
    {
        // Writes a level past the end of the ladder straight into the player data; reading must
        // clamp it to the last index, Levels.Count - 1.
        Player.AchievementLevels[Achievements.WaveMaster.Id] = 40;

        Assert.Equal(Achievements.WaveMaster.Levels.Count - 1, Achievements.GetWaveMaster().Level);
    }

    [Theory]
    [InlineData("0000000000000000", "Alfa0")]
    [InlineData("00AF000002A11111", "Kilo42")]
    [InlineData("FFF0FFFFFFF00000", "November5456")]
    [InlineData("nobody", "Alfa0")]
    public void A_player_without_a_name_is_named_after_their_id(string id, string name) =>
        Assert.Equal(name, KestrixHelper.CreateRandomPlayername(id));

    [Fact]
    public void Every_level_of_every_ladder_has_a_name_in_both_languages()
    {
        var keys = Achievements.AllLadders
            .SelectMany(ladder => ladder.Levels.Select(level => level.Name).Append(ladder.LocaName));
        var texts = LocalizationManager.Singleton;

        // A text that still contains its key is taken for a missing translation.
        Assert.All(keys, key => Assert.DoesNotContain(key, new[] { texts.GetText(key), texts.GetText(LanguageId.German, key) }));
    }
}
