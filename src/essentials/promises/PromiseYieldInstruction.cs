namespace com.norvane.tools.essentials;

/// <summary>Holds a routine until a promise has settled, whichever way.</summary>
public class PromiseYieldInstruction(PromiseAction promise) : WaitObject
{
    public override bool IsWaiting => promise.State == PromiseAction.StateEnum.Idle;
}

/// <inheritdoc cref="PromiseYieldInstruction"/>
public class PromiseYieldInstruction<T>(PromiseAction<T> promise) : WaitObject
{
    public override bool IsWaiting => promise.State == PromiseAction<T>.StateEnum.Idle;
}
