namespace com.norvane.games.veyrion;

/// <summary>The one offer to fight on after a defeat: for an advertisement, or after a countdown with premium status.</summary>
public sealed class SecondChanceUIController : GameScreenUI
{
    public CountdownUI Countdown = null!;
    public VexaPanel OfferPanel = null!;
    public VexaPanel PremiumPanel = null!;
    public HintPopupUI TutorialSecondChance = null!;

    PromiseAction<bool>? _promise;
    bool _isDecided;

    public static SecondChanceUIController Singleton { get; private set; } = null!;

    /// <summary>Resolves true when the second chance is taken, and false when the level is to end.</summary>
    public PromiseAction<bool> ShowAndOfferSecondChance()
    {
        Show();
        PromiseAction<bool>.ResolveIfIdle(_promise, false);
        var answer = _promise = new();
        _isDecided = false;

        var isPremium = KestrixHelper.PlayerIsPremium;
        PremiumPanel.SetVisible(isPremium);
        OfferPanel.SetVisible(!isPremium);
        // A countdown that ran out under the hint would take the hint away unclosed, and an open hint blocks every shot.
        if (isPremium)
            HintPopupUI.WhenAllHintsClosed().Then(StartCountdown);
        Screens.FadeIn();
        return answer;
    }

    public override void Show()
    {
        base.Show();
        TutorialSecondChance.CheckShow();
    }

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            case "showAd":
                Decide(() => Screens.FadeOut().Then(KestrixHelper.GameService.ShowRewardedAd));
                break;
            case "surrender":
                Countdown.ForgetCountdown();
                Decide(() => PromiseAction<bool>.Resolved(false));
                break;
            default:
                Log.Error($"Unknown actioncommand: {actionCommand}");
                break;
        }
    }

    void StartCountdown()
    {
        if (_isDecided || !Node.ActiveInHierarchy)
            return;

        Countdown.StartCountdown(GlobalsData.Get().AdvertisingCooldown).Then(ranOut =>
        {
            if (ranOut)
                Decide(() => PromiseAction<bool>.Resolved(true));
        });
    }

    /// <summary>Answers the offer behind a covered screen. Only the first decision counts.</summary>
    void Decide(Func<PromiseAction<bool>> takesChance)
    {
        if (_isDecided || _promise is not { } answer)
            return;

        _isDecided = true;
        takesChance().Then(taken => Screens.FadeOut().Then(() =>
        {
            Hide();
            answer.Resolve(taken);
        })).Catch(answer.Reject);
    }
}
