using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

/// <summary>Rereads the scene list and, when the current scene has been deleted, moves on to the first one.</summary>
/// <param name="putOut">Tells a list emptied with its workspace from one emptied alone.</param>
public sealed class UpdateSceneList(
    ISceneListPresenter listPresenter,
    ISceneQueryRepository sceneQueryRepository,
    IDisplayScene displayScene,
    ISceneWorkspacePresenter sceneWorkspacePresenter,
    WorkspaceFocus focus,
    PutOutOfWorkspace putOut
)
{
    /// <param name="CurrentScene">Empty when no scene is shown.</param>
    public readonly record struct Request(WorkspaceId CurrentWorkspace, SceneId CurrentScene);

    public Observable<Unit> Execute(Request request) =>
        UseCase.Run(cancellation => ExecuteAsync(request, cancellation));

    /// <summary>The same work as a step of a longer use case.</summary>
    public async Task ExecuteAsync(Request request, CancellationToken cancellation)
    {
        var (workspace, current) = request;

        // Whoever deletes the current scene has selected its neighbour, whose display may end during the read.
        var wasLeaving = displayScene.IsBusyWithOtherThan(current);
        var rows = await sceneQueryRepository.GetWorkspaceSceneList(workspace).Unless(cancellation);
        if (!focus.IsOn(workspace))
            return;
        if (
            rows is []
            && current != SceneId.Empty
            && await putOut
                .EndedWithWorkspace(NoSceneLeft(workspace), "The scene list", workspace, cancellation)
                .Unless(cancellation)
        )
            return;
        listPresenter.UpdateSceneList(rows);
        if (current == SceneId.Empty || rows.Any(row => row.Id == current))
            return;
        if (rows is not [var first, ..])
            throw NoSceneLeft(workspace);
        if (wasLeaving || displayScene.IsBusyWithOtherThan(current))
            return;

        var display = displayScene.Execute(new(first.Id));

        // Before the wait: a scene-list event that follows may cancel it, though not the display.
        sceneWorkspacePresenter.SwitchSceneSubscriptions(first.Id);
        await display.WaitAsync(cancellation);
    }

    private static InvalidOperationException NoSceneLeft(WorkspaceId workspace) =>
        new($"No scene is left in workspace {workspace}");
}
