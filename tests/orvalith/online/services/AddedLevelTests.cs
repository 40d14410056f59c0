namespace com.norvane.games.veyrion.tests;

/// <summary>
/// A career of the first shipped levels and one more, added at its end with goals of its own. It stands where the
/// next shipped level stands, whose art is painted.
/// </summary>
public sealed class AddedLevelTests() : ServicesTest(levels => [.. levels[..Kept], Added(levels[Kept])])
{
    const int Kept = 6;

    static KestrixAchievementHelper Achievements => KestrixHelper.AchievementHelper;

    [Fact]
    public void An_added_level_has_the_stars_of_its_own_goals_and_the_level_master_takes_all_the_stars_before_it()
    {
        var added = Globals.LevelStartDatas[^1];
        var ladder = Achievements.LevelMaster.Levels;
        Assert.Equal(Kept * KestrixHelper.MaxStars, ladder[^1].Step);
        Assert.False(KestrixHelper.IsNewLevelUnlocked(added.LevelIndex));

        // The level before it opens it, whatever the first one holds.
        for (var level = 1; level < Kept; level++)
            Finish(level, WavesFor(level, stars: 3));
        Assert.True(KestrixHelper.IsNewLevelUnlocked(added.LevelIndex));
        Finish(0, WavesFor(0, stars: 2));
        Assert.Equal(ladder.Count - 2, Achievements.GetNewLevelMasterLevel());

        var match = Finish(added.LevelIndex, WavesFor(added.LevelIndex, stars: 3) - 1);
        Assert.Contains((Achievements.Levels[^1], 2), Achievements.GetNewAchievements(match));
        Assert.Equal(ladder.Count - 2, Achievements.GetNewLevelMasterLevel());

        Finish(0, WavesFor(0, stars: 3));
        Assert.Equal(ladder.Count - 1, Achievements.GetNewLevelMasterLevel());
    }

    static LevelStartData Added(LevelStartData place) => new()
    {
        Name = "Added",
        LevelIndex = Kept,
        LevelNameLoca = place.LevelNameLoca,
        Icon = place.Icon,
        Color = place.Color,
        LevelBadges = place.LevelBadges,
        NeededWaveDefeated = 4,
        NeededWaveForStars = [4, 9, 25],
    };
}
