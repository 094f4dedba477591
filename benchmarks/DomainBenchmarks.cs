/*
 * Times domain algorithms in memory, without a server or rendering: model diffs, a distance
 * filter, interaction detection and two structural alignments. Each helper prepares its input
 * first and hands Figure only the operation itself. The ribosome is read once and shared by the
 * diff and the filter.
 */
using Tavrel.Domain;
using Tavrel.Domain.Alignment;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;
using Tavrel.Testing;

namespace Tavrel.Benchmarks;

internal sealed class DomainBenchmarks : IBenchmarkGroup
{
    /// <summary>
    /// The filter's atoms are registered under this serial, and the editable model is created with
    /// it too.
    /// </summary>
    private static readonly EntrySerial Entry = new(1);

    public string Name => "domain";

    public async Task Run()
    {
        var ribosome = Samples.Model("6zu5.cif.gz");
        MeasureDiff(ribosome);
        MeasurePocket(ribosome);
        MeasureInteractions(new Detectors(Samples.Model("3o21.pdb.gz")));

        var pair = new StructuralAlignmentAlgorithmInput(
            Samples.AlphaCarbons("1ni7.pdb.gz"),
            Samples.AlphaCarbons("5eep.pdb.gz")
        );
        await Figure.TimeAsync("cealign.1ni7", () => new StructuralAlignmentAlgorithmCEAlign().Run(pair, default));
        await Figure.TimeAsync("tmalign.1ni7", () => new StructuralAlignmentAlgorithmTMAlign().Run(pair, default));
    }

    /// <summary>Generates and applies the diff of a hundred atoms, half of them removed and half changed and moved.</summary>
    private static void MeasureDiff(Model model)
    {
        var editable = new EditableModel(model, Entry);
        for (var i = 0; i < 100; i++)
        {
            // Spreads the hundred edits evenly: 100,050 atoms give a stride of 1000 and rows 0 to
            // 99,000. Serials come from the unedited model, so earlier removals do not shift the
            // rows.
            var serial = model.Data.AtomSerials[i * (model.AtomCount / 100)];
            if (i % 2 == 0)
                editable.RemoveAtom(serial);
            else
                editable.ChangeAtom(serial, new(BFactors: new BFactor(-1), Coordinate: Coordinate.Zero));
        }

        var edited = editable.ToEditedModel();
        // Generating and applying are timed together, and the result is dropped, so each pass
        // compares the same two models.
        Figure.Time("diff.6zu5", () => model.ApplyDiff(model.GenerateDiff(edited)));
    }

    /// <summary>Selects the whole residues within 5 Å of forty atoms, as many as a ligand has.</summary>
    private static void MeasurePocket(Model model)
    {
        var builder = new AtomFilteringBuilder();
        model.AddTo(builder, Entry, "6zu5");
        var visitor = new AtomFilteringVisitor(
            builder.Build(),
            new Dictionary<EntrySerial, MoleculeTransform>(),
            new Dictionary<EntrySerial, ModelSerial>(),
            new GridSpatialSearchFactory()
        );
        // The range gives the forty atoms in rows 20,000 to 20,039, so the model must have at
        // least 20,040.
        var pocket = new DistanceFilter(
            new EnumeratedAtomsFilter(model.Data.AtomSerials[20_000..20_040]),
            new Angstrom(5),
            wholeResidue: true,
            ignoreSelf: false
        );
        Figure.Time("filter.pocket.6zu5", () => visitor.Evaluate(pocket));
    }

    /// <summary>
    /// One figure for the nine detections together; a slowdown in one shows only in the sum. The
    /// detectors are built by the caller, outside the timing.
    /// </summary>
    private static void MeasureInteractions(Detectors detectors) =>
        Figure.Time(
            "interactions.3o21",
            () =>
            {
                detectors.HydrogenBonds();
                detectors.HalogenBonds();
                detectors.HalogenPis();
                detectors.Hydrophobics();
                detectors.PiStackings();
                detectors.PiCations();
                detectors.VanDerWaalsContacts();
                detectors.MetalComplexes();
                detectors.SaltBridges();
            }
        );
}
