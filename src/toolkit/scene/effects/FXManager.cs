namespace com.norvane.tools.toolkit;

/// <summary>Spawns effects within a budget for each region of the play field.</summary>
public class FXManager : Component
{
    Vector2 _playFieldExtensions;
    bool _initCalled;

    /// <summary>In order of preference.</summary>
    public FXLayer[] Layers = [];

    public Node? FXContainer;
    public bool DebugLog;

    public static FXManager Singleton { get; private set; } = null!;

    /// <summary>Takes the half size of the play field, and empties every cell.</summary>
    public void Init(Vector2 playfieldExtension)
    {
        _playFieldExtensions = playfieldExtension;
        foreach (var layer in Layers)
            layer.Init(playfieldExtension);
        _initCalled = true;
    }

    public void ResetFxLayers(FXLayer[] layers)
    {
        Layers = layers;
        Init(_playFieldExtensions);
    }

    /// <summary>The effect, active and in place; null when no layer has room for it there.</summary>
    public FXObject? InstantiateFX(FXObject blueprint, Vector3 position, bool ignoreLimit = false)
    {
        if (!_initCalled)
        {
            Log.Error("Init not called");
            return null;
        }
        if (ignoreLimit)
            return Spawn(blueprint, position);

        foreach (var layer in Layers)
        {
            if (!layer.SlotAvailable(blueprint, position))
                continue;

            var effect = Spawn(blueprint, position);

            // One that is over as soon as it begins would never give its weight back.
            if (effect.IsRunning)
                effect.Charge = (layer, blueprint, layer.AddActiveEffect(blueprint, position));
            return effect;
        }

        if (DebugLog)
            Log.Info($"Instating effect skipped: '{blueprint.Node.Name}'");
        return null;
    }

    public FXObject? InstatiateFXIgnoreLimit(FXObject blueprint, Vector3 position) =>
        InstantiateFX(blueprint, position, ignoreLimit: true);

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    protected override void DebugDrawingHook()
    {
        foreach (var layer in Layers)
            layer.DrawGrid();
    }

    FXObject Spawn(FXObject blueprint, Vector3 position)
    {
        var effect = ObjectPoolManager.Singleton?.GetOrInstantiate(blueprint) ?? blueprint.Instantiate();
        if (FXContainer != null)
            effect.Node.SetParent(FXContainer, keepWorldPose: true);
        effect.Transform.Position = position;
        return effect;
    }
}
