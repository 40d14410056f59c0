/*
 * Lets a test follow the hooks of several components: probes that share one list record their
 * order across nodes. EachFrame runs after the frame entry is written, so the entry stands even
 * when the action throws.
 */
namespace com.norvane.engine.tests;

/// <summary>Writes each of its hooks into a diary.</summary>
sealed class Probe(string name, List<string> diary) : Component
{
    public Action? EachFrame { get; set; }

    protected override void CreationHook() => diary.Add($"{name} created");

    protected override void EnableHook() => diary.Add($"{name} enabled");

    protected override void FirstFrameHook() => diary.Add($"{name} first frame");

    protected override void DisableHook() => diary.Add($"{name} disabled");

    protected override void DestructionHook() => diary.Add($"{name} destroyed");

    protected override void FrameHook()
    {
        diary.Add($"{name} frame");
        EachFrame?.Invoke();
    }
}
