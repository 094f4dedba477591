using Tavrel.Application.Scenes;

namespace Tavrel.Application.Display;

/// <summary>Empties the display, every workspace presenter and the scene list.</summary>
public sealed class ClearWorkspace(
    IWorkspaceSceneDiffGenerator renderingPipeline,
    IEnumerable<IWorkspacePresenter> workspacePresenters,
    ISceneListPresenter listPresenter
)
{
    /// <summary>Starts on subscription. Any failure ends the stream.</summary>
    public Observable<Unit> Execute() => Observable.ReturnUnit().Do(_ => Clear()).OnErrorResumeAsFailure();

    private void Clear()
    {
        renderingPipeline.Clear();
        foreach (var presenter in workspacePresenters)
            presenter.ClearWorkspace();
        listPresenter.ClearSceneList();
    }
}
