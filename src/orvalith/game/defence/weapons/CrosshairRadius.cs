namespace com.norvane.games.veyrion;

/// <summary>The pooled ring that marks where a missile will explode, and how widely. Its blueprint has radius 1.</summary>
public sealed class CrosshairRadius : Component
{
    /// <summary>Seconds at full colour, and seconds of the fade after them.</summary>
    public float FadeOutDuration = 1;

    public float FadeOutDelay = 0.5f;
    public bool AutoInit = true;

    SpriteRenderer _sprite = null!;
    Color _originalColor;

    public void Init() => Init(FadeOutDuration);

    public void Init(float fadeOutDuration)
    {
        _sprite.Color = _originalColor;
        EngineTools.InvokeDelayed(this, fadeOutDuration, FadeOut);
    }

    protected override void CreationHook()
    {
        _sprite = Node.Get<SpriteRenderer>();
        _originalColor = _sprite.Color;
    }

    protected override void EnableHook()
    {
        if (AutoInit)
            Init();
    }

    void FadeOut() => Tween
        .Of(Node, () => _sprite.Color, color => _sprite.Color = color, _originalColor.WithAlpha(0), FadeOutDuration)
        .WhenComplete(() => ObjectPoolManager.Singleton.AddOrDestroy(this));
}
