/*
 * Keeps at most one model under edit in a slot behind IDataStore and enforces the rules that the
 * slot itself does not check. Add succeeds only while the slot is empty, Update and Delete only
 * while it is filled; a broken rule comes back as a failed Result, not as an exception. Those
 * three run their check and their write under one semaphore, while Get and Query read without it.
 * The nested Translator converts between the domain's EditableModel and the stored
 * EditableModelModel, which holds an original and an edited record side by side.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Models;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Infrastructure.Persistence.Local;

/// <inheritdoc />
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; its turn holds no handle."
)]
public sealed class EditableModelRepository(EditableModelRepository.IDataStore dataStore) : IEditableModelRepository
{
    private const string NotFoundError = "An element with that key could not be found in the Repository";

    // The tools call from the thread pool, so a look into the slot and the write that it allows take one turn: two
    // models added at once would otherwise both find the slot empty, and the later would replace the earlier unseen.
    private readonly SemaphoreSlim _turn = new(1, 1);

    /// <summary>The slot itself. It checks nothing.</summary>
    public interface IDataStore
    {
        Task<Option<EditableModelModel>> Get();

        Task Add(EditableModelModel ligand);

        Task Update(EditableModelModel ligand);

        Task Delete();

        Task<IReadOnlyList<EditableModelModel>> Query();
    }

    /// <summary>
    /// Takes no turn, since it is a single read on which no write depends. Each call on a filled
    /// slot translates the record afresh; an empty slot gives None.
    /// </summary>
    public async Task<Option<EditableModel>> Get() => (await dataStore.Get()).Map(Translator.Instance.ToEntity);

    /// <summary>
    /// The returned model is rebuilt from the stored record, so the caller gets what a later Get
    /// would give, without the parts that Translator drops, and not the instance it passed in.
    /// </summary>
    public async Task<Result<EditableModel>> Add(EditableModel ligand)
    {
        // Declared outside the try because it is translated back after the turn has been released.
        EditableModelModel record;
        await _turn.WaitAsync();
        try
        {
            // This early return still passes through the finally, so a refused Add does not keep
            // the turn.
            if ((await dataStore.Get()).HasValue)
                return Result<EditableModel>.Fail(
                    new ArgumentException("The repository already contains an editable model")
                );

            record = ligand.ToModel(Translator.Instance);
            await dataStore.Add(record);
        }
        finally
        {
            _turn.Release();
        }

        return Translator.Instance.ToEntity(record);
    }

    /// <summary>
    /// The translation sits inside the lambda, so it runs only once the slot is known to be filled.
    /// The check looks at nothing but that; the new record then replaces the old one whole.
    /// </summary>
    public Task<Result<Unit>> Update(EditableModel model) =>
        WhenFilled(() => dataStore.Update(model.ToModel(Translator.Instance)));

    public Task<Result<Unit>> Delete() => WhenFilled(dataStore.Delete);

    public Task<IReadOnlyList<EditableModelModel>> Query() => dataStore.Query();

    /// <summary>
    /// Runs a change under the turn if the slot holds a model, and otherwise fails with
    /// NotFoundError without calling it. The change must not call Add, Update or Delete of this
    /// repository: the semaphore is not reentrant, so the inner call would wait forever.
    /// </summary>
    private async Task<Result<Unit>> WhenFilled(Func<Task> change)
    {
        // Waits before the try, so that a wait that fails does not release a turn it never took.
        await _turn.WaitAsync();
        try
        {
            if (!(await dataStore.Get()).HasValue)
                return Result<Unit>.Fail(new ArgumentException(NotFoundError));

            await change();
            return Unit.Default;
        }
        finally
        {
            _turn.Release();
        }
    }

    /// <summary>Keeps all of an edit but the electrostatic maps and the length of the base trajectory.</summary>
    private sealed class Translator : EditableModel.ITranslator<EditableModelModel>
    {
        public static readonly Translator Instance = new();

        /// <summary>
        /// Splits the edit into two complete ModelModel records. Id, serial, missing sequence,
        /// metadata and base version go into both alike, and only the atoms, substructure, bonding,
        /// secondary structure and trajectory differ. The mapIds argument is not stored.
        /// </summary>
        public EditableModelModel ToModel(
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
        )
        {
            var original = Record(data, substructure, bonding, secondaryStructure, trajectory);
            var edited = Record(
                editedData,
                editedSubstructure,
                editedBonding,
                editedSecondaryStructure,
                editedTrajectory
            );
            return new EditableModelModel(original, edited, baseVersion, entrySerial, atomSerialRange, nextAtomSerial);

            // Builds one side of the pair. The trajectory is made anew from its frames alone,
            // which is where its base length is dropped, and the empty list stands in the place of
            // the map ids.
            ModelModel Record(
                ModelData atoms,
                Substructure kinds,
                Bonding bonds,
                SecondaryStructure folds,
                Trajectory frames
            ) =>
                ModelModel.From(
                    new Model(
                        id,
                        serial,
                        atoms,
                        kinds,
                        bonds,
                        folds,
                        missingSequence,
                        new Trajectory(frames.Frames),
                        [],
                        metaData,
                        baseVersion
                    )
                );
        }

        public EditableModel ToEntity(EditableModelModel model)
        {
            // Values that both records share are read from the original. A field that comes to
            // differ between the two sides must be taken from edited as well, or its edit is lost
            // on the way back.
            var (original, edited) = (model.BaseModel.ToEntity(), model.EditableModel.ToEntity());
            return new EditableModel(
                original.Id,
                original.Serial,
                original.Data,
                edited.Data,
                original.Substructure,
                edited.Substructure,
                original.Bonding,
                edited.Bonding,
                original.SecondaryStructure,
                edited.SecondaryStructure,
                original.MissingSequence,
                original.Trajectory,
                edited.Trajectory,
                [],
                original.Metadata,
                model.BaseVersion,
                model.EntrySerial,
                model.AtomSerialRange,
                model.NextAtomSerial
            );
        }

        /// <summary>
        /// The interface wants a Model, and a method returning the more specific EditableModel
        /// cannot implement it implicitly, so this forwards to the public one.
        /// </summary>
        Model EditableModel.ITranslator<EditableModelModel>.ToEntity(EditableModelModel model) => ToEntity(model);
    }
}
