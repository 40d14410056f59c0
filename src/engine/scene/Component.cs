namespace com.norvane.engine;

/// <summary>A piece of behaviour on a <see cref="engine.Node"/>. The engine drives it through its hooks.</summary>
public abstract partial class Component
{
    bool _enabled = true;
    bool _removalDue;

    public Node Node { get; internal set; } = null!;

    public Transform Transform => Node.Transform;

    /// <summary>The transform of a component that sits on an interface node.</summary>
    public RectTransform RectTransform => Node.RectTransform;

    /// <summary>A disabled component gets no recurring hooks; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node != null)
                FollowNode();
        }
    }

    /// <summary>Whether it is enabled and its node is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove()
    {
        _removalDue = true;
        Destruction.Schedule(this);
    }

    /// <summary>Whether the end of this frame takes it away, removed or with its node, so that its routines stop now.</summary>
    internal bool EndDue => _removalDue || Node.DestructionDue;

    /// <summary>Takes this component off its node now. Not for use while the node's components are being walked.</summary>
    public void RemoveAtOnce()
    {
        End();
        Node.Detach(this);
    }

    /// <summary>Runs a routine up to its first wait. It goes on for as long as the node stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Runs once, when the node is first active in the hierarchy.</summary>
    protected virtual void CreationHook() { }

    /// <summary>Runs each time the component begins to run.</summary>
    protected virtual void EnableHook() { }

    /// <summary>Runs once, before any recurring hook.</summary>
    protected virtual void FirstFrameHook() { }

    protected virtual void PhysicsStepHook() { }

    protected virtual void FrameHook() { }

    /// <summary>Runs after the frame's hooks, routines and tweens.</summary>
    protected virtual void AfterUpdateHook() { }

    /// <summary>The last hook before drawing: even what an after-update hook has woken has had its first frame.</summary>
    protected virtual void BeforeDrawingHook() { }

    /// <summary>Runs when the game goes to the background (<paramref name="paused"/>) and when it returns.</summary>
    protected virtual void ApplicationPauseHook(bool paused) { }

    /// <summary>The place to use <see cref="DebugDrawing"/>; runs only in the development editor.</summary>
    protected virtual void DebugDrawingHook() { }

    /// <summary>Runs each time the component stops running, also just before its destruction.</summary>
    protected virtual void DisableHook() { }

    /// <summary>Runs once, for a component whose creation hook has run.</summary>
    protected virtual void DestructionHook() { }

    /// <summary>
    /// Asks, with <see cref="ReadAhead.Lines"/>, for what the recurring hooks read besides the component, its node and its
    /// transform, when a walk over a crowd comes near. Most components read nothing else that is worth it.
    /// </summary>
    protected internal virtual void ReadAheadOwnData() { }

    /// <summary>Lets the engine's own components enter and leave its registers without taking up the hooks.</summary>
    private protected virtual void RunningChanged() { }
}
