using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;

namespace Tavrel.Application.Display;

public interface IDisplayScene
{
    /// <summary>Emits once when every presenter has the scene. Any failure ends the stream.</summary>
    Observable<Unit> Execute(DisplayScene.Request request);

    /// <summary>
    /// The same, for a caller that needs the scene as the server has held it since a moment (a
    /// <see cref="System.Diagnostics.Stopwatch"/> timestamp, taken once the change to show was answered or announced):
    /// any display of the scene whose read begins after it shows what is asked. Only an implementation that queues can
    /// tell of such displays; the others display the scene again.
    /// </summary>
    Observable<Unit> Execute(DisplayScene.Request request, long heldSince) => Execute(request);

    /// <summary>
    /// The same, for a caller that can tell a scene holding its change: when a display of the scene is in line, it
    /// waits for that one to end instead of reading beside it, and a scene on display of which
    /// <paramref name="holdsChange"/> is true shows what is asked. Only an implementation that queues can tell; the
    /// others display the scene as for the moment alone.
    /// </summary>
    Observable<Unit> Execute(DisplayScene.Request request, long heldSince, Func<SceneDisplayModel, bool> holdsChange) =>
        Execute(request, heldSince);

    /// <summary>Whether a display of another scene is running or waiting. Only an implementation that queues can tell.</summary>
    bool IsBusyWithOtherThan(SceneId sceneId) => false;
}

/// <summary>Rereads a scene and puts it on display.</summary>
/// <param name="putOut">Tells a scene that went with its workspace from one that went alone; without it, every missing scene is a failure.</param>
public sealed class DisplayScene(
    ISceneDisplayQueryRepository sceneDisplayQueryRepository,
    IWorkspaceSceneDiffGenerator renderingPipeline,
    IEnumerable<IScenePresenter> scenePresenters,
    WorkspaceFocus focus,
    PutOutOfWorkspace? putOut
) : IDisplayScene
{
    /// <param name="MoveToPointOfView">The place in front of the viewer that the scene moves to; null leaves it where it is.</param>
    public readonly record struct Request(
        SceneId SceneId,
        (Coordinate Position, Rotation Rotation)? MoveToPointOfView = null
    );

    /// <inheritdoc />
    /// <remarks>Starts on subscription.</remarks>
    public Observable<Unit> Execute(Request request) =>
        Observable.FromAsync(async cancellation => await ExecuteAsync(request, cancellation));

    /// <summary>
    /// The same work as a step of a longer use case. Once cancelled, or once the scene's workspace is left or no longer
    /// open to the user, it displays nothing.
    /// </summary>
    /// <exception cref="ResultException">The scene could not be read, though its workspace still can.</exception>
    public async Task ExecuteAsync(Request request, CancellationToken cancellation)
    {
        if (await ReadAsync(request) is { } scene)
            Present(scene, request, cancellation);
    }

    /// <summary>
    /// The first half of a display: the scene as the server holds it now, with the frames that it shows. None when its
    /// workspace has gone with it, so that there is nothing to display.
    /// </summary>
    /// <exception cref="ResultException">The scene could not be read, though its workspace still can.</exception>
    public async Task<SceneDisplayModel?> ReadAsync(Request request)
    {
        var found = await sceneDisplayQueryRepository.FindScene(request.SceneId);
        if (!found.TryGetValue(out var scene, out var error))
        {
            if (putOut is not null && await putOut.EndedWithWorkspace(error, $"The display of scene {request.SceneId}"))
                return null;
            throw new ResultException(error);
        }
        // During playback the windows follow the local pick and must not be pulled away from it.
        if (focus.IsOn(scene.WorkspaceId) && renderingPipeline.WouldShowStoredFrames(scene))
            await sceneDisplayQueryRepository.LoadSceneFrames(scene);
        return scene;
    }

    /// <summary>Whether the scene that <see cref="ReadAsync"/> read is the one on display, unchanged since.</summary>
    public bool IsOnDisplay(SceneDisplayModel scene) => focus.IsOn(scene.WorkspaceId) && renderingPipeline.Shows(scene);

    /// <summary>The second half of a display: the scene that <see cref="ReadAsync"/> read, diffed and handed to every presenter.</summary>
    public void Present(SceneDisplayModel scene, Request request, CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        if (!focus.IsOn(scene.WorkspaceId))
            return;
        // The answer that the scene on display was made from has nothing to change, unless the display moves the scene.
        if (request.MoveToPointOfView is null && renderingPipeline.ShowsSameReadAs(scene))
            return;
        if (renderingPipeline.UpdateScene(scene, request.MoveToPointOfView).Scene is not { } displayed)
            return;
        foreach (var presenter in scenePresenters)
            presenter.UpdateScene(displayed);
    }
}

public static class DisplaySceneExt
{
    /// <summary>Displays the scene for each item, and then passes the item on.</summary>
    public static Observable<T> DisplayScene<T>(
        this Observable<T> source,
        ISceneDisplayQueryRepository sceneDisplayQueryRepository,
        IWorkspaceSceneDiffGenerator renderingPipeline,
        IEnumerable<IScenePresenter> scenePresenters,
        SceneId sceneId,
        (Coordinate Position, Rotation Rotation)? moveToPointOfView
    )
    {
        var display = new DisplayScene(sceneDisplayQueryRepository, renderingPipeline, scenePresenters, new(), null);
        return source.SelectMany(_ => display.Execute(new(sceneId, moveToPointOfView)), (item, _) => item);
    }
}
