namespace com.norvane.platform;

/// <summary>One place in the game that a network fills with advertisements.</summary>
public interface IAdUnit
{
    /// <summary>A rewarded advertisement was watched far enough; comes before it closes.</summary>
    event Action<AdReward>? OnRewardEarned;

    /// <summary>The player followed the advertisement out of the game.</summary>
    event Action? OnLeavingApplication;

    bool IsLoaded { get; }

    PromiseAction Load();

    /// <summary>Resolves when the advertisement closes; fails when it cannot be shown.</summary>
    PromiseAction<AdOutcome> Show();
}

public readonly record struct AdReward(string Type, int Amount);
