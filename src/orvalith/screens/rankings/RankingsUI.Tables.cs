/*
 * Turns a tab's command into a table on the page. Each Show method refreshes its table, keeps the
 * result and passes it to ShowTable, which replaces all rows. Reaching the bottom of the list
 * calls LoadMore, which requests the next page and adds its rows below. The world and friends
 * tables share one paging offset.
 */
namespace com.norvane.games.veyrion;

// Which table is shown, and its rows.
public sealed partial class RankingsUI
{
    /// <summary>
    /// ScrollToMyRow measures rows, so it has to wait until new ones have been laid out.
    /// </summary>
    const int FramesToArrangeRows = 3;

    /// <summary>
    /// Counts entries, not pages: with a page size of 50 it goes 0, 50, 100. Showing the world or
    /// friends table sets it back to 0.
    /// </summary>
    int _loadRankingOffset;

    /// <summary>A table has been shown since the page was opened.</summary>
    bool _showsTable;

    public void ChangeShownLeaderboard(bool forceRefresh)
    {
        if (!LeaderboardTabsGroup.HasSelection)
            LogInDevelopment("No selection");
        ChangeShownLeaderboard(LeaderboardTabsGroup.SelectedItem.ActionCommand ?? AroundMeTab, forceRefresh);
    }

    public void ChangeShownLeaderboard(string actionCommand, bool forceRefresh)
    {
        switch (actionCommand)
        {
            case WorldTab:
                ShowGlobalLeaderboard(forceRefresh);
                break;
            case AroundMeTab:
                ShowGlobalAroundMeLeaderboard(forceRefresh);
                break;
            case FriendsTab:
                ShowFriendsLeaderboard(forceRefresh);
                break;
            default:
                LogInDevelopment($"No valid selected item: {actionCommand}");
                break;
        }
    }

    public void ShowGlobalLeaderboard(bool forceRefresh) => RefreshGlobalLeaderboard(forceRefresh, _loadRankingOffset = 0)
        .Then(table => ShowTable("ranking/title/world", _globalLeaderboard = table));

    public void ShowFriendsLeaderboard(bool forceRefresh) => RefreshFriendsLeaderboard(forceRefresh, _loadRankingOffset = 0)
        .Then(table => ShowTable("ranking/title/friends", _friendsLeaderboard = table));

    /// <summary>
    /// The scroll to the player's row must follow ShowTable, which puts the list back to its top.
    /// </summary>
    public void ShowGlobalAroundMeLeaderboard(bool forceRefresh) => RefreshGlobalAroundMeLeaderboard(forceRefresh).Then(table =>
    {
        ShowTable("ranking/title/aroundMe", _globalAroundMeLeaderboard = table);
        PromiseAction.WaitForEndOfFrames(this, FramesToArrangeRows).Then(ScrollToMyRow);
    });

    public void ShowFriendsAroundMeLeaderboard(bool forceRefresh) => RefreshFriendsAroundMeLeaderboard(forceRefresh)
        .Then(table => ShowTable("ranking/title/friends", _friendsAroundMeLeaderboard = table));

    public void LoadMore()
    {
        // The table around the player has no case here, so reaching its end loads nothing.
        switch (LeaderboardTabsGroup.SelectedItem.ActionCommand)
        {
            case WorldTab or null:
                ShowMoreGlobalLeaderboardEntries();
                break;
            case FriendsTab:
                ShowMoreFriendsLeaderboardEntries();
                break;
        }
    }

    /// <summary>
    /// Forced, because Load would otherwise return the kept table instead of the next page. The
    /// offset moves on before the call, so after a first page of 50 the request starts at 50.
    /// </summary>
    public void ShowMoreGlobalLeaderboardEntries() =>
        RefreshGlobalLeaderboard(force: true, _loadRankingOffset += PageSize).Then(page => AddPage(_globalLeaderboard, page));

    public void ShowMoreFriendsLeaderboardEntries() =>
        RefreshFriendsLeaderboard(force: true, _loadRankingOffset += PageSize).Then(page => AddPage(_friendsLeaderboard, page));

    void ShowTable(string titleKey, MergedLeaderboardData table)
    {
        _showsTable = true;
        LeaderboardNameText.SetLocaKey(titleKey);
        LeaderboardsPanel.DestroyAllChildren();
        AddRows(table);
        NoEntriesText.SetVisible(table.Entries.Count == 0);
        LeaderboardsScrollView.SetVerticalScrollPosition(0);
    }

    /// <summary>
    /// The page joins the kept table, so that showing it again without a request includes it. Only
    /// the page's own entries get new rows, since the earlier ones are still in the panel.
    /// </summary>
    void AddPage(MergedLeaderboardData? table, MergedLeaderboardData page)
    {
        table?.Append(page, reorder: false);
        AddRows(page);
    }

    void AddRows(MergedLeaderboardData table)
    {
        foreach (var entry in table.Entries)
            LeaderboardsPanel.InstantiateChild(LeaderboardEntryBlueprint).Init(entry, IsMe(entry));
    }

    void ScrollToMyRow()
    {
        var list = LeaderboardsScrollView;
        var mine = LeaderboardsPanel.Node.AllBelow<LeaderboardEntryUIController>().FirstOrDefault(shown => IsMe(shown.Entry));
        // A list that does not overflow needs no scrolling, and would leave nothing positive to
        // divide by below.
        if (mine == null || !list.ContentOverlapsScrollAreaVertical)
            return;

        var row = mine.RectTransform;
        // Distance from the top of the content to the row's upper edge. With Y at -330, a pivot of
        // 0.5 and a height of 60, it is 330 - 30 = 300.
        var top = -row.AnchoredPosition.Y - (1 - row.Pivot.Y) * row.Size.Y;
        var contentHeight = list.ScrollRect.Content.Size.Y;
        // Near the head of the table the proportional position would push the row over the upper edge.
        var furthest = top / (contentHeight - list.ScrollRect.Viewport.Size.Y);
        // With that row, a content height of 1000 and a viewport of 400, the proportional position
        // is 360 / 1000 = 0.36 and the limit 300 / 600 = 0.5, so 0.36 wins. For the first row the
        // limit is 0, which keeps the list at its top.
        list.SetVerticalScrollPosition(Math.Min((top + row.Size.Y) / contentHeight, furthest));
    }
}
