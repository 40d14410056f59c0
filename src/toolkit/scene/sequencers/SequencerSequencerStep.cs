namespace com.norvane.tools.toolkit;

/// <summary>Starts another sequence.</summary>
public class SequencerSequencerStep : SequencerStep
{
    /// <summary>When left empty, the one on this node.</summary>
    public Sequencer? Sequencer;

    public override void Play() => Sequencer?.PlaySequence();

    protected override void CreationHook() => Sequencer ??= Node.Find<Sequencer>();
}
