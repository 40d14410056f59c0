namespace com.norvane.gametools.ads;

/// <summary>How an advertisement ended. Only <see cref="Finished"/> means that it was watched to the end.</summary>
public enum AdsResult { Finished, Skipped, Failed }
