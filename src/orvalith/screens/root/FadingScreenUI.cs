namespace com.norvane.games.veyrion;

/// <summary>Covers the screen before it hides; whatever comes next uncovers it.</summary>
public abstract class FadingScreenUI : GameScreenUI
{
    bool _isLeaving;

    public override void Show()
    {
        _isLeaving = false;
        base.Show();
    }

    public override void Hide()
    {
        // A second click, or a late answer from the server, would cover the screen that follows.
        if (_isLeaving || !Node.ActiveInHierarchy)
            return;

        _isLeaving = true;
        Screens.FadeOut().Then(base.Hide);
    }
}
