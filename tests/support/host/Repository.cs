/*
 * Walks up from the running program's folder to the first one holding Orvalith.slnx, once, and
 * resolves paths against it.
 */
namespace com.norvane.testing;

/// <summary>Finds the checkout that the running tests or tools were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>
    /// An absolute path comes back unchanged, since Path.Combine then drops Root.
    /// </summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Orvalith.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"No checkout above {AppContext.BaseDirectory}");
    }
}
