/*
 * Adds, edits, deletes and reads the annotations of a scene by passing each request to the scene
 * repository. Execute calls the repository at once, before anyone subscribes, and the stream
 * delivers the outcome. Adding and editing emit the Result itself for the caller to check, while
 * deleting and reading emit the bare value.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;

namespace Tavrel.Application.Scenes;

public sealed class AddAnnotations(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, Annotation[] Annotations);

    public Observable<Result<SceneId>> Execute(Request request) =>
        sceneRepository.AddAnnotations(request.SceneId, request.Annotations).ToResultStream();
}

/// <summary>
/// An annotation is replaced whole, matched by its serial, so the request must also carry the
/// properties that stay the same.
/// </summary>
public sealed class EditAnnotations(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, Annotation[] Annotations);

    public Observable<Result<SceneId>> Execute(Request request) =>
        sceneRepository.EditAnnotations(request.SceneId, request.Annotations).ToResultStream();
}

public sealed class DeleteAnnotations(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, int[] Serials);

    public Observable<SceneId> Execute(Request request)
    {
        // The logged count is that of the requested serials: three give "Deleted 3 annotations",
        // one gives "Deleted 1 annotation".
        var (scene, serials) = request;
        return sceneRepository
            .DeleteAnnotations(scene, serials)
            .ToValueStream()
            .Do(_ =>
                Logging.Debug(
                    "Deleted {0} annotation{1} in scene {2}",
                    serials.Length,
                    serials.Length > 1 ? "s" : "",
                    scene
                )
            );
    }
}

public sealed class GetSceneAnnotations(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId);

    public Observable<IReadOnlyList<Annotation>> Execute(Request request) =>
        sceneRepository.Get(request.SceneId).ToValueStream().Select(scene => scene.GetAnnotations());
}
