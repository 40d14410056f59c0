namespace com.norvane.tools.social;

/// <summary>Holds the current profile where a developer can inspect it.</summary>
public class PlayerProfileViewer : Component
{
    public static PlayerProfileViewer? Singleton;

    public PlayerProfile? PlayerProfile;

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);
}
