namespace com.norvane.tools.playfab;

/// <summary>A page of one leaderboard, each row with that player's scores on some others.</summary>
public sealed class GetLeaderboardsResult : Result
{
    public List<UserScore> scores = [];

    public sealed class UserScore
    {
        public string playfabId = "";
        public string displayName = "";
        public int position;
        public string leaderboard = "";
        public int score;
        public List<LeaderboardScore> additionalScores = [];
    }

    public sealed class LeaderboardScore
    {
        public string leaderboard = "";
        public int score;
        public int version;
    }
}
