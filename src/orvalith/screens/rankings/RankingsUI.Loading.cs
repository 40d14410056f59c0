/*
 * Fetches the four kinds of table through one helper, Load, which decides between the kept copy
 * and a new request and handles the loading overlay and failures. Load does not store what it
 * fetches: the Show methods put each result into its field once the promise resolves.
 */
using static com.norvane.games.veyrion.LeaderboardNames;

namespace com.norvane.games.veyrion;

// Fetching the tables from the backend. Each is kept, and shown again without a request unless that is forced.
public sealed partial class RankingsUI
{
    MergedLeaderboardData? _friendsAroundMeLeaderboard;
    MergedLeaderboardData? _friendsLeaderboard;
    MergedLeaderboardData? _globalAroundMeLeaderboard;
    MergedLeaderboardData? _globalLeaderboard;

    static int PageSize => GlobalsData.Get().LoadLeaderboardEntriesAtOnce;
    static LeaderboardConfig MainBoard => Service.GetLeaderboardConfig(Highscore)!;
    static List<LeaderboardConfig> AdditionalBoards => Service.GetLeaderboardConfigs(TotalScore, Wave);
    /// <summary>
    /// The same three boards as MainBoard and AdditionalBoards together, for the one request that
    /// takes them as a single list. The main board comes first.
    /// </summary>
    static List<LeaderboardConfig> CommonBoards =>
        [MainBoard, Service.GetLeaderboardConfig(Wave)!, Service.GetLeaderboardConfig(TotalScore)!];

    /// <summary>
    /// The offset matters only when a request is sent; an unforced call with a kept table returns
    /// that table whatever the offset.
    /// </summary>
    public PromiseAction<MergedLeaderboardData> RefreshGlobalLeaderboard(bool force, int offset) =>
        Load(force, _globalLeaderboard, () => Service.GetLeaderboards(MainBoard, AdditionalBoards, offset, PageSize));

    public PromiseAction<MergedLeaderboardData> RefreshGlobalAroundMeLeaderboard(bool force) =>
        Load(force, _globalAroundMeLeaderboard,
            () => Service.GetLeaderboardsAroundUser(MainBoard, AdditionalBoards, PageSize, MyId));

    public PromiseAction<MergedLeaderboardData> RefreshFriendsLeaderboard(bool force, int offset) =>
        Load(force, _friendsLeaderboard,
            () => Service.GetFriendsLeaderboards(MainBoard, AdditionalBoards, offset, PageSize, MyId));

    public PromiseAction<MergedLeaderboardData> RefreshFriendsAroundMeLeaderboard(bool force) => Load(
        force,
        _friendsAroundMeLeaderboard,
        () => Service.PlayFabLeaderboardService.GetMergedFriendsAroundMeLeaderboard(CommonBoards, PageSize));

    PromiseAction<MergedLeaderboardData> Load(
        bool force, MergedLeaderboardData? kept, Func<PromiseAction<MergedLeaderboardData>> request)
    {
        // The kept table comes back as a resolved promise, so callers follow the same path with or
        // without a request, and no overlay appears.
        if (!force && kept != null)
            return PromiseAction<MergedLeaderboardData>.Resolved(kept);

        ShowLoadingOverlay();
        // The overlay goes first, on success and failure alike, so that it does not cover the
        // failure notice. Once that notice is answered, the whole page closes.
        return request()
            .Finally(HideLoadingOverlay)
            .Catch(_ => MainUIController.Tell("ranking/loadingLeaderboardsFailed").Then(Hide));
    }
}
