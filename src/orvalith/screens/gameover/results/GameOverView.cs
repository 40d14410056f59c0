/*
 * Builds the results of a match with the statistics screen nested inside, both inactive at first.
 * The statistics' texts are stored in GameOverUIController rather than in StatisticsUI, because
 * its ShowFigures fills both screens together. Texts and the level icon stay empty until that
 * controller refreshes.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The results of a match, and its statistics.</summary>
static class GameOverView
{
    /// <summary>
    /// Passed to the arch and to each won star alike, so that the two stay the same size.
    /// </summary>
    const float StarSize = 190;

    public static Node Build(GameOverUIController screen)
    {
        // Makes one display for each count from 1 to MaxStars, in that order, because the
        // controller picks Stars[StarsWon - 1].
        screen.Stars = [.. Enumerable.Range(1, KestrixHelper.MaxStars).Select(WonStars)];
        return Screen(screen, Backdrop.Solid,
            Column(
                screen.ResultText = Title(),
                Row(
                    Layers(screen.LevelIconGlow = Glow(Color.White, 130), screen.LevelIcon = Icon(null, 48)),
                    screen.LevelNameText = Subheading().FontSize(30)),
                Layers(Rays(Palette.Accent.WithAlpha(0.12f), 620), StarArch(StarSize, [.. screen.Stars]))
                    .Height(StarSize + Space.Normal),
                Row(
                    Figure("wave", "gameover/waves", screen.WavesValue = Number()),
                    Figure("trophy", "gameover/score", screen.ScoreValue = Number().Tinted(Palette.Reward)),
                    Figure("clock", "gameover/playTime", screen.PlayTimeValue = Number())))
                .Align(Side.Center).Pin(Anchor.Center, 0, 50).PopsIn(),
            screen.ButtonsPanel = ButtonRow(
                Button("gameover/statistics", "statistics", icon: "chart"),
                ShareButton(),
                PrimaryButton("gameover/back", "back", icon: "home").With(new BackKey()).MinWidth(260)),
            Statistics(screen)).Inactive();
    }

    /// <summary>
    /// Creates the StatisticsUI controller as well, which the results screen needs before it can
    /// open the statistics.
    /// </summary>
    static Node Statistics(GameOverUIController screen) =>
        Screen(screen.StatisticsUI = new(), Backdrop.Solid,
            Dialog("gameover/statistics",
                Row(
                    Figure("ammo", "gameover/shotsFired", screen.MissilesFiredText = Number()),
                    Figure("skull", "gameover/attackersDestroyed", screen.EnemiesDestroyedText = Number()),
                    Figure("target", "gameover/hitRatio", screen.HitRatioText = Number().Tinted(Palette.Reward))),
                Caption("gameover/hitRatioText"),
                Row(PrimaryButton("gameover/backToResults", "back", icon: "back").With(new BackKey())))).Inactive();

    /// <summary>
    /// A count of 2 puts stars at arch positions 0 and 1. The display starts hidden and stays so
    /// until RevealStars shows it; the displays lie on top of one another, so only one should be
    /// visible at a time.
    /// </summary>
    static VexaPanel WonStars(int count) =>
        Layers([.. Enumerable.Range(0, count).Select(index => ArchedStar("reward/star-gold", index, StarSize))]).Fill().Hidden();

    /// <summary>
    /// Sets the font size on the text passed in, so the caller keeps the same widget in the
    /// controller's field and chooses only its tint.
    /// </summary>
    static VexaPanel Figure(string icon, string labelKey, VexaText value) =>
        Card(Row(Icon(icon, 24).Tinted(Palette.Accent), Label(labelKey)).Spacing(Space.Tight), value.FontSize(48))
            .Align(Side.Center).Padding(Space.Normal, Space.Wide).Width(300);
}
