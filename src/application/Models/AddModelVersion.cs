/*
 * Passes the diff to the repository as soon as Execute is called, without an atom range because
 * the diff covers the whole model, and hands the resulting model id back as a stream.
 */
using Tavrel.Application.Common;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Models;

/// <summary>Stores a diff of a whole model as its next version.</summary>
public sealed class AddModelVersion(IModelRepository modelRepository)
{
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        EntrySerial EntrySerial,
        ModelSerial ModelSerial,
        ModelDiff Diff
    );

    public Observable<ModelId> Execute(Request request) =>
        modelRepository
            .AddModelVersion(request.Diff, request.WorkspaceId, request.EntrySerial, request.ModelSerial)
            .ToValueStream();
}
