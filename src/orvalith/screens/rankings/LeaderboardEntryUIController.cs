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

    public void Init(MergedLeaderboardData.Entry entry, bool highlight)
    {
        Entry = entry;
        var wave = entry.GetScore(LeaderboardNames.Wave);
        PositionText.SetText(Figures.Place(entry.Position));
        RankImage.Sprite = KestrixHelper.GetRankForTotalScore(entry.GetScore(LeaderboardNames.TotalScore))?.AltIcon;
        PlayerNameText.SetText(NameOf(entry));
        HighscoreText.SetText(Figures.Score(entry.GetScore(LeaderboardNames.Highscore)));
        MaxWaveText.SetText(Figures.Score(wave));
        CombatActionMedalImage.Sprite = KestrixHelper.GetWaveAchievement(wave)?.Icon;
        if (!highlight)
            return;

        var theme = Node.Get<VexaThemeElement>();
        theme.InheritThemeColor = false;
        theme.ThemeColor = VexaColorTheme.ThemeColorEnum.Primary;
        theme.RefreshTheme();
    }

    static string NameOf(MergedLeaderboardData.Entry entry)
    {
        if (!string.IsNullOrEmpty(entry.PlayerName))
            return entry.PlayerName;
        return App.IsDevelopmentBuild ? entry.PlayerId : KestrixHelper.CreateRandomPlayername(entry.PlayerId);
    }
}
