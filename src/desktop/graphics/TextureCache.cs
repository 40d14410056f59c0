using Microsoft.Xna.Framework.Graphics;
using Texture = com.norvane.engine.Texture;

namespace com.norvane.desktop;

/// <summary>The graphics card's copies of the engine's textures: made when first drawn, released when long unused.</summary>
sealed class TextureCache(GraphicsDevice device, string assetFolder)
{
    // Within this much nothing is released, so that what every level draws is loaded just once.
    const long PixelBudget = 12_000_000;
    const int IdleFrames = 90;

    readonly Dictionary<Texture, Copy> _copies = [];
    long _pixels;
    int _frame;

    sealed class Copy(Texture2D onCard)
    {
        public Texture2D OnCard => onCard;
        public int? Revision { get; set; }
        public int LastDrawn { get; set; }
    }

    public Texture2D CopyOf(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out var copy))
        {
            _copies[texture] = copy = new(texture.AssetPath == null
                ? new(device, texture.Width, texture.Height)
                : PageLoader.Load(device, Path.Combine(assetFolder, texture.AssetPath)));
            _pixels += texture.Width * texture.Height;
        }
        if (texture.AssetPath == null && copy.Revision != texture.Revision)
            copy.OnCard.SetData(texture.Pixels);
        (copy.Revision, copy.LastDrawn) = (texture.Revision, _frame);
        return copy.OnCard;
    }

    public void EndFrame()
    {
        _frame++;
        if (_pixels > PixelBudget && LongestIdle() is { } texture && _copies.Remove(texture, out var copy))
        {
            copy.OnCard.Dispose();
            _pixels -= texture.Width * texture.Height;
        }
    }

    Texture? LongestIdle()
    {
        Texture? idlest = null;
        var lastDrawn = _frame - IdleFrames;
        foreach (var (texture, copy) in _copies)
        {
            if (copy.LastDrawn < lastDrawn)
                (idlest, lastDrawn) = (texture, copy.LastDrawn);
        }
        return idlest;
    }
}
