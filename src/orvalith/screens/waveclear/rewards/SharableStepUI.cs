namespace com.norvane.games.veyrion;

/// <summary>A step with news that the player may want to pass on.</summary>
public abstract class SharableStepUI : WaveClearStepUI
{
    /// <summary>Holds the buttons, which stay out of the shared picture.</summary>
    public VexaPanel BottomPanel = null!;

    protected abstract string ShareText { get; }

    /// <summary>The name under which a share from this screen is reported.</summary>
    protected abstract string ShareLocation { get; }

    protected override void ButtonClicked(string actionCommand)
    {
        if (actionCommand == "share")
            ScreenSharing.Share(this, ShareText, ShareLocation, BottomPanel);
        else
            base.ButtonClicked(actionCommand);
    }
}
