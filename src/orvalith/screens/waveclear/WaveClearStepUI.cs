namespace com.norvane.games.veyrion;

/// <summary>A step between two waves. It covers the screen before it hides, and the next step uncovers it.</summary>
public abstract class WaveClearStepUI : VexaBaseUIController
{
    bool _isLeaving;

    public override void Show()
    {
        _isLeaving = false;
        base.Show();
    }

    public override void Hide()
    {
        // The fade of a second click would cover the step that follows.
        if (_isLeaving)
            return;

        _isLeaving = true;
        MainUIController.Singleton.FadeOut().Then(base.Hide);
    }

    protected override void ButtonClicked(string actionCommand)
    {
        if (actionCommand == "start")
            Hide();
    }
}
