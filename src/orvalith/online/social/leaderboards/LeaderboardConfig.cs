namespace com.norvane.tools.social;

public enum LeaderBoardType { MaxValue, Incremental }

/// <summary>One leaderboard of the game, under the names that each service knows it by.</summary>
public sealed class LeaderboardConfig
{
    public string DisplayName = "";
    public Sprite? Icon;
    public LeaderBoardType Type;

    /// <summary>The name in the local store, and the one that the game uses.</summary>
    public string LocalName = "";

    public string PlayFabName = "";
    public string GoogleId = "";
    public string AppleId = "";

    /// <summary>The leaderboard's id on this platform's game services.</summary>
    public string PlatformId => App.Platform == PlatformKind.Android ? GoogleId : AppleId;

    /// <summary>A leaderboard goes to the platform only if it exists on both platforms.</summary>
    public bool IsOnPlatform => GoogleId != "" && AppleId != "";

    public bool AddsUp => Type == LeaderBoardType.Incremental;

    public int Combine(int held, int submitted) => Scores.Combine(held, submitted, AddsUp);
}
