using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using Texture = com.norvane.engine.Texture;

namespace com.norvane.desktop;

/// <summary>The graphics card's copies of the engine's textures.</summary>
public sealed class TextureCache(string assetFolder)
{
    const int IdleFrames = 300;

    readonly ConcurrentQueue<ShippedPage> _prepared = [];
    readonly AutoResetEvent _preparedDecoded = new(false);
    readonly Dictionary<Texture, ShippedPage> _pages = [];
    readonly Dictionary<Texture, (Texture2D OnCard, int Revision, int LastDrawn)> _inMemory = [];
    int _frame;

    /// <summary>Begins to decode a shipped picture. It needs no card yet, and any thread may call it.</summary>
    internal void Prepare(Texture texture)
    {
        var page = new ShippedPage(texture, assetFolder);
        page.Prepare();
        _prepared.Enqueue(page);
        page.Decoding?.ContinueWith(_ => _preparedDecoded.Set(), TaskScheduler.Default);
    }

    /// <summary>Brings each prepared page onto the card as its decoding ends, until the task is done.</summary>
    internal void LoadPreparedUntil(Task task, GraphicsDevice device)
    {
        WaitHandle[] ends = [((IAsyncResult)task).AsyncWaitHandle, _preparedDecoded];
        do
            LoadPrepared(device);
        while (WaitHandle.WaitAny(ends) != 0);
    }

    /// <summary>Takes the prepared pages over, and brings onto the card what is decoded so far. It never waits for a decoding.</summary>
    internal void LoadPrepared(GraphicsDevice device)
    {
        while (_prepared.TryDequeue(out var page))
            _pages.Add(page.Texture, page);
        foreach (var page in _pages.Values)
            page.LoadDecoded(device);
    }

    /// <summary>Brings all that a list draws with onto the card, and releases what has long been unused.</summary>
    internal void BeginFrame(GraphicsDevice device, DrawList list, bool waitsForDetail)
    {
        _frame++;
        LoadPrepared(device);
        foreach (var page in _pages.Values)
            page.BeginFrame();
        foreach (var (texture, copy) in _inMemory)
        {
            if (_frame - copy.LastDrawn > IdleFrames && _inMemory.Remove(texture))
                copy.OnCard.Dispose();
        }

        foreach (var batch in list.Batches)
        {
            if (batch.Texture.AssetPath == null)
                Follow(batch.Texture, device);
            else
                Serve(batch.Texture, device, list.Vertices.AsSpan(batch.First, batch.Count), waitsForDetail);
        }
    }

    internal Texture2D CopyOf(Texture texture) => texture.AssetPath == null ? _inMemory[texture].OnCard : _pages[texture].OnCard!;

    void Serve(Texture texture, GraphicsDevice device, ReadOnlySpan<Vertex> triangles, bool waitsForDetail)
    {
        if (!_pages.TryGetValue(texture, out var page))
            _pages[texture] = page = new(texture, assetFolder);

        // A painting prepared ahead and still on its way belongs to the place that the game starts in: no change of place.
        if (texture.Use == PageUse.Painting && page.OnCard == null && !page.IsComing)
            TidyUpFor(page);
        page.Serve(device, triangles, waitsForDetail);
    }

    /// <summary>A new painting is a cut to another place, where a full collection goes unseen and spares the waves.</summary>
    static void TidyUpFor(ShippedPage painting)
    {
        painting.Prepare();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    void Follow(Texture texture, GraphicsDevice device)
    {
        var isKnown = _inMemory.TryGetValue(texture, out var copy);
        var onCard = isKnown ? copy.OnCard : new(device, texture.Width, texture.Height);
        if (!isKnown || copy.Revision != texture.Revision)
            onCard.SetData(texture.Pixels);
        _inMemory[texture] = (onCard, texture.Revision, _frame);
    }
}
