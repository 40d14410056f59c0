using System.Globalization;

namespace com.norvane.tools.toolkit.tests;

/// <summary>A test with a running engine, on a German system, where 0.5 is written 0,5.</summary>
public abstract class ToolkitTest : EngineTest
{
    readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    protected ToolkitTest()
    {
        // Exact in binary, so that sums of frames are too.
        Host.FrameTime = 1 / 16f;

        var german = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (german.NumberFormat.NumberDecimalSeparator, german.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = german;
    }

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        base.Dispose();
    }
}
