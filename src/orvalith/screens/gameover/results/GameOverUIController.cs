/*
 * Presents the finished match and leads back to the menu. Show clears the leaving guard and calls
 * Refresh, which reads the current statistics, sets the verdict, starts the star reveal and writes
 * the figures, including those on the statistics screen. StarsWon and ShowFigures both read
 * _statistics, so Refresh has to assign it first.
 */
namespace com.norvane.games.veyrion;

/// <summary>The results of a match.</summary>
public sealed class GameOverUIController : GameScreenUI
{
    const float GlowOpacity = 0.65f;
    const float FirstStarDelay = 1;
    const float StarGrowSeconds = 0.5f;
    const float StarSettleSeconds = 0.25f;
    const float StarOvershoot = 1.15f;
    const float PitchRaisePerStar = 0.12f;

    public StatisticsUI StatisticsUI = null!;
    public VexaPanel ButtonsPanel = null!;
    public VexaText ScoreValue = null!;
    public VexaText WavesValue = null!;
    public VexaText PlayTimeValue = null!;

    /// <summary>The displays of one, two and three stars.</summary>
    public VexaPanel[] Stars = [];

    public VexaText LevelNameText = null!;
    public VexaImage LevelIcon = null!;
    public VexaImage LevelIconGlow = null!;
    public VexaText ResultText = null!;
    public VexaText MissilesFiredText = null!;
    public VexaText EnemiesDestroyedText = null!;
    public VexaText HitRatioText = null!;

    Level.MatchStatistics _statistics = null!;
    /// <summary>
    /// Set by the first "back", so that further presses do not start the way out again; Show clears
    /// it.
    /// </summary>
    bool _isLeaving;

    int StarsWon => KestrixHelper.GetStars(_statistics.StartData, _statistics.WavesDefeated);

    public override void Show()
    {
        base.Show();
        _isLeaving = false;
        Refresh();
    }

    public void Refresh()
    {
        _statistics = KestrixHelper.CurrentMatchStatistics;
        var level = _statistics.StartData;
        // Reaching the needed number of waves exactly counts as a success.
        ResultText.SetLocaKey(_statistics.WavesDefeated < level.NeededWaveDefeated ? "gameover/failed" : "gameover/success");

        foreach (var display in Stars)
            display.Hide();
        // Displays are indexed by count minus one: two stars use Stars[1]. With no stars all of
        // them stay hidden.
        if (StarsWon > 0)
            StartRoutine(RevealStars(Stars[StarsWon - 1]));

        LevelNameText.SetLocaKey(level.LevelNameLoca);
        LevelIcon.Sprite = level.Icon;
        LevelIconGlow.SetColor(level.Color, GlowOpacity);
        ShowFigures();
    }

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        ButtonsPanel.Show();
    }

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            case "statistics":
                Screens.FadeOut().Then(ShowStatistics);
                break;
            case "share":
                ScreenSharing.Share(
                    this, "share/resultText".Localize(), KestrixAnalyticsHelper.ShareLocation.GameOver, ButtonsPanel);
                break;
            case "back" when !_isLeaving:
                _isLeaving = true;
                // The rate prompt is considered only after a match that won a star. CheckShow
                // fails at once when it is not due, and Finally starts the fade in that case too.
                PromiseAction.Conditional(StarsWon > 0, Screens.RateUsUi.CheckShow)
                    .Finally(Screens.FadeOut)
                    .Then(Game.QuitToMenu);
                break;
        }
    }

    static IEnumerator<Wait> RevealStars(VexaPanel display)
    {
        yield return Wait.Seconds(FirstStarDelay);

        // The display is still hidden here, so inactive images must be included. They are shrunk
        // to zero before it is shown, or they would appear at full size at once.
        var stars = display.Node.AllBelow<VexaImage>(includeInactive: true).Select(star => star.Transform).ToList();
        stars.ForEach(star => star.LocalScale = Vector3.Zero);
        display.Show();
        foreach (var (index, star) in stars.Index())
        {
            // Each star sounds higher than the last: pitches 1, 1.12 and 1.24.
            Audio.Play(Sounds.Star, pitch: 1 + index * PitchRaisePerStar);
            // The star grows past its full size to 1.15 and then settles at 1. The wait below
            // covers both parts, 0.75 seconds, so the next star starts after this one has settled.
            star.TweenScale(StarOvershoot, StarGrowSeconds).WhenComplete(() => star.TweenScale(1, StarSettleSeconds));
            yield return Wait.Seconds(StarGrowSeconds + StarSettleSeconds);
        }
    }

    void ShowFigures()
    {
        // The cast drops fractions of a second: 125.8 becomes 125, then 2 and 5, shown as "2:05".
        var (minutes, seconds) = Math.DivRem((int)_statistics.ElapsedTime, (int)TimeSpan.SecondsPerMinute);
        var (shots, kills) = (_statistics.MissilesFired, _statistics.EnemiesDestroyed);
        ScoreValue.SetText($"{_statistics.Score}");
        WavesValue.SetText($"{_statistics.WavesDefeated}");
        PlayTimeValue.SetText($"{minutes}:{seconds:00}");
        MissilesFiredText.SetText($"{shots}");
        EnemiesDestroyedText.SetText($"{kills}");
        // Without shots a dash avoids dividing by zero. The cast keeps the division from being a
        // whole-number one: 3 kills from 4 shots give 0.75.
        HitRatioText.SetText(shots == 0 ? "-" : Figures.In($"{(float)kills / shots:0.00}"));
    }

    /// <summary>
    /// Runs once the results have faded out. The last call fades the statistics in, while the one
    /// in Then waits for their promise to resolve.
    /// </summary>
    void ShowStatistics()
    {
        StatisticsUI.ShowWithPromise().Then(Screens.FadeIn);
        Screens.FadeIn();
    }
}
