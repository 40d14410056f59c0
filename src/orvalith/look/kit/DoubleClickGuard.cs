namespace com.norvane.games.veyrion;

/// <summary>Lets the unseen image on its node take the pointer for a moment, each time it is shown.</summary>
sealed class DoubleClickGuard : Component
{
    const float Seconds = 0.3f;

    float _shownFor;

    ImageWidget Shield => field ??= Node.Get<ImageWidget>();

    protected override void EnableHook() => (_shownFor, Shield.Enabled) = (0, true);

    protected override void FrameHook() => Shield.Enabled = (_shownFor += Clock.FrameTime) < Seconds;
}
