namespace com.norvane.tools.vexa;

/// <summary>Covers and uncovers the screen with the image on its node, which takes the clicks while it is on.</summary>
public partial class VexaFadeOut : Component
{
    public bool StartFadedOut;
    public bool IsSingleton;

    /// <summary>A new fade stops the running one, whose promise then resolves at the end of the frame.</summary>
    public bool AllowDisturbingFades;

    public bool DebugLog;

    int _fadeCounter;
    Tween? _fadeTween;
    PromiseAction? _fadePromise;

    public static VexaFadeOut Singleton { get; private set; } = null!;

    public bool IsFading => _fadeTween != null;

    /// <summary>Whether the screen lies wholly behind the cover, which is not moving.</summary>
    public bool Covers => !IsFading && Node.Get<ImageWidget>() is { Enabled: true, Alpha: >= 1 } && Node.ActiveInHierarchy;

    /// <summary>Covers the screen.</summary>
    public PromiseAction FadeOut(float duration) => FadeTo(duration, 1);

    /// <summary>Uncovers the screen at once, and resolves after the duration.</summary>
    public PromiseAction FadeIn(float duration) => FadeTo(duration, 0);

    public PromiseAction FadeOutIn(float duration, float waitingTime = 0) =>
        FadeOut(duration).Then(() => PromiseAction.WaitForSeconds(this, waitingTime)).Then(() => FadeIn(duration));

    public PromiseAction FadeTo(float duration, float value)
    {
        if (_fadeTween != null && AllowDisturbingFades)
        {
            _fadeTween.Stop();
            PromiseAction.WaitForEndOfFrame(this).Finally(_fadePromise!.Resolve);
        }

        var number = _fadeCounter++;
        Log($"FadeTo {number} started");
        var promise = _fadePromise = new();
        var image = Node.Get<ImageWidget>();
        image.TakesPointer = true;
        image.Enabled = value > 0;
        _fadeTween = image.TweenAlpha(value, duration).WhenComplete(() =>
        {
            _fadeTween = null;
            Log($"FadeTo {number} finished");
            // An inactive fader refuses the wait, but the change of screens behind it must go on.
            PromiseAction.WaitForEndOfFrame(this).Finally(promise.Resolve);
        });
        return promise;
    }

    protected override void CreationHook()
    {
        if (IsSingleton)
            SceneSlots.Fill(this, value => Singleton = value);
        FadeTo(0, StartFadedOut ? 1 : 0);
    }

    void Log(string message)
    {
        if (DebugLog)
            engine.Log.Info($"VexaFadeOut: {message}");
    }
}
