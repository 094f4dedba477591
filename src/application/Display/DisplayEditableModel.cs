namespace Tavrel.Application.Display;

/// <summary>Shows the model that a structure tool is editing, or that there is none.</summary>
public sealed class DisplayEditableModel(
    ISceneDisplayQueryRepository sceneDisplayQueryRepository,
    IWorkspaceSceneDiffGenerator renderingPipeline,
    IEnumerable<IEditableModelPresenter> editableModelPresenters
)
{
    /// <summary>Reads the model at once and displays it on subscription.</summary>
    public Observable<Unit> Execute()
    {
        var query = sceneDisplayQueryRepository.GetEditableModelDisplay();
        return Observable.FromAsync(async _ =>
        {
            var model = (await query).OrThrow();
            renderingPipeline.UpdateEditableModel(model, shouldBakePhysicalMesh: true);
            foreach (var presenter in editableModelPresenters)
                presenter.UpdateEditableModel(model);
        });
    }
}
