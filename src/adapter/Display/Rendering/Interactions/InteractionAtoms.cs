using System.Numerics;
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
) : IInteractionColumns
{
    private readonly Lock _gathering = new();
    private readonly Lock _hydrogenBonding = new();
    private HydrogenBondingAlgorithmResult? _hydrogenBonds;

    public int EntryCount => parts.Length;
    public IReadOnlyList<Coordinate> Positions =>
        field
        ?? Once(
            ref field,
            () =>
                parts
                    .SelectMany(part =>
                        part.Atoms.Atoms.Select(atom => new Coordinate(
                            Vector3.Transform(part.Atoms.Positions[atom], part.ToFrame)
                        ))
                    )
                    .ToArray()
        );
    public UniqueAtom[] Identities =>
        field ?? Once(ref field, () => Gather((model, atom) => new UniqueAtom(new AtomReference(model, atom))));
    public IReadOnlyList<EntrySerial> EntrySerials =>
        field ?? Once(ref field, () => Gather((model, _) => model.EntrySerial));
    public IReadOnlyList<AtomicNumber> AtomicNumbers =>
        field ?? Once(ref field, () => Gather((model, atom) => model.AtomicNumbers[atom]));
    public IReadOnlyList<ChainName> ChainNames =>
        field ?? Once(ref field, () => Gather((model, atom) => model.ChainNames[atom]));
    public IReadOnlyList<SubstructureType> Substructures =>
        field ?? Once(ref field, () => Gather((model, atom) => model.Substructures[atom]));

    /// <summary>The bonds between gathered atoms.</summary>
    public IBondContainer Bonds =>
        field ?? Once(ref field, () => new SelectedBonds(Offsets(), parts.Sum(part => part.Atoms.Atoms.Length)));

    public IReadOnlyList<AtomName> AtomNames =>
        field ?? Once(ref field, () => Gather((model, atom) => model.AtomNames[atom]));
    public IReadOnlyList<ResidueName> ResidueNames =>
        field ?? Once(ref field, () => Gather((model, atom) => model.ResidueNames[atom]));
    public IReadOnlyList<ResidueSerial> ResidueSerials =>
        field ?? Once(ref field, () => Gather((model, atom) => model.ResidueSerials[atom]));
    public IReadOnlyList<InsertionCode> InsertionCodes =>
        field ?? Once(ref field, () => Gather((model, atom) => model.InsertionCodes[atom]));
    public IReadOnlyList<Option<FormalCharge>> FormalCharges =>
        field ?? Once(ref field, () => Gather((model, atom) => model.FormalCharges[atom]));

    /// <summary>The aromatic rings that are gathered whole.</summary>
    public IReadOnlyList<RingData> Rings =>
        field
        ?? Once(
            ref field,
            () =>
                (
                    from part in Offsets()
                    from ring in part.Atoms.Bonds.Rings.All
                    where ring.All(part.Atoms.Contains)
                    select new RingData(
                        part.Atoms.EntrySerial,
                        RingOf(ring.Select(atom => part.Offset + part.Atoms.RankOf(atom)))
                    )
                ).ToArray()
        );

    public Vector3 Centroid(IEnumerable<int> atoms) => Coordinate.Centroid(atoms.Select(atom => Positions[atom])).Value;

    /// <summary>Found once: both kinds of hydrogen-bond line, and the roles of atoms, start from the same bonds.</summary>
    public HydrogenBondingAlgorithmResult FindHydrogenBonds()
    {
        lock (_hydrogenBonding)
            return _hydrogenBonds ??= this.FindHydrogenBonds(searches.Create());
    }

    public IReadOnlyList<PiStacking> FindPiStackings() => this.FindPiStackings(searches.Create());

    public IReadOnlyList<VanDerWaalsContact> FindClashes() => this.FindVanDerWaalsContacts(searches.Create());

    public IReadOnlyList<HalogenBond> FindHalogenBonds() => this.FindHalogenBonds(searches.Create());

    public IReadOnlyList<PiCation> FindPiCations() => this.FindPiCations(searches.Create());

    public IReadOnlyList<HydrophobicInteraction> FindHydrophobicContacts() =>
        this.FindHydrophobicContacts(searches.Create());

    public IReadOnlyList<SaltBridge> FindSaltBridges() => this.FindSaltBridges(searches.Create());

    public IReadOnlyList<MetalComplex> FindMetalComplexes() => this.FindMetalComplexes(searches.Create());

    public IReadOnlyList<HalogenPi> FindHalogenPis() => this.FindHalogenPis(searches.Create());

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
