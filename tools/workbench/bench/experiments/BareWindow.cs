using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace com.norvane.workbench;

/// <summary>The least that the window library can do: it shows one empty frame of the game's size, and closes.</summary>
sealed class BareWindow : Game
{
    public BareWindow()
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        (IsFixedTimeStep, InactiveSleepTime) = (false, TimeSpan.Zero);
    }

    public long ShownAt { get; private set; }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (ShownAt == 0)
            ShownAt = Stopwatch.GetTimestamp();
        Exit();
    }
}
