namespace com.norvane.games.veyrion;

/// <summary>Gives the effects manager the layers that the player's effects setting asks for, whenever play goes on.</summary>
public sealed class FXManagerSettings : Component
{
    public FXLayer[] LowFxLayers { get; set; } = [];
    public FXLayer[] HighFxLayers { get; set; } = [];
    public PrefstoreIntItem HighFxItem { get; set; } = null!;

    public FXManager FxManager => Node.Get<FXManager>();

    protected override void FirstFrameHook() => GameController.Singleton.OnGameStateChanged.Add(change =>
    {
        if (change.New == GameController.GameStateEnum.Running)
            FxManager.ResetFxLayers(HighFxItem.BoolValue ? HighFxLayers : LowFxLayers);
    });
}
