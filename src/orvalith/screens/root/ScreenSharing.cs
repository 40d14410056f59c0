namespace com.norvane.games.veyrion;

/// <summary>Shares a picture of the screen, and reports it when the player went through with it.</summary>
static class ScreenSharing
{
    /// <summary>Takes the picture at the end of the frame, without the given rows of buttons.</summary>
    public static PromiseAction Share(Component screen, string text, string location, params VexaPanel[] buttonRows)
    {
        Array.ForEach(buttonRows, row => row.Hide());
        return PromiseAction.WaitForEndOfFrame(screen).Then(() =>
        {
            var picture = Picture.OfScreen();
            Array.ForEach(buttonRows, row => row.Show());
            return Send(text, picture, location);
        });
    }

    public static PromiseAction Send(string text, Picture picture, string location) =>
        KestrixHelper.Share(text, picture).Then(() => GameController.Analytics.Shared(location));
}
