namespace com.norvane.engine;

/// <summary>What a routine waits for before it takes its next step.</summary>
public readonly struct Wait
{
    Wait(Moment until, double due = 0, object? condition = null) => (Until, _due, _condition) = (until, due, condition);

    readonly double _due;
    readonly object? _condition;

    internal enum Moment { LaterFrame, EndOfFrame, PhysicsStep }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn; begun during the end of a frame, until the end of the next.</summary>
    public static Wait EndOfFrame => new(Moment.EndOfFrame);

    public static Wait PhysicsStep => new(Moment.PhysicsStep);

    internal Moment Until { get; }

    internal bool IsOver => _condition switch
    {
        Func<bool> isMet => isMet(),
        WaitObject waitObject => !waitObject.IsWaiting,
        _ => Clock.Elapsed >= _due,
    };

    /// <summary>For a span of frame time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Moment.LaterFrame, due: Clock.Elapsed + seconds);

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait For(Func<bool> condition) => new(Moment.LaterFrame, condition: condition);

    public static implicit operator Wait(WaitObject waitObject) => new(Moment.LaterFrame, condition: waitObject);
}
