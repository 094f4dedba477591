using Microsoft.Diagnostics.Tracing;
using Microsoft.Diagnostics.Tracing.Parsers;
using Microsoft.Diagnostics.Tracing.Parsers.Clr;
using Tavrel.PrecompileProfile;

// Names, one a line as the list beside the profile's tool holds them, the methods that traced runs of the program
// compiled themselves the first time, or with --precompiled those whose precompiled code they called:
//
//     dotnet run --project tools/precompile-profile/record -- [--precompiled] ASSEMBLIES.txt TRACE.nettrace...
//
// Each trace is the runtime's own, written with its compilation, loader, type and method-detail events (record-methods
// beside the profile's tool says how). ASSEMBLIES.txt has the path of each assembly of the program, one a line.

var isPrecompiled = args.Length > 0 && args[0] == "--precompiled";
if (isPrecompiled)
    args = args[1..];
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: [--precompiled] ASSEMBLIES.txt TRACE.nettrace...");
    return 2;
}

using var assemblies = new Assemblies(File.ReadAllLines(args[0]).Where(line => line.Length > 0 && File.Exists(line)));
var names = new SortedSet<string>(StringComparer.Ordinal);
var unnamed = 0;
foreach (var path in args.Skip(1))
{
    var modules = new Dictionary<ulong, string>();
    var types = new Dictionary<ulong, TracedType>();
    var methods = new Dictionary<ulong, TracedMethod>();
    var compiled = new List<ulong>();
    using (var source = new EventPipeEventSource(path))
    {
        var runtime = new ClrTraceEventParser(source);
        runtime.LoaderModuleLoad += e => modules[(ulong)e.ModuleID] = Path.GetFileNameWithoutExtension(e.ModuleILPath);
        runtime.TypeBulkType += e =>
        {
            for (var i = 0; i < e.Count; i++)
            {
                var type = e.Values(i);
                types[(ulong)type.TypeID] = new TracedType(
                    (ulong)type.ModuleID,
                    type.TypeNameID,
                    type.CorElementType == SzArray,
                    [.. Enumerable.Range(0, type.TypeParameterCount).Select(i => (ulong)type.TypeParameterID(i))]
                );
            }
        };
        runtime.MethodMethodDetails += e =>
            methods[(ulong)e.MethodID] = new TracedMethod(
                (ulong)e.TypeID,
                (int)e.MethodToken,
                [.. Enumerable.Range(0, (int)e.TypeParameterCount).Select(i => (ulong)e.TypeParameters(i))]
            );
        // Second compilations of methods that ran often are made from code that ran already.
        runtime.MethodLoadVerbose += e =>
        {
            if (
                !isPrecompiled
                && e.OptimizationTier is not (OptimizationTier.OptimizedTier1 or OptimizationTier.OptimizedTier1OSR)
            )
                compiled.Add((ulong)e.MethodID);
        };
        // The first call of a method whose code the image holds.
        runtime.MethodR2RGetEntryPoint += e =>
        {
            if (isPrecompiled)
                compiled.Add((ulong)e.MethodID);
        };
        source.Process();
    }
    var run = new TracedNames(assemblies, modules, types);
    foreach (var id in compiled.Distinct())
    {
        if (methods.TryGetValue(id, out var method) && run.NameOf(method) is { } name)
            names.Add(name);
        else
            unnamed++;
    }
}
foreach (var name in names)
    Console.WriteLine(name);
Console.Error.WriteLine(
    $"{names.Count} methods named; {unnamed} compilations without a definition (stubs, dynamic methods)"
);
return 0;

internal static partial class Program
{
    private const int SzArray = 0x1D;
}
