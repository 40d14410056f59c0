namespace com.norvane.testing;

/// <summary>Gives each test a running engine of its own, with an empty scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected WindowlessHost Host { get; } = new();

    /// <summary>The vertices of the last frame.</summary>
    protected static Vertex[] Drawn => Engine.DrawList.Vertices[..Engine.DrawList.VertexCount];

    public virtual void Dispose() => Host.Dispose();

    /// <summary>Steps so many frames, and gives what they asked of the sound device.</summary>
    protected List<SoundCommand> Listen(int frames = 1)
    {
        List<SoundCommand> commands = [];
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            commands.AddRange(Audio.Commands);
        }
        return commands;
    }
}
