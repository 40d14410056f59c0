namespace com.norvane.gametools.ads;

// The question is whether advertisements may be personalised. Until the player has said yes, they are not.
public sealed partial class AdsManager
{
    public const int NotAsked = -1, Refused = 0, Granted = 1;

    /// <summary>The player's stored answer.</summary>
    public PrefstoreIntItem AskForConsent = null!;

    public void InitPersonalizedAdContent() => OutsideServices.Current.Ads.NonPersonalised = AskForConsent.Value < Granted;

    /// <summary>Asks for consent, once ever. The platform's own tracking permission is never asked for.</summary>
    public PromiseAction RequestForTrackingAuthorization() => PromiseAction.Conditional(AskForConsent.Value < Refused, AskPlayer);

    protected override void FirstFrameHook()
    {
        InitPersonalizedAdContent();
        AskForConsent.OnValueChanged.Add(_ => InitPersonalizedAdContent());
    }

    PromiseAction AskPlayer()
    {
        var answered = new PromiseAction<int>();
        new NativeDialog(
            "consent/custom/title".Localize(),
            "consent/custom/description".Localize(),
            new("common/yes".Localize(), DialogButtonRole.Positive, () => answered.Resolve(Granted)),
            new("common/no".Localize(), DialogButtonRole.Destructive, () => answered.Resolve(Refused))).Show();
        return answered.Then(AskForConsent.SetValue).DiscardResult();
    }
}
