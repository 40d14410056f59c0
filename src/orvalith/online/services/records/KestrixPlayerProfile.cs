/*
 * Narrows the shared player profile to this game's data type: KestrixData's cast holds because
 * Create fills Data with this class's JsonData.
 */
namespace com.norvane.games.veyrion;

/// <summary>The game's player profile.</summary>
public sealed class KestrixPlayerProfile : PlayerProfile
{
    public JsonData KestrixData => (JsonData)Data;

    public static KestrixPlayerProfile Create() => new() { Data = new JsonData() };

    public new sealed class JsonData : PlayerProfile.JsonData;
}

public sealed class KestrixPlayerProfileViewer : PlayerProfileViewer;
