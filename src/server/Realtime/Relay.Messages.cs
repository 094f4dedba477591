using System.Buffers.Binary;
using System.Collections.Frozen;
using System.Reflection;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Server.Realtime;

internal sealed partial class Relay
{
    private const byte VoiceTag = 18;
    private const byte RelayedFrameTag = 9;
    private const byte ServerDeltaTag = 4;

    private static readonly FrozenDictionary<Type, AudiencePolicy> Audiences = typeof(IRelayableEvent)
        .Assembly.GetTypes()
        .Where(type => type.GetCustomAttribute<AudienceAttribute>() is not null)
        .ToFrozenDictionary(type => type, type => type.GetCustomAttribute<AudienceAttribute>()!.Policy);

    private void Handle(RelayConnection connection, ReadOnlyMemory<byte> bytes)
    {
        var isVoice = bytes.Length > 0 && bytes.Span[0] == VoiceTag;
        if (!connection.Admit(isVoice))
            return;
        if (isVoice)
        {
            RelayVoice(connection, bytes.Span);
            return;
        }

        IClientMessage? message;
        try
        {
            message = BinaryRecords.Decode<IClientMessage>(bytes.Span);
        }
        catch (InvalidDataException error)
        {
            connection.Refuse(RealtimeErrorCode.InvalidMessage, $"The message cannot be read: {error.Message}");
            return;
        }

        switch (message)
        {
            case Ping ping:
                connection.Send(new Pong(ping.ClientTimestampUnixMs, NowUnixMs));
                break;
            case JoinSession join:
                Join(connection, join);
                break;
            case LeaveSession:
                lock (_gate)
                {
                    if (connection.Room is null)
                        connection.Refuse(RealtimeErrorCode.NotInSession, "The connection is in no session.");
                    Leave(connection, dropped: false);
                }
                break;
            case ParticipantPropertyDelta delta:
                InSession(connection, member => ChangeParticipant(member, delta, bytes.Span));
                break;
            case SessionPropertyDelta delta:
                InSession(connection, member => ChangeSession(member, delta));
                break;
            case IRelayableEvent relayable:
                InSession(connection, member => RelayEvent(member, relayable, bytes.Span));
                break;
            default:
                connection.Refuse(RealtimeErrorCode.InvalidMessage, "The message is empty.");
                break;
        }
    }

    private void InSession(RelayConnection connection, Action<Member> act)
    {
        lock (_gate)
        {
            if (connection.Room?.Members.GetValueOrDefault(connection.Participant) is { } member)
                act(member);
            else
                connection.Refuse(RealtimeErrorCode.NotInSession, "The message needs a session.");
        }
    }

    /// <param name="sent">The message as it came, which goes on as it is when nothing in it had to change.</param>
    private static void ChangeParticipant(Member member, ParticipantPropertyDelta delta, ReadOnlySpan<byte> sent)
    {
        var given = delta.Changes ?? [];
        var changes = given.OfType<ParticipantPropertyChange>().ToArray();
        if (changes.Any(change => change is SelectionChange { Atoms.Length: > RelayLimits.MaxSelectionIntegers }))
        {
            member.Connection.Refuse(RealtimeErrorCode.InvalidMessage, "selection too long");
            return;
        }

        var asSent = changes.Length == given.Length;
        for (var i = 0; i < changes.Length; i++)
        {
            if (changes[i] is DisplayNameChange name && Cut(name.Value) != name.Value)
                (changes[i], asSent) = (new DisplayNameChange(Cut(name.Value)), false);
            member.State = Applied(member.State, changes[i]);
        }
        if (changes.Length == 0)
            return;

        var id = member.State.ParticipantId;
        if (!asSent || sent[1] != 2)
        {
            SendToOthers(Room(member), id, new ParticipantPropertyDelta(id, changes));
            return;
        }
        // The same bytes under the server's tag, and under the sender's own id whatever it claimed.
        var relayed = sent.ToArray();
        relayed[0] = ServerDeltaTag;
        id.Value.TryWriteBytes(relayed.AsSpan(2));
        foreach (var other in Room(member).Others(id))
            other.Connection.Send(relayed);
    }

    private static ParticipantSnapshot Applied(ParticipantSnapshot state, ParticipantPropertyChange change) =>
        change switch
        {
            DisplayNameChange name => state with { DisplayName = name.Value },
            MicEnabledChange mic => state with { MicEnabled = mic.Value },
            IsSpeakingChange speaking => state with { IsSpeaking = speaking.Value },
            CurrentSceneIdChange scene => state with { CurrentSceneId = scene.Value },
            FollowTargetChange follow => state with { FollowTarget = follow.Value },
            SelectionChange selection => state with
            {
                SelectionAtoms = selection.Atoms ?? [],
                SelectionShared = selection.Shared,
            },
            AvatarPoseChange pose => state with
            {
                AvatarPosition = pose.Position,
                AvatarOrientation = pose.Orientation,
                AvatarControllersActive = pose.ControllersActive,
                AvatarLeftControllerPosition = pose.LeftControllerPosition,
                AvatarLeftControllerOrientation = pose.LeftControllerOrientation,
                AvatarRightControllerPosition = pose.RightControllerPosition,
                AvatarRightControllerOrientation = pose.RightControllerOrientation,
            },
            PointerPoseChange pointers => state with
            {
                PointerLeftPosition = pointers.LeftPosition,
                PointerLeftDirection = pointers.LeftDirection,
                PointerRightPosition = pointers.RightPosition,
                PointerRightDirection = pointers.RightDirection,
            },
            // The highlight lasts only while a button is held, and a snapshot has no place for it.
            _ => state,
        };

    private static void ChangeSession(Member member, SessionPropertyDelta delta)
    {
        var room = Room(member);
        var id = member.State.ParticipantId;
        var accepted = new List<SessionPropertyChange>();
        foreach (var change in delta.Changes ?? [])
        {
            switch (change)
            {
                case SpotlightHostIdChange { Value: { } host } when host != id:
                    member.Connection.Refuse(RealtimeErrorCode.InvalidMessage, "A spotlight can name only its sender.");
                    break;
                case SpotlightHostIdChange { Value: null } when room.SpotlightHost != id:
                    member.Connection.Refuse(RealtimeErrorCode.InvalidMessage, "Only the host can end the spotlight.");
                    break;
                case SpotlightHostIdChange spotlight:
                    room.SpotlightHost = spotlight.Value;
                    accepted.Add(spotlight);
                    break;
                // A recording locks everyone's editing and is kept as an annotation, which only an editor may add. Yet
                // one made a viewer while recording may still stop it, or the lock would hold for good.
                case RecordingState { Active: var starts }
                    when member.Level < PermissionLevel.Editor
                        && (starts || room.Recording is not { Active: true } running || running.StartedBy != id):
                    break;
                case RecordingState { Active: var starts }
                    when room.Recording is { Active: true } running && running.StartedBy != id:
                    member.Connection.Refuse(
                        RealtimeErrorCode.InvalidMessage,
                        starts ? "Recording already active." : "Only its starter can stop the recording."
                    );
                    break;
                case RecordingState recording:
                    room.Recording = recording with { StartedBy = id };
                    accepted.Add(room.Recording);
                    break;
            }
        }
        if (accepted.Count > 0)
            SendToOthers(room, id, new SessionPropertyDelta([.. accepted]));
    }

    private static void RelayEvent(Member member, IRelayableEvent relayable, ReadOnlySpan<byte> sent)
    {
        // A viewer may look, but not move the workspace's entries or speak for its rights. Yet one made a viewer while
        // holding an entry still lets it go, or the others would frame it in the holder's colour for good.
        var letsGo = relayable is EntryGrabEndEvent end && member.Held.Remove((end.SceneId, end.EntrySerial));
        if (
            member.Level < PermissionLevel.Editor
            && !letsGo
            && relayable
                is EntryGrabStartEvent
                    or EntryGrabEndEvent
                    or EntryTransformChangedEvent
                    or PermissionChangedEvent
        )
            return;
        if (relayable is EntryGrabStartEvent start)
            member.Held.Add((start.SceneId, start.EntrySerial));

        var id = member.State.ParticipantId;
        var bytes = Relayed(id, sent);
        var toFollowersOnly = Audiences.GetValueOrDefault(relayable.GetType()) == AudiencePolicy.Followers;
        foreach (var other in Room(member).Others(id))
            if (!toFollowersOnly || other.State.FollowTarget == id)
                other.Connection.Send(bytes);
    }

    /// <summary>Wraps the packet without reading it: only its length is checked.</summary>
    private void RelayVoice(RelayConnection connection, ReadOnlySpan<byte> bytes)
    {
        const int header = 6;
        if (bytes.Length < header || bytes[1] != 1)
            return;
        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes[2..]);
        if (length is < 0 or > RelayLimits.MaxVoicePayloadBytes || bytes.Length < header + length)
            return;

        lock (_gate)
        {
            if (connection.Room is not { } room)
                return;
            var frame = Relayed(connection.Participant, bytes);
            foreach (var other in room.Others(connection.Participant))
                other.Connection.Send(frame);
        }
    }

    /// <summary>A relayed frame around an event as its sender wrote it: encoded once, for everybody.</summary>
    private static byte[] Relayed(ParticipantId from, ReadOnlySpan<byte> sent)
    {
        var frame = new byte[2 + 16 + sent.Length];
        frame[0] = RelayedFrameTag;
        frame[1] = 2;
        from.Value.TryWriteBytes(frame.AsSpan(2));
        frame[18] = (byte)(sent[0] - IClientMessage.RelayedTagOffset);
        sent[1..].CopyTo(frame.AsSpan(19));
        return frame;
    }

    private static Room Room(Member member) => member.Connection.Room!;
}
