/*
 * Scores a residue's present side chain and each rotamer offered for it by its clashes and
 * hydrogen bonds with the surrounding atoms. The public Evaluate indexes the surroundings once,
 * passes the index to the private overload and clears it afterwards, also on an exception. The
 * private overload builds the bond tables, gets coordinates from RotamerGeometry and scores each
 * set through EvaluateCandidate. One index serves every clash search because only the residue's
 * atoms move, while hydrogen bonds are detected anew over the full columns for each candidate.
 */
using System.Runtime.InteropServices;
using Tavrel.Application.Logs;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Bonding.Interactions;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;

namespace Tavrel.Application.Rotamers;

/// <summary>Counts each conformation's clashes and hydrogen bonds with the rest of the scene. Any one thread.</summary>
public sealed class RotamerConformerEvaluator(ISpatialSearchFactory spatialSearchFactory, AtomicRadius atomicRadii)
    : IRotamerConformerEvaluator
{
    /// <summary>Results first asked of the search per moving atom; the budget doubles while one fills it.</summary>
    public const int MaxClashResultPerAtom = 64;

    /// <summary>Pairs at most this many bonds apart never clash.</summary>
    public const int ClashBondSeparation = 4;

    private const float MaxClashSearchRadius = 6; // Å

    /// <summary>
    /// Two atoms clash when their radii together exceed their distance by at least this much. With
    /// radii of 1.7 each, a pair 2.7 Å apart overlaps by 0.7 and clashes, while one 2.9 Å apart
    /// overlaps by 0.5 and does not.
    /// </summary>
    private static readonly Angstrom ClashOverlapCutoff = new(0.6f);

    public IReadOnlyList<RotamerEvaluation> Evaluate(
        RotamerEvaluationInput input,
        bool ignoreSolventClashes,
        CancellationToken cancellation = default
    )
    {
        cancellation.ThrowIfCancellationRequested();
        var environment = EnvironmentSearch.Of(input, spatialSearchFactory.Create(), atomicRadii);
        try
        {
            return Evaluate(input, ignoreSolventClashes, environment, cancellation);
        }
        finally
        {
            environment?.Context.Clear();
        }
    }

    /// <param name="environment">None when the residue or its surroundings have no atoms.</param>
    private List<RotamerEvaluation> Evaluate(
        RotamerEvaluationInput input,
        bool ignoreSolventClashes,
        EnvironmentSearch? environment,
        CancellationToken cancellation
    )
    {
        // The detector is given a search from its own Create call rather than the one behind the
        // environment index, which must stay intact until the last candidate.
        var hydrogenBonding = new HydrogenBondingAlgorithm(spatialSearchFactory.Create());
        // Copied only when the bonds are not already a list; they are read again for each rotamer.
        var bonds =
            input.Columns.Bonds.GetBonds() as IReadOnlyList<CovalentBond> ?? [.. input.Columns.Bonds.GetBonds()];
        var adjacency = BuildBondAdjacency(bonds, input.Positions.Count);
        var exclusions = BuildBondSeparationExclusions(input.ResidueAtomIndices, adjacency, ClashBondSeparation);
        var evaluations = new List<RotamerEvaluation>();

        // When a chi atom is missing or the type has no chi definitions, the present side chain
        // gets no evaluation and the list starts with the first rotamer that applies. IsOriginal,
        // not the position in the list, tells them apart.
        if (
            RotamerGeometry.TryMeasureChiAngles(
                input.Positions,
                input.Columns.AtomNames,
                input.ResidueName,
                input.ResidueAtomIndices as IReadOnlyCollection<int> ?? [.. input.ResidueAtomIndices],
                out var measured
            )
        )
        {
            var present = new Rotamer(input.ResidueName, 0, measured);
            evaluations.Add(
                EvaluateCandidate(
                    input,
                    present,
                    [.. input.Positions],
                    environment,
                    hydrogenBonding,
                    ignoreSolventClashes,
                    exclusions,
                    true
                )
            );
        }

        foreach (var rotamer in input.Rotamers)
        {
            cancellation.ThrowIfCancellationRequested();
            if (
                !RotamerGeometry.TryApplyRotamer(
                    input.Positions,
                    input.Columns.AtomNames,
                    bonds,
                    input.ResidueName,
                    input.ResidueAtomIndices,
                    rotamer,
                    out var coordinates
                )
            )
            {
                // A rotamer that cannot be applied is left out, so the result can be shorter than
                // the rotamer list and positions in the two need not match.
                Logging.Warning(
                    "Failed to apply conformer for residue {0} / Prevalence {1} / Chi angles {2}",
                    input.ResidueName,
                    rotamer.Probability,
                    string.Join(", ", rotamer.ChiAngles.Select(chi => chi.ToString("F3")))
                );
                continue;
            }
            evaluations.Add(
                EvaluateCandidate(
                    input,
                    rotamer,
                    coordinates,
                    environment,
                    hydrogenBonding,
                    ignoreSolventClashes,
                    exclusions,
                    false
                )
            );
        }
        return evaluations;
    }

    /// <summary>
    /// Enters each bond at both ends, so that a walk can go either way. Bond indices must lie below
    /// atomCount. A bond listed twice only repeats a neighbour, which the visited set then drops.
    /// </summary>
    internal static List<int>[] BuildBondAdjacency(IReadOnlyList<CovalentBond> bonds, int atomCount)
    {
        var adjacency = new List<int>[atomCount];
        for (var i = 0; i < atomCount; i++)
            adjacency[i] = [];
        foreach (var bond in bonds)
        {
            adjacency[bond.Atom1].Add(bond.Atom2);
            adjacency[bond.Atom2].Add(bond.Atom1);
        }
        return adjacency;
    }

    /// <summary>For each atom, itself and every atom at most <paramref name="maxDepth"/> bonds away.</summary>
    internal static Dictionary<int, HashSet<int>> BuildBondSeparationExclusions(
        IReadOnlyList<int> atoms,
        IReadOnlyList<List<int>> adjacency,
        int maxDepth
    )
    {
        var exclusions = new Dictionary<int, HashSet<int>>();
        var queue = new Queue<(int Atom, int Depth)>();
        foreach (var atom in atoms)
        {
            var visited = new HashSet<int> { atom };
            queue.Enqueue((atom, 0));
            while (queue.TryDequeue(out var entry))
            {
                // An atom at the depth limit is kept but not expanded: in a chain 0-1-2-3-4-5 with
                // a limit of 4, the walk from 0 keeps 0 to 4 and leaves 5 out. The queue's order
                // means that an atom is first met by a shortest path, so its depth is not
                // overstated.
                if (entry.Depth >= maxDepth)
                    continue;
                foreach (var neighbor in adjacency[entry.Atom])
                    if (visited.Add(neighbor))
                        queue.Enqueue((neighbor, entry.Depth + 1));
            }
            exclusions[atom] = visited;
        }
        return exclusions;
    }

    /// <summary>
    /// The evaluation keeps the given array itself, so each candidate needs its own, not written to
    /// afterwards.
    /// </summary>
    private RotamerEvaluation EvaluateCandidate(
        RotamerEvaluationInput input,
        Rotamer conformer,
        Coordinate[] candidatePositions,
        EnvironmentSearch? environment,
        HydrogenBondingAlgorithm hydrogenBonding,
        bool ignoreSolventClashes,
        Dictionary<int, HashSet<int>> exclusions,
        bool isOriginal
    ) =>
        new(
            conformer,
            candidatePositions,
            FindClashes(input, candidatePositions, environment, ignoreSolventClashes, exclusions),
            FindHydrogenBonds(input, candidatePositions, hydrogenBonding),
            isOriginal
        );

    /// <summary>
    /// The atoms around the residue, which stand still whatever rotamer it takes, indexed once for all its candidates.
    /// </summary>
    /// <param name="Atoms">Indices of the input's atoms, in the order that the context holds them.</param>
    /// <param name="LargestRadius">In Ångström, the largest radius among them.</param>
    private sealed record EnvironmentSearch(List<int> Atoms, float LargestRadius, ISpatialSearchContext Context)
    {
        public static EnvironmentSearch? Of(
            RotamerEvaluationInput input,
            ISpatialSearch spatialSearch,
            AtomicRadius atomicRadii
        )
        {
            var residue = input.ResidueAtomIndices.ToHashSet();
            var atoms = new List<int>(input.Positions.Count);
            // If the residue holds atoms 3 to 5 of ten, the list is 0, 1, 2, 6, 7, 8, 9, and slot
            // 3 of the context stands for atom 6.
            for (var i = 0; i < input.Positions.Count; i++)
                if (!residue.Contains(i))
                    atoms.Add(i);
            // Max below throws on an empty list. With null the candidates are still scored,
            // without clashes, and hydrogen bonds are looked for as usual.
            if (residue.Count == 0 || atoms.Count == 0)
            {
                Logging.Warning("No moving heavy atoms or environment atoms");
                return null;
            }
            var largestRadius = atoms.Max(atom => atomicRadii[input.Columns.AtomicNumbers[atom]].Value);
            var context = spatialSearch.CreateContext(new(atoms.Select(atom => input.Positions[atom])));
            return new(atoms, largestRadius, context);
        }
    }

    /// <summary>
    /// Each moving atom is searched within the largest distance at which it can clash with any environment atom, so
    /// that no close pair is left unseen however crowded the surroundings.
    /// </summary>
    private List<RotamerClash> FindClashes(
        RotamerEvaluationInput input,
        Coordinate[] candidatePositions,
        EnvironmentSearch? search,
        bool ignoreSolventClashes,
        Dictionary<int, HashSet<int>> exclusions
    )
    {
        if (search is not var (environment, largestRadius, context))
            return [];
        var clashes = new HashSet<RotamerClash>();
        var found = new List<int>();
        foreach (var atom in input.ResidueAtomIndices)
        {
            var radius = atomicRadii[input.Columns.AtomicNumbers[atom]].Value;
            var reach = new Angstrom(Math.Min(MaxClashSearchRadius, radius + largestRadius - ClashOverlapCutoff.Value));
            // With small radii the cutoff can use up their sum, and then no neighbour could
            // overlap enough.
            if (reach.Value <= 0)
                continue;
            var budget = MaxClashResultPerAtom;
            while (true)
            {
                context.SearchNearby(new([candidatePositions[atom]]), reach, budget, found);
                // A negative last slot means that the results ended before the budget did, so
                // nothing was cut off; a budget as large as the environment cannot cut anything
                // off either. With 200 environment atoms and full results, the budget goes 64,
                // 128, 256 and stops there.
                if (found[^1] < 0 || budget >= environment.Count)
                    break;
                budget *= 2;
            }
            foreach (var slot in CollectionsMarshal.AsSpan(found))
            {
                if (slot < 0)
                    break;
                var other = environment[slot];
                if (ShouldIgnoreClash(exclusions, input.Columns.Substructures, atom, other, ignoreSolventClashes))
                    continue;
                // The reach was set by the largest radius, so the pair's own radii must decide. A
                // reach of 1.7 + 1.8 − 0.6 = 2.9 can return a neighbour of radius 1.5, which
                // clashes only within 2.6 Å.
                var overlap =
                    radius
                    + atomicRadii[input.Columns.AtomicNumbers[other]].Value
                    - Coordinate.Distance(candidatePositions[atom], candidatePositions[other]).Value;
                if (overlap >= ClashOverlapCutoff.Value)
                    clashes.Add(new RotamerClash(atom, other));
            }
        }
        return [.. clashes];
    }

    /// <summary>
    /// The exclusions are keyed by the residue's atoms, so atom1 must be the moving one; with the
    /// pair swapped the bond rule would find no entry. The solvent rule looks at both atoms.
    /// </summary>
    internal static bool ShouldIgnoreClash(
        Dictionary<int, HashSet<int>> exclusions,
        IReadOnlyList<SubstructureType> substructures,
        int atom1,
        int atom2,
        bool ignoreSolventClashes
    ) =>
        (exclusions.TryGetValue(atom1, out var excluded) && excluded.Contains(atom2))
        || (ignoreSolventClashes && (IsSolventOrIon(substructures[atom1]) || IsSolventOrIon(substructures[atom2])));

    private static bool IsSolventOrIon(SubstructureType type) =>
        type is SubstructureType.Solvent or SubstructureType.Ion;

    private static List<HydrogenBond> FindHydrogenBonds(
        RotamerEvaluationInput input,
        Coordinate[] candidatePositions,
        HydrogenBondingAlgorithm hydrogenBonding
    )
    {
        // Only the positions are exchanged, so the reported donors and acceptors keep the
        // numbering of the input.
        var detected = hydrogenBonding.Run(
            new HydrogenBondingAlgorithmInput(
                input.Columns with
                {
                    Positions = candidatePositions,
                },
                IgnoreIntraResidue: true
            )
        );
        var residue = input.ResidueAtomIndices.ToHashSet();
        // Exactly one end must belong to the residue; a bond wholly inside or wholly outside it is
        // no contact with the surroundings.
        var crossing = detected.HydrogenBonds.Where(bond =>
            residue.Contains(bond.Donor) != residue.Contains(bond.Acceptor)
        );
        return KeepShortestUniqueHydrogenBonds(crossing, candidatePositions);
    }

    /// <summary>Shortest first, each atom donating at most once and accepting at most once.</summary>
    internal static List<HydrogenBond> KeepShortestUniqueHydrogenBonds(
        IEnumerable<HydrogenBond> hydrogenBonds,
        IReadOnlyList<Coordinate> positions
    )
    {
        var (donors, acceptors) = (new HashSet<int>(), new HashSet<int>());
        var kept = new List<HydrogenBond>();
        // Squared distances sort as distances do, and equal ones keep the order of detection. If
        // D1–A1 is 2.8 Å, D1–A2 3.0, D2–A1 3.1 and D2–A2 3.2, the first is kept, the next two are
        // dropped for a used donor or acceptor, and the last is kept.
        foreach (
            var bond in hydrogenBonds.OrderBy(bond =>
                Coordinate.DistanceSqr(positions[bond.Donor], positions[bond.Acceptor]).Value
            )
        )
        {
            if (donors.Contains(bond.Donor) || acceptors.Contains(bond.Acceptor))
                continue;
            donors.Add(bond.Donor);
            acceptors.Add(bond.Acceptor);
            kept.Add(bond);
        }
        return kept;
    }
}
