using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>One picture of the gallery.</summary>
/// <param name="SetUp">Brings a fresh host, whose screen size and system language are set, to the moment to be shown.</param>
sealed record Exhibit(string Name, Action<WindowlessHost> SetUp)
{
    /// <summary>False for art without words, which is then shown in the first language only.</summary>
    public bool HasText { get; init; } = true;
}
