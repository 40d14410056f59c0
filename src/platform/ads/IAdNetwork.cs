namespace com.norvane.platform;

public enum AdKind { Interstitial, Rewarded }

/// <summary>How a show ended, in the network's own terms.</summary>
public enum AdOutcome { Failed, Skipped, Finished }

/// <summary>The networks that the cross-platform advertisement client can draw on.</summary>
public enum AdPlatform { EngineAds, GoogleAdMob }

/// <summary>An advertisement network's client.</summary>
public interface IAdNetwork
{
    bool IsInitialised { get; }

    /// <summary>Identifies the game to the network, where the network asks for that.</summary>
    PromiseAction Initialise(string? gameId = null);

    /// <summary>The advertisement object of a unit or placement; the same one every time.</summary>
    IAdUnit Unit(AdKind kind, string unitId);
}
