/*
 * Wires the commands that store, copy and reset points of view into the controller. A stored point
 * of view is measured from runtime.ViewReference, which Recenter replaces. The step methods write
 * first and then call Display if the scene on show is affected.
 */
using System.Numerics;
using Tavrel.Application.Logs;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Scenes;

// Points of view, and the view reference that they are measured from.
public sealed partial class ScenesMenuController
{
    /// <summary>A headset announces its recentring before it reports poses in the new frame.</summary>
    private static readonly TimeSpan TrackingSettleTime = TimeSpan.FromMilliseconds(200);

    /// <summary>Makes the head's present pose the view reference. Main thread only.</summary>
    public void Recenter() => runtime.RecenterView();

    private void SetupPointsOfView()
    {
        Handle(viewModel.ApplyScenePointOfViewAcrossScenes, CopyPointOfView);
        // The pose is measured when the command arrives, before its steps start, so a later
        // recentring does not change what is stored.
        Handle(
            viewModel.SetPointOfView.Select(now =>
                (now.SceneId, now.Transform.ToPointOfView(runtime.ViewReference.Value))
            ),
            StorePointOfView
        );
        // Recenter needs the main thread and must precede Display, which reads the new view
        // reference. With no current scene the view is still recentred, but nothing is displayed.
        Handle(
            viewModel
                .OnRecenterSelf.ObserveOn(mainThread)
                .Do(_ => Recenter())
                .Select(_ => viewModel.CurrentScene.Value)
                .Where(scene => scene != SceneId.Empty),
            (scene, cancellation) => Display(scene, moveToPointOfView: true, cancellation)
        );

        // The delay leaves the main thread, hence the return to it. Head positions at exactly zero
        // are passed over, and the first other one triggers a single Recenter, without displaying
        // the scene again.
        runtime
            .OnTrackingRecentered.Delay(TrackingSettleTime, time)
            .ObserveOn(mainThread)
            .SelectMany(_ => runtime.AvatarPose.Where(head => head.Position != Vector3.Zero).Take(1))
            .Subscribe(_ => Recenter())
            .AddTo(_subscriptions);
    }

    private async Task CopyPointOfView(
        (SceneId From, IReadOnlyList<SceneId> To) request,
        CancellationToken cancellation
    )
    {
        Logging.Debug(
            "Applying scene point of view from {0} to {1}",
            request.From,
            string.Join(Environment.NewLine, request.To)
        );
        await applyScenePointOfViewAcrossScenes.Execute(new(request.From, request.To)).FirstAsync(cancellation);
        // Read after the copy, as the user may have changed scenes meanwhile.
        var current = viewModel.CurrentScene.Value;
        if (request.To.Contains(current))
            await Display(current, moveToPointOfView: false, cancellation);
    }

    private async Task StorePointOfView(
        (SceneId Scene, SceneTransform PointOfView) request,
        CancellationToken cancellation
    )
    {
        Logging.Debug("Setting scene transform for {0}", request.Scene);
        await setScenePointOfView.Execute(new(request.Scene, request.PointOfView)).FirstAsync(cancellation);
        // A scene the user has left by now is stored but not brought back on show.
        if (request.Scene == viewModel.CurrentScene.Value)
            await Display(request.Scene, moveToPointOfView: true, cancellation);
    }
}
