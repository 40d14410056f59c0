namespace com.norvane.games.veyrion;

/// <summary>Shows the level's credits, which repairs use up while the upgrade choice is open.</summary>
public sealed class CreditsReadout : Component
{
    public VexaText Text = null!;

    ShownNumber _shown;

    protected override void AfterUpdateHook()
    {
        if (GameController.Singleton.HasLevel)
            _shown.Write(Text.TextComponent, KestrixHelper.CurrentLevel.Credits);
    }
}
