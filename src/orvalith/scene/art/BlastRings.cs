namespace com.norvane.games.veyrion;

/// <summary>
/// Rings the live blast areas of the wave controller on its node. Drawing them from the areas themselves, and not as an effect,
/// keeps each ring true while time is slowed or stopped and when the effects budget is spent.
/// </summary>
public sealed class BlastRings : Renderer
{
    const float LastAlpha = 0.6f;
    const float FadeSeconds = 0.3f;

    static readonly Color RingColor = Color.Hex(0x38C4FF);

    // The ring's outer edge is one unit from its centre.
    readonly Sprite _ring = Sprites.Named("effect/ring");

    WaveController _waves = null!;
    float _visibility = 1;

    public BlastRings() => SortingOrder = DrawOrder.Blasts;

    protected override void CreationHook() => _waves = Node.Get<WaveController>();

    // Game time stops with the wave's last kill, whose ring would otherwise hang in the sky well into the next wave.
    protected override void FrameHook()
    {
        if (_waves.Level.IsWaveOver)
            _visibility = MathF.Max(_visibility - Clock.FrameTime / FadeSeconds, 0);
        else if (_waves.HotAreas.Count == 0)
            _visibility = 1;
    }

    protected override void Draw(DrawList list, in View view)
    {
        for (var i = 0; i < _waves.HotAreas.Count; i++)
        {
            var area = _waves.HotAreas[i];
            var size = _ring.Size * area.Radius * view.PixelsPerUnitAt(area.Position);
            var alpha = Maths.Mix(LastAlpha, 1, area.Timer / GlobalsData.Get().ExplosionAreaHoldonTime);
            var tint = Vertex.TintOf(RingColor.WithAlpha(alpha * _visibility), Blend.Additive);
            list.AddSprite(_ring, view.ToScreen(area.Position) - size / 2, new(size.X, 0), new(0, size.Y), tint);
        }
    }
}
