namespace com.norvane.tools.toolkit;

/// <summary>Starts the particle systems on a node and on its parents.</summary>
public class ParticleSystemSequencerStep : SequencerStep
{
    public Node? Target;

    public override void Play()
    {
        for (var node = Target; node != null; node = node.Parent)
        {
            foreach (var emitter in node.Components.OfType<ParticleEmitter>().Where(emitter => emitter.Node.ActiveInHierarchy))
                emitter.Play();
        }
    }
}
