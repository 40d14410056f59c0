/*
 * Builds the rankings page and, in the same pass, assigns the controls that RankingsUI works with.
 * Toolbar, Table and Actions make the visible areas, while Entry describes a single row, which
 * becomes the blueprint for the rows added after loading. The page is returned inactive, with the
 * login panel and the add-friend popup hidden on top of it, until RankingsUI shows them.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The table under its tabs, and beside it what the player can do with it.</summary>
static class RankingsView
{
    const float PlaceWidth = 64;
    const float EmblemSize = 40;
    /// <summary>
    /// The score and wave widths serve both the table's heading and its rows, which keeps the
    /// numbers under their labels.
    /// </summary>
    const float ScoreWidth = 140;
    const float WaveWidth = 90;

    public static Node Build(RankingsUI screen)
    {
        // RankingsUI.AddRows creates every row from this blueprint, so it must be set before a
        // table is shown.
        screen.LeaderboardEntryBlueprint = Blueprint.Of<LeaderboardEntryUIController>(() => Entry(new()));
        return Screen(screen, Backdrop.Solid,
            Page("ranking/title", "back",
                Row(
                    Column(screen.ToolbarPanel = Toolbar(screen), Table(screen).Flex()).Spacing(12).Flex(),
                    screen.BottomPanel = Actions().Width(300)).Align(Side.Stretch).Spacing(Space.Wide).Width(PageWidth).Flex()),
            screen.LoginGameServicePanel = Overlay(Backdrop.Dimmed, Dialog(null, screen.LoginGameServiceText = Body())).Hidden(),
            AddFriendsPopupView.Build(screen.AddFriendPopup = new())).Inactive();
    }

    /// <summary>
    /// The tabs carry the constants that ChangeShownLeaderboard switches on. The middle tab is also
    /// stored by itself, because RankingsUI.Init selects it at the start and listens to it.
    /// </summary>
    static VexaPanel Toolbar(RankingsUI screen) =>
        Row(
            screen.LeaderboardTabsGroup = Tabs(
                Tab("ranking/tab/world", RankingsUI.WorldTab),
                screen.AroundMeToggle = Tab("ranking/tab/aroundMe", RankingsUI.AroundMeTab),
                Tab("ranking/tab/friends", RankingsUI.FriendsTab)).Flex(),
            IconButton("refresh", "refresh", size: 48)).Spacing(Space.Tight);

    /// <summary>
    /// The gap ends the heading with 40 + 22 = 62 empty units above the medals, which have no
    /// label. The notice for an empty table starts hidden; ShowTable switches it with each table.
    /// </summary>
    static VexaPanel Table(RankingsUI screen) =>
        Panel(
            Row(
                screen.LeaderboardNameText = Label().Left().Tinted(Palette.Accent).Flex(),
                Label("ranking/highscore").Right().Width(ScoreWidth),
                Label("ranking/wave").Right().Width(WaveWidth),
                Gap(EmblemSize + 22).Height(0)).Padding(Space.Normal, 0),
            screen.LeaderboardsScrollView = ScrollList(screen.LeaderboardsPanel = Column().Spacing(4)).Flex(),
            screen.NoEntriesText = Body("ranking/noEntries").Tinted(Palette.TextMuted).Pin(Anchor.Center).Hidden())
            .Spacing(Space.Tight).Padding(Space.Wide, 20);

    /// <summary>
    /// The command strings must match the cases in RankingsUI.ButtonClicked, which does nothing for
    /// one it does not list.
    /// </summary>
    static VexaPanel Actions() =>
        Column(
            PrimaryButton("leaderboards/addFriend/header", "addFriend", icon: "add-friend"),
            Caption("ranking/friendsTip"),
            Spacer(),
            Button("ranking/records", "gameServiceLeaderboards", icon: "chart"),
            Button("career/achievements", "gameServiceAchievements", icon: "trophy"),
            ShareButton()).Spacing(12);

    /// <summary>
    /// The name takes the remaining width while the other cells are fixed, so the columns line up
    /// however long a name is. Both pictures start without a sprite and get theirs in
    /// LeaderboardEntryUIController.Init.
    /// </summary>
    static Node Entry(LeaderboardEntryUIController row) =>
        ListRow(
            row.PositionText = Number().FontSize(22).SingleLine().Tinted(Palette.TextMuted).Width(PlaceWidth),
            row.RankImage = Art(null, EmblemSize, EmblemSize).Image!,
            row.PlayerNameText = Body().Left().SingleLine().Flex(),
            row.HighscoreText = Number().FontSize(24).Right().SingleLine().Tinted(Palette.Reward).Width(ScoreWidth),
            row.MaxWaveText = Number().FontSize(24).Right().SingleLine().Width(WaveWidth),
            row.CombatActionMedalImage = Art(null, EmblemSize, EmblemSize)).Padding(Space.Normal, 4).With(row).Node;
}
