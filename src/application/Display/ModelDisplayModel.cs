using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Sequences;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

/// <summary>One model of an entry. The per-atom columns are shared with the model query, never copied or changed.</summary>
public sealed record ModelDisplayModel
{
    /// <summary>A model without atoms.</summary>
    public static ModelDisplayModel Empty { get; } = new();

    public ModelId Id { get; init; }
    public ModelSerial ModelSerial { get; init; }
    public IReadOnlyList<SecondaryStructureType> Types { get; init; } = [];
    public IReadOnlyList<SubstructureType> Substructures { get; init; } = [];
    public IReadOnlyList<CovalentBond> Bonds { get; init; } = [];
    public Residues MissingResidues { get; init; } = Residues.Empty();

    /// <summary>The positions shown.</summary>
    public Frame Frame { get; init; } = new([]);

    /// <summary>A <see cref="Models.WindowedTrajectory"/> when the model has several frames.</summary>
    public IReadOnlyList<Frame> Trajectory { get; init; } = [];
    public AtomName[] AtomNames { get; init; } = [];
    public AtomSerial[] AtomSerials { get; init; } = [];
    public AltLoc[] AltLocs { get; init; } = [];
    public ResidueName[] ResidueNames { get; init; } = [];
    public ResidueSerial[] ResidueSerials { get; init; } = [];
    public InsertionCode[] InsertionCodes { get; init; } = [];
    public AtomicNumber[] AtomicNumbers { get; init; } = [];
    public Occupancy[] Occupancies { get; init; } = [];
    public BFactor[] BFactors { get; init; } = [];
    public GroupPdb[] GroupPdbs { get; init; } = [];
    public ChainName[] ChainNames { get; init; } = [];

    /// <summary>In order of first appearance.</summary>
    public ChainName[] ChainNamesUnique { get; init; } = [];
    public BFactor BFactorMin { get; init; }
    public BFactor BFactorMax { get; init; }
    public Option<FormalCharge>[] FormalCharges { get; init; } = [];
    public uint Version { get; init; }

    /// <summary>The model's first electrostatic map.</summary>
    public ElectrostaticMapId? LoadedMap { get; init; }

    /// <summary>The columns are not compared: every edit of them shows in the version.</summary>
    public bool SimilarModel(ModelDisplayModel otherModel) =>
        Id == otherModel.Id
        && ModelSerial == otherModel.ModelSerial
        && Version == otherModel.Version
        && AtomNames.Length == otherModel.AtomNames.Length
        && Frame.Equals(otherModel.Frame)
        && Trajectory.Count == otherModel.Trajectory.Count;

    public void AddTo(IAtomFilteringBuilder builder, EntrySerial entry, string? entryName) =>
        builder.AddModel(Id, entry, entryName, ModelSerial, ToModelData(), Bonds, Frame, Substructures, Types);

    /// <summary>The atoms' columns, shared, not copied.</summary>
    public ModelData ToModelData() =>
        new(
            AtomNames,
            AtomSerials,
            AltLocs,
            ResidueNames,
            ResidueSerials,
            InsertionCodes,
            AtomicNumbers,
            Occupancies,
            BFactors,
            GroupPdbs,
            ChainNames,
            FormalCharges
        );
}

/// <summary>The model that a structure tool is editing.</summary>
/// <param name="BaseModel">The atoms that it stands in for; none for a ligand built from nothing.</param>
public sealed record EditableModelDisplayModel(
    (EntrySerial EntrySerial, ModelSerial ModelSerial, AtomSerialRange AtomSerialRange)? BaseModel,
    ModelDisplayModel Model
);
