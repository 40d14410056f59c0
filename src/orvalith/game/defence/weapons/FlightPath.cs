namespace com.norvane.games.veyrion;

/// <summary>The pooled trail that a projectile leaves along its direction. It fades by itself.</summary>
public sealed class FlightPath : Component
{
    public float FadeOutDuration = 1;
    public float FadeOutDelay = 0.5f;
    public bool AutoInit = true;

    LineRenderer _lineRenderer = null!;
    Color _originalStartColor;
    Color _originalEndColor;

    public void Init()
    {
        ShowFade(0);
        EngineTools.InvokeDelayed(this, FadeOutDelay, () => Tween
            .OfProgress(Node, ShowFade, FadeOutDuration)
            .WhenComplete(() => ObjectPoolManager.Singleton.AddOrDestroy(this)));
    }

    /// <summary>The same as <see cref="Init()"/>: the timing always comes from the trail's own fields.</summary>
    public void Init(float fadeOutDuration) => Init();

    protected override void CreationHook()
    {
        _lineRenderer = Node.Get<LineRenderer>();
        (_originalStartColor, _originalEndColor) = (_lineRenderer.StartColor, _lineRenderer.EndColor);
    }

    protected override void EnableHook()
    {
        if (AutoInit)
            Init();
    }

    void ShowFade(float progress)
    {
        var faded = _originalEndColor.WithAlpha(0);
        _lineRenderer.StartColor = Color.Mix(_originalStartColor, faded, progress);
        _lineRenderer.EndColor = Color.Mix(_originalEndColor, faded, progress);
    }
}
