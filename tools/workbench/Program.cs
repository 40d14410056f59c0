using com.norvane.workbench;

var verbs = typeof(IVerb).Assembly.GetTypes()
    .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IVerb)))
    .Select(type => (IVerb)Activator.CreateInstance(type)!)
    .OrderBy(verb => verb.Name, StringComparer.Ordinal)
    .ToList();

if (verbs.Find(verb => verb.Name == args.FirstOrDefault()) is { } chosen)
    return chosen.Run(args[1..]);

Console.Error.WriteLine("Usage: ./workbench <verb> [arguments]");
foreach (var verb in verbs)
    Console.Error.WriteLine($"  {verb.Name,-10}{verb.Usage}");
return 2;
