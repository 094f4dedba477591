namespace Tavrel.Server.StructureBank;

/// <summary>The sample structures that ship with the program.</summary>
public static class BundledStructures
{
    private static readonly Dictionary<string, string> PathsByName = Directory
        .EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "samples", "structures"))
        .ToDictionary(path => Path.GetFileName(path), StringComparer.OrdinalIgnoreCase);

    /// <param name="fileName">For example "1hpv.pdb.gz", in any case.</param>
    public static string? FindPath(string fileName) => PathsByName.GetValueOrDefault(fileName);
}
