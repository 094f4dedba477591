using System.Collections.Concurrent;
using Tavrel.Chemistry;
using Tavrel.Chemistry.Reading;
using Tavrel.Domain;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;

namespace Tavrel.Testing;

/// <summary>The real structures of <c>samples/structures</c>.</summary>
public static class Samples
{
    private static readonly ConcurrentDictionary<string, Lazy<StructureFile>> Cache = new();

    public static string RepositoryRoot { get; } = FindRepositoryRoot();

    public static string Folder { get; } = Path.Combine(RepositoryRoot, "samples", "structures");

    /// <param name="fileName">For example "1hpv.pdb.gz".</param>
    public static string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>A sample's perceived models and ligands. It is read once and shared, so change none of its arrays.</summary>
    public static StructureFile Read(string fileName) =>
        Cache
            .GetOrAdd(
                fileName,
                name => new(() => new StructureReader(new OpenBabel()).Read(File.ReadAllBytes(PathOf(name)), name))
            )
            .Value;

    /// <summary>The first model of <see cref="Read" />.</summary>
    public static Model Model(string fileName) => Read(fileName).Models[0];

    /// <summary>The protein backbone of the first model, one point to a residue.</summary>
    public static Coordinate[] AlphaCarbons(string fileName)
    {
        var model = Model(fileName);
        var data = model.Data;
        return
        [
            .. Enumerable
                .Range(0, data.Count)
                .Where(atom => data.AtomNames[atom].IsAlphaCarbon && model.Substructure[atom].IsProtein())
                .DistinctBy(atom => (data.ChainNames[atom], data.ResidueSerials[atom], data.InsertCodes[atom]))
                .Select(atom => model.Trajectory.Frames[0].Coordinates[atom]),
        ];
    }

    private static string FindRepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tavrel.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No repository above {AppContext.BaseDirectory}.");
    }
}
