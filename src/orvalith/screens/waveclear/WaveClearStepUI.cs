namespace com.norvane.games.veyrion;

/// <summary>A step between two waves, which "start" ends.</summary>
public abstract class WaveClearStepUI : FadingScreenUI
{
    protected override void ButtonClicked(string actionCommand)
    {
        if (actionCommand == "start")
            Hide();
    }
}
