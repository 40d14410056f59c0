/*
 * Writes the match's figures, fills the progress bar and sets up the ability buttons, all read
 * from the current level. RunningUIController calls RefreshScoreAndMoney in each frame of a
 * running match, and refreshes the buttons when the match starts running or an ability or its
 * stock changes. The bar is set up anew here whenever the game state turns to Running.
 */
namespace com.norvane.games.veyrion;

/// <summary>The figures of the running match, its progress towards the stars, and a button for each ability.</summary>
public sealed class RunningStatsUI : GameScreenUI
{
    const float OpacityOfWavesAhead = 0.3f;
    const float OpacityOfWavesCleared = 0.8f;

    public TextWidget Credits = null!;
    public TextWidget Score = null!;
    public TextWidget ElapsedTime = null!;
    public TextWidget Waves = null!;

    /// <summary>One for each slot that a level can have.</summary>
    public VexaButton[] SpecialAbilityIcons = [];

    public VexaTiledProgressBar MissionProgressBar = null!;

    ShownNumber _credits;
    ShownNumber _score;
    ShownNumber _seconds;
    ShownNumber _wave;

    static Level Level => KestrixHelper.CurrentLevel;

    /// <summary>
    /// Gives 0 for a level without thresholds, and then each cleared wave is highlighted.
    /// </summary>
    static int WavesForFirstStar => Level.StartData.NeededWaveForStars.FirstOrDefault();

    public override void Show()
    {
        base.Show();
        RefreshScoreAndMoney();
    }

    public void RefreshScoreAndMoney()
    {
        // Show also comes through here and may do so before there is a level to read; the texts
        // then stay as they are.
        if (!Game.HasLevel)
            return;

        _score.Write(Score, Level.Score, "000000");
        _wave.Write(Waves, Level.CurrentWave);
        _credits.Write(Credits, Level.Credits);
        // Compares whole seconds, so the time string is not built in every frame: 61.2 and 61.9
        // both count as 61.
        if (_seconds.ChangesTo((int)Level.ElapsedTime))
            ElapsedTime.Text = StringTools.CreateTimeString(Level.ElapsedTime, StringTools.TimeStringFormat.MINUTES_SECS);
    }

    public void InitMissionProgress()
    {
        var color = Level.StartData.Color;
        // The last threshold sets the length and the first the available part: thresholds of 3, 6
        // and 9 waves give 9 tiles, 3 of them available.
        MissionProgressBar.Tiles = Level.StartData.NeededWaveForStars.LastOrDefault();
        MissionProgressBar.AvailableValue = WavesForFirstStar;
        PromiseAction.WaitForEndOfFrame(this).Then(() =>
        {
            foreach (var tile in MissionProgressBar.AvailableTileList)
                tile.Get<ImageWidget>().Color = color.SetOpacity(OpacityOfWavesAhead);
            MissionProgressBar.SetTilesColor(color.SetOpacity(OpacityOfWavesCleared));
        });
    }

    /// <summary>Fills a tile for each wave cleared; those beyond the first star are highlighted.</summary>
    public void RefreshMissionProgress()
    {
        MissionProgressBar.SetValue(Level.WavesDefeated);
        // Tile indices start at 0, so the first star's wave count is already the index of the tile
        // after it: with a first star at 3 and 5 waves cleared, tiles 3 and 4 are highlighted.
        for (var i = WavesForFirstStar; i < Level.WavesDefeated; i++)
            MissionProgressBar.SetHighlightedIndex(i);
    }

    public void RefreshSpecialAbilityIcons(SpecialAbilityData? cause)
    {
        var slots = Level.SpecialAbilitySlots();
        for (var i = 0; i < SpecialAbilityIcons.Length; i++)
        {
            // Null stands for an empty slot as well as for an index past the level's slots, and
            // both hide the button. Slots beyond the number of buttons are not shown.
            if (slots.ElementAtOrDefault(i) is { } ability)
                Offer(SpecialAbilityIcons[i], ability, cause);
            else
                SpecialAbilityIcons[i].HidePanel();
        }
    }

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        // The tiles have to be set up before the cleared waves are filled in, so the order of the
        // two calls matters.
        KestrixHelper.OnGameStateChangedTo(GameController.GameStateEnum.Running, true, () =>
        {
            InitMissionProgress();
            RefreshMissionProgress();
        });
    }

    void Offer(VexaButton button, SpecialAbilityData ability, SpecialAbilityData? cause)
    {
        var enabled = Level.IsSpecialAbilityActivatable(ability);
        button.ShowPanel();
        button.SetColor(ability.Color);
        button.SetEnabled(enabled);
        button.Image!.Sprite = ability.Icon;
        // Offer runs again on the same button at each refresh. Without this, a click would also
        // run the handlers of earlier refreshes, perhaps for another ability.
        button.OnClicked.RemoveAll();
        if (enabled)
            button.OnClicked.Add(_ => Activate());

        void Activate()
        {
            // The next wave would drop the ability before it has done anything.
            if (Level.IsWaveOver)
                return;

            // Refreshes twice: soon after the click, and again when the activation's promise
            // resolves.
            Level.ActivateSpecialAbility(ability, isTutorial: false).Then(RefreshAtEndOfFrame);
            RefreshAtEndOfFrame();
        }

        // Waits for the next frame, whatever the name says. A refresh within the click would clear
        // OnClicked while its handlers are still being called.
        void RefreshAtEndOfFrame() => EngineTools.InvokeNextFrame(this, () => RefreshSpecialAbilityIcons(cause));
    }
}
