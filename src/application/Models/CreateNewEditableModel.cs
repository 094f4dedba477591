using Tavrel.Application.Common;
using Tavrel.Application.LigandEditing;
using Tavrel.Domain.Models;

namespace Tavrel.Application.Models;

/// <summary>Puts an empty model into the editable-model slot, for a ligand built from nothing.</summary>
public sealed class CreateNewEditableModel(IEditableModelRepository ligandRepository)
{
    public Observable<Unit> Execute() =>
        UseCase.Run(async _ =>
        {
            (await ligandRepository.Add(new EditableModel())).OrThrow();
        });
}
