/*
 * Moves a component through its life, from creation through running and stopping to destruction.
 * FollowNode compares the state the node asks for with IsRunning and calls the hooks for the
 * change; the first time it runs, it waits in Hooks until BeginFirstFrame enters it in the rosters
 * of its recurring hooks. End goes through FollowNode too, so a running component is disabled
 * before it is destroyed.
 */
namespace com.norvane.engine;

public abstract partial class Component
{
    Hook[] _recurring = [];
    RosterPlace<Component>[] _places = [];
    bool _created;
    bool _hadFirstFrame;

    /// <summary>Catches up with the node's state. A hook may change that state again, so nothing is assumed across one.</summary>
    internal void FollowNode()
    {
        if (!_created && Node.ActiveInHierarchy && !IsDestroyed)
        {
            _created = true;
            Call(Hook.Creation);
        }

        // Worked out only after the creation hook, which may have disabled the component.
        var shouldRun = Node.ActiveInHierarchy && _enabled && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        // Set before the hooks run, so that a nested call finds the state up to date and returns.
        IsRunning = shouldRun;
        if (_hadFirstFrame)
            UpdateRosters();
        else if (shouldRun)
            Hooks.AwaitFirstFrame(this);
        RunningChanged();
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void BeginFirstFrame()
    {
        // Started, stopped and started again before its first frame, a component is queued twice;
        // the second turn ends here.
        if (_hadFirstFrame || !IsRunning)
            return;

        _hadFirstFrame = true;
        _recurring = Hooks.RecurringOf(GetType());
        _places = _recurring.Length == 0 ? [] : new RosterPlace<Component>[_recurring.Length];
        UpdateRosters();
        Call(Hook.FirstFrame);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        // Must come before FollowNode, which then sees that the component should stop.
        IsDestroyed = true;
        FollowNode();
        if (_created)
            Call(Hook.Destruction);
    }

    /// <summary>
    /// An exception is reported and goes no further, so the caller's remaining steps still run.
    /// </summary>
    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: FrameHook(); break;
                case Hook.AfterUpdate: AfterUpdateHook(); break;
                case Hook.BeforeDrawing: BeforeDrawingHook(); break;
                case Hook.PhysicsStep: PhysicsStepHook(); break;
                case Hook.ApplicationPause: ApplicationPauseHook(Input.IsInBackground); break;
                case Hook.DebugDrawing: DebugDrawingHook(); break;
                case Hook.Creation: CreationHook(); break;
                case Hook.Enable: EnableHook(); break;
                case Hook.FirstFrame: FirstFrameHook(); break;
                case Hook.Disable: DisableHook(); break;
                case Hook.Destruction: DestructionHook(); break;
            }
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Logs an exception of this component's with its node's path, so that the frame can go on.</summary>
    internal void Report(Exception exception) => Log.Exception(exception, $"{Node.Path} ({GetType().Name})");

    void UpdateRosters()
    {
        for (var i = 0; i < _recurring.Length; i++)
            Hooks.RosterOf(_recurring[i]).SetMember(_places[i] ??= new(this), IsRunning);
    }
}
