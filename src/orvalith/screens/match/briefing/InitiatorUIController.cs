/*
 * Shows the level's goal with a random tip, waits for the start button, then counts down and lets
 * the match run. Show stops live time and fades the goal panel in; the start click fades it out,
 * runs ShowIncomingPanel and fades the backdrop, and only the last step of that chain sets live
 * time back to 1 and hides the screen. The backdrop's colour is stored at the first Show, because
 * the count down leaves it transparent.
 */
using System.Globalization;
using static com.norvane.tools.vexa.VexaFadeOut;

namespace com.norvane.games.veyrion;

/// <summary>The briefing: the level's goal and a tip, then a count down. Game time stands still meanwhile.</summary>
public sealed class InitiatorUIController : GameScreenUI
{
    const float FadeInSeconds = 0.5f;
    const float FadeOutSeconds = 1;
    const float NumberSeconds = 0.9f;
    const float NumberStartScale = 0.5f;
    const float NumberEndScale = 2;

    public ImageWidget BackgroundImage = null!;
    public VexaPanel MissionGoalPanel = null!;
    public VexaPanel IncomingPanel = null!;
    public VexaButton StartButton = null!;
    public VexaText TipsText = null!;
    public VexaText TipsTextOutro = null!;
    public VexaText MissionGoalText = null!;
    public VexaText CounterText = null!;
    public VexaText IncomingText = null!;
    /// <summary>
    /// IncomingTexts needs at least this many entries. With 0 the count down shows no number and
    /// goes straight to fading the backdrop.
    /// </summary>
    public int Countdown = 3;

    /// <summary>The keys of the lines under the counter, from the one for 1 upwards.</summary>
    public string[] IncomingTexts = [];

    Color _originalBackgroundColor;
    bool _initDone;
    int _tipindex;

    IEnumerable<VexaAnimator> StartButtonAnimators => StartButton.Node.AllBelow<VexaAnimator>();

    public override void Show()
    {
        base.Show();
        if (!_initDone)
            Init();
        Game.LiveTimeScale = 0;
        ShowMissionGoalPanel();
    }

    /// <summary>
    /// Has to run before the first fade of the backdrop; run later, it would store a transparent
    /// colour, and the following briefings would have no visible backdrop.
    /// </summary>
    public void Init() => (_originalBackgroundColor, _initDone) = (BackgroundImage.Color, true);

    public void ShowMissionGoalPanel()
    {
        // Undoes the fade to alpha 0 with which the previous count down ended.
        BackgroundImage.Color = _originalBackgroundColor;
        MissionGoalPanel.Show();
        IncomingPanel.Hide();
        StartButton.SetEnabled(true);

        MissionGoalText.SetText("initiator/missionGoal".Localize(KestrixHelper.CurrentLevel.StartData.NeededWaveDefeated));
        _tipindex = RandomSource.Range(0, GlobalsData.Get().NumberOfTips);
        TipsText.Node.Active = true;
        TipsText.SetLocaKey($"initiator/tips/{_tipindex}");
        TipsTextOutro.SetText("");
        TipsTextOutro.Node.Active = false;

        // Makes the panel transparent in zero seconds, so that the fade at the end of the frame
        // starts from nothing instead of from full view.
        FadeMissionGoal(0, 0, SetActiveEnum.SetInactive);
        PromiseAction.WaitForEndOfFrame(this).Then(() => FadeMissionGoal(1, FadeInSeconds, SetActiveEnum.SetActive)).Then(() =>
        {
            // The player may click start while the panel still fades in. That disables the button
            // and stops its animators, and without this check they would start again here.
            foreach (var animator in StartButtonAnimators.Where(_ => StartButton.IsEnabled))
                animator.StartAnimations();
        });
    }

    /// <summary>Resolves when the counter has run down and the backdrop is gone.</summary>
    public PromiseAction ShowIncomingPanel()
    {
        MissionGoalPanel.Hide();
        IncomingPanel.Show();
        var counted = new PromiseAction();
        StartRoutine(CountDown(counted));
        return counted;
    }

    protected override void ButtonClicked(string actionCommand)
    {
        if (actionCommand != "start")
            return;

        // Comes first so that a second click cannot start a second count down beside this one.
        StartButton.SetEnabled(false);
        TipsText.Node.Active = false;
        foreach (var animator in StartButtonAnimators)
            animator.StopAnimations(complete: false);

        FadeMissionGoal(0, FadeOutSeconds, SetActiveEnum.SetInactive)
            .Then(ShowIncomingPanel)
            .Then(() => FadeImage(BackgroundImage, 0, FadeOutSeconds, SetActiveEnum.KeepState, Ease.OutSine))
            .Then(() =>
            {
                // Releases the halt set in Show. An earlier step that does not resolve would leave
                // live time standing still.
                Game.LiveTimeScale = 1;
                Hide();
            });
    }

    PromiseAction FadeMissionGoal(float alpha, float seconds, SetActiveEnum endState) =>
        FadeAll(MissionGoalPanel.Node, alpha, seconds, endState, Ease.OutSine);

    /// <summary>
    /// Runs as a routine and resolves the promise only when the backdrop's fade is complete. A
    /// count from 3 takes 3 seconds of numbers and 1 second of fading.
    /// </summary>
    IEnumerator<Wait> CountDown(PromiseAction counted)
    {
        var number = CounterText.TextComponent;
        number.Alpha = 0;
        for (var value = Countdown; value > 0; value--)
        {
            CounterText.SetText(value.ToString(CultureInfo.InvariantCulture));
            // The keys count from 1 and the array from 0: the number 3 takes index 2, the number 1
            // takes index 0.
            IncomingText.SetLocaKey(IncomingTexts[value - 1]);
            // Fades in for 0.45 seconds and out for another 0.45, so each number is gone before
            // the next one replaces it after a full second.
            number.TweenAlpha(1, NumberSeconds / 2).Looped(2, LoopType.Yoyo).Eased(Ease.OutSine);
            number.Transform.LocalScale = new(NumberStartScale);
            number.Transform.TweenScale(NumberEndScale, NumberSeconds).Eased(Ease.InSine);
            Audio.Play(Sounds.Countdown);
            yield return Wait.Seconds(1);
        }
        BackgroundImage.TweenAlpha(0, FadeOutSeconds).WhenComplete(counted.Resolve);
    }
}
