/*
 * Four small use cases that each pass one edit of an entry to the workspace repository and return
 * its outcome as a stream. The repository is called as soon as Execute is, not when the stream is
 * subscribed to, so subscribing twice does not repeat the edit. RenameEntry also hands the
 * resulting names to its presenters.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

// These change the store only; the display follows when the server reports the change.

public sealed class DeleteEntry(IWorkspaceRepository workspaceRepository)
{
    public readonly record struct Request(WorkspaceId WorkspaceId, EntrySerial EntrySerial);

    public Observable<Unit> Execute(Request request) =>
        workspaceRepository.DeleteEntry(request.WorkspaceId, request.EntrySerial).ToUnitStream();
}

public sealed class DuplicateEntry(IWorkspaceRepository workspaceRepository)
{
    public readonly record struct Request(WorkspaceId WorkspaceId, EntrySerial EntrySerial);

    /// <summary>
    /// The value is the serial of the new entry, not of the one copied.
    /// </summary>
    public Observable<EntrySerial> Execute(Request request) =>
        workspaceRepository.DuplicateEntry(request.WorkspaceId, request.EntrySerial).ToValueStream();
}

public sealed class RenameEntry(
    IWorkspaceRepository workspaceRepository,
    IEnumerable<IEntryNamePresenter> entryNamePresenters
)
{
    public readonly record struct Request(WorkspaceId WorkspaceId, EntrySerial EntrySerial, string NewName);

    /// <summary>
    /// The repository answers with the names of all the workspace's entries, so the presenters get
    /// the full set and not just the changed name.
    /// </summary>
    public Observable<Unit> Execute(Request request) =>
        workspaceRepository
            .RenameEntry(request.WorkspaceId, request.EntrySerial, request.NewName)
            .ToValueStream()
            .Select(names =>
            {
                // Runs as part of the stream: with no subscriber the rename is still sent, but no
                // presenter is told.
                foreach (var presenter in entryNamePresenters)
                    presenter.UpdateEntryNames(request.WorkspaceId, names);
                return Unit.Default;
            });
}

/// <summary>Moves the atoms that a filter selects out of an entry into a new one.</summary>
public sealed class ExtractEntryPart(IWorkspaceRepository workspaceRepository)
{
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        SceneId SceneId,
        EntrySerial EntrySerial,
        Filter Filter,
        string NewEntryName
    );

    /// <summary>
    /// Both serials are returned, so a caller can tell the entry that lost the atoms from the one
    /// that received them.
    /// </summary>
    public readonly record struct Response(EntrySerial SourceEntrySerial, EntrySerial ExtractedEntrySerial);

    public Observable<Response> Execute(Request request) =>
        workspaceRepository
            .ExtractEntryPart(
                request.WorkspaceId,
                request.SceneId,
                request.EntrySerial,
                request.Filter,
                request.NewEntryName
            )
            .ToValueStream()
            .Select(entries => new Response(entries.Source, entries.Extracted));
}
