namespace com.norvane.tools.social;

/// <summary>Holds the current player data where a developer can inspect it.</summary>
public class PlayerDataViewer : Component
{
    public static PlayerDataViewer? Singleton;

    public PlayerData? PlayerData;

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);
}
