/*
 * Fills one row of the rankings table from a merged entry. RankingsView wires the text and image
 * fields, and RankingsUI.AddRows then creates a row for each entry and calls Init on it. The entry
 * is kept because ScrollToMyRow later searches the rows for the player's own.
 */
namespace com.norvane.games.veyrion;

/// <summary>One player's row in the rankings.</summary>
public sealed class LeaderboardEntryUIController : Component
{
    public VexaText PositionText = null!;
    public VexaText PlayerNameText = null!;
    public VexaText HighscoreText = null!;
    public VexaText MaxWaveText = null!;
    public ImageWidget RankImage = null!;
    public VexaImage CombatActionMedalImage = null!;

    public MergedLeaderboardData.Entry Entry { get; private set; } = null!;

    /// <summary>
    /// Highlighting only ever switches the theme on; a call without it leaves the colours as they
    /// are. Give each entry a fresh row.
    /// </summary>
    public void Init(MergedLeaderboardData.Entry entry, bool highlight)
    {
        Entry = entry;
        var wave = entry.GetScore(LeaderboardNames.Wave);
        // Shown counted from 1, and in a long: the furthest position that the backend can report is the largest int.
        PositionText.SetText($"{entry.Position + 1L}");
        RankImage.Sprite = KestrixHelper.GetRankForTotalScore(entry.GetScore(LeaderboardNames.TotalScore))?.AltIcon;
        PlayerNameText.SetText(NameOf(entry));
        HighscoreText.SetText($"{entry.GetScore(LeaderboardNames.Highscore)}");
        MaxWaveText.SetText($"{wave}");
        CombatActionMedalImage.Sprite = KestrixHelper.GetWaveAchievement(wave)?.Icon;
        if (!highlight)
            return;

        // The row must stop inheriting its colour before its own can count, and the refresh comes
        // last to pick up both settings.
        var theme = Node.Get<VexaThemeElement>();
        theme.InheritThemeColor = false;
        theme.ThemeColor = VexaColorTheme.ThemeColorEnum.Primary;
        theme.RefreshTheme();
    }

    /// <summary>
    /// A player without a name appears by id in development builds, and elsewhere under a name
    /// generated from that id.
    /// </summary>
    static string NameOf(MergedLeaderboardData.Entry entry)
    {
        if (!string.IsNullOrEmpty(entry.PlayerName))
            return entry.PlayerName;
        return App.IsDevelopmentBuild ? entry.PlayerId : KestrixHelper.CreateRandomPlayername(entry.PlayerId);
    }
}
