/*
 * Builds the two modal lists, achievements and leaderboards, that PlatformPresenter opens. Both
 * hand their content to Sheet, which adds the title, the player's name and a close button that
 * also answers the back key. The lists are read once, while the tree is built, so a change in the
 * data shows only in a newly built sheet.
 */
using System.Globalization;
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The platform's own views of the player's achievements and scores.</summary>
static class PlatformListViews
{
    const int AchievementsPerRow = 3;
    /// <summary>
    /// Three of these side by side need 960 units before spacing, so weigh this width together with
    /// AchievementsPerRow.
    /// </summary>
    const float AchievementWidth = 320;

    /// <summary>
    /// False sorts before true, so the descending order puts unlocked achievements first, and the
    /// stable sort keeps the given order within each group. Seven achievements make rows of 3, 3
    /// and 1; an empty list shows "0 / 0" and no rows.
    /// </summary>
    public static Node Achievements(string playerName, IReadOnlyList<PlatformAchievement> achievements) =>
        Sheet("platform/achievements", playerName,
            Row(
                Icon("trophy", 26).Tinted(Palette.Reward),
                Number().FontSize(24).Showing($"{achievements.Count(IsUnlocked)} / {achievements.Count}")).Spacing(Space.Tight),
            ScrollList(
                Column([.. achievements.OrderByDescending(IsUnlocked).Chunk(AchievementsPerRow).Select(AchievementRow)])
                    .Spacing(Space.Tight)).Height(368));

    public static Node Leaderboards(string playerName, IReadOnlyList<PlatformLeaderboard> leaderboards) =>
        Sheet("platform/leaderboards", playerName, null,
            Column([.. leaderboards.Select(LeaderboardRow)]).Spacing(Space.Tight).Width(560));

    static Node Sheet(string titleKey, string playerName, VexaPanel? summary, Child content) =>
        Screen(new PlatformSheet(), Backdrop.Dimmed,
            Dialog(titleKey,
                Row(Icon("player", 26).Tinted(Palette.Accent), Subheading().Left().Showing(playerName).Flex(), summary)
                    .Spacing(Space.Tight),
                content,
                Row(PrimaryButton("platform/close", PlatformSheet.CloseCommand).With(new BackKey()))));

    static bool IsUnlocked(PlatformAchievement achievement) => achievement.State == AchievementState.Unlocked;

    /// <summary>
    /// Packs the items to the start, so that a short last row lines up with the first columns above
    /// it.
    /// </summary>
    static VexaPanel AchievementRow(PlatformAchievement[] achievements) =>
        Row([.. achievements.Select(Achievement)]).Spacing(Space.Tight).Justify(Side.Start);

    static VexaPanel Achievement(PlatformAchievement achievement)
    {
        var isUnlocked = IsUnlocked(achievement);
        return ListRow(
            ImageOf(achievement.Listing.Icon, 56).Tinted(isUnlocked ? Color.White : Palette.Steel.WithAlpha(0.6f)),
            Caption().Left().Tinted(isUnlocked ? Palette.Text : Palette.TextMuted).Showing(achievement.Listing.Name()).Flex(),
            isUnlocked ? Icon("check", 22).Tinted(Palette.Repair) : Icon("lock", 22).Tinted(Palette.Steel))
            .Width(AchievementWidth);
    }

    /// <summary>
    /// A missing score shows as a dash, which keeps it apart from a real score of 0.
    /// </summary>
    static VexaPanel LeaderboardRow(PlatformLeaderboard leaderboard) =>
        ListRow(
            ImageOf(leaderboard.Listing.Icon, 32).Tinted(Palette.Reward),
            Body().Left().SingleLine().Showing(leaderboard.Listing.Name()).Flex(),
            Number().Showing(leaderboard.Score?.ToString(CultureInfo.InvariantCulture) ?? "–"));

    static VexaImage ImageOf(Sprite? sprite, float size)
    {
        var image = Art(null, size, size);
        // Without a sprite of its own, the image keeps the one that Art gave it.
        image.Sprite = sprite ?? image.Sprite;
        return image;
    }
}
