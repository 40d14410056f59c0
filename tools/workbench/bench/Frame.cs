namespace com.norvane.workbench;

/// <summary>What one frame of the real window cost, from reading its input to showing its picture.</summary>
/// <param name="ShownAt">A timestamp of the system's steady clock, which all processes share.</param>
/// <param name="Allocated">Bytes, on the main thread.</param>
/// <param name="ScreensFilled">The pixels that its triangles cover, as multiples of the screen.</param>
readonly record struct Frame(long ShownAt, double Milliseconds, long Allocated, int DrawCalls, int Triangles, double ScreensFilled)
{
    /// <summary>Milliseconds for drawing and showing the same triangles again, where that was asked for.</summary>
    public double DrawingAlone { get; init; }
}
