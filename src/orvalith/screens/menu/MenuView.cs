/*
 * Builds the main menu's node tree and wires it to MenuUIController in the same pass: the texts,
 * the progress bar and the controllers of the other pages are assigned to the controller's fields
 * inside the expressions that lay them out. Build puts the start page first, then the settings,
 * credits, career, rankings and share pages, then three hints. The buttons carry plain command
 * strings such as start or showSettings, so a command renamed here must also be renamed where it
 * is handled.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The start page over the living bay, and the pages that take its place.</summary>
static class MenuView
{
    // Room for a player number, and more, that still ends well short of the credits on the narrowest screen.
    const float NumberRoom = 320;

    /// <summary>
    /// An assignment yields the assigned object, so each page's new controller is stored on the
    /// menu and handed to that page's builder in one step. The menu and the page therefore hold the
    /// same instance, and the menu can later show the page through its field.
    /// </summary>
    public static Node Build(MenuUIController screen) =>
        Screen(screen, Backdrop.None,
            StartPage(screen),
            SettingsView.Build(screen.SettingsView = new()),
            CreditsView.Build(screen.CreditsView = new()),
            CareerBoardView.Build(screen.CareerView = new()),
            RankingsView.Build(screen.RankingsView = new()),
            ShareGameView.Build(screen.ShareGameView = new()),
            screen.TutorialWelcome = HintView.Of("welcome", icon: "shield"),
            screen.TutorialCareerboard = HintView.Of("careerBoard", icon: "medal"),
            screen.TutorialLeaderboards = HintView.Of("rankings", icon: "rankings"));

    /// <summary>
    /// The start page is a VexaPage of its own inside the menu's screen, so it can be switched
    /// apart from the pages beside it. Its buttons sit under that inner page, which is why it is
    /// told to pass button events upwards.
    /// </summary>
    static Node StartPage(MenuUIController screen) =>
        Screen(screen.StartPageView = new VexaPage { BubbleUpButtonEvents = true }, Backdrop.Clear,
            Rank(screen).Pin(Anchor.TopLeft),
            Row(
                IconButton("add-friend", "inviteFriend"),
                IconButton("share", "share"),
                IconButton("info", "showInfoPopup"),
                IconButton("quit", "quit")).Spacing(Space.Tight).Pin(Anchor.TopRight),
            Column(
                Art("brand/logo", 760, 186),
                PlayButton("menu/play", "start").Width(340),
                Gap(0),
                Row(
                    Button("career/title", "showCareerView", icon: "medal").Flex(),
                    Button("ranking/title", "showRankingsView", icon: "rankings").Flex(),
                    Button("settings/title", "showSettings", icon: "settings").Flex()).Width(680),
                Links()).PopsIn().Pin(Anchor.Center, 0, 24),
            Row(Label("menu/playerNumber"), screen.ZELKNumberText = Number().FontSize(18).SingleLine().MaxWidth(NumberRoom))
                .Spacing(Space.Tight).Pin(Anchor.BottomLeft, Space.Margin, 12),
            BareButton("showCreditsView", Row(Label("credits/title")).Padding(Space.Tight))
                .Pin(Anchor.BottomRight, -Space.Wide, 4));

    static VexaPanel Links()
    {
        // LinkButton can return null, hence the ?. before Height. The null then goes to Row as a
        // child, so a missing link leaves a shorter row and needs no branch here.
        var links = Tuning.Globals;
        return Row(
            LinkButton(links.TutorialsUrl, "menu/tutorials", "tutorials", "help")?.Height(44),
            LinkButton(links.FacebookUrl, "menu/community", "facebook", "friends")?.Height(44),
            LinkButton(links.InstagramUrl, "menu/pictures", "instagram")?.Height(44));
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so NextRankProgressSlider is already assigned
    /// when NextRankIcon reads it. Putting the icon before the bar would pass the field's earlier
    /// value.
    /// </summary>
    static VexaPanel Rank(MenuUIController screen) =>
        Chip(
            screen.Chevron = ChevronView.Of(92),
            Column(
                screen.RankText = Subheading().Left(),
                Row(
                    screen.NextRankProgressSlider = ProgressBar(Palette.Reward, height: 10).Flex(),
                    screen.NextRankIcon = NextRankIcon(screen.NextRankProgressSlider)).Spacing(Space.Tight),
                Row(
                    Score("menu/totalScore", screen.TotalScoreText = Number()),
                    Score("menu/highscore", screen.HighscoreText = Number())).Justify(Side.Start).Spacing(Space.Wide))
                .Spacing(2)).Spacing(Space.Normal).Padding(Space.Normal, 10);

    // At the top rank the controller leaves the bar and the emblem as they are: full, and the last one.
    static ImageWidget NextRankIcon(SliderWidget progress)
    {
        progress.Value = 1;
        // Art is given no picture name, so the sprite has to be set by hand on its Image.
        var icon = Art(null, 30, 30).Image!;
        icon.Sprite = Ladders.Ranks().Icon;
        return icon;
    }

    static VexaPanel Score(string key, VexaText value) =>
        Row(Caption(key).SingleLine(), value.FontSize(20).Tinted(Palette.Reward)).Spacing(Space.Tight);
}
