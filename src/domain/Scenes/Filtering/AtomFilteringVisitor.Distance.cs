/*
 * Selects the atoms of the running selection that lie within a distance of another filter's atoms.
 * Near evaluates that filter, Search queries a spatial index over the running atoms, and
 * PositionsIn puts both sides into one coordinate system first, because entries may be placed
 * differently.
 */
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Filtering;

public sealed partial class AtomFilteringVisitor
{
    private const float AtomsPerCubicAngstrom = 0.2f;

    /// <summary>The slots of a search grow with the cube of its radius, so large queries go in batches.</summary>
    private const int MaxSlotsPerSearch = 1 << 20;

    private AtomReference[] Near(DistanceFilter filter)
    {
        // The contained filter starts from the initial selection, so the query may hold atoms that
        // Running lacks. Search needs a non-empty Running, as it reads the first candidate.
        if (Running.Length == 0 || Evaluate(filter.ContainedFilter) is not { Count: > 0 } query)
            return [];

        IEnumerable<AtomReference> atoms = Search(query, filter.Distance);
        if (filter.WholeResidue)
            atoms = atoms.Concat(ResiduesOf(atoms, among: Running));
        return Distinct(filter.IgnoreSelf ? atoms : atoms.Concat(query));
    }

    private List<AtomReference> Search(IReadOnlyList<AtomReference> query, Angstrom distance)
    {
        // Written as a negation so that NaN is turned away along with negative distances.
        if (!(distance.Value >= 0))
            return [];

        var candidates = Running;
        var frame = candidates[0].EntrySerial;
        // No query atom can have more neighbours than there are candidates, which caps the
        // estimate.
        var slots = Math.Clamp(AtomicDensity.MaxAtomsInSphere(distance, AtomsPerCubicAngstrom), 1, candidates.Length);
        var context = spatialSearchFactory
            .Create()
            .CreateContext(new SpatialSearchContextInput(PositionsIn(frame, candidates)));
        try
        {
            var (hits, results, found) = (new List<AtomReference>(), new List<int>(), new bool[candidates.Length]);
            // With 1,000 slots per atom a batch holds 1,048 query atoms. The lower bound of 1
            // covers slot counts above the maximum, where the division gives 0.
            foreach (var batch in PositionsIn(frame, query).Chunk(Math.Max(1, MaxSlotsPerSearch / slots)))
            {
                context.SearchNearby(new SpatialSearchQuery(batch), distance, slots, results);
                foreach (var index in results)
                {
                    // Negative entries name no candidate. The flags outlast the batches, so an
                    // atom near several query atoms is added once.
                    if (index < 0 || found[index])
                        continue;
                    found[index] = true;
                    hits.Add(candidates[index]);
                }
            }

            return hits;
        }
        finally
        {
            context.Clear();
        }
    }

    /// <summary>Where the atoms stand in the scene, seen from one entry, whose own atoms thus need no arithmetic.</summary>
    private Coordinate[] PositionsIn(EntrySerial frame, IReadOnlyList<AtomReference> atoms)
    {
        var sceneToFrame = PlacementOf(frame).Inverse();
        var (entry, entryToFrame) = (frame, MoleculeTransform.Identity);
        var positions = new Coordinate[atoms.Count];
        for (var i = 0; i < positions.Length; i++)
        {
            var atom = atoms[i];
            // The transform is composed again only when the entry changes, so atoms grouped by
            // entry cost one composition per group.
            if (atom.EntrySerial != entry)
                (entry, entryToFrame) = (atom.EntrySerial, sceneToFrame.Compose(PlacementOf(atom.EntrySerial)));
            positions[i] = entry == frame ? atom.Coordinate : entryToFrame.Transform(atom.Coordinate);
        }

        return positions;
    }

    private MoleculeTransform PlacementOf(EntrySerial entry) =>
        transforms.GetValueOrDefault(entry, MoleculeTransform.Identity);
}
