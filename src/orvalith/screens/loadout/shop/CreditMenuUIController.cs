namespace com.norvane.games.veyrion;

/// <summary>A menu that sells for the credits of the running level. It hides itself at the end of its first frame.</summary>
public abstract class CreditMenuUIController : GameScreenUI
{
    public TextWidget Title = null!;
    public TextWidget Credits = null!;

    ShownNumber _credits;

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        EngineTools.InvokeNextFrame(this, Hide);
    }

    protected void ShowCredits() => _credits.WriteGrouped(Credits, Game.Level.Credits);
}
