namespace com.norvane.games.veyrion;

/// <summary>Shows the level's credits, which repairs use up while the upgrade choice is open.</summary>
public sealed class CreditsReadout : Component
{
    public VexaText Text = null!;

    ShownNumber _shown;
    int _credits;

    protected override void EnableHook() => _credits = 0;

    protected override void AfterUpdateHook()
    {
        if (!GameController.Singleton.HasLevel)
            return;

        if (KestrixHelper.CurrentLevel.Credits < _credits)
            Audio.Play(Sounds.Credits);
        _credits = KestrixHelper.CurrentLevel.Credits;
        _shown.Write(Text.TextComponent, _credits);
    }
}
