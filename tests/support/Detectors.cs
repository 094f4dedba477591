using Tavrel.Application.Bonding.BondingAlgorithms;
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
public sealed class Detectors
{
    private readonly GridSpatialSearch _search = new();
    private readonly ModelData _data;
    private readonly IReadOnlyList<Coordinate> _positions;
    private readonly IReadOnlyList<SubstructureType> _types;
    private readonly BondResult _bonds;
    private readonly EntrySerial[] _entries;
    private readonly RingData[] _rings;

    public Detectors(Model model)
    {
        (_data, _positions, _types) = (
            model.Data,
            model.Trajectory.Frames[0].Coordinates,
            model.Substructure.Substructures
        );
        _bonds = new BondResult(model.Bonding.Bonds);
        var chains = _data.ChainNames.Distinct().ToList();
        _entries = [.. _data.ChainNames.Select(chain => new EntrySerial(chains.IndexOf(chain) + 1))];
        _rings = [.. Enumerable.Range(0, model.AtomCount).SelectMany(atom => AromaticRingsAlong([atom]))];
    }

    public HydrogenBondingAlgorithmResult HydrogenBonds(bool ignoreIntraResidue = true) =>
        new HydrogenBondingAlgorithm(_search).Run(
            new(
                _bonds,
                _positions,
                _data.AtomicNumbers,
                _entries,
                _data.AtomNames,
                _data.ResidueSerials,
                _data.ResidueNames,
                _data.ChainNames,
                _data.InsertCodes,
                _types,
                ignoreIntraResidue
            )
        );

    public IReadOnlyList<HalogenBond> HalogenBonds() =>
        new HalogenBondingAlgorithm(_search)
            .Run(
                new(
                    _bonds,
                    _positions,
                    _data.AtomicNumbers,
                    _entries,
                    _data.AtomNames,
                    _data.ResidueSerials,
                    _data.ResidueNames,
                    _data.ChainNames,
                    _types,
                    _data.InsertCodes,
                    IgnoreIntraResidue: true
                )
            )
            .HalogenBonds;

    public IReadOnlyList<HalogenPi> HalogenPis() =>
        new HalogenPiAlgorithm(_search)
            .Run(
                new(
                    _bonds,
                    _rings,
                    _positions,
                    _entries,
                    _data.AtomicNumbers,
                    _types,
                    _data.ResidueNames,
                    _data.AtomNames,
                    _data.ResidueSerials,
                    _data.InsertCodes,
                    _data.ChainNames
                )
            )
            .HalogenPiInteractions;

    public IReadOnlyList<HydrophobicInteraction> Hydrophobics() =>
        new HydrophobicAlgorithm(_search)
            .Run(
                new(
                    _bonds,
                    _positions,
                    _data.AtomicNumbers,
                    _entries,
                    _data.ResidueSerials,
                    _data.ChainNames,
                    _data.InsertCodes,
                    IgnoreIntraResidue: true
                )
            )
            .HydrophobicInteractions;

    public IReadOnlyList<PiStacking> PiStackings() => new PiStackingAlgorithm(_search).Run(new(_rings)).PiStackings;

    public IReadOnlyList<PiCation> PiCations() =>
        new PiCationAlgorithm(_search)
            .Run(
                new(
                    _bonds,
                    _rings,
                    _positions,
                    _entries,
                    _data.AtomicNumbers,
                    _data.FormalCharges,
                    _types,
                    _data.ResidueNames,
                    _data.AtomNames,
                    _data.ResidueSerials,
                    _data.InsertCodes,
                    _data.ChainNames
                )
            )
            .PiCations;

    public IReadOnlyList<VanDerWaalsContact> VanDerWaalsContacts(float tolerance = 0, bool ignoreHydrogens = false) =>
        new VanDerWaalsContactAlgorithm(_search, AtomicRadius.VanderWaals)
            .Run(new(_entries, _positions, _data.AtomicNumbers, new Angstrom(tolerance), ignoreHydrogens))
            .Contacts;

    public IReadOnlyList<MetalComplex> MetalComplexes() =>
        new MetalCoordinationAlgorithm(_search)
            .Run(
                new(
                    _bonds,
                    _positions,
                    _data.AtomicNumbers,
                    _entries,
                    _data.AtomNames,
                    _data.ResidueSerials,
                    _data.ResidueNames,
                    _data.ChainNames,
                    _data.InsertCodes,
                    _data.FormalCharges,
                    _types
                )
            )
            .MetalComplexes;

    public IReadOnlyList<SaltBridge> SaltBridges(bool ignoreIntraResidue = false) =>
        new SaltBridgeAlgorithm(_search)
            .Run(
                new(
                    _bonds,
                    _positions,
                    _data.AtomicNumbers,
                    _entries,
                    _data.AtomNames,
                    _data.ResidueSerials,
                    _data.ResidueNames,
                    _data.ChainNames,
                    _types,
                    _data.InsertCodes,
                    _data.FormalCharges,
                    ignoreIntraResidue
                )
            )
            .SaltBridges;

    /// <summary>The rings of five or six that continue a path, each found once: from its lowest atom, towards its lower neighbour.</summary>
    private IEnumerable<RingData> AromaticRingsAlong(int[] path)
    {
        var next = _bonds
            .GetBonded(path[^1])
            .Where(bond => bond.Aromatic)
            .Select(bond => bond.GetOtherAtom(path[^1]))
            .ToArray();
        if (path.Length >= 5 && next.Contains(path[0]) && path[1] < path[^1])
        {
            var ring = new Ring();
            foreach (var atom in path)
                ring.AddAtom(atom, _positions[atom]);
            return [new RingData(_entries[path[0]], ring)];
        }

        return next.Where(atom => path.Length < 6 && atom > path[0] && !path.Contains(atom))
            .SelectMany(atom => AromaticRingsAlong([.. path, atom]));
    }
}
