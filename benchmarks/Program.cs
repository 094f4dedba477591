/*
 * Runs the benchmark groups named on the command line, or all of them in order of name when none
 * is given, unless the arguments ask for a visit or for help.
 */
using Tavrel.Benchmarks;

if (args is [Visit.Option, var task, .. var programArguments])
    return Visit.Run(task, programArguments);

var groups = typeof(IBenchmarkGroup)
    .Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmarkGroup)))
    .Select(type => (IBenchmarkGroup)Activator.CreateInstance(type)!)
    .OrderBy(group => group.Name)
    .ToList();

// Several classes may measure one group; the group is named once.
var names = string.Join(", ", groups.Select(group => group.Name).Distinct());

if (args is ["--help" or "-h"])
{
    Console.WriteLine($"Usage: ./bench [GROUP...]\nPrints one line per figure: name, value, unit.\nGroups: {names}.");
    return 0;
}

// Checked before any group runs, so one misspelt name ends the program with code 2 and no figures.
if (args.Except(groups.Select(group => group.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"Unknown group '{unknown}'. Groups: {names}.");
    return 2;
}

foreach (var group in groups.Where(group => args.Length == 0 || args.Contains(group.Name)))
    await group.Run();
return 0;
