using System.Buffers;
using Microsoft.Xna.Framework.Graphics;

namespace com.norvane.desktop;

/// <summary>A shipped picture on the graphics card. It is decoded in the background, and can be loaded anew.</summary>
sealed class PageCopy(string path, int fewestHalvings, int mostHalvings)
{
    const int StripHeight = 32;

    Task<DecodedPage>? _decoding;

    public Texture2D? OnCard { get; private set; }

    public bool IsDecoded => _decoding is { IsCompleted: true };

    public bool IsDecoding => _decoding != null;

    public Task? Decoding => _decoding;

    public void BeginDecoding()
    {
        if (OnCard == null && _decoding == null)
            _decoding = Task.Factory.StartNew(Decode, TaskCreationOptions.LongRunning);
    }

    /// <summary>Brings it onto the card, waiting for the decoding if need be.</summary>
    public void Load(GraphicsDevice device, IntVector2 pageSize)
    {
        BeginDecoding();
        if (_decoding is not { } decoding)
            return;

        // A software driver takes a while to clear the room, so that goes on beside the decoding.
        _decoding = null;
        OnCard = new(device, pageSize.X >> fewestHalvings, pageSize.Y >> fewestHalvings, mostHalvings > 0, SurfaceFormat.Color);
        using var page = decoding.GetAwaiter().GetResult();
        for (var level = 0; level < page.LevelCount; level++)
            Upload(page, level, OnCard);
    }

    public void Release()
    {
        OnCard?.Dispose();
        _decoding?.ContinueWith(unwanted => unwanted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        (OnCard, _decoding) = (null, null);
    }

    DecodedPage Decode() => new(path, fewestHalvings, mostHalvings);

    // The window library takes pixels only from a managed array.
    static void Upload(DecodedPage page, int level, Texture2D target)
    {
        var (width, height) = page.SizeOf(level);
        var strip = ArrayPool<ByteColor>.Shared.Rent(width * StripHeight);
        for (var top = 0; top < height; top += StripHeight)
        {
            var rows = Math.Min(StripHeight, height - top);
            page.PixelsOf(level).Slice(top * width, rows * width).CopyTo(strip);
            target.SetData(level, new(0, top, width, rows), strip, 0, rows * width);
        }
        ArrayPool<ByteColor>.Shared.Return(strip);
    }
}
