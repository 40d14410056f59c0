namespace com.norvane.games.veyrion;

/// <summary>Plays a sound each time its effect is shown.</summary>
public sealed class EffectSound(string group) : Component
{
    bool _due;

    protected override void EnableHook() => _due = true;

    // A pool that fills itself wakes its effects and puts them away at once; those never get this far.
    protected override void AfterUpdateHook()
    {
        if (_due)
            Audio.Play(group);
        _due = false;
    }
}
