/*
 * Holds the slot in a single field, so its content ends with the process. Add and Update both
 * overwrite without checking; EditableModelRepository guards the order.
 */
using Tavrel.Application.LigandEditing;

namespace Tavrel.Infrastructure.Persistence.Local;

public sealed class MemoryEditableLigandDataStore : EditableModelRepository.IDataStore
{
    /// <summary>
    /// Volatile because reads take no lock and may come from another thread than the write.
    /// </summary>
    private volatile EditableModelModel? _model;

    public Task<Option<EditableModelModel>> Get() =>
        Task.FromResult(_model is { } model ? model : Option<EditableModelModel>.None());

    public Task Add(EditableModelModel ligand) => Store(ligand);

    public Task Update(EditableModelModel ligand) => Store(ligand);

    public Task Delete() => Store(null);

    public Task<IReadOnlyList<EditableModelModel>> Query() =>
        Task.FromResult<IReadOnlyList<EditableModelModel>>(_model is { } model ? [model] : []);

    private Task Store(EditableModelModel? model)
    {
        _model = model;
        return Task.CompletedTask;
    }
}
