namespace com.norvane.engine;

/// <summary>
/// A resumable sequence of steps. It stops for good when its node is deactivated, and from the call on that destroys the
/// node or removes its component.
/// </summary>
public sealed class Routine
{
    readonly Component _owner;
    readonly IEnumerator<Wait> _steps;
    readonly int _deactivationsAtStart;
    int _frameOfLastStep;
    bool _ended;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (_owner, _steps, _deactivationsAtStart) = (owner, steps, owner.Node.Deactivations);

    public bool IsRunning =>
        !_ended && !_owner.IsDestroyed && _owner.Node.ActiveInHierarchy && _owner.Node.Deactivations == _deactivationsAtStart
        && !_owner.EndDue;

    internal Wait Wait { get; private set; }

    public void Stop() => _ended = true;

    /// <summary>Takes the next step, unless <paramref name="onlyIfDue"/> and the wait for a later frame goes on.</summary>
    internal void Resume(bool onlyIfDue)
    {
        try
        {
            if (!IsRunning || (onlyIfDue && (_frameOfLastStep == Clock.FrameNumber || !Wait.IsOver)))
                return;

            _frameOfLastStep = Clock.FrameNumber;
            if (_steps.MoveNext())
                Wait = _steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            _owner.Report(exception);
        }
    }
}
