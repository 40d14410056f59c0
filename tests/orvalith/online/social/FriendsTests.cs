/*
 * Checks friendship and the leaderboards built on it, with three accounts that play in one
 * OnlineWorld, both in process and over HTTP. Starting a phone makes its user the current player,
 * so every later call is made on that user's behalf. Rows turns a merged table into text with
 * position, name, highscore and total score.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class FriendsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_accounts_become_friends_by_player_number_and_see_each_others_rows(bool overHttp)
    {
        using var world = new OnlineWorld(overHttp: overHttp);
        var numbers = new Dictionary<string, string>();
        foreach (var (user, total, best) in new[] { ("Cyd", 1, 900), ("Bob", 2, 500), ("Ada", 3, 700) })
        {
            world.Start($"{user}'s phone", user);
            world.SignIn();
            world.Earn(total, best);
            numbers[user] = world.Game.UserData["zelkNumber"].Value!;
        }
        // Ada started last and is still the current player, so this is her own number, which must
        // be refused.
        Assert.NotNull(world.FailureOf(world.Game.AddFriend(numbers["Ada"])));

        world.Await(world.Game.AddFriend(numbers["Bob"]));

        // Cyd has the best score, 900, but is no friend and stays out; positions count from 0
        // within the friends.
        Assert.Equal("0 Ada 700 3, 1 Bob 500 2", Rows(Friends(world)));
        world.Start("Bob's phone", "Bob");
        Assert.Equal("0 Ada 700 3, 1 Bob 500 2", Rows(Friends(world)));
        // Among all players Cyd holds position 0, so offset 1 starts with Ada.
        Assert.Equal(
            "1 Ada 700 3", Rows(world.Await(world.Game.GetLeaderboards(Ranked(world), Others(world), offset: 1, count: 1))));
        // Bob is last, so the window of two reaches up to Ada instead of past the end.
        Assert.Equal(
            "1 Ada 700 3, 2 Bob 500 2",
            Rows(world.Await(world.Game.GetLeaderboardsAroundUser(Ranked(world), Others(world), count: 2, world.PlayerId))));

        world.Await(world.Game.RemoveFriend("Ada"));
        Assert.Equal("0 Bob 500 2", Rows(Friends(world)));
    }

    static LeaderboardConfig Ranked(OnlineWorld world) => world.Game.GetLeaderboardConfig("Highscore")!;

    static List<LeaderboardConfig> Others(OnlineWorld world) => world.Game.GetLeaderboardConfigs("TotalScore", "Wave");

    static MergedLeaderboardData Friends(OnlineWorld world) =>
        world.Await(world.Game.GetFriendsLeaderboards(Ranked(world), Others(world), offset: 0, count: 20, world.PlayerId));

    static string Rows(MergedLeaderboardData table) => string.Join(
        ", ",
        table.Entries.Select(
            row => $"{row.Position} {row.PlayerName} {row.GetScore("Highscore")} {row.GetScore("TotalScore")}"));
}
