using Microsoft.Xna.Framework.Graphics;
using Texture = com.norvane.engine.Texture;

namespace com.norvane.desktop;

/// <summary>
/// A shipped picture on the graphics card. Most sprites are drawn at less than half their size most of the time, so the halved
/// page is always there, and the whole one, which takes four times the memory, only while something is drawn that large.
/// </summary>
sealed class ShippedPage
{
    /// <summary>Moves the choice between two sizes towards the larger, in halvings.</summary>
    public const float DetailBias = -0.45f;

    const int IdleFrames = 60;

    /// <summary>The page's pixels to one on the screen, from which on the card reads the halved size anyway.</summary>
    static readonly float HalvedFrom = MathF.Pow(2, 0.5f - DetailBias);

    readonly PageCopy _whole;
    readonly PageCopy? _halved;
    int _framesSinceNeededWhole;

    public ShippedPage(Texture texture, string assetFolder)
    {
        var (path, isPainting) = (Path.Combine(assetFolder, texture.AssetPath!), texture.Use == PageUse.Painting);
        Texture = texture;
        _whole = new(path, 0, isPainting ? 0 : DecodedPage.MostHalvings);
        _halved = isPainting ? null : new(path, 1, DecodedPage.MostHalvings);
    }

    public Texture Texture { get; }

    public Texture2D? OnCard => _whole.OnCard ?? _halved?.OnCard;

    PageCopy Least => _halved ?? _whole;

    IntVector2 Size => new(Texture.Width, Texture.Height);

    public void Prepare() => Least.BeginDecoding();

    /// <summary>The decoding of the copy that it is first drawn with, while that runs or waits to be loaded.</summary>
    public Task? Decoding => Least.Decoding;

    /// <summary>Whether it is on its way to the card, but not there yet.</summary>
    public bool IsComing => OnCard == null && Least.IsDecoding;

    public void LoadLeast(GraphicsDevice device) => Least.Load(device, Size);

    /// <summary>Makes sure that there is a copy to draw these triangles with.</summary>
    public void Serve(GraphicsDevice device, ReadOnlySpan<Vertex> triangles, bool waitsForDetail)
    {
        if (_halved == null || NeedsWhole(triangles))
        {
            _framesSinceNeededWhole = 0;
            _whole.BeginDecoding();
            if (waitsForDetail)
                _whole.Load(device, Size);
        }
        if (OnCard == null)
            LoadLeast(device);
    }

    /// <summary>Brings onto the card the copies whose decoding has ended.</summary>
    public void LoadDecoded(GraphicsDevice device)
    {
        if (_whole.IsDecoded)
            _whole.Load(device, Size);
        if (_halved is { IsDecoded: true })
            _halved.Load(device, Size);
    }

    public void BeginFrame()
    {
        if (Texture.Use == PageUse.Constant && _whole.OnCard != null)
            _halved!.Release();
        else if (Texture.Use != PageUse.Constant && ++_framesSinceNeededWhole == IdleFrames)
            _whole.Release();
    }

    bool NeedsWhole(ReadOnlySpan<Vertex> triangles)
    {
        var size = new Vector2(Texture.Width, Texture.Height);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            if (IsLarge(a, b) && IsLarge(b, c) && IsLarge(c, a))
                return true;
        }
        return false;

        bool IsLarge(in Vertex from, in Vertex to) =>
            ((to.TexturePoint - from.TexturePoint) * size).Length() < HalvedFrom * (to.Position - from.Position).Length();
    }
}
