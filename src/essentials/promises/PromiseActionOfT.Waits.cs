namespace com.norvane.tools.essentials;

public partial class PromiseAction<T>
{
    /// <summary>Resolves with <paramref name="t"/> after so many seconds of frame time.</summary>
    public static PromiseAction<U> WaitForSeconds<U>(Component context, float seconds, U t) =>
        PromiseAction.After(context, Wait.Seconds(seconds)).Bypass(t);

    /// <inheritdoc cref="PromiseAction.SetTimeout"/>
    public PromiseAction<T> SetTimeout(Component context, float timeOut)
    {
        PromiseAction.ArmTimeout(context, timeOut, WaitForResult(), Reject);
        return this;
    }

    /// <inheritdoc cref="PromiseAction.WaitForResult"/>
    public PromiseYieldInstruction<T> WaitForResult() => new(this);
}
