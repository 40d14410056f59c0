namespace com.norvane.games.veyrion;

/// <summary>Plays a sound each time its effect is shown.</summary>
/// <param name="heavyGroup">Heard in its place when the effect is shown enlarged.</param>
public sealed class EffectSound(string group, string? heavyGroup = null) : Component
{
    const float HeavyScale = 1.2f;

    bool _due;

    protected override void EnableHook() => _due = true;

    // A pool that fills itself wakes its effects and puts them away at once; those never get this far.
    protected override void AfterUpdateHook()
    {
        if (_due)
            Audio.Play(heavyGroup != null && Transform.LocalScale.X >= HeavyScale ? heavyGroup : group);
        _due = false;
    }
}
