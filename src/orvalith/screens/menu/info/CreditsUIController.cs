namespace com.norvane.games.veyrion;

/// <summary>Names the libraries and fonts that the game is made with.</summary>
public sealed class CreditsUIController : FadingScreenUI
{
    public override void Show()
    {
        base.Show();
        Screens.FadeIn();
    }

    protected override void ButtonClicked(string actionCommand)
    {
        base.ButtonClicked(actionCommand);
        if (actionCommand == "back")
            Hide();
    }
}
