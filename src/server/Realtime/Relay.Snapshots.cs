using System.Net.WebSockets;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Server.Realtime;

internal sealed partial class Relay
{
    /// <summary>
    /// Sends the joiner its session. A member whose record cannot be written, such as one that the door could not see
    /// because it came with the account, is taken out of the session alone, so that it fails nobody else's join.
    /// </summary>
    /// <returns>False when the joiner was such a member.</returns>
    private bool SendSnapshot(Room room, Member joiner)
    {
        while (true)
        {
            var snapshot = new SessionSnapshot(
                room.Id,
                joiner.State.ParticipantId,
                joiner.State.ActorNumber,
                [.. room.Members.Values.Select(each => each.State)],
                room.SpotlightHost,
                room.Recording
            );
            if (BinaryRecords.TryEncode<IServerMessage>(snapshot) is { } bytes)
            {
                joiner.Connection.Send(bytes);
                return true;
            }

            var unwritable = room.Members.Values.Where(each => BinaryRecords.TryEncode(each.State) is null).ToList();
            if (unwritable.Count == 0)
                throw new InvalidOperationException("The snapshot cannot be written, yet each of its members can.");
            if (unwritable.Remove(joiner))
            {
                TakeOutUnwritable(joiner.Connection);
                return false;
            }
            // The joiner learns who is in the session from its snapshot alone, so it is not told who left before it.
            var id = joiner.State.ParticipantId;
            room.Members.Remove(id);
            foreach (var member in unwritable)
                TakeOutUnwritable(member.Connection);
            room.Members[id] = joiner;
            // The last of the others out let the room go, which the joiner still holds.
            _rooms[room.WorkspaceId] = room;
        }
    }

    /// <summary>As a failure of the relay on that member's message: it connects again, and the others never wait.</summary>
    private void TakeOutUnwritable(RelayConnection connection)
    {
        _log.LogWarning(
            "[Realtime] The record of {User} could not be written into a snapshot; it was taken out of its session",
            connection.User.Id
        );
        Leave(connection, dropped: false);
        connection.Refuse(RealtimeErrorCode.InternalError, RelayTexts.InternalError);
        connection.Close(WebSocketCloseStatus.InternalServerError, RelayTexts.InternalError);
    }
}
