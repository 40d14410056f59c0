using System.Globalization;

namespace com.norvane.tools.toolkit.tests;

/// <summary>A test with a running engine, on a German system, where 0.5 is written 0,5.</summary>
public abstract class InScene : IDisposable
{
    readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    protected InScene()
    {
        var german = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (german.NumberFormat.NumberDecimalSeparator, german.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = german;
    }

    /// <summary>Its frame time is exact in binary, so that sums of frames are too.</summary>
    protected WindowlessHost Host { get; } = new() { FrameTime = 1 / 16f };

    public virtual void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        Host.Dispose();
    }
}
