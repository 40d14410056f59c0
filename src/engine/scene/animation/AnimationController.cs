namespace com.norvane.engine;

/// <summary>Layers of named states that trigger parameters switch between. A transition may play a motion.</summary>
public sealed class AnimationController : Component
{
    readonly HashSet<string> _setTriggers = [];

    public AnimationLayer[] Layers { get; init; } = [];

    /// <summary>A trigger parameter stays set until a transition has used it.</summary>
    public void SetTrigger(string name) => _setTriggers.Add(name);

    public bool IsInState(int layer, string name) => layer >= 0 && layer < Layers.Length && Layers[layer].State == name;

    protected override void FrameHook()
    {
        foreach (var layer in Layers)
            layer.Advance(_setTriggers);
        foreach (var layer in Layers)
            layer.UseUpTrigger(_setTriggers);
    }
}
