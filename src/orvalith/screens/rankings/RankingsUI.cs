/*
 * Runs the rankings page from opening to closing. Show sets up the listeners once, checks the
 * backend login, tries to link the game service where needed and then calls Open, which starts
 * either the add-friend dialog or a fresh load of the selected tab. Button commands arrive in
 * ButtonClicked, tab changes through the listeners. RankingsView must have filled the public
 * fields before the first Show.
 */
namespace com.norvane.games.veyrion;

/// <summary>The rankings page: the best of the world, those around the player, and the player's friends.</summary>
public sealed partial class RankingsUI : FadingScreenUI
{
    public const string WorldTab = "global";
    public const string AroundMeTab = "aroundMe";
    public const string FriendsTab = "friends";

    public LeaderboardEntryUIController LeaderboardEntryBlueprint = null!;
    public VexaPanel LoginGameServicePanel = null!;
    public VexaText LoginGameServiceText = null!;
    public VexaPanel LeaderboardsPanel = null!;
    public VexaScrollView LeaderboardsScrollView = null!;
    public VexaText LeaderboardNameText = null!;
    public VexaText NoEntriesText = null!;
    public VexaToggleButton AroundMeToggle = null!;
    public VexaToggleButtonGroup LeaderboardTabsGroup = null!;
    public AddFriendsPopupUIController? AddFriendPopup;
    public VexaPanel ToolbarPanel = null!;
    public VexaPanel BottomPanel = null!;

    bool _initDone;

    static KestrixGameService Service => KestrixHelper.GameService;
    static string MyId => KestrixHelper.PlayerProfile.PlayFabID;

    public override void Show()
    {
        base.Show();
        // Runs on the first showing only: a second round would add the listeners again, and each
        // scroll to the bottom would then load two pages.
        if (!_initDone)
            Init();
        // The tables come from the backend, so without a login the page only explains itself and
        // closes once the notice is answered.
        if (!Service.PlayFab.IsLoggedIn)
        {
            MainUIController.Tell("ranking/popup/playFabNotLoggedIn").Then(Hide);
            return;
        }

        if (Service.IsGameServiceConnected || App.IsDevelopmentEditor)
        {
            Open();
        }
        else
        {
            LoginGameServicePanel.Show();
            LoginGameServiceText.SetText("menu/friends/linkGameService".Localize(MainUIController.GameServiceName));
            // The attempt resolves even when linking fails, so the page opens either way; the
            // panel stays up until Open hides it.
            TryLoginWithGameService().Then(Open);
        }
        Screens.FadeIn();
    }

    public void Init()
    {
        // The group must know its tabs now, and hear of a click before the listeners below ask it for the selection.
        LeaderboardTabsGroup.Init();
        // Makes the table around the player the starting tab. No events are needed, because Show
        // goes on to load the selected table through Open.
        AroundMeToggle.Toggle(true, fireEvents: false);
        LeaderboardsScrollView.OnBottomScrollPositionReached.Add(LoadMore);
        LeaderboardTabsGroup.OnSelectionChanged.Add(tab => ChangeShownLeaderboard(tab, forceRefresh: false));
        // Which way the toggle went is ignored; the group's current selection decides the table.
        AroundMeToggle.OnToggled.Add(_ => ChangeShownLeaderboard(forceRefresh: false));
        _initDone = true;
    }

    /// <summary>
    /// Decides both which row is highlighted and which one ScrollToMyRow looks for.
    /// </summary>
    public bool IsMe(MergedLeaderboardData.Entry entry) => entry.PlayerId == MyId;

    /// <summary>
    /// A player without a rank is shared with an empty rank name.
    /// </summary>
    public void Share() => ScreenSharing.Share(
        this,
        "share/rankingsText".Localize(KestrixHelper.CurrentRank?.Name.Localize() ?? ""),
        KestrixAnalyticsHelper.ShareLocation.Ranking,
        ToolbarPanel,
        BottomPanel);

    public void ShowLoadingOverlay() => MainUIController.ShowLoadingOverlay();

    public void HideLoadingOverlay() => MainUIController.HideLoadingOverlay();

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            case "loginGameService":
                TryLoginWithGameService();
                break;
            case "gameServiceLeaderboards":
                GameServiceSheets.ShowLeaderboards();
                break;
            case "gameServiceAchievements":
                GameServiceSheets.ShowAchievements();
                break;
            case "back":
                Hide();
                break;
            case "share":
                Share();
                break;
            case "refresh":
                // Forced, since the kept table would otherwise come back unchanged.
                ChangeShownLeaderboard(forceRefresh: true);
                break;
            case "addFriend":
                AddFriend();
                break;
        }
    }

    static void LogInDevelopment(string error)
    {
        if (App.IsDevelopmentBuild)
            Log.Error(error);
    }

    void Open()
    {
        // Cleared on each opening, so that CatchUpOnTable can tell whether a table still has to be
        // loaded when the add-friend dialog ends without a new friend.
        _showsTable = false;
        LoginGameServicePanel.Hide();
        if (KestrixHelper.TempRankingAddFriend)
        {
            // Cleared before the dialog opens, so that one invitation opens it once and the next
            // visit shows a table.
            KestrixHelper.TempRankingAddFriend = false;
            AddFriend();
        }
        else
        {
            ChangeShownLeaderboard(forceRefresh: true);
        }
    }
}
