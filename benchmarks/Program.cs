using Tavrel.Benchmarks;

if (args is [Visit.Option, var task, .. var programArguments])
    return Visit.Run(task, programArguments);

var groups = typeof(IBenchmarkGroup)
    .Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmarkGroup)))
    .Select(type => (IBenchmarkGroup)Activator.CreateInstance(type)!)
    .OrderBy(group => group.Name)
    .ToList();

if (args.Except(groups.Select(group => group.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"Unknown group '{unknown}'. Groups: {string.Join(", ", groups.Select(g => g.Name))}.");
    return 2;
}

foreach (var group in groups.Where(group => args.Length == 0 || args.Contains(group.Name)))
    await group.Run();
return 0;
