/*
 * Ties together the parts of one version of a molecule, and reads, cuts and copies them. The row
 * number links the parts: serials select rows, rows select columns, types and coordinates, and
 * bonds are pairs of rows. Methods that alter something return another Model. WithSingleFrame
 * shares the remaining parts with this one, while CreateFrameWithTransformation and Duplicate go
 * through Copy, which duplicates them.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Models;

/// <summary>
/// One immutable version of a molecular model. The columns, the two type columns and every frame have one entry per
/// atom, in the same order. The parts are kept, not copied, and versions share those that did not change.
/// </summary>
public partial class Model(
    ModelId id,
    ModelSerial modelSerial,
    ModelData modelData,
    Substructure substructure,
    Bonding bonding,
    SecondaryStructure secondaryStructure,
    MissingSequence missingSequence,
    Trajectory trajectory,
    ElectrostaticMapId[] mapIds,
    IReadOnlyDictionary<string, string[]> metaData,
    uint version
)
{
    public interface ITranslator<T>
    {
        T ToModel(
            ModelId id,
            ModelSerial modelSerial,
            ModelData data,
            Substructure substructure,
            Bonding bonding,
            SecondaryStructure secondaryStructure,
            MissingSequence missingSequence,
            Trajectory trajectory,
            ElectrostaticMapId[] mapIds,
            IReadOnlyDictionary<string, string[]> metaData,
            uint version
        );

        Model ToEntity(T model);
    }

    /// <summary>
    /// Also read from other instances, when GenerateMapDiff compares two versions.
    /// </summary>
    private readonly ElectrostaticMapId[] _mapIds = mapIds;

    public ModelId Id { get; } = id;
    public ModelSerial Serial { get; } = modelSerial;
    public ModelData Data { get; } = modelData;
    public Substructure Substructure { get; } = substructure;
    public Bonding Bonding { get; } = bonding;
    public SecondaryStructure SecondaryStructure { get; } = secondaryStructure;
    public MissingSequence MissingSequence { get; } = missingSequence;
    public Trajectory Trajectory { get; } = trajectory;
    public IReadOnlyDictionary<string, string[]> Metadata { get; } = metaData;
    public uint Version { get; } = version;

    public int AtomCount => Data.Count;
    public int FrameCount => Trajectory.Count;
    public int EletrostaticMapCount => _mapIds.Length;

    public IReadOnlyDictionary<string, string[]> GetMetadata() => Metadata;

    /// <summary>
    /// Returns the array itself, which other versions may share, so callers must not write to it.
    /// </summary>
    public ElectrostaticMapId[] GetElectrostaticMapIds() => _mapIds;

    /// <summary>
    /// Needs at least one atom, since an empty column has no maximum.
    /// </summary>
    public AtomSerial GetMaxAtomSerial() => Data.AtomSerials.Max();

    /// <summary>
    /// Virtual because an edit passes on its edited state instead of these parts.
    /// </summary>
    public virtual T ToModel<T>(ITranslator<T> translator) =>
        translator.ToModel(
            Id,
            Serial,
            Data,
            Substructure,
            Bonding,
            SecondaryStructure,
            MissingSequence,
            Trajectory,
            _mapIds,
            Metadata,
            Version
        );

    /// <summary>The atoms of a range (all of them without one), in the model's order, with the bonds between them.</summary>
    public ModelContent GetData(AtomSerialRange? range, int frameIndex)
    {
        var rows = RowsIn(range);
        // Maps each row of the model to its place in the cut, with -1 for atoms left out. For five
        // atoms and the rows 1, 3 and 4 it holds -1, 0, -1, 1, 2.
        var newIndex = new int[AtomCount];
        Array.Fill(newIndex, -1);
        for (var k = 0; k < rows.Length; k++)
            newIndex[rows[k]] = k;

        // A bond stays only if both its ends are in the cut, and its ends are renumbered. In the
        // example above, the bond between rows 1 and 4 becomes 0 and 2, and one between 0 and 1 is
        // dropped.
        var bonds = Bonding
            .Bonds.Where(bond => newIndex[bond.Atom1] >= 0 && newIndex[bond.Atom2] >= 0)
            .Select(bond => new CovalentBond(newIndex[bond.Atom1], newIndex[bond.Atom2], bond.Type, bond.Aromatic));
        // The same rows are used for each part, which keeps the cut aligned. The frame index must
        // be valid; it is read once per row, so a cut without atoms never uses it.
        return new ModelContent(
            Data.Rows(rows),
            [.. bonds],
            Array.ConvertAll(rows, row => Trajectory.Frames[frameIndex].Coordinates[row]),
            Substructure.Substructures.Rows(rows),
            SecondaryStructure.SecondaryStructures.Rows(rows)
        );
    }

    /// <summary>
    /// A bad frame index comes back as a failed result, not as an exception.
    /// </summary>
    public Result<IEnumerable<Coordinate>> GetCoordinates(int frameIndex, AtomSerialRange? atomSerialRange = null)
    {
        if (CheckFrame(frameIndex, nameof(GetCoordinates)) is { } error)
            return Result<IEnumerable<Coordinate>>.Fail(error);

        var coordinates = Trajectory.Frames[frameIndex].Coordinates;
        // A coordinate does not know its atom, so the filter goes through the row to the serial.
        // It runs only when the caller enumerates the sequence.
        return Result<IEnumerable<Coordinate>>.Success(
            atomSerialRange is { } range
                ? coordinates.Where((_, row) => range.IsInRange(Data.AtomSerials[row]))
                : coordinates
        );
    }

    /// <summary>A copy with one more frame: a transformed copy of an existing one.</summary>
    public Model CreateFrameWithTransformation(MoleculeTransform transform, int frameToTransform, int insertFrameIndex)
    {
        // The return type has no room for a failure, so the error that GetCoordinates would return
        // is thrown here.
        if (CheckFrame(frameToTransform, nameof(CreateFrameWithTransformation)) is { } error)
            throw error;

        // Works on a copy of the list, so this model keeps its frames.
        var frames = Trajectory.Frames.ToList();
        // The source frame is read before the insertion, so its index refers to the old order.
        // Transforming frame 0 of two and inserting at 1 gives old 0, the transformed copy, old 1.
        // An insert index equal to the frame count appends; beyond that, Insert throws.
        frames.Insert(
            insertFrameIndex,
            new Frame(frames[frameToTransform].Coordinates.Select(point => transform.Transform(point)))
        );
        return Copy(Id, new Trajectory([.. frames]));
    }

    /// <summary>
    /// The frame must have one coordinate per atom in this model's order, since the columns and
    /// bonds are reused as they are.
    /// </summary>
    public Model WithSingleFrame(Frame frame) =>
        new(
            Id,
            Serial,
            Data,
            Substructure,
            Bonding,
            SecondaryStructure,
            MissingSequence,
            new Trajectory([frame]),
            _mapIds,
            Metadata,
            Version
        );

    /// <summary>A deep copy under the empty identifier.</summary>
    public Model Duplicate() => Copy(ModelId.Empty, Trajectory.Duplicate());

    /// <summary>
    /// Passes on the first frame only, or an empty one when the trajectory has none.
    /// </summary>
    public void AddTo(IAtomFilteringBuilder builder, EntrySerial entry, string? entryName) =>
        builder.AddModel(
            Id,
            entry,
            entryName,
            Serial,
            Data,
            Bonding.Bonds,
            Trajectory.Frames.FirstOrDefault() ?? new Frame(Array.Empty<Coordinate>()),
            Substructure.Substructures,
            SecondaryStructure.SecondaryStructures
        );

    /// <summary>
    /// The caller supplies the trajectory because the needs differ: Duplicate passes a copied one,
    /// while CreateFrameWithTransformation passes a new list that still holds the existing Frame
    /// objects. The version is kept.
    /// </summary>
    private Model Copy(ModelId newId, Trajectory frames) =>
        new(
            newId,
            Serial,
            Data.Duplicate(),
            Substructure.Duplicate(),
            Bonding.Duplicate(),
            SecondaryStructure.Duplicate(),
            MissingSequence.Duplicate(),
            frames,
            [.. _mapIds],
            Metadata.ToDictionary(pair => pair.Key, pair => pair.Value.ToArray()),
            Version
        );

    /// <summary>
    /// Without a range the conditional call gives null, which becomes true, so each row passes.
    /// </summary>
    private int[] RowsIn(AtomSerialRange? range) =>
        Data.AtomSerials.RowsWhere(serial => range?.IsInRange(serial) ?? true);

    /// <summary>
    /// Returns the exception instead of throwing it, so that one caller can wrap it and the other
    /// can throw it. With three frames, 0 to 2 pass and 3 fails; with none, each index fails.
    /// </summary>
    private ArgumentOutOfRangeException? CheckFrame(int frameIndex, string operation) =>
        frameIndex >= 0 && frameIndex < FrameCount
            ? null
            : new(null, $"{operation}: Frame index {frameIndex} must be between 0 and frame count ({FrameCount})");
}
