/*
 * Reads placements and extents: the transform of one entry, the transforms of a workspace's
 * entries, and the bounds of a model. The first and the last are single repository calls.
 * GetEntryTransforms joins two sources, the workspace's entry list and the stored scene, and turns
 * a failed scene read into an exception itself.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

public sealed class GetEntryTransform(ISceneDisplayQueryRepository sceneDisplayQueryRepository)
{
    public readonly record struct Request(WorkspaceId WorkspaceId, SceneId SceneId, EntrySerial EntrySerial);

    public Observable<MoleculeTransform> Execute(Request request) =>
        sceneDisplayQueryRepository.QueryTransform(request.SceneId, request.EntrySerial).ToValueStream();
}

/// <summary>The placements of a workspace's entries in a scene. Entries that it does not place are left out.</summary>
public sealed class GetEntryTransforms(
    IWorkspaceQueryRepository workspaceQueryRepository,
    ISceneRepository sceneRepository
)
{
    public readonly record struct Request(WorkspaceId WorkspaceId, SceneId SceneId);

    public Observable<Dictionary<EntrySerial, MoleculeTransform>> Execute(Request request) =>
        Read(request).ToObservableStream();

    private async Task<Dictionary<EntrySerial, MoleculeTransform>> Read(Request request)
    {
        // Both reads start before either is awaited, so they can overlap; the awaits after WhenAll
        // find finished tasks.
        var entries = workspaceQueryRepository.GetWorkspaceEntries(request.WorkspaceId);
        var sceneRead = sceneRepository.Get(request.SceneId);
        await Task.WhenAll(entries, sceneRead);
        // A failed scene read can be a Result rather than a faulted task, so it gets past WhenAll
        // and is checked here. Callers can tell the cases apart by type: NotFoundException when
        // IsGone accepts the error, KeyNotFoundException otherwise.
        if (!(await sceneRead).TryGetValue(out var scene, out var error))
            throw NotFoundException.IsGone(error)
                ? new NotFoundException($"GetEntryTransforms failed: Scene not found {error}")
                : new KeyNotFoundException($"GetEntryTransforms failed: Scene not found {error}");

        var placed = scene.GetTransforms();
        // Workspace entries 1, 2 and 3 with placements for 1, 3 and 7 give 1 and 3. The entries
        // must be distinct, as ToDictionary throws on a repeated key.
        return (await entries).Where(placed.ContainsKey).ToDictionary(entry => entry, entry => placed[entry]);
    }
}

public sealed class GetMoleculeBounds(IModelRepository modelRepository)
{
    /// <param name="AtomSerialRange">Null for the whole model.</param>
    public readonly record struct Request(
        WorkspaceId Workspace,
        EntrySerial EntrySerial,
        ModelSerial ModelSerial,
        int FrameIndex,
        AtomSerialRange? AtomSerialRange = null
    );

    public Observable<MoleculeBounds> Execute(Request request) =>
        modelRepository
            .GetMoleculeBounds(
                request.Workspace,
                request.EntrySerial,
                request.ModelSerial,
                request.FrameIndex,
                request.AtomSerialRange
            )
            .ToValueStream();
}
