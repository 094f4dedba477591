/*
 * Keeps an edit in progress beside the model that it started from. The base state goes to the
 * inherited constructor and is left alone, while the edited state lives in mutable lists that
 * share one row order: atom columns, coordinates and the two type lists. Bonds differ: during the
 * edit they name their atoms by serial, so the constructor translates them from rows and
 * ToEditedModel translates them back. Edits leave through ToEditedModel, which both conversions
 * and the diff call. A snapshot holds the whole edited state, including the serial counter, and is
 * put back as a whole.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Sequences;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Models;

/// <summary>
/// The working copy that a structure tool edits, in one frame. Everything inherited from <see cref="Model"/> sees the
/// model that the edit started from; only the conversions here see the edits. Used by one thread at a time.
/// </summary>
public sealed partial class EditableModel : Model
{
    /// <summary>Saves an open edit, its base and its edited state, and builds it again.</summary>
    public new interface ITranslator<T>
    {
        /// <summary>
        /// Each edited part follows its base counterpart. The bonds of each state are row pairs
        /// into the data of that same state, so editedBonding only makes sense with editedData. The
        /// missing sequence has no edited twin because an edit passes the base one on.
        /// </summary>
        T ToModel(
            ModelId id,
            ModelSerial serial,
            ModelData data,
            ModelData editedData,
            Substructure substructure,
            Substructure editedSubstructure,
            Bonding bonding,
            Bonding editedBonding,
            SecondaryStructure secondaryStructure,
            SecondaryStructure editedSecondaryStructure,
            MissingSequence missingSequence,
            Trajectory trajectory,
            Trajectory editedTrajectory,
            ElectrostaticMapId[] mapIds,
            IReadOnlyDictionary<string, string[]> metaData,
            uint baseVersion,
            EntrySerial? entrySerial,
            AtomSerialRange? atomSerialRange,
            AtomSerial nextAtomSerial
        );

        Model ToEntity(T model);
    }

    /// <summary>A copy of the edited state, for undo. It shares no list with the model.</summary>
    public sealed class Snapshot(
        EditableModelData data,
        IEnumerable<Bond> bonding,
        IEnumerable<Coordinate> frame,
        IEnumerable<SubstructureType> substructures,
        IEnumerable<SecondaryStructureType> secondaryStructures,
        AtomSerial nextAtomSerial
    )
    {
        /// <summary>
        /// The argument is the live column set of the model, so it is cloned here; the spreads
        /// below do the same for the other lists.
        /// </summary>
        public EditableModelData Data { get; } = data.Clone();
        public IReadOnlyList<Bond> Bonding { get; } = [.. bonding];
        public IReadOnlyList<Coordinate> Frame { get; } = [.. frame];
        public IReadOnlyList<SubstructureType> Substructures { get; } = [.. substructures];
        public IReadOnlyList<SecondaryStructureType> SecondaryStructures { get; } = [.. secondaryStructures];
        /// <summary>
        /// Kept with the lists so that a restore also takes the counter back to where it stood.
        /// </summary>
        public AtomSerial NextAtomSerial { get; } = nextAtomSerial;
    }

    /// <summary>
    /// Sets the row order: row i of the frame and of both type lists belongs to atom row i here.
    /// </summary>
    private readonly EditableModelData _editableData;
    /// <summary>
    /// Names atoms by serial, so that removing a row does not shift the ends of the remaining
    /// bonds. Both serials of a bond must be present in the edited data when ToEditedModel looks
    /// them up.
    /// </summary>
    private readonly List<Bond> _editableBonding;
    private readonly List<Coordinate> _editableFrame;
    private readonly List<SubstructureType> _editableSubstructure;
    private readonly List<SecondaryStructureType> _editableSecondaryStructure;
    /// <summary>
    /// Without a given value it starts one above the highest serial of the base data: serials 3, 7
    /// and 5 give 8.
    /// </summary>
    private AtomSerial _nextAtomSerial;

    /// <summary>An empty model, to build a ligand from nothing.</summary>
    public EditableModel()
        : this(
            ModelId.Empty,
            ModelSerial.First,
            new ModelData(),
            new Substructure([]),
            new Bonding([]),
            new SecondaryStructure([]),
            new MissingSequence(Residues.Empty()),
            new Trajectory([new Frame(Array.Empty<Coordinate>())]),
            [],
            new Dictionary<string, string[]>(),
            0,
            null,
            null,
            null
        ) { }

    /// <summary>Starts an edit of a model, or of a cut of the range given, whose next serial must then be given too.</summary>
    public EditableModel(
        Model model,
        EntrySerial? entrySerial,
        AtomSerialRange? atomSerialRange = null,
        AtomSerial? nextAtomSerial = null
    )
        : this(
            model.Id,
            model.Serial,
            model.Data,
            model.Substructure,
            model.Bonding,
            model.SecondaryStructure,
            model.MissingSequence,
            model.Trajectory,
            model.GetElectrostaticMapIds(),
            model.Metadata,
            model.Version,
            entrySerial,
            atomSerialRange,
            nextAtomSerial
        ) { }

    /// <summary>Starts an edit. An edit of a cut must be given a next serial above all those of the full model.</summary>
    public EditableModel(
        ModelId id,
        ModelSerial modelSerial,
        ModelData modelData,
        Substructure substructure,
        Bonding bonding,
        SecondaryStructure secondaryStructure,
        MissingSequence sequence,
        Trajectory trajectory,
        ElectrostaticMapId[] mapIds,
        IReadOnlyDictionary<string, string[]> metaData,
        uint baseVersion,
        EntrySerial? entrySerial,
        AtomSerialRange? atomSerialRange,
        AtomSerial? nextAtomSerial
    )
        : this(
            id,
            modelSerial,
            modelData,
            modelData,
            substructure,
            substructure,
            bonding,
            bonding,
            secondaryStructure,
            secondaryStructure,
            sequence,
            trajectory,
            trajectory,
            mapIds,
            metaData,
            baseVersion,
            entrySerial,
            atomSerialRange,
            nextAtomSerial ?? modelData.AtomSerials.DefaultIfEmpty().Max() + 1
        ) { }

    /// <summary>Rebuilds a saved edit.</summary>
    public EditableModel(
        ModelId id,
        ModelSerial modelSerial,
        ModelData modelData,
        ModelData editedModelData,
        Substructure substructure,
        Substructure editedSubstructure,
        Bonding bonding,
        Bonding editedBonding,
        SecondaryStructure secondaryStructure,
        SecondaryStructure editedSecondaryStructure,
        MissingSequence sequence,
        Trajectory trajectory,
        Trajectory editedTrajectory,
        ElectrostaticMapId[] mapIds,
        IReadOnlyDictionary<string, string[]> metaData,
        uint baseVersion,
        EntrySerial? entrySerial,
        AtomSerialRange? atomSerialRange,
        AtomSerial nextAtomSerial
    )
        : base(
            id,
            modelSerial,
            modelData,
            substructure,
            bonding,
            secondaryStructure,
            sequence,
            trajectory,
            mapIds,
            metaData,
            baseVersion
        )
    {
        // Edited bonds are rows into the edited columns, so their serials must come from there;
        // the base serials would name the wrong atoms once a row had been removed. With edited
        // serials 10, 12 and 15, a bond between rows 0 and 2 becomes a bond between 10 and 15.
        var serials = editedModelData.AtomSerials;
        // A fresh edit passes the same ModelData as base and as edited data, so the base stays
        // unchanged only because the columns are copied here.
        _editableData = new EditableModelData(editedModelData);
        _editableBonding =
        [
            .. editedBonding.Bonds.Select(bond => new Bond(
                serials[bond.Atom1],
                serials[bond.Atom2],
                bond.Type,
                bond.Aromatic
            )),
        ];
        // Only the first frame is edited, and a trajectory without frames throws here.
        _editableFrame = [.. editedTrajectory.Frames.First().Coordinates];
        _editableSubstructure = [.. editedSubstructure.Substructures];
        _editableSecondaryStructure = [.. editedSecondaryStructure.SecondaryStructures];
        _nextAtomSerial = nextAtomSerial;
        EntrySerial = entrySerial;
        AtomSerialRange = atomSerialRange;
    }

    public EntrySerial? EntrySerial { get; }

    /// <summary>The atoms of the full model that the edit covers.</summary>
    public AtomSerialRange? AtomSerialRange { get; }

    public ModelSerial ModelSerial => Serial;
    /// <summary>
    /// This and the two names below come from row 0 of the edited columns, so they follow a change
    /// to that atom. The fallback values apply only while there are no atoms.
    /// </summary>
    public ResidueSerial ResidueSerial => _editableData.ResidueSerials.FirstOrDefault(new ResidueSerial(1));
    public ResidueName ResidueName => _editableData.ResidueNames.FirstOrDefault(new ResidueName("LIG"));
    public ChainName ChainName => _editableData.ChainNames.FirstOrDefault(new ChainName("X"));

    /// <summary>
    /// Hands over the live lists; the Snapshot constructor does the copying.
    /// </summary>
    public Snapshot CreateSnapshot() =>
        new(
            _editableData,
            _editableBonding,
            _editableFrame,
            _editableSubstructure,
            _editableSecondaryStructure,
            _nextAtomSerial
        );

    /// <summary>
    /// All six parts go back together: the lists must agree row by row and the bonds must find
    /// their serials in the data, so restoring only some would mismatch them. The list objects stay
    /// the same and only their contents change.
    /// </summary>
    public void RestoreSnapshot(Snapshot snapshot)
    {
        _editableData.CopyFrom(snapshot.Data);
        _editableBonding.ReplaceWith(snapshot.Bonding);
        _editableFrame.ReplaceWith(snapshot.Frame);
        _editableSubstructure.ReplaceWith(snapshot.Substructures);
        _editableSecondaryStructure.ReplaceWith(snapshot.SecondaryStructures);
        _nextAtomSerial = snapshot.NextAtomSerial;
    }

    /// <summary>The edited state as a model of its own, under the base model's identifier and version.</summary>
    public Model ToEditedModel()
    {
        // Reverses the constructor's translation, using the atom order as it is now. With serials
        // 10, 12 and 15, the bond between 10 and 15 gets rows 0 and 2; once atom 12 is removed, it
        // gets rows 0 and 1.
        var rows = _editableData.AtomSerials.ToIndexBySerial();
        var bonds = _editableBonding.ConvertAll(bond => new CovalentBond(
            rows[bond.Atom1],
            rows[bond.Atom2],
            bond.BondType,
            bond.Aromatic
        ));
        // The missing sequence, map identifiers and metadata come from the base, as the edit holds
        // none of its own. The coordinates go through ToArray because Frame keeps the list it is
        // given, and later edits would otherwise move the atoms of the returned model.
        return new Model(
            Id,
            Serial,
            _editableData.ToModelData(),
            new Substructure(_editableSubstructure),
            new Bonding(bonds),
            new SecondaryStructure(_editableSecondaryStructure),
            MissingSequence,
            new Trajectory([new Frame(_editableFrame.ToArray())]),
            GetElectrostaticMapIds(),
            Metadata,
            Version
        );
    }

    /// <summary>
    /// A plain translator receives the edited state, although the inherited properties show the
    /// base. ToEditedModel returns a plain Model, so this ends in the base implementation and does
    /// not call itself again.
    /// </summary>
    public override T ToModel<T>(Model.ITranslator<T> translator) => ToEditedModel().ToModel(translator);

    /// <summary>
    /// Picked when the translator is of the nested type, which hides the one in Model. The edited
    /// parts come from a single ToEditedModel call, so their rows agree with each other.
    /// </summary>
    public T ToModel<T>(ITranslator<T> translator)
    {
        var edited = ToEditedModel();
        return translator.ToModel(
            Id,
            Serial,
            Data,
            edited.Data,
            Substructure,
            edited.Substructure,
            Bonding,
            edited.Bonding,
            SecondaryStructure,
            edited.SecondaryStructure,
            MissingSequence,
            Trajectory,
            edited.Trajectory,
            GetElectrostaticMapIds(),
            Metadata,
            Version,
            EntrySerial,
            AtomSerialRange,
            _nextAtomSerial
        );
    }

    /// <summary>
    /// The inherited GenerateDiff reads the base parts, so the diff leads from the base to the
    /// edited state and carries the base version.
    /// </summary>
    public ModelDiff GenerateDiffWithOriginal() => GenerateDiff(ToEditedModel());
}
