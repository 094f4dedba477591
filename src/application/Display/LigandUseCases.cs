/*
 * Turns each ligand request into one repository call and hands the answer back as an observable.
 * The ligand table is filled by reading a workspace's ligands and passing them to the menu
 * presenter. The other classes forward their request to the scene repository and emit the scene id
 * that it answers with. None of them keeps state between calls.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

// Each of these calls its repository at once. Those that change a scene leave displaying it to the caller.

/// <summary>Fills the ligand table, and emits when it shows the ligands.</summary>
public sealed class DisplayWorkspaceLigands(
    ILigandRepository ligandRepository,
    ILigandsMenuPresenter ligandsMenuPresenter
)
{
    public readonly record struct Request(WorkspaceId WorkspaceId);

    /// <summary>
    /// The unit comes from the presenter's update, not from the read, and without a list of ligands
    /// the presenter is not called.
    /// </summary>
    public Observable<Unit> Execute(Request request) =>
        ligandRepository
            .GetWorkspaceLigands(request.WorkspaceId)
            .ToValueStream()
            .SelectMany(ligands => ligandsMenuPresenter.UpdateWorkspaceLigands(ligands).ToObservable());
}

public sealed class AddLigandRepresentation(ISceneRepository sceneRepository)
{
    /// <summary>
    /// The entry, model and atom range together say which ligand is meant. The annotation requests
    /// below carry no model serial.
    /// </summary>
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        EntrySerial EntrySerial,
        ModelSerial ModelSerial,
        SceneId SceneId,
        AtomSerialRange AtomSerialRange
    );

    public Observable<SceneId> Execute(Request request) =>
        sceneRepository
            .AddLigandRepresentation(
                request.WorkspaceId,
                request.EntrySerial,
                request.ModelSerial,
                request.SceneId,
                request.AtomSerialRange
            )
            .ToValueStream();
}

public sealed class SetLigandPropertyAnnotation(ISceneRepository sceneRepository)
{
    /// <summary>
    /// The key arrays compare by reference, so two requests with equal keys in separate arrays are
    /// not equal.
    /// </summary>
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        EntrySerial EntrySerial,
        SceneId SceneId,
        AtomSerialRange AtomSerialRange,
        float Size,
        HexColor Color,
        AngstromVector Offset,
        string[] ImportedKeys,
        string[] ComputedKeys,
        bool ShowTag
    );

    /// <summary>
    /// The arguments go in the repository's order, not the request's: keys and tag come before
    /// size, colour and offset. Both key lists are string arrays, so swapping them would still
    /// compile.
    /// </summary>
    public Observable<SceneId> Execute(Request request) =>
        sceneRepository
            .SetPropertyAnnotations(
                request.WorkspaceId,
                request.EntrySerial,
                request.SceneId,
                request.AtomSerialRange,
                request.ImportedKeys,
                request.ComputedKeys,
                request.ShowTag,
                request.Size,
                request.Color,
                request.Offset
            )
            .ToValueStream();
}

public sealed class RemoveLigandPropertyAnnotation(ISceneRepository sceneRepository)
{
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        EntrySerial EntrySerial,
        SceneId SceneId,
        AtomSerialRange AtomSerialRange
    );

    /// <summary>
    /// No keys are passed, so a caller cannot single out one property of the range.
    /// </summary>
    public Observable<SceneId> Execute(Request request) =>
        sceneRepository
            .RemovePropertyAnnotations(
                request.WorkspaceId,
                request.EntrySerial,
                request.SceneId,
                request.AtomSerialRange
            )
            .ToValueStream();
}
