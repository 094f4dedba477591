using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Server.Realtime;

internal sealed partial class Relay
{
    private void Handle(RelayConnection connection, ReadOnlyMemory<byte> bytes)
    {
        var sent = bytes.Span;
        var kind =
            RelayedFrames.IsPing(sent) ? RelayRate.Kind.Ping
            : RelayedFrames.IsControl(sent) ? RelayRate.Kind.SessionChange
            : RelayedFrames.IsVoice(sent) ? RelayRate.Kind.Voice
            : RelayRate.Kind.Other;
        var verdict = connection.Admit(kind, sent.Length);
        if (verdict == RelayRate.Verdict.Close)
            _log.LogWarning(
                "[Realtime] {User} was over its rate for too long and was closed; its account pauses",
                connection.User.Id
            );
        if (verdict == RelayRate.Verdict.Drop && kind == RelayRate.Kind.SessionChange && RelayedFrames.IsJoin(sent))
            connection.RefuseOverAllowance(RelayConnection.TooManyJoinsRefusal);
        // A leave over the allowance still leaves, or the others would go on seeing who has gone: only a join that was
        // admitted puts a connection into a session, so such leaves cost no more than the joins before them.
        var leavesOver =
            verdict == RelayRate.Verdict.Drop && kind == RelayRate.Kind.SessionChange && RelayedFrames.IsLeave(sent);
        if (verdict != RelayRate.Verdict.Admit && !leavesOver)
            return;
        if (kind is not (RelayRate.Kind.Ping or RelayRate.Kind.SessionChange))
            ReadLevelIfStale(connection);
        if (RelayedFrames.VoicePayloadLength(sent) is { } voiceBytes)
        {
            RelayVoice(connection, sent, voiceBytes);
            return;
        }

        IClientMessage? message;
        try
        {
            message = BinaryRecords.DecodeWithLength<IClientMessage>(sent, out var length);
            if (length != sent.Length)
            {
                RefuseTrailingBytes(connection, sent.Length - length);
                return;
            }
        }
        catch (InvalidDataException error)
        {
            RefuseUnreadable(connection, error);
            return;
        }
        if (RelayDoor.Refusal(message) is { } refusal)
        {
            connection.Refuse(RealtimeErrorCode.InvalidMessage, refusal);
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
                    if (connection.Room is not null)
                        Leave(connection, dropped: false);
                    else if (leavesOver)
                        connection.RefuseOverAllowance(RelayConnection.NotInSessionRefusal);
                    else
                        connection.Refuse(RealtimeErrorCode.NotInSession, RelayTexts.NotInSession);
                }
                break;
            case ParticipantPropertyDelta delta:
                InSession(connection, member => ChangeParticipant(member, delta, bytes.Span));
                break;
            case SessionPropertyDelta delta:
                InSession(connection, member => ChangeSession(member, delta));
                break;
            // A voice frame without a payload: there is nothing to pass on.
            case VoiceFrame:
                break;
            case ChangeWorkspaceRequestEvent request:
                InSession(connection, member => RequestWorkspace(member, request, bytes.Span));
                break;
            case PermissionChangedEvent notice:
                InSession(connection, member => NoticePermission(member, notice, bytes.Span));
                break;
            case IRelayableEvent relayable:
                InSession(connection, member => RelayEvent(member, relayable, bytes.Span));
                break;
            default:
                connection.Refuse(RealtimeErrorCode.InvalidMessage, RelayTexts.Empty);
                break;
        }
    }

    /// <summary>
    /// A record is passed on as its sender wrote it, so bytes after it would go to everybody: the sender is told each
    /// time, and the log says so once for each connection.
    /// </summary>
    private void RefuseTrailingBytes(RelayConnection connection, int count)
    {
        connection.Refuse(RealtimeErrorCode.InvalidMessage, RelayTexts.LongerThanItsRecord);
        if (connection.FirstTrailingBytes())
            _log.LogWarning(
                "[Realtime] {User} sent a message with {Count} bytes beyond its record; such messages are refused",
                connection.User.Id,
                count
            );
    }

    /// <summary>
    /// What failed is told only to the log, once for each connection, for the sender needs no more than the fact and
    /// the log no more than one example of a broken client.
    /// </summary>
    private void RefuseUnreadable(RelayConnection connection, InvalidDataException error)
    {
        connection.Refuse(RealtimeErrorCode.InvalidMessage, RelayTexts.Unreadable);
        if (connection.FirstUnreadable())
            _log.LogWarning(
                "[Realtime] {User} sent a message that could not be read; such messages are refused: {Reason}",
                connection.User.Id,
                error.Message
            );
    }

    private void InSession(RelayConnection connection, Action<Member> act)
    {
        lock (_gate)
        {
            if (connection.Room?.Members.GetValueOrDefault(connection.Participant) is { } member)
                act(member);
            else
                connection.Refuse(RealtimeErrorCode.NotInSession, RelayTexts.NeedsSession);
        }
    }

    /// <param name="sent">The message as it came, which goes on as it is when nothing in it had to change.</param>
    private static void ChangeParticipant(Member member, ParticipantPropertyDelta delta, ReadOnlySpan<byte> sent)
    {
        var given = delta.Changes ?? [];
        // A program says its scene again at each display of it, and so at each edit that another member makes: what
        // changes nothing tells nobody anything, and must not spend the allowance of what does.
        var changes = given
            .OfType<ParticipantPropertyChange>()
            .Where(change => !ChangesNothing(member, change))
            .ToArray();
        if (OverAllowance(member, changes) is { } refusal)
        {
            member.Connection.Refuse(RealtimeErrorCode.InvalidMessage, refusal);
            return;
        }
        var asSent = changes.Length == given.Length;
        for (var i = 0; i < changes.Length; i++)
        {
            if (changes[i] is DisplayNameChange name && RelayDoor.Cut(name.Value) != name.Value)
                (changes[i], asSent) = (new DisplayNameChange(RelayDoor.Cut(name.Value)), false);
            member.State = Applied(member.State, changes[i]);
            if (changes[i] is NoMicrophoneChange none)
                member.NoMicrophone = none.Value;
            else if (changes[i] is PlayingRecordingChange playing)
                member.PlayingRecording = playing.Value;
        }
        if (changes.Length == 0)
            return;

        var id = member.State.ParticipantId;
        var relayed =
            asSent && RelayedFrames.IsWholeDelta(sent)
                ? RelayedFrames.Restamp(id, sent)
                : BinaryRecords.Encode<IServerMessage>(new ParticipantPropertyDelta(id, changes));
        // Written again, a text may take more bytes than it came in (UTF-8 for UTF-16), and no copy may pass the limit
        // at which the receivers would close.
        if (relayed.Length > RelayLimits.MaxMessageBytes)
        {
            member.Connection.Refuse(RealtimeErrorCode.InvalidMessage, RelayTexts.LongerThanItsRecord);
            return;
        }
        foreach (var other in Room(member).Others(id))
            other.Connection.Send(relayed);
    }

    /// <summary>
    /// What each receiver redraws for a change comes as often as a person changes it: poses and pointers, which move
    /// all the time, pass on the connection's allowance alone. A delta over an allowance is refused whole, before any
    /// of it counts, as at the door.
    /// </summary>
    /// <returns>The refusal, or null for a delta that may pass.</returns>
    private static string? OverAllowance(Member member, ParticipantPropertyChange[] changes)
    {
        var now = member.Connection.Time.GetTimestamp();
        var (renames, presence, selections, named) = (0, 0, 0, 0L);
        foreach (var change in changes)
        {
            switch (change)
            {
                case DisplayNameChange:
                    renames++;
                    break;
                case SelectionChange selection:
                    selections++;
                    named += RealtimeChecks.AtomsNamed(selection.Atoms);
                    break;
                case AvatarPoseChange or PointerPoseChange:
                    break;
                default:
                    presence++;
                    break;
            }
        }
        if (renames > 0 && !member.Account.Renames.Take(now, renames))
            return RelayTexts.TooManyRenames;
        if (presence > 0 && !member.Account.PresenceChanges.Take(now, presence))
            return RelayTexts.TooManyPresenceChanges;
        if (selections > 0 && !member.Account.SelectionChanges.Take(now, selections))
            return RelayTexts.TooManySelectionChanges;
        if (named > 0 && !member.Account.SelectedAtoms.Take(now, named))
            return RelayTexts.TooManySelectedAtoms;
        return null;
    }

    /// <summary>Whether the change sets a property that the relay keeps to the value that it has already.</summary>
    private static bool ChangesNothing(Member member, ParticipantPropertyChange change) =>
        change switch
        {
            DisplayNameChange name => RelayDoor.Cut(name.Value) == member.State.DisplayName,
            MicEnabledChange mic => mic.Value == member.State.MicEnabled,
            IsSpeakingChange speaking => speaking.Value == member.State.IsSpeaking,
            CurrentSceneIdChange scene => scene.Value == member.State.CurrentSceneId,
            FollowTargetChange follow => follow.Value == member.State.FollowTarget,
            NoMicrophoneChange none => none.Value == member.NoMicrophone,
            PlayingRecordingChange playing => playing.Value == member.PlayingRecording,
            _ => false,
        };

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
            AvatarPoseChange pose => state.With(pose),
            PointerPoseChange pointers => state.With(pointers),
            // The highlight lasts only while a button is held, and a snapshot has no place for it; nor for a missing
            // microphone, which the member keeps beside its state and the relay tells each newcomer.
            _ => state,
        };

    private void ChangeSession(Member member, SessionPropertyDelta delta)
    {
        var now = _time.GetUtcNow();
        var room = Room(member);
        var id = member.State.ParticipantId;
        var accepted = new List<SessionPropertyChange>();
        foreach (var change in delta.Changes ?? [])
        {
            switch (change)
            {
                case SpotlightHostIdChange { Value: { } host } when host != id:
                    member.Connection.Refuse(RealtimeErrorCode.InvalidMessage, RelayTexts.SpotlightNamesSender);
                    break;
                case SpotlightHostIdChange { Value: null } when room.SpotlightHost != id:
                    member.Connection.Refuse(RealtimeErrorCode.InvalidMessage, RelayTexts.SpotlightEndsByHost);
                    break;
                case SpotlightHostIdChange { Value: not null } when !member.Account.SpotlightStarts.Take(now):
                    member.Connection.Refuse(RealtimeErrorCode.InvalidMessage, RelayTexts.TooManySpotlights);
                    break;
                case SpotlightHostIdChange spotlight:
                    // The host it replaces may have started while this start was on its way, and then hears of it
                    // after its own: the sender is told that it leads, so that one who stopped for that start ends
                    // the spotlight, and no two members each take the other for the leader.
                    if (spotlight.Value is not null && room.SpotlightHost is { } replaced && replaced != id)
                        member.Connection.Send(new SessionPropertyDelta([spotlight]));
                    room.SpotlightHost = spotlight.Value;
                    accepted.Add(spotlight);
                    break;
                // A recording locks everyone's editing and is kept as an annotation, which only an editor may add. Yet
                // one made a viewer while recording may still stop it, or the lock would hold for good.
                case RecordingState { Active: var starts }
                    when member.Level < PermissionLevel.Editor
                        && (starts || room.Recording is not { Active: true } running || running.StartedBy != id):
                    break;
                // A stop of no recording changes nothing, and nobody is told of it.
                case RecordingState { Active: false } when room.Recording is not { Active: true }:
                    break;
                case RecordingState { Active: var starts }
                    when room.Recording is { Active: true } running && running.StartedBy != id:
                    member.Connection.Refuse(
                        RealtimeErrorCode.InvalidMessage,
                        starts ? RelayTexts.RecordingActive : RelayTexts.RecordingStopsByStarter
                    );
                    break;
                case RecordingState { Active: true } when !member.Account.RecordingStarts.Take(now):
                    member.Connection.Refuse(RealtimeErrorCode.InvalidMessage, RelayTexts.TooManyRecordings);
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

    /// <summary>Any participant may ask the room to follow it elsewhere, but only as often as a person would.</summary>
    private void RequestWorkspace(Member member, ChangeWorkspaceRequestEvent request, ReadOnlySpan<byte> sent)
    {
        if (member.Account.WorkspaceRequests.Take(_time.GetUtcNow()))
            RelayEvent(member, request, sent);
        else
            member.Connection.Refuse(RealtimeErrorCode.InvalidMessage, RelayTexts.TooManyWorkspaceRequests);
    }

    /// <summary>Every receiver reads its own level again on such a notice, so an editor tells it as often as a person would.</summary>
    private void NoticePermission(Member member, PermissionChangedEvent notice, ReadOnlySpan<byte> sent)
    {
        if (member.Level < PermissionLevel.Editor)
            return;
        if (member.Account.PermissionNotices.Take(_time.GetUtcNow()))
            RelayEvent(member, notice, sent);
        else
            member.Connection.Refuse(RealtimeErrorCode.InvalidMessage, RelayTexts.TooManyPermissionNotices);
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
        // One member holds an entry at a time: the others would frame it in a colour that is not its holder's, see it
        // jump between two movers, and lose its frame at a let-go that ends nobody's grab. Its holder's moves win.
        if (relayable is EntryGrabStartEvent or EntryTransformChangedEvent or EntryGrabEndEvent)
        {
            var (scene, entry) = relayable switch
            {
                EntryGrabStartEvent grab => (grab.SceneId, grab.EntrySerial),
                EntryTransformChangedEvent move => (move.SceneId, move.EntrySerial),
                EntryGrabEndEvent grab => (grab.SceneId, grab.EntrySerial),
                _ => default,
            };
            if (relayable is EntryGrabEndEvent && !letsGo)
                return;
            if (HolderOtherThan(member, scene, entry) is { } holder)
            {
                if (relayable is EntryGrabStartEvent)
                    RefuseGrab(member, holder, sent);
                return;
            }
        }
        // A let-go always passes, for it ends what a grab began.
        if (
            relayable is EntryTransformChangedEvent or EntryGrabStartEvent or EntryGrabEndEvent
            && !letsGo
            && !member.Account.EntryMoves.Take(member.Connection.Time.GetTimestamp(), 1)
        )
        {
            member.Connection.RefuseOverAllowance(RelayConnection.TooManyEntryMovesRefusal);
            return;
        }
        // Each step or stop has every follower show the scene anew; the stop that ends the steps always passes.
        var endsSteps = relayable is StopModelPlaybackEvent && member.Stepped;
        if (
            relayable is ModelPlaybackTickEvent or FramePlaybackTickEvent or StopModelPlaybackEvent
            && !endsSteps
            && !member.Account.PlaybackTicks.Take(member.Connection.Time.GetTimestamp(), 1)
        )
        {
            member.Connection.RefuseOverAllowance(RelayConnection.TooManyPlaybackTicksRefusal);
            return;
        }
        if (relayable is ModelPlaybackTickEvent or FramePlaybackTickEvent or StopModelPlaybackEvent)
            member.Stepped = relayable is not StopModelPlaybackEvent;
        if (relayable is EntryGrabStartEvent start && !member.Held.ContainsKey((start.SceneId, start.EntrySerial)))
        {
            if (member.Held.Count >= RelayLimits.MaxHeldEntries)
            {
                member.Connection.Refuse(RealtimeErrorCode.InvalidMessage, RelayTexts.TooManyHeld);
                return;
            }
            member.Held[(start.SceneId, start.EntrySerial)] = member.Connection.Time.GetTimestamp();
        }
        else if (
            relayable is EntryTransformChangedEvent move
            && member.Held.ContainsKey((move.SceneId, move.EntrySerial))
        )
            member.Held[(move.SceneId, move.EntrySerial)] = member.Connection.Time.GetTimestamp();

        var id = member.State.ParticipantId;
        var bytes = RelayedFrames.Wrap(id, sent);
        var toFollowersOnly = RelayAudience.IsForFollowers(relayable);
        foreach (var other in Room(member).Others(id))
            if (!toFollowersOnly || other.State.FollowTarget == id)
                other.Connection.Send(bytes);
    }

    /// <summary>
    /// The refusal names no entry, so the refused program first hears the holder's own grab of it, as the others heard
    /// it: of its grabs under way it gives up the very one refused, and one that came in after the holder took the entry
    /// frames it in the holder's colour. Both cost the sender a move, as the grab would have.
    /// </summary>
    private static void RefuseGrab(Member member, Member holder, ReadOnlySpan<byte> sent)
    {
        if (!member.Account.EntryMoves.Take(member.Connection.Time.GetTimestamp(), 1))
        {
            member.Connection.RefuseOverAllowance(RelayConnection.HeldByAnotherRefusal);
            return;
        }
        member.Connection.Send(RelayedFrames.Wrap(holder.State.ParticipantId, sent));
        member.Connection.Send(RelayConnection.HeldByAnotherRefusal);
    }

    /// <summary>
    /// Another member of the sender's session that holds the entry, if any. A holder's program sends its pose all the
    /// while, so one that has sent none for <see cref="RelayLimits.HoldLapse"/> holds it no more for the others: a
    /// member that grabs and falls silent never keeps an entry from everybody else.
    /// </summary>
    private static Member? HolderOtherThan(Member member, Guid scene, int entry)
    {
        var time = member.Connection.Time;
        foreach (var other in Room(member).Others(member.State.ParticipantId))
            if (
                other.Held.TryGetValue((scene, entry), out var lastSent)
                && time.GetElapsedTime(lastSent) < RelayLimits.HoldLapse
            )
                return other;
        return null;
    }

    /// <summary>Wraps the packet without reading it: only its length is checked.</summary>
    private void RelayVoice(RelayConnection connection, ReadOnlySpan<byte> sent, int payloadBytes)
    {
        if (payloadBytes > RelayLimits.MaxVoicePayloadBytes)
            return;
        lock (_gate)
        {
            if (connection.Room is not { } room)
                return;
            var frame = RelayedFrames.Wrap(connection.Participant, sent);
            foreach (var other in room.Others(connection.Participant))
                other.Connection.Send(frame);
        }
    }

    private static Room Room(Member member) => member.Connection.Room!;
}
