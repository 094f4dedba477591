using System.Numerics;
using MemoryPack;

namespace Tavrel.Protocol.Realtime;

/// <summary>The whole session, as the relay answers a join.</summary>
/// <param name="Participants">Everybody in the session; may include the receiver.</param>
/// <param name="SpotlightHostId">Who spotlights now; absent for nobody.</param>
[MemoryPackable]
public sealed partial record SessionSnapshot(
    SessionId SessionId,
    ParticipantId LocalParticipantId,
    int LocalActorNumber,
    ParticipantSnapshot?[]? Participants,
    ParticipantId? SpotlightHostId,
    RecordingState? Recording
) : IServerMessage;

/// <summary>Everything the relay keeps of one participant.</summary>
/// <remarks>The avatar members are in the participant's room; the pointers in its scene root's space, in Ångström.</remarks>
/// <param name="ActorNumber">1 or more, stable within the session.</param>
/// <param name="SelectionAtoms">In the shared-selection wire form.</param>
[MemoryPackable]
public sealed partial record ParticipantSnapshot(
    ParticipantId ParticipantId,
    string? UserId,
    string? Email,
    string? Username,
    int ActorNumber,
    string? DisplayName,
    bool MicEnabled,
    bool IsSpeaking,
    Guid? CurrentSceneId,
    ParticipantId? FollowTarget,
    Vector3 AvatarPosition,
    Quaternion AvatarOrientation,
    bool AvatarControllersActive,
    Vector3 AvatarLeftControllerPosition,
    Quaternion AvatarLeftControllerOrientation,
    Vector3 AvatarRightControllerPosition,
    Quaternion AvatarRightControllerOrientation,
    Vector3 PointerLeftPosition,
    Vector3 PointerLeftDirection,
    Vector3 PointerRightPosition,
    Vector3 PointerRightDirection,
    int[]? SelectionAtoms,
    bool SelectionShared
)
{
    /// <summary>A participant as it arrives: named, numbered, facing forward, with nothing selected.</summary>
    public static ParticipantSnapshot Arriving(
        ParticipantId id,
        string? userId,
        string? email,
        string? username,
        int actorNumber,
        string? displayName = ""
    ) =>
        new(
            id,
            userId,
            email,
            username,
            actorNumber,
            displayName,
            false,
            false,
            null,
            null,
            default,
            Quaternion.Identity,
            false,
            default,
            default,
            default,
            default,
            default,
            default,
            default,
            default,
            [],
            false
        );

    /// <summary>The avatar members, as the change that sets them.</summary>
    [MemoryPackIgnore]
    public AvatarPoseChange Avatar =>
        new(
            AvatarPosition,
            AvatarOrientation,
            AvatarControllersActive,
            AvatarLeftControllerPosition,
            AvatarLeftControllerOrientation,
            AvatarRightControllerPosition,
            AvatarRightControllerOrientation
        );

    /// <summary>The pointer members, as the change that sets them; every ray is zero until the participant points.</summary>
    [MemoryPackIgnore]
    public PointerPoseChange Pointers =>
        new(PointerLeftPosition, PointerLeftDirection, PointerRightPosition, PointerRightDirection);

    /// <summary>This participant, standing as the change says.</summary>
    public ParticipantSnapshot With(AvatarPoseChange pose) =>
        this with
        {
            AvatarPosition = pose.Position,
            AvatarOrientation = pose.Orientation,
            AvatarControllersActive = pose.ControllersActive,
            AvatarLeftControllerPosition = pose.LeftControllerPosition,
            AvatarLeftControllerOrientation = pose.LeftControllerOrientation,
            AvatarRightControllerPosition = pose.RightControllerPosition,
            AvatarRightControllerOrientation = pose.RightControllerOrientation,
        };

    /// <summary>This participant, pointing as the change says.</summary>
    public ParticipantSnapshot With(PointerPoseChange pointers) =>
        this with
        {
            PointerLeftPosition = pointers.LeftPosition,
            PointerLeftDirection = pointers.LeftDirection,
            PointerRightPosition = pointers.RightPosition,
            PointerRightDirection = pointers.RightDirection,
        };
}

/// <summary>A change of the session as a whole.</summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(SpotlightHostIdChange))]
[MemoryPackUnion(1, typeof(RecordingState))]
public abstract partial record SessionPropertyChange;

/// <param name="Value">Whom everybody is asked to follow; absent when the spotlight ends.</param>
[MemoryPackable]
public sealed partial record SpotlightHostIdChange(ParticipantId? Value) : SessionPropertyChange;

/// <summary>The scene recording that the session shares.</summary>
[MemoryPackable]
public sealed partial record RecordingState(
    bool Active,
    ParticipantId? StartedBy,
    long StartedAtUnixMs,
    Guid? TargetScene
) : SessionPropertyChange;
