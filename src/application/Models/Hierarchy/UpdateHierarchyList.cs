/*
 * Fetches the entry names of a workspace and shows them through the presenter. The query is called
 * in Execute itself, but the presenter is updated only as names pass through the subscribed
 * stream.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Models.Hierarchy;

/// <summary>Lists the names of a workspace's entries, or none without a workspace.</summary>
public sealed class UpdateHierarchyList(
    IDisplayHierarchyPresenter presenter,
    IWorkspaceQueryRepository workspaceQueryRepository
)
{
    public readonly record struct Request(WorkspaceId? WorkspaceId);

    public Observable<Unit> Execute(Request request)
    {
        // Without a workspace an empty list is still sent, which clears the names shown before.
        var names = request.WorkspaceId is { } workspaceId
            ? workspaceQueryRepository.GetEntryNamesForWorkspace(workspaceId).ToObservableStream()
            : Observable.Return<IReadOnlyList<string>>([]);
        return names.Do(presenter.UpdateHierarchyList).AsUnitObservable();
    }
}
