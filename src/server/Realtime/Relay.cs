using System.Net;
using System.Net.WebSockets;
using Tavrel.Domain.Workspaces;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;
using Tavrel.Server.Accounts;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Realtime;

/// <summary>
/// Stands in for the realtime service: one session for each workspace, in which it passes each participant's presence
/// and events on to the others. It checks the sender's rights on every message, and names the sender itself.
/// </summary>
internal sealed partial class Relay
{
    private static readonly TimeSpan SilenceCheck = TimeSpan.FromSeconds(5);

    /// <summary>Messages whose sends may wait for those that come right after them.</summary>
    private const int MaxHeldMessages = 16;

    private readonly Lock _gate = new();
    private readonly Dictionary<Guid, Room> _rooms = [];
    private readonly HashSet<RelayConnection> _connections = [];

    /// <summary>What each account's connections share, by user; forgotten once a new one would be the same.</summary>
    private readonly Dictionary<string, RelayAccount> _accounts = [];

    /// <summary>The open connections of each source address, in all its accounts.</summary>
    private readonly Dictionary<string, int> _connectionsBySource = [];
    private readonly Database _database;
    private readonly IWorkspaceAccess _access;
    private readonly ActorNumbers _actors;
    private readonly TimeProvider _time;
    private readonly ILogger<Relay> _log;

    /// <summary>
    /// How many changes of who may see a workspace, or at which level, the relay has heard of, counted for each workspace
    /// in the slot that its id falls in. A level read before the latest of its workspace's slot is read again before its
    /// holder's next message counts: a change elsewhere reaches only the few sessions that share the slot, and the slots
    /// stay as many however many workspaces change.
    /// </summary>
    private readonly long[] _levelChanges = new long[LevelChangeSlots];

    private const int LevelChangeSlots = 1024;

    private ref long LevelChangesOf(Guid workspaceId) =>
        ref _levelChanges[(int)((uint)workspaceId.GetHashCode() % LevelChangeSlots)];

    public Relay(
        Database database,
        IWorkspaceAccess access,
        TimeProvider time,
        SessionStore sessions,
        Events events,
        ILogger<Relay> log
    )
    {
        (_database, _access, _time, _log) = (database, access, time, log);
        _actors = new ActorNumbers(database);
        sessions.Ended += CloseLogin;
        events.AudienceChanged += HearAudienceChanged;
    }

    private long NowUnixMs => _time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <param name="peer">Where the connection comes from, whose connections in all its accounts have a bound.</param>
    public async Task Serve(SocketConnection socket, Session login, IPAddress? peer)
    {
        RelayAccount account;
        TimeSpan? paused;
        string? full;
        var source = $"{SourceAddress.Of(peer)}";
        lock (_gate)
        {
            foreach (var (user, idle) in _accounts)
                if (idle.IsForgettable())
                    _accounts.Remove(user);
            if (!_accounts.TryGetValue(login.User.Id, out account!))
                _accounts[login.User.Id] = account = new RelayAccount(_time);
            paused = account.Paused();
            full =
                account.Connections >= RelayLimits.MaxConnectionsPerAccount ? RelayTexts.TooManyConnections
                : _connectionsBySource.GetValueOrDefault(source) >= RelayLimits.MaxConnectionsPerSource
                    ? RelayTexts.TooManyConnectionsFromAddress
                : null;
            if (paused is null && full is null)
            {
                account.Connections++;
                _connectionsBySource[source] = _connectionsBySource.GetValueOrDefault(source) + 1;
            }
        }
        var connection = new RelayConnection(socket, login, account, _time, FellBehind);
        if (paused is null && full is not null)
        {
            _log.LogInformation("[Realtime] A connection of {User} was refused: {Refusal}", login.User.Id, full);
            connection.Refuse(RealtimeErrorCode.Unknown, full);
            connection.Close(WebSocketCloseStatus.PolicyViolation, full);
            return;
        }
        if (paused is { } wait)
        {
            _log.LogInformation(
                "[Realtime] {User} was refused for {Seconds:0} s more after flooding",
                login.User.Id,
                wait.TotalSeconds
            );
            var refusal = RelayTexts.PausedForFlooding(wait);
            connection.Refuse(RealtimeErrorCode.Unknown, refusal);
            connection.CloseForFlooding(refusal);
            return;
        }
        lock (_gate)
            _connections.Add(connection);
        using var silence = _time.CreateTimer(_ => connection.CloseIfSilent(), null, SilenceCheck, SilenceCheck);
        // What the messages that came together send to a peer goes out in one write, once no more have come.
        var (batch, held) = (new SendBatch(), 0);
        try
        {
            while (true)
            {
                // Once closing, the socket reads on and drops what comes until the peer's close or the time limit,
                // which a sender that goes on makes a long read: what was held for others must not wait for it.
                if (socket.IsClosing)
                {
                    batch.LetGo();
                    held = 0;
                }
                var receiving = socket.Receive();
                if (!receiving.IsCompleted || held == MaxHeldMessages)
                {
                    batch.LetGo();
                    held = 0;
                }
                if (await receiving is not { } message)
                    break;
                using (batch.Enter())
                    Handle(connection, message.Bytes);
                held++;
                if (connection.TakePause())
                {
                    batch.LetGo();
                    held = 0;
                    await Task.Delay(RelayLimits.FloodReadPause, _time);
                }
            }
        }
        catch (Exception error)
        {
            // Nothing that a client sends should come here: the session ends, and the client joins again.
            _log.LogError(error, "[Realtime] The relay failed on a message of {User}", login.User.Id);
            connection.Refuse(RealtimeErrorCode.InternalError, RelayTexts.InternalError);
            connection.Close(WebSocketCloseStatus.InternalServerError, RelayTexts.InternalError);
        }
        finally
        {
            batch.LetGo();
            lock (_gate)
            {
                _connections.Remove(connection);
                account.Connections--;
                if (--_connectionsBySource[source] == 0)
                    _connectionsBySource.Remove(source);
                Leave(connection, dropped: true);
            }
        }
    }

    /// <remarks>
    /// A change of levels heard between the reading of the joiner's level and the admission misses the joiner, and the
    /// level may be older than the change: then the level is read again. The workspace is looked for after the level,
    /// so that one deleted meanwhile is refused as missing, not as out of reach.
    /// </remarks>
    private void Join(RelayConnection connection, JoinSession join)
    {
        while (true)
        {
            var changesBefore = Interlocked.Read(ref LevelChangesOf(join.WorkspaceId));
            var level = _access.LevelOf(connection.User.Id, new WorkspaceId(join.WorkspaceId));
            var exists = _database.Read(transaction =>
                transaction.Any($"SELECT 1 FROM workspaces WHERE id = {join.WorkspaceId}")
            );
            var actors =
                exists && level >= PermissionLevel.Viewer ? _actors.Of(join.WorkspaceId, connection.User.Id) : null;

            lock (_gate)
            {
                if (Interlocked.Read(ref LevelChangesOf(join.WorkspaceId)) != changesBefore)
                    continue;
                // A workspace or account deleted since it was read has no numbers.
                Admit(
                    connection,
                    join,
                    exists && (level < PermissionLevel.Viewer || actors is not null),
                    level,
                    actors
                );
                connection.LevelsReadAt = changesBefore;
                return;
            }
        }
    }

    /// <param name="actors">The actor numbers of the workspace; null for a joiner who may not see it.</param>
    private void Admit(
        RelayConnection connection,
        JoinSession join,
        bool exists,
        PermissionLevel level,
        ActorNumbers.Kept? actors
    )
    {
        // A participant that joins the session it is in again, on the same connection, stays in it: the others hear
        // only what the join changed, and the joiner its snapshot.
        var stays =
            exists
            && level >= PermissionLevel.Viewer
            && actors is not null
            && connection.Room is { } current
            && current.WorkspaceId == join.WorkspaceId
            && (join.ResumeParticipantId is not { } asked || asked == connection.Participant);
        if (!stays)
            Leave(connection, dropped: false);
        if (!exists)
        {
            connection.Refuse(RealtimeErrorCode.WorkspaceNotFound, RelayTexts.NoSuchWorkspace);
            return;
        }
        if (level < PermissionLevel.Viewer || actors is null)
        {
            connection.Refuse(RealtimeErrorCode.NotMemberOfWorkspace, RelayTexts.NoAccess);
            return;
        }

        var room = RoomOf(join.WorkspaceId);
        room.Forget(_time.GetUtcNow());
        if (!stays && room.Members.Count >= RelayLimits.MaxParticipants)
        {
            connection.Refuse(RealtimeErrorCode.Unknown, RelayTexts.SessionFull);
            return;
        }
        // The participant that the join takes the place of is not counted: it leaves as the joiner comes.
        if (
            !stays
            && room.Members.Values.Count(each =>
                each.Connection.User.Id == connection.User.Id && each.State.ParticipantId != join.ResumeParticipantId
            ) >= RelayLimits.MaxParticipantsPerAccount
        )
        {
            connection.Refuse(RealtimeErrorCode.Unknown, RelayTexts.TooManyOfAccount);
            return;
        }

        Member member;
        ParticipantSnapshot? known;
        if (stays)
        {
            member = room.Members[connection.Participant];
            known = member.State;
        }
        else if (Resume(room, connection, join.ResumeParticipantId, actors) is ({ } resumed, var told))
            (member, known) = (resumed, told);
        else
            (member, known) = (Fresh(room, connection, actors), null);
        member.Level = level;
        member.State = member.State with
        {
            DisplayName = RelayDoor.Cut(join.DisplayName) ?? "",
            MicEnabled = join.MicEnabled,
            IsSpeaking = false,
            CurrentSceneId = join.CurrentSceneId,
        };
        var id = member.State.ParticipantId;
        room.Members[id] = member;
        (connection.Room, connection.Participant) = (room, id);

        if (!SendSnapshot(room, member))
            return;
        // The snapshot has no place for a missing microphone or a playback: the relay tells them once for each such
        // participant, so that nobody's program answers a join.
        foreach (var other in room.Others(id).Where(each => each.NoMicrophone || each.PlayingRecording))
            connection.Send(new ParticipantPropertyDelta(other.State.ParticipantId, [.. TellNewcomers(other)]));
        if (known is not null && known.ActorNumber == member.State.ActorNumber)
        {
            if (Changes(known, member.State) is { Length: > 0 } changes)
                SendToOthers(room, id, new ParticipantPropertyDelta(id, changes));
        }
        else
            SendToOthers(room, id, new ParticipantJoined(member.State));
    }

    /// <summary>What a join sets, as the changes that turn what the others knew into what it is now.</summary>
    private static ParticipantPropertyChange[] Changes(ParticipantSnapshot known, ParticipantSnapshot now)
    {
        var changes = new List<ParticipantPropertyChange>();
        if (known.DisplayName != now.DisplayName)
            changes.Add(new DisplayNameChange(now.DisplayName));
        if (known.MicEnabled != now.MicEnabled)
            changes.Add(new MicEnabledChange(now.MicEnabled));
        if (known.IsSpeaking != now.IsSpeaking)
            changes.Add(new IsSpeakingChange(now.IsSpeaking));
        if (known.CurrentSceneId != now.CurrentSceneId)
            changes.Add(new CurrentSceneIdChange(now.CurrentSceneId));
        return [.. changes];
    }

    /// <summary>The same user's participant of this session, dropped lately or on a socket that it has left behind.</summary>
    /// <returns>
    /// The participant, with what the others know of it: nothing for one that dropped, whose leave they heard.
    /// </returns>
    private static (Member Member, ParticipantSnapshot? Known)? Resume(
        Room room,
        RelayConnection connection,
        ParticipantId? resumed,
        ActorNumbers.Kept actors
    )
    {
        if (resumed is not { } id)
            return null;

        if (room.Departed.Remove(id, out var departed))
        {
            if (departed.Member.Connection.User.Id == connection.User.Id)
                return (Restored(room, departed.Member, connection, actors), null);
            room.Departed[id] = departed;
            return null;
        }

        if (!room.Members.TryGetValue(id, out var present) || present.Connection.User.Id != connection.User.Id)
            return null;
        var old = present.Connection;
        (old.Room, old.Participant) = (null, ParticipantId.Empty);
        old.Close(WebSocketCloseStatus.PolicyViolation, RelayTexts.ConnectedAgain);
        room.Members.Remove(id);
        var known = present.State;
        return (Restored(room, present, connection, actors), known);
    }

    private static Member Restored(Room room, Member member, RelayConnection connection, ActorNumbers.Kept actors)
    {
        member.Connection = connection;
        if (room.Holds(member.State.ActorNumber))
            member.State = member.State with { ActorNumber = room.FreeActorNumber(actors.Numbers) };
        return member;
    }

    /// <summary>A new participant, with its account's own number unless somebody in the session holds it.</summary>
    private static Member Fresh(Room room, RelayConnection connection, ActorNumbers.Kept actors)
    {
        var user = connection.User;
        var state = ParticipantSnapshot.Arriving(
            new ParticipantId(Guid.NewGuid()),
            user.Id,
            user.Email,
            user.Name,
            room.Holds(actors.Own) ? room.FreeActorNumber(actors.Numbers) : actors.Own
        );
        return new Member(connection, state, PermissionLevel.None);
    }

    /// <summary>Takes the connection out of its session and tells the others; a drop may come back within a while.</summary>
    private void Leave(RelayConnection connection, bool dropped)
    {
        if (connection.Room is not { } room || !room.Members.Remove(connection.Participant, out var member))
            return;
        var id = connection.Participant;
        (connection.Room, connection.Participant) = (null, ParticipantId.Empty);

        SendToOthers(room, id, new ParticipantLeft(id));
        if (room.SpotlightHost == id)
        {
            room.SpotlightHost = null;
            SendToOthers(room, id, new SessionPropertyDelta([new SpotlightHostIdChange(null)]));
        }
        if (room.Recording is { Active: true } recording && recording.StartedBy == id)
        {
            room.Recording = recording with { Active = false };
            SendToOthers(room, id, new SessionPropertyDelta([room.Recording]));
        }

        if (dropped)
            room.Departed[id] = (member, _time.GetUtcNow());
        if (room.IsAbandoned)
            _rooms.Remove(room.WorkspaceId);
    }

    private Room RoomOf(Guid workspaceId)
    {
        if (!_rooms.TryGetValue(workspaceId, out var room))
            _rooms[workspaceId] = room = new Room(workspaceId);
        return room;
    }

    /// <summary>
    /// Heard in the announcement of the commit, which must not wait: the levels are read again on the pool. Until
    /// then, a message of a member whose level is older is held while its sender's level is read again, so that
    /// nobody acts on the old levels once the change has been answered.
    /// </summary>
    private void HearAudienceChanged(Guid workspaceId)
    {
        Interlocked.Increment(ref LevelChangesOf(workspaceId));
        _ = Task.Run(() => ReadLevelsAgainLogged(workspaceId));
    }

    private void ReadLevelsAgainLogged(Guid workspaceId)
    {
        try
        {
            ReadLevelsAgain(workspaceId);
        }
        catch (ObjectDisposedException)
        {
            // The server stopped meanwhile, and every session with it.
        }
        catch (Exception error)
        {
            _log.LogError(error, "[Realtime] The levels of workspace {Workspace} could not be read again", workspaceId);
        }
    }

    /// <summary>
    /// Before a message of a member whose level is older than the latest change of levels heard: its own level, which
    /// is all that the message needs.
    /// </summary>
    private void ReadLevelIfStale(RelayConnection connection)
    {
        if (
            connection.Room is not { } room
            || connection.LevelsReadAt == Interlocked.Read(ref LevelChangesOf(room.WorkspaceId))
        )
            return;
        Member? member;
        lock (_gate)
            member = room.Members.GetValueOrDefault(connection.Participant);
        if (member is not null)
            ReadLevels(room.WorkspaceId, [member]);
    }

    /// <summary>After a grant, a removal or a new link level: who lost the workspace leaves its session.</summary>
    private void ReadLevelsAgain(Guid workspaceId)
    {
        List<Member> members;
        lock (_gate)
            members = _rooms.TryGetValue(workspaceId, out var room) ? [.. room.Members.Values] : [];
        ReadLevels(workspaceId, members);
    }

    private void ReadLevels(Guid workspaceId, List<Member> members)
    {
        // Counted before the levels are read, which are then at least as new as the changes counted.
        var readAt = Interlocked.Read(ref LevelChangesOf(workspaceId));
        var levels = members
            .Select(each => each.Connection.User.Id)
            .Distinct()
            .ToDictionary(userId => userId, userId => _access.LevelOf(userId, new WorkspaceId(workspaceId)));
        lock (_gate)
        {
            foreach (var member in members)
            {
                var connection = member.Connection;
                // A level read later than this one stands; so does a member who has left meanwhile.
                if (connection.LevelsReadAt > readAt || connection.Room?.WorkspaceId != workspaceId)
                    continue;
                member.Level = levels[connection.User.Id];
                connection.LevelsReadAt = readAt;
                if (member.Level >= PermissionLevel.Viewer)
                    continue;
                Leave(connection, dropped: false);
                connection.Refuse(RealtimeErrorCode.NotMemberOfWorkspace, RelayTexts.AccessLost);
            }
        }
    }

    /// <summary>
    /// Too much waits for the connection's peer: it leaves its session, as if it had dropped, with what waited for it,
    /// and is told why, so that it joins again from a snapshot. The others never wait for it.
    /// </summary>
    private void FellBehind(RelayConnection connection) =>
        _ = Task.Run(() =>
        {
            bool wasIn;
            lock (_gate)
            {
                wasIn = connection.Room is not null;
                Leave(connection, dropped: true);
                connection.CaughtUp();
                if (wasIn)
                    connection.Refuse(RealtimeErrorCode.SnapshotVersionTooOld, RelayTexts.FellBehind);
            }
            if (wasIn)
                _log.LogInformation(
                    "[Realtime] {User} fell behind its session and was taken out of it",
                    connection.User.Id
                );
        });

    private void CloseLogin(Session ended)
    {
        lock (_gate)
            foreach (var connection in _connections.Where(each => each.Login.Id == ended.Id))
                connection.Close(WebSocketCloseStatus.PolicyViolation, RelayTexts.LoginEnded);
    }

    private static void SendToOthers(Room room, ParticipantId sender, IServerMessage message)
    {
        var bytes = BinaryRecords.Encode(message);
        foreach (var other in room.Others(sender))
            other.Connection.Send(bytes);
    }

    private static IEnumerable<ParticipantPropertyChange> TellNewcomers(Member member)
    {
        if (member.NoMicrophone)
            yield return new NoMicrophoneChange(true);
        if (member.PlayingRecording)
            yield return new PlayingRecordingChange(true);
    }
}
