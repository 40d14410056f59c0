namespace com.norvane.games.veyrion;

/// <summary>An ability at work. It exists only while it is active.</summary>
public abstract class SpecialAbility : Component
{
    PromiseAction _finishedPromise = null!;

    public SpecialAbilityData Data { get; private set; } = null!;

    public Level Level { get; private set; } = null!;

    public float RemainingTime { get; protected set; }

    /// <summary>The promise resolves when the ability finishes.</summary>
    public virtual PromiseAction Init(SpecialAbilityData data, Level level)
    {
        (Data, Level) = (data, level);
        _finishedPromise = new();
        if (data.ActivateAtInit)
            Activate();
        return _finishedPromise;
    }

    public abstract void Activate();

    public virtual void Finish()
    {
        _finishedPromise.Resolve();
        Level.DestroySpecialAbility(this);
    }

    /// <summary>Runs the duration down in plain frame time, so also while the game is paused.</summary>
    protected IEnumerator<Wait> CountDown()
    {
        RemainingTime = Data.Duration;
        while (RemainingTime > 0)
        {
            RemainingTime -= Clock.FrameTime;
            yield return Wait.EndOfFrame;
        }
        Finish();
    }
}
