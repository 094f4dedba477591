/*
 * Opens the input, uploads it as a new workspace, then asks for that workspace's scenes to return
 * the first one along with the entries. Upload must finish before the scene query, which needs the
 * new workspace's id. Failures on the way are thrown rather than returned as a failed result.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.IO;

/// <summary>Uploads a file that becomes a new workspace. Unsubscribing cancels the server's job.</summary>
public sealed class LoadWorkspace(
    IWorkspaceRepository workspaceRepository,
    ISceneQueryRepository sceneQueryRepository,
    ILoadingReportPresenter loadingReportPresenter
)
{
    public readonly record struct Request(LoadingInput Input);

    /// <summary>Yields the workspace with its first scene and its entries. Every failure fails the stream.</summary>
    public Observable<Result<(WorkspaceId WorkspaceId, SceneId SceneId, IReadOnlyList<EntrySerial> Entries)>> Execute(
        Request request
    ) =>
        UseCase.Run(async cancellation =>
        {
            var (workspace, entries) = await Upload(request.Input, cancellation).Unless(cancellation);
            // An empty scene list throws, because callers are promised a scene to open.
            return await sceneQueryRepository.GetScenesForWorkspace(workspace) is [var first, ..]
                ? Result<(WorkspaceId, SceneId, IReadOnlyList<EntrySerial>)>.Success((workspace, first.Id, entries))
                : throw new InvalidOperationException(
                    $"No scene was created during workspace loading, for workspace {workspace}"
                );
        });

    private async Task<(WorkspaceId, IReadOnlyList<EntrySerial>)> Upload(
        LoadingInput input,
        CancellationToken cancellation
    )
    {
        // The caller owns the opened stream, so it is disposed here once the upload has ended or
        // failed.
        await using var stream = (await input.Open()).OrThrow();
        // Open takes no token, so a cancellation during it is noticed only here, before anything
        // is uploaded.
        cancellation.ThrowIfCancellationRequested();
        return (
            await workspaceRepository.LoadWorkspace(
                stream,
                input.FileName,
                onProgress: null,
                loadingReportPresenter.ShowReport,
                cancellation
            )
        ).OrThrow();
    }
}
