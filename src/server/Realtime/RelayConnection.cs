using System.Net.WebSockets;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;
using Tavrel.Server.Accounts;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Realtime;

/// <summary>One client's socket to the relay, and where it stands in a session.</summary>
/// <remarks>
/// Its place in a room and its level are written under the relay's lock; its rate only by its own receive loop. Any
/// thread may send to it.
/// </remarks>
/// <param name="account">What the connections of its account share.</param>
/// <param name="fellBehind">
/// Called once, on the sending thread, when a send finds too much waiting for the peer; until <see cref="CaughtUp"/>,
/// what is sent to it is dropped.
/// </param>
internal sealed class RelayConnection(
    SocketConnection socket,
    Session login,
    RelayAccount account,
    TimeProvider time,
    Action<RelayConnection> fellBehind
)
{
    private readonly RelayRate _rate = new(time, account.SessionChanges);
    private long _lastHeard = time.GetTimestamp();
    private int _behind;
    private readonly TokenBucket _joinRefusals = new(
        RelayLimits.JoinRefusalsPerSecond,
        RelayLimits.JoinRefusalBurst,
        time
    );
    private int _toldOfTrailingBytes;
    private int _toldOfUnreadable;

    public Session Login => login;

    public TimeProvider Time => time;

    public User User => login.User;

    /// <summary>Null while the connection is in no session.</summary>
    public Room? Room { get; set; }

    public ParticipantId Participant { get; set; }

    /// <summary>Whether its level in its session lets it edit: its allowance of bytes follows it.</summary>
    public bool MayEdit { get; set; }

    /// <summary>The count of level changes of its workspace that the relay had heard of when it last read this connection's level.</summary>
    public long LevelsReadAt
    {
        get => Interlocked.Read(ref field);
        set => Interlocked.Exchange(ref field, value);
    }

    public void Send(byte[] message)
    {
        if (Volatile.Read(ref _behind) != 0)
            return;
        if (!socket.TrySend(new(WebSocketMessageType.Binary, message)) && Interlocked.Exchange(ref _behind, 1) == 0)
            fellBehind(this);
    }

    public void Send(IServerMessage message) => Send(BinaryRecords.Encode(message));

    public void Refuse(RealtimeErrorCode code, string text) => Send(new Error(code, text));

    /// <summary>Forgets what waited for the peer, and takes sends again.</summary>
    public void CaughtUp()
    {
        socket.DropQueued();
        Volatile.Write(ref _behind, 0);
    }

    public void Close(WebSocketCloseStatus status, string reason) => socket.Close(status, reason);

    /// <summary>
    /// Closes a connection for flooding, which is given little time to answer, as its reading costs the relay; that
    /// time runs on the relay's clock, as its allowances do.
    /// </summary>
    public void CloseForFlooding(string reason) =>
        socket.Close(WebSocketCloseStatus.PolicyViolation, reason, RelayLimits.FloodCloseAnswer, time);

    public RelayAccount Account => account;

    /// <summary>
    /// Notes a message and says whether it is within the connection's rate; the excess is dropped, and a connection
    /// that stays over its rate is closed, which its account pays for.
    /// </summary>
    public RelayRate.Verdict Admit(RelayRate.Kind kind, int bytes)
    {
        Interlocked.Exchange(ref _lastHeard, time.GetTimestamp());
        var verdict = _rate.Take(kind, bytes, MayEdit);
        if (verdict == RelayRate.Verdict.Close && !socket.IsClosing)
        {
            account.Flooded();
            CloseForFlooding(RelayTexts.TooManyMessages);
        }
        return verdict;
    }

    /// <summary>
    /// Answers a message that was over its allowance, unless it has answered as many as a program would send: a program
    /// waits for a join's answer before it joins again, so it is always told, and a mover hears within a second that
    /// its moves are held back, while a flood is mostly dropped unanswered.
    /// </summary>
    /// <param name="refusal">One of the refusals encoded once, so that sending it costs a flood no more than a queued frame.</param>
    public void RefuseOverAllowance(byte[] refusal)
    {
        if (_joinRefusals.Take(time.GetTimestamp(), 1))
            Send(refusal);
    }

    public static readonly byte[] TooManyJoinsRefusal = BinaryRecords.Encode<IServerMessage>(
        new Error(RealtimeErrorCode.Unknown, RelayTexts.TooManyJoins)
    );

    public static readonly byte[] TooManyEntryMovesRefusal = BinaryRecords.Encode<IServerMessage>(
        new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.TooManyEntryMoves)
    );

    public static readonly byte[] HeldByAnotherRefusal = BinaryRecords.Encode<IServerMessage>(
        new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.HeldByAnother)
    );

    public static readonly byte[] TooManyPlaybackTicksRefusal = BinaryRecords.Encode<IServerMessage>(
        new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.TooManyPlaybackTicks)
    );

    public static readonly byte[] NotInSessionRefusal = BinaryRecords.Encode<IServerMessage>(
        new Error(RealtimeErrorCode.NotInSession, RelayTexts.NotInSession)
    );

    /// <inheritdoc cref="RelayRate.TakePause" />
    public bool TakePause() => _rate.TakePause();

    /// <summary>True the first time only, so that a sender of such messages is logged once.</summary>
    public bool FirstTrailingBytes() => Interlocked.Exchange(ref _toldOfTrailingBytes, 1) == 0;

    /// <inheritdoc cref="FirstTrailingBytes" />
    public bool FirstUnreadable() => Interlocked.Exchange(ref _toldOfUnreadable, 1) == 0;

    public void CloseIfSilent()
    {
        if (time.GetElapsedTime(Interlocked.Read(ref _lastHeard)) >= RelayLimits.SilenceClose)
            Close(WebSocketCloseStatus.PolicyViolation, RelayTexts.Silent);
    }
}
