using Tavrel.Application.Common;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.IO;

/// <summary>Uploads a structure file into a workspace. Unsubscribing cancels the server's job.</summary>
public sealed class LoadMolecules(
    IWorkspaceRepository workspaceRepository,
    ILoadPresenter loadPresenter,
    ILoadingReportPresenter loadingReportPresenter
)
{
    public readonly record struct Request(LoadingInput Input, WorkspaceId WorkspaceId);

    /// <summary>Yields the new entries or the server's refusal. An input that cannot be opened fails the stream.</summary>
    public Observable<Result<IReadOnlyCollection<EntrySerial>>> Execute(Request request) =>
        UseCase.Run(async cancellation =>
        {
            loadPresenter.UpdateStep(ILoadPresenter.Step.Idle, Percentage.Empty);
            loadPresenter.UpdateStatus(ILoadPresenter.Status.Loading);

            await using var stream = (await request.Input.Open()).OrThrow();
            cancellation.ThrowIfCancellationRequested();
            return await workspaceRepository.LoadMolecules(
                stream,
                request.Input.FileName,
                request.WorkspaceId,
                loadPresenter.UpdateStep,
                loadingReportPresenter.ShowReport,
                cancellation,
                loadPresenter.UpdateQueuePlace
            );
        });
}
