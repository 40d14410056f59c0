namespace com.norvane.games.veyrion;

/// <summary>Links to the game's web pages, and offers the rate prompt to a player who has not rated yet.</summary>
public sealed class InfoPopupUI : GameScreenUI
{
    public VexaButton RateButton = null!;

    public override void Show()
    {
        base.Show();
        RateButton.Node.Active = KestrixHelper.PlayerData.Rating == 0;
    }

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            case "feedback":
                App.OpenAddress(GlobalsData.Get().FeedbackFormUrl);
                break;
            case "website":
                App.OpenAddress(GlobalsData.Get().WebsiteUrl);
                break;
            case "disclaimer":
                App.OpenAddress(GlobalsData.Get().DisclaimerUrl);
                break;
            case "rate":
                Screens.RateUsUi.Show();
                break;
        }
        Hide();
    }
}
