using com.norvane.tools.vexaextensions;
using static com.norvane.tools.vexa.VexaFadeOut;

namespace com.norvane.games.veyrion;

// The messages at the start and the end of a wave.
public sealed partial class RunningUIController
{
    public VexaPanel MessagesPanel = null!;
    public VexaImage MessagesBackground = null!;
    public VexaPanel WaveClearPanel = null!;
    public VexaPanel WaveStartedPanel = null!;

    /// <summary>The goal of a player who holds one star.</summary>
    public VexaPanel WaveStartedTwoStarsPanel = null!;

    public VexaIgnoreFade WaveStartedTwoStarsIgnoreFade = null!;

    /// <summary>The goal of a player who holds two stars.</summary>
    public VexaPanel WaveStartedThreeStarsPanel = null!;

    public VexaIgnoreFade WaveStartedStartedThreeStarsIgnoreFade = null!;
    public VexaText RemainingWavesText = null!;
    public VexaPanel DefeatedPanel = null!;
    public VexaText RepeatWaveText = null!;

    /// <summary>Seconds for which a message stays fully shown.</summary>
    public float MessageStayDuration = 1;

    static GlobalsData Globals => Game.Globals;
    static float FadeDuration => Globals.UIFadeTransitionDuration;

    /// <summary>From the second wave on, tells the player how far it is to the next star.</summary>
    public PromiseAction ShowWaveStarted()
    {
        Audio.Play(Sounds.WaveStart);
        if (Level.CurrentWave == 1)
            return PromiseAction.Resolved();

        var stars = KestrixHelper.GetStarsForCurrentLevel();
        WaveStartedTwoStarsPanel.Hide();
        WaveStartedThreeStarsPanel.Hide();
        // The fade below shows whichever part does not keep out of it.
        WaveStartedTwoStarsIgnoreFade.Enabled = stars != 1;
        WaveStartedStartedThreeStarsIgnoreFade.Enabled = stars != 2;
        RemainingWavesText.SetText(ProgressText(stars));

        DimBackground(0);
        return FadeMessage(WaveStartedPanel, Globals.TransparentTextAlpha, 0)
            .Then(Stay)
            .Then(() =>
            {
                FadeImage(MessagesPanel.Node.Get<ImageWidget>(), 0, FadeDuration, SetActiveEnum.SetInactive, Ease.OutSine);
                return FadeMessage(WaveStartedPanel, 0, FadeDuration);
            })
            .Then(() => HideMessage(WaveStartedPanel));
    }

    /// <summary>Resolves with the screen covered.</summary>
    public PromiseAction ShowWaveClear() => ShowWaveMessage(WaveClearPanel, Sounds.WaveClear);

    /// <summary>Resolves with the screen covered.</summary>
    public PromiseAction ShowDefeated() => ShowWaveMessage(DefeatedPanel, Sounds.Defeat);

    public PromiseAction ShowRepeatLastWave()
    {
        DimBackground(FadeDuration);
        return FadeTextSimple(RepeatWaveText, 1, FadeDuration)
            .Then(Stay)
            .Then(() =>
            {
                FadeImage(MessagesBackground.Image!, 0, 0, FadeDuration, SetActiveEnum.SetInactive, Ease.OutSine);
                return FadeTextSimple(RepeatWaveText, 0, FadeDuration);
            });
    }

    static string ProgressText(int stars)
    {
        var thresholds = Level.StartData.NeededWaveForStars;
        var justWon = KestrixHelper.StarWonBy(Level.StartData, Level.WavesDefeated) > 0;
        if (stars >= KestrixHelper.MaxStars)
            return justWon ? "running/keepFightingMissionAccomplished".Localize(stars) : "running/keepFighting".Localize();

        var remaining = thresholds[stars] - Level.CurrentWave + 1;
        var suffix = remaining == 1 ? "" : "common/pluralSuffix".Localize();
        if (justWon)
            return "running/missionAccomplished".Localize(stars, remaining, suffix);
        return (stars == 0 ? "running/remainingWaves" : "running/remainingWavesForStars").Localize(remaining, suffix);
    }

    static PromiseAction FadeMessage(VexaPanel message, float alpha, float seconds) =>
        FadeAll(message.Node, alpha, seconds, SetActiveEnum.SetActive, Ease.OutSine);

    PromiseAction ShowWaveMessage(VexaPanel message, string sound)
    {
        var level = Level;
        Audio.Play(sound);
        HideSpecialAbilityActiveVignette();
        DimBackground(FadeDuration);
        return FadeMessage(message, Globals.TransparentTextAlpha, FadeDuration)
            .Then(Stay)
            .Then(() => PromiseAction.Conditional(!level.IsAbandoned, () => VexaFadeOut.Singleton.FadeOut(FadeDuration)))
            .Then(() => HideMessage(message));
    }

    PromiseAction DimBackground(float seconds) =>
        FadeImage(MessagesBackground.Image!, 0, Globals.MediumFadeOutAlpha, seconds, SetActiveEnum.KeepState, Ease.OutSine);

    // A pause hides this screen, and a wait of its own would die with it and leave the message standing.
    PromiseAction Stay() => PromiseAction.WaitForSeconds(Game, MessageStayDuration);

    void HideMessage(VexaPanel message)
    {
        MessagesPanel.Hide();
        message.Hide();
    }
}
