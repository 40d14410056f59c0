namespace com.norvane.tools.toolkit;

/// <summary>Spins its node at a constant speed.</summary>
public class RotateSelf : Component
{
    const float FullTurn = 360;

    Vector3 _originalEulers;
    Vector3 _currentEulers;
    float _remainingPlayingTime;

    /// <summary>Turns a second about the local axes.</summary>
    public Vector3 RotationSpeed;

    public bool Playing = true;

    /// <summary>0 for no limit.</summary>
    public float PlayingDuration;

    /// <summary>Passes <see cref="Play(float)"/> on to those below it, and does not turn itself.</summary>
    public bool Forwarder;

    public void Play() => Play(0);

    public void Play(float duration)
    {
        // The whole subtree is reached from here; forwarders that passed it on again could call each other for ever.
        foreach (var spinner in Forwarder ? Node.AllBelow<RotateSelf>() : [this])
        {
            spinner.PlayingDuration = spinner._remainingPlayingTime = duration;
            spinner.Playing = true;
        }
    }

    public void Stop(bool resetRotation)
    {
        if (resetRotation)
            ResetRotation();
        Playing = false;
    }

    public void ResetRotation() => Transform.LocalEulers = _currentEulers = _originalEulers;

    protected override void CreationHook() => _remainingPlayingTime = PlayingDuration;

    protected override void FirstFrameHook() => _originalEulers = _currentEulers = Transform.LocalEulers;

    protected override void FrameHook()
    {
        if (!Playing)
            return;

        if (PlayingDuration > 0 && (_remainingPlayingTime -= Clock.FrameTime) <= 0)
            Playing = false;
        if (Forwarder)
            return;

        // Kept within one turn: a sum that only grew would lose the precision of a frame's step within minutes.
        var turned = _currentEulers + RotationSpeed * Clock.FrameTime * FullTurn;
        _currentEulers = new(Maths.Wrap(turned.X, FullTurn), Maths.Wrap(turned.Y, FullTurn), Maths.Wrap(turned.Z, FullTurn));
        Transform.LocalEulers = _currentEulers;
    }
}
