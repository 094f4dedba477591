namespace Tavrel.Server.StructureBank;

/// <summary>The sample structures that ship with the program.</summary>
public static class BundledStructures
{
    private static readonly string[] Formats = [".pdb.gz", ".cif.gz"];

    private static readonly Dictionary<string, string> PathsByName = Directory
        .EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "samples", "structures"))
        .ToDictionary(path => Path.GetFileName(path), StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The file of that name or, where only the other format ships, that one: a sample's code then loads offline in
    /// either format, and the reader tells the two apart by their content.
    /// </summary>
    /// <param name="fileName">For example "1hpv.pdb.gz", in any case.</param>
    public static string? FindPath(string fileName) =>
        PathsByName.GetValueOrDefault(fileName)
        ?? Formats
            .Where(format => fileName.EndsWith(format, StringComparison.OrdinalIgnoreCase))
            .SelectMany(
                format => Formats.Where(other => other != format),
                (format, other) => fileName[..^format.Length] + other
            )
            .Select(PathsByName.GetValueOrDefault)
            .FirstOrDefault(path => path is not null);
}
