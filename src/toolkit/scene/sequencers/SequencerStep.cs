namespace com.norvane.tools.toolkit;

/// <summary>One step of a <see cref="Sequencer"/>. A step whose target is missing does nothing.</summary>
public abstract class SequencerStep : Component
{
    /// <summary>Seconds after the step before it.</summary>
    public float Delay;

    public abstract void Play();
}
