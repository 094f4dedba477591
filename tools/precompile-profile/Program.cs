using Tavrel.PrecompileProfile;

// Writes the profile that has the precompiler compile the methods which a run of the program compiled by itself:
//
//     dotnet run --project tools/precompile-profile -- METHODS.txt ASSEMBLIES.txt OUTPUT.mibc [--hot HOT.txt] [--kept KEPT.txt]
//
// METHODS.txt names one method a line as the runtime's compiler lists it, but with each enumeration among the type
// arguments named as itself (record-methods beside this file makes it from the runtime's traces);
// ASSEMBLIES.txt has the path of each assembly that the precompiler reads, one a line. Names that no assembly has any
// more, after a change of the code, are left out and counted: a stale list costs only the methods that it misses.
// KEPT.txt, if asked for, gets the names that were found, sorted, one a line. HOT.txt names in the same form the
// precompiled methods that a start and a load run (record-methods makes it too), which the image then holds side by
// side.

var options = new Dictionary<string, string>();
for (var at = 3; at + 1 < args.Length && args[at] is "--hot" or "--kept"; at += 2)
    options[args[at]] = args[at + 1];
if (args.Length < 3 || args.Length != 3 + 2 * options.Count)
{
    Console.Error.WriteLine("usage: METHODS.txt ASSEMBLIES.txt OUTPUT.mibc [--hot HOT.txt] [--kept KEPT.txt]");
    return 2;
}

var summary = Profile.Write(
    File.ReadLines(args[0]),
    File.ReadAllLines(args[1]).Where(line => line.Length > 0 && File.Exists(line)),
    args[2],
    options.TryGetValue("--hot", out var hot) ? File.ReadLines(hot) : null
);
if (options.TryGetValue("--kept", out var kept))
    File.WriteAllLines(kept, summary.Found);
Console.WriteLine(
    $"{summary.Methods} methods written to {args[2]}, of {summary.Names} names over {summary.Assemblies} assemblies"
        + $" ({summary.Missing} not found), {summary.HotMethods} of them run by a start or a load"
);
return 0;
