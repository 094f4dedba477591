/*
 * Stores where things stand: a scene's own point of view, and the transforms of single entries
 * within a scene. Both kinds can be set in one scene or carried over from one scene to several
 * others. Resetting an entry is no separate operation of the store, but goes through the same
 * SetEntryTransforms as other placements. Each Execute calls the repository at once, before anyone
 * subscribes.
 */
using Tavrel.Application.Common;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

public sealed class SetScenePointOfView(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, SceneTransform Transform);

    public Observable<Unit> Execute(Request request) =>
        sceneRepository.SetScenePointOfView(request.SceneId, request.Transform).ToUnitStream();
}

public sealed class ApplyScenePointOfViewAcrossScenes(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId FromSceneId, IReadOnlyList<SceneId> ToSceneIds);

    public Observable<Unit> Execute(Request request) =>
        sceneRepository.ApplyScenePointOfViewAcrossScenes(request.FromSceneId, request.ToSceneIds).ToUnitStream();
}

/// <summary>Places some entries; the others keep their placement.</summary>
public sealed class SetSceneTransforms(ISceneRepository sceneRepository)
{
    public readonly record struct Request(
        SceneId SceneId,
        IReadOnlyDictionary<EntrySerial, MoleculeTransform> Transforms
    );

    public Observable<SceneId> Execute(Request request) =>
        sceneRepository.SetEntryTransforms(request.SceneId, request.Transforms).ToValueStream();
}

public sealed class ResetPosition(ISceneRepository sceneRepository)
{
    public readonly record struct Request(EntrySerial EntrySerial, SceneId SceneId);

    public Observable<SceneId> Execute(Request request)
    {
        // The reset is an ordinary write of the identity. The map holds just the one entry, so the
        // others keep their placement.
        var transforms = new Dictionary<EntrySerial, MoleculeTransform>
        {
            [request.EntrySerial] = MoleculeTransform.Identity,
        };
        return sceneRepository.SetEntryTransforms(request.SceneId, transforms).ToValueStream();
    }
}

public sealed class ApplyTransformAcrossScenes(ISceneRepository sceneRepository)
{
    public readonly record struct Request(
        EntrySerial EntrySerial,
        SceneId FromSceneId,
        IReadOnlyList<SceneId> ToSceneIds
    );

    /// <summary>
    /// The entry comes first in the request but last in the repository call.
    /// </summary>
    public Observable<Unit> Execute(Request request) =>
        sceneRepository
            .ApplyTransformAcrossScenes(request.FromSceneId, request.ToSceneIds, request.EntrySerial)
            .ToUnitStream();
}
