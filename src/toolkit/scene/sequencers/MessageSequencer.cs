namespace com.norvane.tools.toolkit;

/// <summary>An old name of <see cref="Sequencer"/>.</summary>
public class MessageSequencer : Sequencer
{
    protected override void PlayStep(SequencerStep step)
    {
        Log.Warning("MessageSequencer is deprecated. Use Sequencer instead.");
        base.PlayStep(step);
    }
}
