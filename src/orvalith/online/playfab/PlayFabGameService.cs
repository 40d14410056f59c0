namespace com.norvane.tools.playfab;

/// <summary>The base of the game-services facade, through which the backend's components learn who is playing.</summary>
public abstract class PlayFabGameService : Component
{
    public static PlayFabGameService Singleton = null!;

    public abstract string GetPlayFabId();

    /// <summary>What was earned before the first login carries no id, and belongs to whoever logs in.</summary>
    public bool IsCurrentPlayer(string? playFabId) => string.IsNullOrEmpty(playFabId) || playFabId == GetPlayFabId();

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);
}
