using System.Globalization;

namespace com.norvane.games.veyrion;

/// <summary>Counts whole seconds down on a text.</summary>
public sealed class CountdownUI : Component
{
    public VexaText CountdownText = null!;

    bool _running;
    bool _forgetCountdown;

    /// <summary>Resolves with true when the time has run out, and with false when the countdown was stopped.</summary>
    public PromiseAction<bool> StartCountdown(int duration)
    {
        var promise = new PromiseAction<bool>();
        StartRoutine(CountdownCoroutine(duration, promise));
        return promise;
    }

    public IEnumerator<Wait> CountdownCoroutine(int duration, PromiseAction<bool> promise)
    {
        (_running, _forgetCountdown) = (true, false);
        for (; _running && duration > 0; duration--)
        {
            CountdownText.SetText(duration.ToString(CultureInfo.InvariantCulture));
            yield return Wait.Seconds(1);
        }

        // Whoever waits for the promise may start the next countdown at once.
        var ranOut = _running;
        _running = false;
        if (_forgetCountdown)
            promise.Reject();
        else
            promise.Resolve(ranOut);
    }

    /// <summary>Ends the countdown at its next whole second.</summary>
    public void StopCountdown() => _running = false;

    /// <summary>Ends the countdown at its next whole second, and has its promise rejected.</summary>
    public void ForgetCountdown() => (_running, _forgetCountdown) = (false, true);
}
