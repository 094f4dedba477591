using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Common.ObservableExtensions;

namespace Tavrel.Application.Scenes;

// A local pick shows this user another model or frame than the scene stores. All start on subscription.

public sealed class SetLocalModelSerial(IWorkspaceSceneDiffGenerator renderingPipeline)
{
    public readonly record struct Request(EntrySerial EntrySerial, ModelSerial ModelSerial);

    public Observable<Unit> Execute(Request request) =>
        Observable.ReturnUnit().Do(_ => renderingPipeline.SetLocalModelIndex(request.EntrySerial, request.ModelSerial));
}

public sealed class SetLocalFrameIndex(
    IWorkspaceSceneDiffGenerator renderingPipeline,
    ITrajectoryBufferService trajectoryBufferService
)
{
    /// <param name="FrameIndex">In the whole trajectory.</param>
    public readonly record struct Request(EntrySerial EntrySerial, int FrameIndex);

    public Observable<Unit> Execute(Request request) =>
        FromAsyncToObservableStream(async cancellation =>
        {
            var (entry, frame) = request;
            if (trajectoryBufferService.TryGetModelId(entry, out var model))
            {
                trajectoryBufferService.OnFrameAccessed(entry, frame);
                await trajectoryBufferService.RequestWindowAround(model, frame);
            }

            // A pick that arrived after playback has stopped and cleared its picks would never be cleared.
            cancellation.ThrowIfCancellationRequested();
            renderingPipeline.SetLocalFrameIndex(entry, frame);
            return Unit.Default;
        });
}

public sealed class ClearLocalModelSerial(IWorkspaceSceneDiffGenerator renderingPipeline, IDisplayScene displayScene)
{
    /// <param name="SceneId">The scene to display again.</param>
    public readonly record struct Request(SceneId SceneId);

    public Observable<Unit> Execute(Request request) =>
        Observable.Defer(() =>
        {
            renderingPipeline.ClearLocalModelIndex();
            return displayScene.Execute(new(request.SceneId));
        });
}

public sealed class ClearLocalFrameIndex(IWorkspaceSceneDiffGenerator renderingPipeline, IDisplayScene displayScene)
{
    /// <param name="SceneId">The scene to display again.</param>
    public readonly record struct Request(SceneId SceneId);

    public Observable<Unit> Execute(Request request) =>
        Observable.Defer(() =>
        {
            renderingPipeline.ClearLocalFrameIndex();
            return displayScene.Execute(new(request.SceneId));
        });
}
