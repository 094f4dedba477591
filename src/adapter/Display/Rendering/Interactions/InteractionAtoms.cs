using System.Numerics;
using Tavrel.Application.Bonding.BondingAlgorithms;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Bonding.Interactions;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display.Rendering.Interactions;

/// <summary>
/// The selected atoms of several models as one set of columns in one frame, numbered through, and the detectors run over
/// them. A column is gathered when a detector first asks for it, and each detector runs once; both are safe from any
/// thread, so that detectors can run side by side.
/// </summary>
/// <param name="parts">Each model with the matrix that takes its positions, in the scene's axes, into the common frame.</param>
internal sealed class InteractionAtoms(
    (ModelSelection Atoms, Matrix4x4 ToFrame)[] parts,
    ISpatialSearchFactory searches
)
{
    private readonly Lock _gathering = new();
    private readonly Lock _hydrogenBonding = new();
    private HydrogenBondingAlgorithmResult? _hydrogenBonds;

    public int EntryCount => parts.Length;
    public Coordinate[] Positions =>
        field
        ?? Once(
            ref field,
            () =>
                [
                    .. parts.SelectMany(part =>
                        part.Atoms.Atoms.Select(atom => new Coordinate(
                            Vector3.Transform(part.Atoms.Positions[atom], part.ToFrame)
                        ))
                    ),
                ]
        );
    public UniqueAtom[] Identities =>
        field ?? Once(ref field, () => Gather((model, atom) => new UniqueAtom(new AtomReference(model, atom))));
    public EntrySerial[] EntrySerials => field ?? Once(ref field, () => Gather((model, _) => model.EntrySerial));
    public AtomicNumber[] Elements =>
        field ?? Once(ref field, () => Gather((model, atom) => model.AtomicNumbers[atom]));
    public ChainName[] ChainNames => field ?? Once(ref field, () => Gather((model, atom) => model.ChainNames[atom]));
    public SubstructureType[] Substructures =>
        field ?? Once(ref field, () => Gather((model, atom) => model.Substructures[atom]));

    /// <summary>The bonds between gathered atoms.</summary>
    public BondResult Bonds =>
        field
        ?? Once(
            ref field,
            () =>
                new BondResult(
                    from part in Offsets()
                    from bond in part.Atoms.Bonds.All
                    where part.Atoms.Contains(bond.Atom1) && part.Atoms.Contains(bond.Atom2)
                    select bond with
                    {
                        Atom1 = part.Offset + part.Atoms.RankOf(bond.Atom1),
                        Atom2 = part.Offset + part.Atoms.RankOf(bond.Atom2),
                    }
                )
        );

    private AtomName[] AtomNames => field ?? Once(ref field, () => Gather((model, atom) => model.AtomNames[atom]));
    private ResidueName[] ResidueNames =>
        field ?? Once(ref field, () => Gather((model, atom) => model.ResidueNames[atom]));
    private ResidueSerial[] ResidueSerials =>
        field ?? Once(ref field, () => Gather((model, atom) => model.ResidueSerials[atom]));
    private InsertionCode[] InsertionCodes =>
        field ?? Once(ref field, () => Gather((model, atom) => model.InsertionCodes[atom]));
    private Option<FormalCharge>[] Charges =>
        field ?? Once(ref field, () => Gather((model, atom) => model.FormalCharges[atom]));

    /// <summary>The aromatic rings that are gathered whole.</summary>
    private RingData[] Rings =>
        field
        ?? Once(
            ref field,
            () =>
                [
                    .. from part in Offsets()
                    from ring in part.Atoms.Bonds.Rings.All
                    where ring.All(part.Atoms.Contains)
                    select new RingData(
                        part.Atoms.EntrySerial,
                        RingOf(ring.Select(atom => part.Offset + part.Atoms.RankOf(atom)))
                    ),
                ]
        );

    public Vector3 Centroid(IEnumerable<int> atoms) => Coordinate.Centroid(atoms.Select(atom => Positions[atom])).Value;

    /// <summary>Found once: both kinds of hydrogen-bond line, and the roles of atoms, start from the same bonds.</summary>
    public HydrogenBondingAlgorithmResult FindHydrogenBonds()
    {
        lock (_hydrogenBonding)
            return _hydrogenBonds ??= RunHydrogenBonding();
    }

    private HydrogenBondingAlgorithmResult RunHydrogenBonding() =>
        new HydrogenBondingAlgorithm(searches.Create()).Run(
            new(
                Bonds,
                Positions,
                Elements,
                EntrySerials,
                AtomNames,
                ResidueSerials,
                ResidueNames,
                ChainNames,
                InsertionCodes,
                Substructures,
                IgnoreIntraResidue: true
            )
        );

    public IReadOnlyList<PiStacking> FindPiStackings() =>
        new PiStackingAlgorithm(searches.Create()).Run(new(Rings)).PiStackings;

    public IReadOnlyList<VanDerWaalsContact> FindClashes() =>
        new VanDerWaalsContactAlgorithm(searches.Create(), AtomicRadius.VanderWaals)
            .Run(new(EntrySerials, Positions, Elements, new Angstrom(0), IgnoreHydrogens: false))
            .Contacts;

    public IReadOnlyList<HalogenBond> FindHalogenBonds() =>
        new HalogenBondingAlgorithm(searches.Create())
            .Run(
                new(
                    Bonds,
                    Positions,
                    Elements,
                    EntrySerials,
                    AtomNames,
                    ResidueSerials,
                    ResidueNames,
                    ChainNames,
                    Substructures,
                    InsertionCodes,
                    IgnoreIntraResidue: true
                )
            )
            .HalogenBonds;

    public IReadOnlyList<PiCation> FindPiCations() =>
        new PiCationAlgorithm(searches.Create())
            .Run(
                new(
                    Bonds,
                    Rings,
                    Positions,
                    EntrySerials,
                    Elements,
                    Charges,
                    Substructures,
                    ResidueNames,
                    AtomNames,
                    ResidueSerials,
                    InsertionCodes,
                    ChainNames
                )
            )
            .PiCations;

    public IReadOnlyList<HydrophobicInteraction> FindHydrophobicContacts() =>
        new HydrophobicAlgorithm(searches.Create())
            .Run(
                new(
                    Bonds,
                    Positions,
                    Elements,
                    EntrySerials,
                    ResidueSerials,
                    ChainNames,
                    InsertionCodes,
                    IgnoreIntraResidue: true
                )
            )
            .HydrophobicInteractions;

    public IReadOnlyList<SaltBridge> FindSaltBridges() =>
        new SaltBridgeAlgorithm(searches.Create())
            .Run(
                new(
                    Bonds,
                    Positions,
                    Elements,
                    EntrySerials,
                    AtomNames,
                    ResidueSerials,
                    ResidueNames,
                    ChainNames,
                    Substructures,
                    InsertionCodes,
                    Charges,
                    IgnoreIntraResidue: false
                )
            )
            .SaltBridges;

    public IReadOnlyList<MetalComplex> FindMetalComplexes() =>
        new MetalCoordinationAlgorithm(searches.Create())
            .Run(
                new(
                    Bonds,
                    Positions,
                    Elements,
                    EntrySerials,
                    AtomNames,
                    ResidueSerials,
                    ResidueNames,
                    ChainNames,
                    InsertionCodes,
                    Charges,
                    Substructures
                )
            )
            .MetalComplexes;

    public IReadOnlyList<HalogenPi> FindHalogenPis() =>
        new HalogenPiAlgorithm(searches.Create())
            .Run(
                new(
                    Bonds,
                    Rings,
                    Positions,
                    EntrySerials,
                    Elements,
                    Substructures,
                    ResidueNames,
                    AtomNames,
                    ResidueSerials,
                    InsertionCodes,
                    ChainNames
                )
            )
            .HalogenPiInteractions;

    /// <summary>Gathers a column, or takes the one that another thread gathered meanwhile.</summary>
    private T Once<T>(ref T? column, Func<T> gather)
        where T : class
    {
        lock (_gathering)
            return column ??= gather();
    }

    private T[] Gather<T>(Func<ModelAtoms, int, T> valueOf) =>
        [.. parts.SelectMany(part => Array.ConvertAll(part.Atoms.Atoms, atom => valueOf(part.Atoms.Model, atom)))];

    private IEnumerable<(ModelSelection Atoms, int Offset)> Offsets()
    {
        var offset = 0;
        foreach (var (atoms, _) in parts)
        {
            yield return (atoms, offset);
            offset += atoms.Atoms.Length;
        }
    }

    private Ring RingOf(IEnumerable<int> atoms)
    {
        var ring = new Ring();
        foreach (var atom in atoms)
            ring.AddAtom(atom, Positions[atom]);
        return ring;
    }
}
