using System.Diagnostics;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Display;

/// <summary>
/// A collaborator's moves are shown as they come but only the mover saves them. When they stop coming (a let-go, a
/// leave, or a sender that never lets go), the shown scene is read again once they have settled: a save puts the entry
/// where it was left, and a move that nobody saved (its holder dropped mid-grab) goes back to the stored place, which
/// is where every newcomer sees it.
/// </summary>
public sealed class UnsavedMoveReread : IDisposable
{
    /// <summary>
    /// Longer than a received pose takes to be shown (its glide and the window that gathers received moves) and than a
    /// mover takes to save after a let-go.
    /// </summary>
    public static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(3);

    private readonly IDisposable _following;

    public UnsavedMoveReread(
        NetworkViewModel network,
        IDisplayScene displayScene,
        SceneListPresenter.ViewModel sceneList,
        TimeProvider time
    )
    {
        _following = Observable
            .Merge(
                network.OnEntryTransformChangedNotification.AsUnitObservable(),
                network.OnEntryGrabEndReceived.AsUnitObservable(),
                network.OnPlayerLeftRoom.AsUnitObservable()
            )
            .Debounce(SettleTime, time)
            .Select(_ => sceneList.CurrentScene.Value)
            .Where(scene => scene != SceneId.Empty)
            .SubscribeAwait(
                async (scene, cancellation) =>
                {
                    try
                    {
                        await displayScene
                            .Execute(new DisplayScene.Request(scene), Stopwatch.GetTimestamp())
                            .WaitAsync(cancellation)
                            .ConfigureAwait(false);
                    }
                    catch (Exception error) when (!cancellation.IsCancellationRequested)
                    {
                        Logging.Warning(
                            "Reading the scene again after collaborators' moves failed: {0}",
                            error.Message
                        );
                    }
                },
                // A settle while a read is on its way may follow a save that the read's answer does not hold.
                AwaitOperation.ThrottleFirstLast,
                configureAwait: false
            );
    }

    public void Dispose() => _following.Dispose();
}
