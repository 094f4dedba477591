/*
 * Sends the user's edits of ligand tags and ratings to the workspace and ligand repositories, and
 * rereads the tag definitions for the ligand table. Each edit is a single repository call turned
 * into a stream: those on the tag definitions yield a Result<int>, while rating and tagging yield
 * only a Unit. No edit here refreshes the table itself. That is the work of UpdateLigandTags,
 * which passes its answers through LigandTagsReads so that overlapping rereads cannot put older
 * tags over newer ones.
 */
using Tavrel.Application.Common;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

public sealed class AddTag(IWorkspaceRepository workspaceRepository)
{
    public readonly record struct Request(WorkspaceId WorkspaceId, string Name);

    public Observable<Result<int>> Execute(Request request) =>
        workspaceRepository.AddTag(request.WorkspaceId, request.Name).ToResultStream();
}

public sealed class RemoveTag(IWorkspaceRepository workspaceRepository)
{
    public readonly record struct Request(WorkspaceId WorkspaceId, int TagKey);

    public Observable<Result<int>> Execute(Request request) =>
        workspaceRepository.RemoveTag(request.WorkspaceId, request.TagKey).ToResultStream();
}

public sealed class UpdateTag(IWorkspaceRepository workspaceRepository)
{
    public readonly record struct Request(WorkspaceId WorkspaceId, int TagKey, string NewName);

    public Observable<Result<int>> Execute(Request request) =>
        workspaceRepository.UpdateTag(request.WorkspaceId, request.TagKey, request.NewName).ToResultStream();
}

/// <summary>Rereads the workspace's tag definitions for the ligand table.</summary>
public sealed class UpdateLigandTags(
    ILigandTagsPresenter ligandTagsPresenter,
    LigandTagsReads reads,
    IWorkspaceQueryRepository workspaceQueryRepository
)
{
    public readonly record struct Request(WorkspaceId WorkspaceId);

    public Observable<Unit> Execute(Request request) =>
        UseCase.Run(cancellation => ExecuteAsync(request, cancellation));

    /// <summary>The same work as a step of a longer use case.</summary>
    public async Task ExecuteAsync(Request request, CancellationToken cancellation)
    {
        // The mark is taken before the request goes out, so that whatever happens during the await
        // outranks this read. If this read holds mark 3 and a tag is deleted meanwhile, Supersede
        // moves the shown mark to 4, and the answer is dropped because 3 <= 4. A read that throws
        // or is cancelled never answers, and its unused mark blocks no other.
        var read = reads.Begin();
        var tags = await workspaceQueryRepository.GetLigandTags(request.WorkspaceId).Unless(cancellation);
        reads.Answer(read, () => ligandTagsPresenter.UpdateLigandTags(tags));
    }
}

public sealed class RateLigand(ILigandRepository ligandRepository)
{
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        EntrySerial EntrySerial,
        ModelSerial ModelSerial,
        AtomSerialRange AtomSerialRange,
        byte Rating
    );

    public Observable<Unit> Execute(Request request) =>
        ligandRepository
            .RateLigand(
                request.WorkspaceId,
                request.EntrySerial,
                request.ModelSerial,
                request.AtomSerialRange,
                request.Rating
            )
            .ToUnitStream();
}

public sealed class TagLigands(ILigandRepository ligandRepository)
{
    /// <param name="TagKey">Null removes the tag.</param>
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        IReadOnlyList<(EntrySerial Entry, ModelSerial Model, AtomSerialRange Atoms)> Identifiers,
        int? TagKey
    );

    /// <summary>
    /// The one key goes out with the whole list, so a single call cannot give different tags to
    /// different ligands.
    /// </summary>
    public Observable<Unit> Execute(Request request) =>
        ligandRepository.TagLigands(request.WorkspaceId, request.Identifiers, request.TagKey).ToUnitStream();
}
