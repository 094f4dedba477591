/*
 * Serves the host page's view requests, which reach it as streams of the view model. OnSetScenePov
 * and OnZoom each subscribe through Handle, which moves a request to the main thread and starts it
 * in Serve, where a failure ends without breaking the subscription. Storing a view turns the scene
 * root's matrix and the viewer's pose into a scene transform, while zooming computes a target and
 * scale from an entry's placement and a box of bounds and hands them to the rendering. Requests
 * are not queued behind each other, so one can start while an earlier one still awaits.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Scenes;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Commands;

/// <summary>
/// Stores the present view as a scene's point of view, and brings an entry or a component before the viewer, for the
/// host page. A request that fails is logged and said in the window, and the next one is served.
/// </summary>
public sealed class CommandsControllerWeb(
    CommandsViewModelWeb viewModel,
    RuntimeViewModel runtime,
    RenderingViewModel rendering,
    ISceneMatrixGetter sceneMatrixGetter,
    ToolsViewModel tools,
    WorkspacePermissionViewModel permission,
    SynchronizationContext mainThread
) : IDisposable
{
    /// <summary>
    /// Owns the subscriptions that Handle makes. Disposing it stops new requests from being served,
    /// but a step that is already awaiting runs on to its end.
    /// </summary>
    private readonly CompositeDisposable _disposable = [];

    /// <summary>
    /// Call it once: each call adds a subscription, so after a second call every request would be
    /// stored twice.
    /// </summary>
    public void OnSetScenePov(SetScenePointOfView setScenePointOfView, IDisplayScene displayScene) =>
        Handle(
            viewModel.OnSetScenePov,
            "point of view",
            "The point of view was not stored.",
            async scene =>
            {
                // Checked when the request is served, not when the page sends it, so the
                // permission at that moment decides. The throw comes before anything is stored and
                // ends in Serve, which shows it in the window.
                if (!permission.CanEdit.CurrentValue)
                    throw FailureText.OnlyViewingRefusal();
                // The matrix is awaited first and the viewer's pose read after it, so the pose is
                // the one at the time the matrix arrives. A missing pose throws here, before the
                // store.
                var pointOfView = PointOfView(await sceneMatrixGetter.GetSceneToWorld(), ViewReference());
                Logging.Debug("Setting scene point of view for {0}", scene);
                await setScenePointOfView.Execute(new(scene, pointOfView)).FirstAsync();
                await displayScene.Execute(new(scene, runtime.ViewReference.Value)).FirstAsync();
            }
        );

    public void OnZoom(GetEntryTransform getEntryTransform, GetMoleculeBounds getMoleculeBounds)
    {
        Handle(
            viewModel.OnZoomOnEntry,
            "zoom on an entry",
            "The entry was not brought into view.",
            async request =>
            {
                var sceneToWorld = await sceneMatrixGetter.GetSceneToWorld();
                var placement = await getEntryTransform
                    .Execute(new(request.WorkspaceId, request.SceneId, request.EntrySerial))
                    .FirstAsync();
                // The box is measured on frame 0, whichever frame is on display.
                var bounds = await getMoleculeBounds
                    .Execute(new(request.WorkspaceId, request.EntrySerial, request.ModelSerial, FrameIndex: 0))
                    .FirstAsync();
                var (target, scale) = EntryPositioning.CalculateMoleculeTransform(
                    sceneToWorld,
                    placement,
                    runtime,
                    bounds
                );
                rendering.SetSceneTransformTarget(request.EntrySerial, target, scale);
            }
        );
        // A component without known bounds is dropped here, without a log line or a message in the
        // window.
        Handle(
            viewModel.OnZoomOnComponent.Where(request => viewModel.TryGetComponentBounds(request.ComponentId, out _)),
            "zoom on a component",
            "The component was not brought into view.",
            async request =>
            {
                // Looked up again because the filter ran before the hop to the main thread, and a
                // rendering update may have removed the component in between. That case ends
                // quietly too.
                if (!viewModel.TryGetComponentBounds(request.ComponentId, out var component))
                    return;
                var sceneToWorld = await sceneMatrixGetter.GetSceneToWorld();
                // A component may hold atoms of several entries; the entry of its first atom
                // supplies the placement here and receives the target below.
                var placement = await getEntryTransform
                    .Execute(new(request.WorkspaceId, request.SceneId, component.EntrySerial))
                    .FirstAsync();
                var (target, scale) = EntryPositioning.CalculateMoleculeTransform(
                    sceneToWorld,
                    placement,
                    runtime,
                    component.Bounds
                );
                rendering.SetSceneTransformTarget(component.EntrySerial, target, scale);
            }
        );
    }

    public void Dispose() => _disposable.Dispose();

    /// <summary>The scene root's pose as the viewer sees it, less the camera's offset, at the root's scale.</summary>
    /// <param name="sceneToWorld">The scene root's translation, rotation and scale.</param>
    /// <param name="viewer">The viewer's reference pose, in the room's frame.</param>
    public static SceneTransform PointOfView(Matrix4x4 sceneToWorld, (Vector3 Position, Quaternion Rotation) viewer)
    {
        // Vectors are rows in System.Numerics, so the left factor applies first: turn, then move.
        // This takes the viewer's frame to the room's.
        var view = Matrix4x4.CreateFromQuaternion(viewer.Rotation) * Matrix4x4.CreateTranslation(viewer.Position);
        Matrix4x4.Invert(view, out var fromView);
        // Scene to room, then room to viewer. With an unturned viewer at (0, 0, 2) and the root at
        // (0, 0, 5), the translation is (0, 0, 3), from which the camera's offset is then
        // subtracted.
        Matrix4x4.Decompose(sceneToWorld * fromView, out _, out var rotation, out var translation);
        Matrix4x4.Decompose(sceneToWorld, out var scale, out _, out _);
        // One number stands for the whole scale, so the root must be scaled evenly on its three
        // axes; Y and Z are ignored.
        return new SceneTransform(
            (translation - SceneTransform.CameraOffset.Value).ToCoordinate(),
            rotation.ToRotation(),
            scale.X
        );
    }

    /// <exception cref="InvalidOperationException">The runtime has no reference pose yet.</exception>
    private (Vector3, Quaternion) ViewReference() =>
        runtime.ViewReference.Value is var (position, rotation)
            ? (position.Value, rotation.ToEngineQuaternion())
            : throw new InvalidOperationException("The viewer has no reference pose yet.");

    /// <param name="failure">A sentence for the window, such as "The point of view was not stored."</param>
    private void Handle<T>(Observable<T> requests, string what, string failure, Func<T, Task> step) =>
        requests
            .ObserveOn(mainThread)
            .Subscribe(request => _ = Serve(what, failure, () => step(request)))
            .AddTo(_disposable);

    /// <summary>
    /// Handle discards the returned task, so an exception that escaped from here would go unseen.
    /// That is why the step is also called inside the try and every exception type is caught.
    /// </summary>
    private async Task Serve(string what, string failure, Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception error)
        {
            Logging.Error("[Page] The {0} failed: {1}", what, error.Message);
            tools.ShowFailure(failure, error);
        }
    }
}
