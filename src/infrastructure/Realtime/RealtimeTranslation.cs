using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Domain.Scenes;
using Tavrel.Infrastructure.Networking;
using Tavrel.Protocol.Realtime;
using AppParticipantId = Tavrel.Adapter.Networking.ParticipantId;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// The app's values as the relay's messages and back: one mapping each way, and what a participant's delta changes
/// of the avatar list. It keeps nothing between calls.
/// </summary>
internal static class RealtimeTranslation
{
    public static AvatarPoseChange ToWire(AvatarPose pose) =>
        new(
            pose.Position,
            pose.Orientation,
            pose.ControllersActive,
            pose.LeftControllerPosition,
            pose.LeftControllerOrientation,
            pose.RightControllerPosition,
            pose.RightControllerOrientation
        );

    public static AvatarPose ToPose(AvatarPoseChange pose) =>
        new(
            pose.Position,
            pose.Orientation,
            pose.ControllersActive,
            pose.LeftControllerPosition,
            pose.LeftControllerOrientation,
            pose.RightControllerPosition,
            pose.RightControllerOrientation
        );

    /// <summary>
    /// Shows where a participant of a snapshot stands and points. Main thread, which owns the list: the session client
    /// checks it where it hands the list over.
    /// </summary>
    /// <remarks>A pose that is not finite is left out, as it is from a delta.</remarks>
    public static void ShowPose(ParticipantSnapshot p, AvatarListModel avatars)
    {
        var id = new AppParticipantId(p.ParticipantId.Value);
        if (RealtimeChecks.IsFinite(p.Avatar))
            avatars.SetAvatarPose(id, ToPose(p.Avatar));
        if (PointersOf(p) is { } pointers && RealtimeChecks.IsFinite(pointers))
            avatars.SetPointerPoses(id, ToPointers(pointers));
    }

    public static PointerPoseChange ToWire(PointerPose left, PointerPose right) =>
        new(left.Position, left.Direction, right.Position, right.Direction);

    public static PointerPose[] ToPointers(PointerPoseChange pointers) =>
        [new(pointers.LeftPosition, pointers.LeftDirection), new(pointers.RightPosition, pointers.RightDirection)];

    /// <returns>None for a participant who never pointed, whose rays are still zero.</returns>
    public static PointerPoseChange? PointersOf(ParticipantSnapshot p) =>
        p.Pointers is var pointers
        && (pointers.LeftDirection != Vector3.Zero || pointers.RightDirection != Vector3.Zero)
            ? pointers
            : null;

    public static EntryTransformChangedEvent ToWire(EntryTransformChanged moved) =>
        new(
            moved.SceneId,
            moved.EntrySerial,
            new(moved.X, moved.Y, moved.Z),
            new(moved.Rx, moved.Ry, moved.Rz, moved.Rw),
            moved.ShouldLerp
        );

    public static EntryTransformChanged FromWire(EntryTransformChangedEvent moved) =>
        new(
            moved.SceneId,
            moved.EntrySerial,
            moved.Position.X,
            moved.Position.Y,
            moved.Position.Z,
            moved.Orientation.X,
            moved.Orientation.Y,
            moved.Orientation.Z,
            moved.Orientation.W,
            moved.ShouldLerp
        );

    public static InteractionHighlightEvent ToWire(InteractionHighlight highlight) =>
        new(
            highlight.SceneId,
            highlight.Clear,
            highlight.PinnedAnnotationSerial,
            highlight.HasComputedLine,
            new(highlight.StartX, highlight.StartY, highlight.StartZ),
            new(highlight.EndX, highlight.EndY, highlight.EndZ),
            highlight.InteractionType
        );

    public static InteractionHighlight FromWire(InteractionHighlightEvent highlight) =>
        new(
            highlight.SceneId,
            highlight.Clear,
            highlight.PinnedAnnotationSerial,
            highlight.HasComputedLine,
            highlight.Start.X,
            highlight.Start.Y,
            highlight.Start.Z,
            highlight.End.X,
            highlight.End.Y,
            highlight.End.Z,
            highlight.InteractionType
        );

    /// <summary>Another participant of the session, heard unless the local user turned the speaker off.</summary>
    public static UserModel ToUser(ParticipantSnapshot p) =>
        new(
            p.ParticipantId.Value,
            p.UserId,
            p.Username,
            p.Email,
            p.DisplayName ?? "",
            p.MicEnabled,
            p.IsSpeaking,
            p.CurrentSceneId ?? Guid.Empty,
            true,
            UserColors.ForActor(p.ActorNumber),
            p.FollowTarget?.Value ?? Guid.Empty,
            p.ActorNumber
        );

    /// <summary>The local user, as the session has numbered them; they hear themselves through no speaker.</summary>
    public static UserModel LocalUser(AppParticipantId id, NetworkViewModel network, SceneId? scene, int actor) =>
        new(
            id,
            network.AccountId.Value.Value,
            network.Username.Value,
            network.Email.Value,
            network.DisplayName.Value,
            network.MicEnabled.Value,
            false,
            scene?.Value ?? Guid.Empty,
            true,
            UserColors.ForActor(actor),
            Guid.Empty,
            actor
        );

    /// <summary>
    /// Writes what a participant changed into the avatar list. Main thread, which owns the list: the session client
    /// checks it where it hands the list over.
    /// </summary>
    /// <returns>Whether whom the participant follows changed.</returns>
    public static bool Apply(ParticipantPropertyDelta delta, AvatarListModel avatars)
    {
        var id = new AppParticipantId(delta.ParticipantId.Value);
        var followChanged = false;
        foreach (var change in delta.Changes ?? [])
        {
            // A pose that is not a number would put the avatar or its pointers nowhere: the last one stands.
            if (change is not null && !RealtimeChecks.IsFinite(change))
                continue;
            switch (change)
            {
                case DisplayNameChange name:
                    avatars.SetDisplayName(id, name.Value ?? "");
                    break;
                case MicEnabledChange mic:
                    avatars.SetMicEnabled(id, mic.Value);
                    break;
                case NoMicrophoneChange none:
                    avatars.SetNoMicrophone(id, none.Value);
                    break;
                case PlayingRecordingChange playing:
                    avatars.SetPlayingRecording(id, playing.Value);
                    break;
                case IsSpeakingChange speaking:
                    avatars.SetTalking(id, speaking.Value);
                    break;
                case CurrentSceneIdChange scene:
                    avatars.SetCurrentScene(id, new SceneId(scene.Value ?? Guid.Empty));
                    break;
                case FollowTargetChange follow:
                    if (avatars.TryGetAvatar(id) is { } avatar)
                        avatar.FollowId.Value = new AppParticipantId(follow.Value?.Value ?? Guid.Empty);
                    followChanged = true;
                    break;
                case AvatarPoseChange pose:
                    avatars.SetAvatarPose(id, ToPose(pose));
                    break;
                case PointerPoseChange pointers:
                    avatars.SetPointerPoses(id, ToPointers(pointers));
                    break;
                case PointerHighlightChange highlight:
                    avatars.SetPointerHighlight(id, highlight.Left, highlight.Right);
                    break;
                case SelectionChange selection:
                    avatars.SetSharedSelection(id, SelectionWire.Unflatten(selection.Atoms), selection.Shared);
                    break;
            }
        }
        return followChanged;
    }
}
