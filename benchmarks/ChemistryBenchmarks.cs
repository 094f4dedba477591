/*
 * Times the parsing of two structure files and the computation of a molecular surface. File
 * contents and the atoms of each chain are prepared before the clock starts, so only the chemistry
 * code is measured.
 */
using Tavrel.Chemistry;
using Tavrel.Chemistry.Reading;
using Tavrel.Chemistry.Surfaces;
using Tavrel.Domain.Substructures;
using Tavrel.Testing;

namespace Tavrel.Benchmarks;

internal sealed class ChemistryBenchmarks : IBenchmarkGroup
{
    public string Name => "chemistry";

    public Task Run()
    {
        TimeReading("1tii.pdb.gz");
        TimeReading("6zu5.cif.gz");

        // As the client asks for it: chain by chain, with its probe and density.
        var toxin = Samples.Model("1tii.pdb.gz").GetData(null, 0);
        // Only polymer atoms are grouped, which leaves out ligands and water. ToList fixes the
        // groups now, so that the timed passes do not repeat the filtering.
        var chains = Enumerable
            .Range(0, toxin.Data.Count)
            .Where(atom => toxin.Substructures[atom].IsPolymer())
            .GroupBy(atom => toxin.Data.ChainNames[atom])
            .ToList();
        Figure.Time(
            "surface.1tii",
            () => chains.ForEach(chain => SolventExcludedSurface.Compute(toxin, chain, 1.4f, 3))
        );
        return Task.CompletedTask;
    }

    private static void TimeReading(string sample)
    {
        var (reader, bytes) = (new StructureReader(new OpenBabel()), File.ReadAllBytes(Samples.PathOf(sample)));
        Figure.Time($"read.{sample[..4]}", () => reader.Read(bytes, sample));
    }
}
