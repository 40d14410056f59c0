namespace com.norvane.games.veyrion;

/// <summary>Offers the premium allowance of abilities in exchange for an advertisement.</summary>
public sealed class SelectSpecialAbilitiesGetMoreUI : GameScreenUI
{
    public CountdownUI? Countdown;

    /// <summary>Names the allowance on offer, since "start" waits until all of it is chosen.</summary>
    public VexaText MessageText = null!;

    PromiseAction<bool>? _promise;
    bool _hasChosen;

    /// <summary>Resolves with true when the advertisement was watched to its end.</summary>
    public PromiseAction<bool> ShowGetMore()
    {
        _promise?.Resolve(false);
        var answer = _promise = new();
        _hasChosen = false;
        Show();
        Screens.FadeIn();
        return answer;
    }

    /// <summary>Shows the advertisement by itself when the countdown has run out.</summary>
    public void StartCountdown() => Countdown?.StartCountdown(GlobalsData.Get().AdvertisingCooldown).Then(_ => Choose(WatchAd));

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            case "showAd":
                Choose(WatchAd);
                break;
            case "cancel":
                Choose(() => PromiseAction<bool>.Resolved(false));
                break;
            default:
                Log.Error($"Unknown actionCommand: {actionCommand}");
                break;
        }
    }

    static PromiseAction<bool> WatchAd() =>
        KestrixHelper.GameService.ShowRewardedAd().Then(earned => Screens.FadeIn().Bypass(earned));

    // The buttons are in view again for a moment after the advertisement.
    void Choose(Func<PromiseAction<bool>> outcome)
    {
        if (_hasChosen)
            return;

        _hasChosen = true;
        Screens.FadeOut().Then(outcome).Then(earned => _promise?.Resolve(earned));
    }
}
