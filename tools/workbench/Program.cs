/*
 * Hands the remaining arguments to the verb that the first one names, or lists the verbs and
 * returns CommandLine.Misused.
 */
using com.norvane.workbench;

var verbs = Implementations.Of<IVerb>().OrderBy(verb => verb.Name, StringComparer.Ordinal).ToList();

if (verbs.Find(verb => verb.Name == args.FirstOrDefault()) is { } chosen)
    return chosen.Run(args[1..]);

Console.Error.WriteLine("Usage: ./workbench <verb> [arguments]");
foreach (var verb in verbs)
    Console.Error.WriteLine($"  {verb.Name,-12}{verb.Usage}");
return CommandLine.Misused;
