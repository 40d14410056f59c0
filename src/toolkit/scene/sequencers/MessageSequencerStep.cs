namespace com.norvane.tools.toolkit;

/// <summary>Calls a method by its name on the components of a node.</summary>
public class MessageSequencerStep : SequencerStep
{
    public Node? Target;
    public string Message = "";
    public bool SetTargetActive = true;

    public override void Play()
    {
        if (Target == null)
            return;

        if (SetTargetActive)
            Target.Active = true;
        if (!Target.Send(Message))
            Log.Error($"The message '{Message}' has no receiver on {Target.Path}");
    }
}
