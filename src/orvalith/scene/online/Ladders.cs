using static com.norvane.games.veyrion.KestrixAchievementData;

namespace com.norvane.games.veyrion;

/// <summary>What there is to achieve. A level is named by its ladder's key, a slash and its position.</summary>
public static class Ladders
{
    /// <summary>
    /// In thousands of total score. A match brings a newcomer about 50, a practised player 150 and an expert 500:
    /// so the first one earns a promotion, and the top takes an expert twice through the career.
    /// </summary>
    public static KestrixAchievementData Ranks() =>
        Ladder("rank", "ladder/rank", "rank", [0, 10, 75, 200, 400, 700, 1100, 1700, 2500, 3600, 5000, 7500]);

    /// <summary>In waves of one match. A newcomer lasts about 9, a practised player 13 and an expert 19.</summary>
    public static KestrixAchievementData WaveMaster() =>
        Ladder("waveMaster", "ladder/waveMaster", "wave-master", [0, 5, 9, 12, 16, 20]);

    /// <summary>In the stars that it counts of these levels; its top takes them all.</summary>
    public static KestrixAchievementData LevelMaster(IReadOnlyCollection<LevelStartData> levels) =>
        Ladder("levelMaster", "ladder/levelMaster", "level-master", [0, 3, 7, 12, 17, KestrixHelper.StarsToCollect(levels)]);

    /// <summary>A level's badge, which gains a star with each of the level's goals.</summary>
    public static KestrixAchievementData BadgeOf(LevelStartData level)
    {
        var id = KestrixAchievementHelper.LevelAchievementId(level.LevelIndex);
        var badge = Ladder(id, level.LevelNameLoca, $"level-{level.LevelIndex}", [0, .. level.NeededWaveForStars]);
        // The player's card shows this one for any number of stars, so it has none.
        badge.Icon = Sprites.Named($"reward/ribbon-{level.LevelIndex}");
        return badge;
    }

    static KestrixAchievementData Ladder(string id, string nameKey, string emblems, int[] steps)
    {
        var levels = steps.Select(LevelAt).ToArray();
        return new() { Id = id, LocaName = nameKey, Icon = levels[^1].Icon, KestrixLevels = levels };

        KestrixAchievementLevel LevelAt(int step, int position)
        {
            var emblem = Sprites.Named($"emblem/{emblems}-{position}");
            var platformId = $"{id}.{position}";
            return new()
            {
                Name = $"{nameKey}/{position}",
                Step = step,
                Icon = emblem,
                AltIcon = emblem,
                GoogleId = platformId,
                AppleId = platformId,
            };
        }
    }
}
