namespace com.norvane.games.veyrion;

/// <summary>Lets its node fade and grow into place each time it is shown.</summary>
sealed class Entrance : Component
{
    const float Seconds = 0.2f;

    public CanvasGroup Group = null!;
    public float StartScale = 0.94f;

    float _progress;

    protected override void EnableHook() => _progress = 0;

    protected override void AfterUpdateHook()
    {
        if (_progress >= 1)
            return;

        // Time stands still in the background, where the pause dialog must show all the same.
        _progress += Input.IsInBackground ? 1 : Clock.FrameTime / Seconds;
        Group.Alpha = Ease.OutCubic.At(_progress);
        Transform.LocalScale = new(Maths.Mix(StartScale, 1, Group.Alpha));
    }
}
