using System.Numerics;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Bonding.Interactions;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display.Rendering.Interactions;

/// <summary>
/// The selected atoms of several models as one set of columns in one frame, numbered through, and the detectors run over
/// them. The per-atom columns are gathered together when a detector first asks for one, the bonds and the rings when
/// one first asks for them, and each detector runs once; all are safe from any thread, so that detectors can run side
/// by side.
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
    private Gathered? _columns;

    public int EntryCount => parts.Length;
    public IReadOnlyList<Coordinate> Positions => Columns.Positions;
    public UniqueAtom[] Identities => Columns.Identities;
    public IReadOnlyList<EntrySerial> EntrySerials => Columns.EntrySerials;
    public IReadOnlyList<AtomicNumber> AtomicNumbers => Columns.AtomicNumbers;
    public IReadOnlyList<ChainName> ChainNames => Columns.ChainNames;
    public IReadOnlyList<SubstructureType> Substructures => Columns.Substructures;

    /// <summary>The bonds between gathered atoms.</summary>
    public IBondContainer Bonds =>
        field ?? Once(ref field, () => new SelectedBonds(Offsets(), parts.Sum(part => part.Atoms.Atoms.Length)));

    public IReadOnlyList<AtomName> AtomNames => Columns.AtomNames;
    public IReadOnlyList<ResidueName> ResidueNames => Columns.ResidueNames;
    public IReadOnlyList<ResidueSerial> ResidueSerials => Columns.ResidueSerials;
    public IReadOnlyList<InsertionCode> InsertionCodes => Columns.InsertionCodes;
    public IReadOnlyList<Option<FormalCharge>> FormalCharges => Columns.FormalCharges;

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

    /// <summary>Gathers the columns and the bonds that most detectors read, unless they are at hand.</summary>
    public void Gather()
    {
        _ = Columns;
        _ = Bonds;
    }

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

    /// <summary>Every column of every atom, gathered at the first that is asked for.</summary>
    private Gathered Columns => Volatile.Read(ref _columns) ?? Once(ref _columns, () => new(parts));

    /// <summary>Gathers a column, or takes the one that another thread gathered meanwhile.</summary>
    private T Once<T>(ref T? column, Func<T> gather)
        where T : class
    {
        lock (_gathering)
            return column ??= gather();
    }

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

    /// <summary>
    /// The per-atom columns, filled in one pass over the selected atoms: the detectors ask for most of them, each soon
    /// after the other, and a pass for each would walk the models' columns that many times.
    /// </summary>
    private sealed class Gathered
    {
        public Gathered((ModelSelection Atoms, Matrix4x4 ToFrame)[] parts)
        {
            var count = 0;
            foreach (var part in parts)
                count += part.Atoms.Atoms.Length;
            Positions = new Coordinate[count];
            Identities = new UniqueAtom[count];
            EntrySerials = new EntrySerial[count];
            AtomicNumbers = new AtomicNumber[count];
            ChainNames = new ChainName[count];
            Substructures = new SubstructureType[count];
            AtomNames = new AtomName[count];
            ResidueNames = new ResidueName[count];
            ResidueSerials = new ResidueSerial[count];
            InsertionCodes = new InsertionCode[count];
            FormalCharges = new Option<FormalCharge>[count];

            var next = 0;
            foreach (var (selection, toFrame) in parts)
            {
                var (model, positions) = (selection.Model, selection.Positions);
                var (entry, modelSerial, substructures) = (model.EntrySerial, model.ModelSerial, model.Substructures);
                foreach (var atom in selection.Atoms)
                {
                    Positions[next] = new(Vector3.Transform(positions[atom], toFrame));
                    Identities[next] = new(entry, modelSerial, model.AtomSerials[atom]);
                    EntrySerials[next] = entry;
                    AtomicNumbers[next] = model.AtomicNumbers[atom];
                    ChainNames[next] = model.ChainNames[atom];
                    Substructures[next] = substructures[atom];
                    AtomNames[next] = model.AtomNames[atom];
                    ResidueNames[next] = model.ResidueNames[atom];
                    ResidueSerials[next] = model.ResidueSerials[atom];
                    InsertionCodes[next] = model.InsertionCodes[atom];
                    FormalCharges[next] = model.FormalCharges[atom];
                    next++;
                }
            }
        }

        public Coordinate[] Positions { get; }
        public UniqueAtom[] Identities { get; }
        public EntrySerial[] EntrySerials { get; }
        public AtomicNumber[] AtomicNumbers { get; }
        public ChainName[] ChainNames { get; }
        public SubstructureType[] Substructures { get; }
        public AtomName[] AtomNames { get; }
        public ResidueName[] ResidueNames { get; }
        public ResidueSerial[] ResidueSerials { get; }
        public InsertionCode[] InsertionCodes { get; }
        public Option<FormalCharge>[] FormalCharges { get; }
    }
}
