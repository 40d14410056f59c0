namespace com.norvane.games.veyrion;

/// <summary>An ability whose effect holds for its duration in game time, and is then undone.</summary>
public abstract class LastingAbility : SpecialAbility
{
    public override PromiseAction Init(SpecialAbilityData data, Level level)
    {
        var finished = base.Init(data, level);
        RemainingTime = data.Duration;
        Activate();
        return finished;
    }

    public override void Finish()
    {
        Undo();
        base.Finish();
    }

    protected abstract void Undo();

    protected override void FrameHook()
    {
        RemainingTime -= Clock.FrameTime * KestrixHelper.CurrentGameplayTimeScale;
        if (RemainingTime < 0)
            Finish();
    }
}
