/*
 * Runs the asset steps named in the arguments, or all of them when there are none, on the
 * repository's assets folder and prints how long each took.
 */
using System.Diagnostics;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>Rebuilds the shipped assets from their sources.</summary>
sealed class AssetsVerb : IVerb
{
    public string Name => "assets";

    public string Usage => "[art|sound|sheets]  rebuild the shipped assets from their sources";

    public int Run(string[] arguments)
    {
        var steps = Implementations.Of<IAssetStep>().OrderBy(step => step.Name, StringComparer.Ordinal).ToList();
        var names = steps.ConvertAll(step => step.Name);
        // Names are checked before a step runs, so a mistyped one changes no file.
        if (arguments.Except(names).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"No step is called '{unknown}'. Steps: {string.Join(", ", names)}");
            return CommandLine.Misused;
        }

        // Steps run in the order of their names, not of the arguments.
        foreach (var step in steps.Where(step => arguments.Length == 0 || arguments.Contains(step.Name)))
        {
            var watch = Stopwatch.StartNew();
            step.Run(Path.Combine(Repository.Root, "assets"));
            Console.WriteLine($"{step.Name}: done in {watch.ElapsedMilliseconds} ms");
        }
        return 0;
    }
}
