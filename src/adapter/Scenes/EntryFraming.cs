using Tavrel.Adapter.Display;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Scenes;

/// <summary>
/// Moves the whole scene so that an entry, or a part of it, fills the user's view. Runs on any thread. Once the user is
/// put out of the entry's workspace, a framing whose reads fail moves nothing and ends quietly.
/// </summary>
public sealed class EntryFraming(
    ISceneMatrixGetter sceneMatrixGetter,
    GetEntryTransform getEntryTransform,
    GetMoleculeBounds getMoleculeBounds,
    RuntimeViewModel runtime,
    RenderingViewModel rendering,
    PutOutOfWorkspace putOut
)
{
    /// <summary>All of the entry's first model.</summary>
    public Task Frame(WorkspaceId workspace, SceneId scene, EntrySerial entry, CancellationToken cancellation) =>
        Frame(
            new(workspace, scene, entry),
            () => getMoleculeBounds.Execute(new(workspace, entry, ModelSerial.First, FrameIndex: 0)),
            cancellation
        );

    /// <param name="getBounds">In the entry's own coordinates.</param>
    public Task Frame(
        GetEntryTransform.Request entry,
        Func<Observable<MoleculeBounds>> getBounds,
        CancellationToken cancellation
    ) =>
        putOut.EndsWithWorkspace(
            async () =>
            {
                var sceneToWorld = await sceneMatrixGetter.GetSceneToWorld();
                var placement = await getEntryTransform.Execute(entry).FirstAsync(cancellation);
                var bounds = await getBounds().FirstAsync(cancellation);
                var (target, scale) = EntryPositioning.CalculateMoleculeTransform(
                    sceneToWorld,
                    placement,
                    runtime,
                    bounds
                );
                rendering.SetSceneTransformTarget(entry.EntrySerial, target, scale);
            },
            $"The framing of entry {entry.EntrySerial}",
            entry.WorkspaceId
        );
}
