namespace com.norvane.tools.toolkit;

/// <summary>One step of a set. It is finished by its conditions, which are checked each frame or when its trigger asks.</summary>
public class StageController : Component
{
    public enum StateEnum { Inactive, Active, Finished }

    public readonly EventAction OnActivated = new();
    public readonly EventAction OnFinished = new();
    public readonly PromiseAction ActivatedPromise = new();
    public readonly PromiseAction FinishedPromise = new();

    public Trigger? StageFinishedTrigger;
    public float StageFinishDelay;
    public Condition?[] FinishConditions = [];
    public bool NeverFinish;

    public StateEnum State { get; private set; }

    public void Init()
    {
        State = StateEnum.Active;
        OnActivated.Fire();
        ActivatedPromise.Resolve();
    }

    /// <summary>Called when the set moves on. A plain stage has nothing to put away.</summary>
    public virtual void Clear() { }

    protected override void CreationHook() => State = StateEnum.Inactive;

    protected override void FirstFrameHook() =>
        StageFinishedTrigger?.OnTriggered.Add(() => EngineTools.InvokeDelayed(this, StageFinishDelay, CheckFinished));

    protected override void FrameHook()
    {
        if (StageFinishedTrigger == null)
            CheckFinished();
    }

    void CheckFinished()
    {
        if (State != StateEnum.Active || NeverFinish || !Condition.AreAllFulfilled(FinishConditions))
            return;

        OnFinished.Fire();
        FinishedPromise.Resolve();
        State = StateEnum.Finished;
        Log.Info("STAGE FINISHED");
    }
}
