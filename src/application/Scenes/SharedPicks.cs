/*
 * Passes each choice straight to the scene repository and returns its answer as a stream of the
 * scene's id. The repository is called when Execute runs, not on subscription, so calling Execute
 * twice stores twice.
 */
using Tavrel.Application.Common;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

// The model and the frame that a scene shows of an entry, for every participant.

public sealed class SetSceneCurrentModelSerial(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, EntrySerial EntrySerial, ModelSerial ModelSerial);

    public Observable<SceneId> Execute(Request request) =>
        sceneRepository.SetModelSerial(request.SceneId, request.EntrySerial, request.ModelSerial).ToValueStream();
}

public sealed class SetSceneCurrentFrameIndex(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, EntrySerial EntrySerial, int FrameIndex);

    /// <summary>
    /// The index is passed on as given, with no range check on this side.
    /// </summary>
    public Observable<SceneId> Execute(Request request) =>
        sceneRepository.SetFrameIndex(request.SceneId, request.EntrySerial, request.FrameIndex).ToValueStream();
}
