namespace com.norvane.games.veyrion;

/// <summary>Shows a node below its own for as long as a condition holds.</summary>
sealed class ConditionalDisplay(Node target, Func<bool> condition) : Component
{
    protected override void EnableHook() => Refresh();

    protected override void FrameHook() => Refresh();

    void Refresh() => target.Active = condition();
}
