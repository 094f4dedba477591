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
    private readonly Database _database;
    private readonly IWorkspaceAccess _access;
    private readonly TimeProvider _time;

    /// <summary>How many re-checks of levels have started, in any workspace.</summary>
    private long _levelChecks;

    public Relay(Database database, IWorkspaceAccess access, TimeProvider time, SessionStore sessions, Events events)
    {
        (_database, _access, _time) = (database, access, time);
        sessions.Ended += CloseLogin;
        // Before the change's answer goes out, so that nobody acts on the old levels after it.
        events.AudienceChanged += ReadLevelsAgain;
    }

    private long NowUnixMs => _time.GetUtcNow().ToUnixTimeMilliseconds();

    public async Task Serve(SocketConnection socket, Session login)
    {
        var connection = new RelayConnection(socket, login, _time);
        lock (_gate)
            _connections.Add(connection);
        using var silence = _time.CreateTimer(_ => connection.CloseIfSilent(), null, SilenceCheck, SilenceCheck);
        // What the messages that came together send to a peer goes out in one write, once no more have come.
        var (batch, held) = (new SendBatch(), 0);
        try
        {
            while (true)
            {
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
            }
        }
        finally
        {
            batch.LetGo();
            lock (_gate)
            {
                _connections.Remove(connection);
                Leave(connection, dropped: true);
            }
        }
    }

    /// <remarks>
    /// A re-check of levels that starts between the reading of the joiner's level and the admission misses the joiner,
    /// and the level may be older than the change that started it: then the level is read again. The workspace is
    /// looked for after the level, so that one deleted meanwhile is refused as missing, not as out of reach.
    /// </remarks>
    private void Join(RelayConnection connection, JoinSession join)
    {
        while (true)
        {
            long checksBefore;
            lock (_gate)
                checksBefore = _levelChecks;
            var level = _access.LevelOf(connection.User.Id, new WorkspaceId(join.WorkspaceId));
            var exists = _database.Read(transaction =>
                transaction.Any($"SELECT 1 FROM workspaces WHERE id = {join.WorkspaceId}")
            );

            lock (_gate)
            {
                if (_levelChecks != checksBefore)
                    continue;
                Admit(connection, join, exists, level);
                return;
            }
        }
    }

    private void Admit(RelayConnection connection, JoinSession join, bool exists, PermissionLevel level)
    {
        Leave(connection, dropped: false);
        if (!exists)
        {
            connection.Refuse(RealtimeErrorCode.WorkspaceNotFound, "There is no such workspace.");
            return;
        }
        if (level < PermissionLevel.Viewer)
        {
            connection.Refuse(RealtimeErrorCode.NotMemberOfWorkspace, "You have no access to this workspace.");
            return;
        }

        var room = RoomOf(join.WorkspaceId);
        room.Forget(_time.GetUtcNow());
        if (room.Members.Count >= RelayLimits.MaxParticipants)
        {
            connection.Refuse(RealtimeErrorCode.Unknown, "The session is full.");
            return;
        }

        var member = Resume(room, connection, join.ResumeParticipantId) ?? Fresh(room, connection);
        member.Level = level;
        member.State = member.State with
        {
            DisplayName = Cut(join.DisplayName) ?? "",
            MicEnabled = join.MicEnabled,
            IsSpeaking = false,
            CurrentSceneId = join.CurrentSceneId,
        };
        var id = member.State.ParticipantId;
        room.Members[id] = member;
        (connection.Room, connection.Participant) = (room, id);

        connection.Send(
            new SessionSnapshot(
                room.Id,
                id,
                member.State.ActorNumber,
                [.. room.Members.Values.Select(each => each.State)],
                room.SpotlightHost,
                room.Recording
            )
        );
        SendToOthers(room, id, new ParticipantJoined(member.State));
    }

    /// <summary>The same user's participant of this session, dropped lately or on a socket that it has left behind.</summary>
    private Member? Resume(Room room, RelayConnection connection, ParticipantId? resumed)
    {
        if (resumed is not { } id)
            return null;

        if (room.Departed.Remove(id, out var departed))
        {
            if (departed.Member.Connection.User.Id == connection.User.Id)
                return Restored(room, departed.Member, connection);
            room.Departed[id] = departed;
            return null;
        }

        if (!room.Members.TryGetValue(id, out var present) || present.Connection.User.Id != connection.User.Id)
            return null;
        var old = present.Connection;
        (old.Room, old.Participant) = (null, ParticipantId.Empty);
        old.Close(WebSocketCloseStatus.PolicyViolation, "The participant has connected again.");
        room.Members.Remove(id);
        return Restored(room, present, connection);
    }

    private static Member Restored(Room room, Member member, RelayConnection connection)
    {
        member.Connection = connection;
        if (room.Members.Values.Any(each => each.State.ActorNumber == member.State.ActorNumber))
            member.State = member.State with { ActorNumber = room.FreeActorNumber() };
        return member;
    }

    private static Member Fresh(Room room, RelayConnection connection)
    {
        var user = connection.User;
        var state = ParticipantSnapshot.Arriving(
            new ParticipantId(Guid.NewGuid()),
            user.Id,
            user.Email,
            user.Name,
            room.FreeActorNumber()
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

    /// <summary>After a grant, a removal or a new link level: who lost the workspace leaves its session.</summary>
    private void ReadLevelsAgain(Guid workspaceId)
    {
        List<Member> members;
        lock (_gate)
        {
            _levelChecks++;
            members = _rooms.TryGetValue(workspaceId, out var room) ? [.. room.Members.Values] : [];
        }
        if (members.Count == 0)
            return;

        var levels = _database.Read(transaction =>
            members
                .Select(each => each.Connection.User.Id)
                .Distinct()
                .ToDictionary(userId => userId, userId => Access.LevelOf(transaction, userId, workspaceId))
        );
        lock (_gate)
        {
            foreach (var member in members)
            {
                var level = levels[member.Connection.User.Id];
                member.Level = level;
                if (level >= PermissionLevel.Viewer || member.Connection.Room?.WorkspaceId != workspaceId)
                    continue;
                var connection = member.Connection;
                Leave(connection, dropped: false);
                connection.Refuse(
                    RealtimeErrorCode.NotMemberOfWorkspace,
                    "You no longer have access to this workspace."
                );
            }
        }
    }

    private void CloseLogin(Session ended)
    {
        lock (_gate)
            foreach (var connection in _connections.Where(each => each.Login.Id == ended.Id))
                connection.Close(WebSocketCloseStatus.PolicyViolation, "The login has ended.");
    }

    private static void SendToOthers(Room room, ParticipantId sender, IServerMessage message)
    {
        var bytes = BinaryRecords.Encode(message);
        foreach (var other in room.Others(sender))
            other.Connection.Send(bytes);
    }

    private static string? Cut(string? name) =>
        name is { Length: > RelayLimits.MaxDisplayNameLength } ? name[..RelayLimits.MaxDisplayNameLength] : name;
}
