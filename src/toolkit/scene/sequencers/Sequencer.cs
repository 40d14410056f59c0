namespace com.norvane.tools.toolkit;

/// <summary>Plays the steps below it one after another, each after its own delay.</summary>
public class Sequencer : Component
{
    SequencerStep[] _steps = [];

    public bool AutoStart;

    /// <summary>Each call plays the whole sequence, also while an earlier one is under way.</summary>
    public virtual void PlaySequence()
    {
        if (Node.ActiveInHierarchy)
            StartRoutine(PlaySteps());
    }

    protected override void CreationHook() => _steps = [.. Node.AllBelow<SequencerStep>().Where(step => step.Node != Node)];

    protected override void FirstFrameHook()
    {
        if (AutoStart)
            PlaySequence();
    }

    protected virtual void PlayStep(SequencerStep step) => step.Play();

    IEnumerator<Wait> PlaySteps()
    {
        foreach (var step in _steps)
        {
            yield return Wait.Seconds(step.Delay);
            PlayStep(step);
        }
    }
}
