namespace com.norvane.games.veyrion;

/// <summary>A menu that sells for the credits of the running level. It hides itself at the end of its first frame.</summary>
public abstract class CreditMenuUIController : VexaBaseUIController
{
    public TextWidget Title = null!;
    public TextWidget Credits = null!;

    int? _shownCredits;

    protected static GameController Game => GameController.Singleton;

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        EngineTools.InvokeNextFrame(this, Hide);
    }

    protected void ShowCredits()
    {
        if (_shownCredits == Game.Level.Credits)
            return;

        _shownCredits = Game.Level.Credits;
        Credits.Text = $"{_shownCredits:n0}";
    }
}
