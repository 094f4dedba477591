/*
 * Presents a model's first frame as the columns that interaction searches read, with one method
 * for each kind of interaction. The constructor works out what the model does not supply in that
 * form: a bond container, entry numbers from chain names, and aromatic rings from a walk along
 * aromatic bonds. The detector methods then hand this object and one shared spatial search to
 * extension methods.
 */
using Tavrel.Application.Bonding.BondingAlgorithms;
using Tavrel.Common;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Bonding.Interactions;
using Tavrel.Domain.Models;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Testing;

/// <summary>The nine interaction detectors over the first frame of a model, each of whose chains counts as an entry.</summary>
public sealed class Detectors : IInteractionColumns
{
    private readonly GridSpatialSearch _search = new();
    private readonly ModelData _data;
    private readonly BondResult _bonds;
    private readonly EntrySerial[] _entries;
    private readonly RingData[] _rings;

    public Detectors(Model model)
    {
        (_data, Positions, Substructures) = (
            model.Data,
            model.Trajectory.Frames[0].Coordinates,
            model.Substructure.Substructures
        );
        _bonds = new BondResult(model.Bonding.Bonds);
        var chains = _data.ChainNames.Distinct().ToList();
        // Numbers start at 1 and follow the list of distinct chains: chains A, A, B give entries
        // 1, 1, 2.
        _entries = [.. _data.ChainNames.Select(chain => new EntrySerial(chains.IndexOf(chain) + 1))];
        // Must stay last: the walk reads the bonds, positions and entries set above, and the
        // spread runs it at once.
        _rings = [.. Enumerable.Range(0, model.AtomCount).SelectMany(atom => AromaticRingsAlong([atom]))];
    }

    public IBondContainer Bonds => _bonds;
    public IReadOnlyList<Coordinate> Positions { get; }
    public IReadOnlyList<AtomicNumber> AtomicNumbers => _data.AtomicNumbers;
    public IReadOnlyList<EntrySerial> EntrySerials => _entries;
    public IReadOnlyList<ChainName> ChainNames => _data.ChainNames;
    public IReadOnlyList<ResidueSerial> ResidueSerials => _data.ResidueSerials;
    public IReadOnlyList<InsertionCode> InsertionCodes => _data.InsertCodes;
    public IReadOnlyList<AtomName> AtomNames => _data.AtomNames;
    public IReadOnlyList<ResidueName> ResidueNames => _data.ResidueNames;
    public IReadOnlyList<SubstructureType> Substructures { get; }
    public IReadOnlyList<Option<FormalCharge>> FormalCharges => _data.FormalCharges;
    public IReadOnlyList<RingData> Rings => _rings;

    /// <summary>
    /// Contacts within a residue are left out by default here, but kept by default for salt
    /// bridges.
    /// </summary>
    public HydrogenBondingAlgorithmResult HydrogenBonds(bool ignoreIntraResidue = true) =>
        this.FindHydrogenBonds(_search, ignoreIntraResidue);

    public IReadOnlyList<HalogenBond> HalogenBonds() => this.FindHalogenBonds(_search);

    public IReadOnlyList<HalogenPi> HalogenPis() => this.FindHalogenPis(_search);

    public IReadOnlyList<HydrophobicInteraction> Hydrophobics() => this.FindHydrophobicContacts(_search);

    public IReadOnlyList<PiStacking> PiStackings() => this.FindPiStackings(_search);

    public IReadOnlyList<PiCation> PiCations() => this.FindPiCations(_search);

    public IReadOnlyList<VanDerWaalsContact> VanDerWaalsContacts(float tolerance = 0, bool ignoreHydrogens = false) =>
        this.FindVanDerWaalsContacts(_search, tolerance, ignoreHydrogens);

    public IReadOnlyList<MetalComplex> MetalComplexes() => this.FindMetalComplexes(_search);

    public IReadOnlyList<SaltBridge> SaltBridges(bool ignoreIntraResidue = false) =>
        this.FindSaltBridges(_search, ignoreIntraResidue);

    /// <summary>The rings of five or six that continue a path, each found once: from its lowest atom, towards its lower neighbour.</summary>
    private IEnumerable<RingData> AromaticRingsAlong(int[] path)
    {
        var next = _bonds
            .GetBonded(path[^1])
            .Where(bond => bond.Aromatic)
            .Select(bond => bond.GetOtherAtom(path[^1]))
            .ToArray();
        // A ring is walked in both directions, and the last test keeps one: 0-1-2-3-4-5 passes as
        // 1 < 5, while 0-5-4-3-2-1 fails as 5 > 1.
        if (path.Length >= 5 && next.Contains(path[0]) && path[1] < path[^1])
        {
            // Atoms go in by path order, so neighbours in the ring follow one another.
            var ring = new Ring();
            foreach (var atom in path)
                ring.AddAtom(atom, Positions[atom]);
            return [new RingData(_entries[path[0]], ring)];
        }

        // Taking only atoms above the first makes the start the lowest in its ring. The length
        // limit ends the recursion at six atoms, and a path with no way on yields nothing.
        return next.Where(atom => path.Length < 6 && atom > path[0] && !path.Contains(atom))
            .SelectMany(atom => AromaticRingsAlong([.. path, atom]));
    }
}
