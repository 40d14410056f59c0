/*
 * Plays its steps as the base sequencer does, logging a deprecation warning before each one.
 */
namespace com.norvane.tools.toolkit;

/// <summary>An old name of <see cref="Sequencer"/>.</summary>
public class ParticleSystemSequencer : Sequencer
{
    protected override void PlayStep(SequencerStep step)
    {
        Log.Warning("ParticleSystemSequencer is deprecated. Use Sequencer instead.");
        base.PlayStep(step);
    }
}
