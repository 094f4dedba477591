using Tavrel.PrecompileProfile;

// Writes the profile that has the precompiler compile the methods which a run of the program compiled by itself:
//
//     dotnet run --project tools/precompile-profile -- METHODS.txt ASSEMBLIES.txt OUTPUT.mibc [--hot HOT.txt]
//         [--kept KEPT.txt] [--not-found NOT-FOUND.txt [--accept]]
//
// METHODS.txt names one method a line as the runtime's compiler lists it, but with each enumeration among the type
// arguments named as itself, and generated code named by its method rather than its place (record-methods beside this
// file makes it from the runtime's traces); ASSEMBLIES.txt has the path of each assembly that the precompiler reads,
// one a line. Names that no assembly has any more, after a change of the code, are left out and counted: a stale list
// costs only the methods that it misses. KEPT.txt, if asked for, gets the names that were found, sorted, one a line.
// HOT.txt names in the same form the precompiled methods that a start and a load run (record-methods makes it too),
// which the image then holds side by side.
//
// NOT-FOUND.txt names the methods of the list that were not found when it was last renewed. When more are not found
// now, the names that it does not hold are printed and the exit code is 3, so that the build stops; with --accept the
// names not found now are written to it instead.

const int NotFoundGrew = 3;
var options = new Dictionary<string, string>();
var accept = false;
for (var at = 3; at < args.Length; at++)
{
    if (args[at] == "--accept")
        accept = true;
    else if (args[at] is "--hot" or "--kept" or "--not-found" && at + 1 < args.Length)
        options[args[at]] = args[++at];
    else
        options.Clear();
}
if (
    args.Length < 3
    || args.Length != 3 + 2 * options.Count + (accept ? 1 : 0)
    || accept && !options.ContainsKey("--not-found")
)
{
    Console.Error.WriteLine(
        "usage: METHODS.txt ASSEMBLIES.txt OUTPUT.mibc [--hot HOT.txt] [--kept KEPT.txt] [--not-found NOT-FOUND.txt [--accept]]"
    );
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
if (!options.TryGetValue("--not-found", out var notFoundList))
    return 0;
if (accept)
{
    File.WriteAllLines(notFoundList, summary.NotFound);
    Console.WriteLine($"{summary.NotFound.Count} names not found are kept in {notFoundList}");
    return 0;
}
var before = File.Exists(notFoundList) ? File.ReadAllLines(notFoundList).Where(line => line.Length > 0).ToList() : [];
if (summary.NewlyNotFound(before) is not { Count: > 0 } newly)
    return 0;
Console.WriteLine(
    $"{summary.NotFound.Count} names of {args[0]} are no longer found, {summary.NotFound.Count - before.Count} more"
        + $" than the {before.Count} of {notFoundList}; the code that they named has moved or gone:"
);
foreach (var name in newly)
    Console.WriteLine("  " + name);
return NotFoundGrew;
