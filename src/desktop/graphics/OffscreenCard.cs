using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace com.norvane.desktop;

/// <summary>The graphics card without a visible window, for pictures of a windowless game. It needs no display.</summary>
public sealed class OffscreenCard : IDisposable
{
    readonly Game _owner;

    /// <summary>A process has at most one, and uses it from the thread that made it.</summary>
    public OffscreenCard(string assetFolder)
    {
        Sdl.OpenDisplay();
        _owner = new();
        var manager = new GraphicsDeviceManager(_owner) { GraphicsProfile = GraphicsProfile.HiDef };
        ((IGraphicsDeviceManager)manager).CreateDevice();
        Painter = new(manager.GraphicsDevice, new(assetFolder));
    }

    public Painter Painter { get; }

    public void Dispose() => _owner.Dispose();
}
