/*
 * Moves State along the first transition that matches a set trigger; Advance leaves the trigger in
 * the caller's set, and UseUpTrigger, called after it, removes it.
 */
namespace com.norvane.engine;

/// <summary>One state machine of an <see cref="AnimationController"/>. It takes at most one transition a frame.</summary>
public sealed class AnimationLayer(string firstState, params AnimationLayer.Transition[] transitions)
{
    Transition? _justTaken;

    public sealed record Transition(string From, string Trigger, string To, Action? Play = null);

    public string State { get; private set; } = firstState;

    internal void Advance(HashSet<string> setTriggers)
    {
        // Without this, a call that takes no transition would let UseUpTrigger remove the previous
        // one's trigger again.
        _justTaken = null;
        foreach (var transition in transitions)
        {
            if (transition.From != State || !setTriggers.Contains(transition.Trigger))
                continue;

            (State, _justTaken) = (transition.To, transition);
            // State has already changed here, so Play sees the new one.
            transition.Play?.Invoke();
            return;
        }
    }

    internal void UseUpTrigger(HashSet<string> setTriggers)
    {
        if (_justTaken != null)
            setTriggers.Remove(_justTaken.Trigger);
    }
}
