/*
 * Adds, removes and clears the multi-selected ligands of a scene, each by one repository call.
 * Adding and removing take the same five values, so a request that added a ligand holds what is
 * needed to remove it. The repository is called while Execute runs, not on subscription, so
 * subscribing again to a returned stream does not call it again.
 */
using Tavrel.Application.Common;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

public sealed class AddMultiSelectedLigand(ISceneRepository sceneRepository)
{
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        EntrySerial EntrySerial,
        ModelSerial ModelSerial,
        SceneId SceneId,
        AtomSerialRange AtomSerialRange
    );

    public Observable<SceneId> Execute(Request request) =>
        sceneRepository
            .AddMultiSelectedLigand(
                request.WorkspaceId,
                request.EntrySerial,
                request.ModelSerial,
                request.SceneId,
                request.AtomSerialRange
            )
            .ToValueStream();
}

public sealed class RemoveMultiSelectedLigand(ISceneRepository sceneRepository)
{
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        EntrySerial EntrySerial,
        ModelSerial ModelSerial,
        SceneId SceneId,
        AtomSerialRange AtomSerialRange
    );

    public Observable<SceneId> Execute(Request request) =>
        sceneRepository
            .RemoveMultiSelectedLigand(
                request.WorkspaceId,
                request.EntrySerial,
                request.ModelSerial,
                request.SceneId,
                request.AtomSerialRange
            )
            .ToValueStream();
}

public sealed class ClearMultiSelectedLigands(ISceneRepository sceneRepository)
{
    public readonly record struct Request(WorkspaceId WorkspaceId, SceneId SceneId);

    /// <summary>
    /// No entry, model or atom range is passed, so the clearing cannot be narrowed to one molecule.
    /// </summary>
    public Observable<SceneId> Execute(Request request) =>
        sceneRepository.ClearMultiSelectedLigands(request.WorkspaceId, request.SceneId).ToValueStream();
}
