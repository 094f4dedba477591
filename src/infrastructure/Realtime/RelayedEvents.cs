using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Spotlight;
using Tavrel.Application.Loading;
using Tavrel.Application.Logs;
using Tavrel.Protocol.Realtime;
using AppParticipantId = Tavrel.Adapter.Networking.ParticipantId;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>What another participant did, as the view model's commands. It keeps nothing between events.</summary>
/// <remarks>
/// Raised on the thread that takes the relay's messages, in their order. The commands' consumers move to their own
/// thread; what is written of the window here goes through <paramref name="onMainThread"/>.
/// </remarks>
/// <param name="nameOf">The display name of a participant of the session. Main thread.</param>
internal sealed class RelayedEvents(
    NetworkViewModel network,
    SpotlightViewModel spotlight,
    SceneLoadMenuPresenter scenes,
    RealtimeVoiceClient voice,
    Action<Action> onMainThread,
    Func<AppParticipantId, string> nameOf
)
{
    public void Raise(RelayedFrame frame)
    {
        var sender = new AppParticipantId(frame.From.Value);
        var payload = frame.Payload;
        // Followers' events from anybody but the one followed are stale, or not meant for this follower.
        if (payload is not null && RelayAudience.IsForFollowers(payload) && network.FollowedUserId != sender.Value)
            return;
        // A pose that is not a number would put the entry, or the whole scene, nowhere.
        if (payload is not null && !RealtimeChecks.IsFinite(payload))
        {
            Logging.Warning("[Realtime] dropped a {0} that is not finite", payload.GetType().Name);
            return;
        }
        // Nor may a zero rotation or scale shrink it to a point, a negative scale mirror every molecule, or a placement
        // put it out of sight.
        if (payload is not null && !RealtimeChecks.IsPlacement(payload))
        {
            Logging.Warning(
                "[Realtime] dropped a {0} that places nothing that could be stored",
                payload.GetType().Name
            );
            return;
        }
        // Nor may a line of a length that no interaction has be cut into more dashes than anybody could draw.
        if (payload is not null && !RealtimeChecks.IsDrawable(payload))
        {
            Logging.Warning("[Realtime] dropped a {0} whose line no interaction could have", payload.GetType().Name);
            return;
        }
        // No workspace hands out entry 0, so a message that names it is about an entry that does not exist here, and
        // is dropped as quietly as one that names any other missing entry.
        if (
            payload
            is EntryGrabStartEvent { EntrySerial: 0 }
                or EntryGrabEndEvent { EntrySerial: 0 }
                or ModelPlaybackTickEvent { EntrySerial: 0 }
                or FramePlaybackTickEvent { EntrySerial: 0 }
        )
            return;
        // A playback shows its scenes as they were recorded, and a player is not moved to another workspace meanwhile.
        if (
            network.PlayingRecording.Value
            && payload
                is EntryTransformChangedEvent
                    or SceneScaleChangedEvent
                    or EntryGrabStartEvent
                    or InteractionHighlightEvent
                    or ChangeWorkspaceRequestEvent
        )
            return;

        switch (payload)
        {
            case VoiceFrame frameOfVoice:
                voice.HandleRemoteVoice(sender, frameOfVoice.Payload ?? []);
                break;
            case EntryTransformChangedEvent moved:
                network.OnEntryTransformChangedNotification.Execute(RealtimeTranslation.FromWire(moved));
                break;
            case SceneScaleChangedEvent scale:
                network.OnSceneScaleChangedNotification.Execute(new SceneScaleChanged(scale.SceneId, scale.Scale));
                break;
            case PermissionChangedEvent:
                network.OnPermissionChanged.Execute(Unit.Default);
                break;
            case EntryGrabStartEvent grab:
                network.OnEntryGrabStartReceived.Execute((new EntryGrab(grab.SceneId, grab.EntrySerial), sender));
                break;
            case EntryGrabEndEvent grab:
                network.OnEntryGrabEndReceived.Execute(new EntryGrab(grab.SceneId, grab.EntrySerial));
                break;
            case InteractionHighlightEvent highlight:
                network.OnInteractionHighlightReceived.Execute((RealtimeTranslation.FromWire(highlight), sender));
                break;
            case ChangeWorkspaceRequestEvent request:
                onMainThread(() =>
                    network.OnChangeWorkspaceReceived.Execute(
                        (new(request.WorkspaceId), request.WorkspaceName ?? "", nameOf(sender))
                    )
                );
                break;
            case SceneTransformEvent scene:
                onMainThread(() => spotlight.SetFollowingSceneTransform(scene.Position, scene.Rotation, scene.Scale));
                break;
            case ModelPlaybackTickEvent tick:
                network.OnFollowedUserModelPlaybackTick.Execute(
                    new ModelAutoplayTick(tick.EntrySerial, tick.ModelSerial)
                );
                break;
            case FramePlaybackTickEvent tick:
                network.OnFollowedUserFramePlaybackTick.Execute(
                    new FrameAutoplayTick(tick.EntrySerial, tick.FrameIndex)
                );
                break;
            case StopModelPlaybackEvent:
                if (scenes.CurrentSceneId is { } current)
                    network.OnFollowedUserStopModelPlayback.Execute(current);
                break;
            default:
                Logging.Debug("[Realtime] unhandled RelayedFrame payload: {0}", payload?.GetType().Name ?? "null");
                break;
        }
    }
}
