/*
 * Leads the player from a star rating to an invitation. Show opens AskPanel; a star button sends
 * its digit, and ShowThanksPanel reports the rating, switches to ThanksPanel and picks the store
 * or the feedback invitation. _rating carries the chosen stars between these steps and into the
 * analytics. CheckShow opens the prompt only when it is due, while Show does not check.
 */
namespace com.norvane.games.veyrion;

/// <summary>Asks for one to five stars, and then for a rating in the store or for written feedback.</summary>
public sealed class RateUsUI : VexaBaseUIController
{
    public const int BestRating = 5;

    /// <summary>
    /// The lowest rating that leads to the store; lower ones go straight to feedback.
    /// </summary>
    const int GoodRating = 4;

    public VexaPanel AskPanel = null!;
    public VexaPanel ThanksPanel = null!;
    public VexaPanel RatingPanel = null!;
    public VexaPanel FeedbackPanel = null!;
    public VexaImage[] StarImages = [];
    public Sprite PlaceholderStar = null!;
    public Sprite BronceStar = null!;
    public Sprite SilverStar = null!;
    public Sprite GoldStar = null!;

    int _rating;

    /// <summary>The game's page in this platform's store; none on a platform without a store.</summary>
    public static string? StorePage => App.Platform switch
    {
        PlatformKind.IOS => GlobalsData.Get().RateUsIosStoreEntryUrl,
        PlatformKind.Android => GlobalsData.Get().RateUsAndroidStoreEntryUrl + OrvalithGame.Identifier,
        _ => null,
    };

    /// <summary>
    /// Due only while no rating is stored and strictly more hours than the delay have passed. With
    /// a delay of 48, a request made exactly 48 hours ago is not yet due.
    /// </summary>
    static bool IsDue => GameController.PlayerData.Rating == 0
        && (Clock.UtcNow - GameController.LocalGameData.LastRateRequest).TotalHours > GlobalsData.Get().RequestRatingDelay;

    /// <summary>Shows the prompt if it is due and resolves when it closes; otherwise fails at once.</summary>
    public PromiseAction CheckShow() => IsDue ? ShowWithPromise() : PromiseAction.Rejected(new("No raiting requested"));

    public override void Show()
    {
        base.Show();
        _rating = 0;
        AskPanel.Show();
        ThanksPanel.Hide();
    }

    public void ShowThanksPanel()
    {
        GameController.GameService.Rate(_rating);
        AskPanel.Hide();
        ThanksPanel.Show();
        if (_rating >= GoodRating)
            AskForStoreRating();
        else
            AskForFeedback();

        // Five stars are gold, four silver and fewer bronze. A rating of 3 fills indices 0 to 2
        // with bronze and leaves two placeholders.
        var filled = _rating switch { BestRating => GoldStar, GoodRating => SilverStar, _ => BronceStar };
        foreach (var (index, star) in StarImages.Index())
            star.Sprite = index < _rating ? filled : PlaceholderStar;
    }

    public void AskForStoreRating() => Invite(toStore: true);

    public void AskForFeedback() => Invite(toStore: false);

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            // The list pattern matches a command of exactly one character from 1 to 5; subtracting
            // '0' turns '3' into 3. Longer commands go on to the cases below.
            case [>= '1' and <= '5' and var stars]:
                _rating = stars - '0';
                ShowThanksPanel();
                break;
            case "rateInStore":
                RateInStore();
                break;
            case "skipRateInStore":
                // Declining the store does not close the prompt; it moves on to the feedback
                // invitation.
                AskForFeedback();
                GameController.Analytics.Rated(_rating, ratedInStore: false);
                break;
            case "leaveFeedback":
                App.OpenAddress(GlobalsData.Get().FeedbackFormUrl);
                GameController.Analytics.Feedback(_rating, leftFeedback: true);
                Hide();
                break;
            case "later":
                // Restarts the delay that IsDue measures.
                GameController.LocalGameData.LastRateRequest = Clock.UtcNow;
                GameController.LocalGameData.Save();
                Hide();
                break;
            case "close":
                Hide();
                GameController.Analytics.Feedback(_rating, leftFeedback: false);
                break;
        }
    }

    void RateInStore()
    {
        // This has to come before the reset below, or it would report 0. A feedback report made
        // later in the same prompt carries that 0.
        GameController.Analytics.Rated(_rating, ratedInStore: true);
        _rating = 0;
        AskForFeedback();
        // On a platform without a store the page is null and nothing opens, but the feedback
        // invitation is already showing.
        if (StorePage is { } page)
            App.OpenAddress(page);
    }

    /// <summary>
    /// Shows one invitation and hides the other, so the two are not offered together.
    /// </summary>
    void Invite(bool toStore)
    {
        RatingPanel.SetVisible(toStore);
        FeedbackPanel.SetVisible(!toStore);
    }
}
