using System.Net.WebSockets;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;
using Tavrel.Server.Accounts;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Realtime;

/// <summary>One client's socket to the relay, and where it stands in a session.</summary>
/// <remarks>Its place in a room is written under the relay's lock; its rate only by its own receive loop.</remarks>
internal sealed class RelayConnection(SocketConnection socket, Session login, TimeProvider time)
{
    private readonly RelayRate _rate = new(time);
    private long _lastHeard = time.GetTimestamp();

    public Session Login => login;

    public User User => login.User;

    /// <summary>Null while the connection is in no session.</summary>
    public Room? Room { get; set; }

    public ParticipantId Participant { get; set; }

    public void Send(byte[] message) => socket.Send(new(WebSocketMessageType.Binary, message));

    public void Send(IServerMessage message) => Send(BinaryRecords.Encode(message));

    public void Refuse(RealtimeErrorCode code, string text) => Send(new Error(code, text));

    public void Close(WebSocketCloseStatus status, string reason) => socket.Close(status, reason);

    /// <summary>Notes a message and says whether it is within the connection's rate; the excess is dropped.</summary>
    public bool Admit(bool isVoice)
    {
        Interlocked.Exchange(ref _lastHeard, time.GetTimestamp());
        var verdict = _rate.Take(isVoice);
        if (verdict == RelayRate.Verdict.Close)
            Close(WebSocketCloseStatus.PolicyViolation, "Too many messages for too long.");
        return verdict == RelayRate.Verdict.Admit;
    }

    public void CloseIfSilent()
    {
        if (time.GetElapsedTime(Interlocked.Read(ref _lastHeard)) >= RelayLimits.SilenceClose)
            Close(WebSocketCloseStatus.PolicyViolation, "No message came for 20 seconds.");
    }
}
