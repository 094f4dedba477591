using Tavrel.Application.LigandEditing;
using Tavrel.Application.Models;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Infrastructure.Persistence.Local;

/// <inheritdoc />
public sealed class EditableModelRepository(EditableModelRepository.IDataStore dataStore) : IEditableModelRepository
{
    private const string NotFoundError = "An element with that key could not be found in the Repository";

    /// <summary>The slot itself. It checks nothing.</summary>
    public interface IDataStore
    {
        Task<Option<EditableModelModel>> Get();

        Task Add(EditableModelModel ligand);

        Task Update(EditableModelModel ligand);

        Task Delete();

        Task<IReadOnlyList<EditableModelModel>> Query();
    }

    public async Task<Option<EditableModel>> Get() => (await dataStore.Get()).Map(Translator.Instance.ToEntity);

    public async Task<Result<EditableModel>> Add(EditableModel ligand)
    {
        if ((await dataStore.Get()).HasValue)
            return Result<EditableModel>.Fail(
                new ArgumentException("The repository already contains an editable model")
            );

        var record = ligand.ToModel(Translator.Instance);
        await dataStore.Add(record);
        return Translator.Instance.ToEntity(record);
    }

    public Task<Result<Unit>> Update(EditableModel model) =>
        WhenFilled(() => dataStore.Update(model.ToModel(Translator.Instance)));

    public Task<Result<Unit>> Delete() => WhenFilled(dataStore.Delete);

    public Task<IReadOnlyList<EditableModelModel>> Query() => dataStore.Query();

    private async Task<Result<Unit>> WhenFilled(Func<Task> change)
    {
        if (!(await dataStore.Get()).HasValue)
            return Result<Unit>.Fail(new ArgumentException(NotFoundError));

        await change();
        return Unit.Default;
    }

    /// <summary>Keeps all of an edit but the electrostatic maps and the length of the base trajectory.</summary>
    private sealed class Translator : EditableModel.ITranslator<EditableModelModel>
    {
        public static readonly Translator Instance = new();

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

        Model EditableModel.ITranslator<EditableModelModel>.ToEntity(EditableModelModel model) => ToEntity(model);
    }
}
