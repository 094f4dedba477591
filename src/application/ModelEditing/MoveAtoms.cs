using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
using Tavrel.Domain;

namespace Tavrel.Application.ModelEditing;

/// <summary>Gives every atom of the editable model a new place and redraws it.</summary>
public sealed class MoveAtoms(
    IEditableModelRepository repository,
    ISceneDisplayQueryRepository sceneDisplayQueryRepository,
    IWorkspaceSceneDiffGenerator renderingPipeline,
    IEnumerable<IEditableModelPresenter> editableModelPresenters
)
{
    /// <param name="NewCoordinates">One for each atom, in the model's order, in the domain's frame.</param>
    /// <param name="BakeMeshEnabled">Whether the picking mesh is rebuilt too.</param>
    public readonly record struct Request(Coordinate[] NewCoordinates, bool BakeMeshEnabled);

    /// <summary>Reads the model at once; moves, stores and draws it on subscription.</summary>
    public Observable<Unit> Execute(Request request)
    {
        var read = repository.Get();
        return UseCase.Run(async _ =>
        {
            if (!(await read).TryGetValue(out var model))
                throw new KeyNotFoundException();

            model.MoveAtoms(request.NewCoordinates);
            (await repository.Update(model)).OrThrow();
            var display = (await sceneDisplayQueryRepository.GetEditableModelDisplay()).OrThrow();
            renderingPipeline.UpdateEditableModel(display, request.BakeMeshEnabled);
            foreach (var presenter in editableModelPresenters)
                presenter.UpdateEditableModel(display);
        });
    }
}
