using Tavrel.Domain.Models;

namespace Tavrel.Application.LigandEditing;

/// <summary>The single slot, in memory, for the model that a structure tool is editing.</summary>
/// <remarks>Each call is atomic, but a get, change and update is not: overlapping edits must take turns.</remarks>
public interface IEditableModelRepository
{
    /// <summary>A copy of the model. Changes reach the slot only through <see cref="Update"/>.</summary>
    Task<Option<EditableModel>> Get();

    /// <summary>Fills the empty slot and returns a copy of what it holds.</summary>
    Task<Result<EditableModel>> Add(EditableModel ligand);

    Task<Result<Unit>> Update(EditableModel model);

    Task<Result<Unit>> Delete();

    /// <summary>The stored record, or none.</summary>
    Task<IReadOnlyList<EditableModelModel>> Query();
}
