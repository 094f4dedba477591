using Tavrel.Protocol.Realtime;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>The session that the client is in on its connection, and the joins that lead there.</summary>
/// <remarks>
/// <code>
///               join                      snapshot
///   Connected ───────────► Join sent ───────────────► In session
///       ▲                   │   ▲                        │   │
///       │ refusal, or leave │   │ join again             │   │ taken out for falling behind
///       ◄───────────────────┘   └──── Catching up ◄──────┼───┘
///       │                                                │ leave, or the workspace lost
///       └──────────────────── Left ◄─────────────────────┘
/// </code>
/// A lost connection goes back to Connected from every state, with no join open. Left is Connected while the relay
/// still answers joins that a leave undid: the relay answers every join, in order, so an answer that leaves a join
/// open answers one that a later join or a leave has undone, and is dropped. Any thread.
/// </remarks>
/// <param name="send">Puts a message on the connection, and says whether it went out on one.</param>
/// <param name="checkMainThread">
/// Holds the main thread's rule for the members that write <see cref="LocalId"/>, given the piece and the member, as
/// <see cref="Tavrel.Engine.World.CheckMainThread"/> does; none checks nothing.
/// </param>
internal sealed class RealtimeSession(Func<IClientMessage, bool> send, Action<string, string>? checkMainThread = null)
{
    // Held by a leave and by each send that the relay takes only from a participant: such a send is written before the
    // leave or not at all, since the relay answers a connection's messages in order and would refuse it after the leave.
    private readonly Lock _gate = new();
    private SessionId? _current;

    // How many sessions this client has entered: a value held back for its cadence is sent in the session it was held in.
    private int _entered;

    // Whether a join has gone out since the last leave. A snapshot that comes after a leave answers a join that the
    // leave undid, and a join still unanswered must be left as a joined session is.
    private volatile bool _wanted;

    // The joins of this connection that the relay has not answered yet.
    private int _joinsOpen;

    // Set when the relay took the client out of its session for falling behind, until the snapshot of its rejoin.
    private volatile bool _catchingUp;

    public bool IsIn => _current is not null;

    /// <summary>A join has gone out since the last leave: In session, Join sent or Catching up.</summary>
    public bool Wanted => _wanted;

    public int Entered => Volatile.Read(ref _entered);

    public bool HasJoinOpen => Volatile.Read(ref _joinsOpen) > 0;

    /// <summary>The local participant in the session last entered; none before the first, and after a leave.</summary>
    /// <remarks>A join asks to be this participant again. Written on the main thread.</remarks>
    public ParticipantId? LocalId { get; private set; }

    /// <summary>A snapshot, or one of the refusals with which the relay turns a join away.</summary>
    public static bool IsJoinAnswer(IServerMessage? message) =>
        message
            is SessionSnapshot
                or Error { Code: RealtimeErrorCode.WorkspaceNotFound or RealtimeErrorCode.NotMemberOfWorkspace }
                or Error
                {
                    Code: RealtimeErrorCode.Unknown,
                    Message: RelayTexts.SessionFull or RelayTexts.TooManyOfAccount or RelayTexts.TooManyJoins
                };

    /// <summary>Nothing sent on an earlier connection is answered on this one.</summary>
    public void ConnectionOpened() => Volatile.Write(ref _joinsOpen, 0);

    public void ConnectionClosed()
    {
        lock (_gate)
        {
            _current = null;
            _wanted = false;
        }
    }

    public void Join(JoinSession join)
    {
        _wanted = true;
        // Counted before it goes into the outbox, since its answer may be read before the send returns; one that never
        // went out is no longer counted.
        Interlocked.Increment(ref _joinsOpen);
        if (!send(join))
            Interlocked.Decrement(ref _joinsOpen);
    }

    /// <summary>Takes a join's answer for the oldest join still open, in the order the relay sent them.</summary>
    /// <returns>Whether it answers the latest join; true for an answer to no join, such as a refusal of the session.</returns>
    public bool AnswersLatestJoin()
    {
        var open = Volatile.Read(ref _joinsOpen);
        while (open > 0 && Interlocked.CompareExchange(ref _joinsOpen, open - 1, open) is var seen && seen != open)
            open = seen;
        return open <= 1;
    }

    /// <summary>
    /// Sends a message for the session while the client is in one, and in the one it names if it names one; a value
    /// held on another thread may come due while the session is being left.
    /// </summary>
    /// <param name="session">The count of sessions entered when the value was taken.</param>
    public void Send(IClientMessage message, int? session = null)
    {
        lock (_gate)
            if (IsIn && (session is null || session == _entered))
                send(message);
    }

    /// <remarks>A pose held by its throttle comes due on a timer's thread, maybe after the session was left.</remarks>
    public void SendProperty(ParticipantPropertyChange change)
    {
        lock (_gate)
            if (IsIn && LocalId is { } local)
                send(new ParticipantPropertyDelta(local, [change]));
    }

    /// <summary>Sends the leave: nothing for the session may follow it, whichever thread sends it.</summary>
    public void Leave()
    {
        lock (_gate)
        {
            send(new LeaveSession());
            _wanted = false;
            _current = null;
        }
    }

    /// <summary>The relay took the connection out of its session, or did not let it in.</summary>
    /// <returns>Whether the client was in the session.</returns>
    public bool PutOut()
    {
        lock (_gate)
        {
            var wasIn = IsIn;
            _wanted = false;
            _current = null;
            return wasIn;
        }
    }

    /// <summary>The relay took the local participant out for falling behind; the session is still wanted.</summary>
    public void FellBehind()
    {
        lock (_gate)
            _current = null;
        _catchingUp = true;
    }

    /// <summary>Enters the session of a snapshot, unless a leave has undone the join it answers. Main thread.</summary>
    public bool Enter(SessionSnapshot snapshot)
    {
        checkMainThread?.Invoke(nameof(RealtimeSession), nameof(Enter));
        lock (_gate)
        {
            if (!_wanted)
                return false;
            _current = snapshot.SessionId;
            Interlocked.Increment(ref _entered);
            LocalId = snapshot.LocalParticipantId;
            return true;
        }
    }

    /// <returns>Whether the session just entered ends a catching up.</returns>
    public bool CaughtUp()
    {
        if (!_catchingUp)
            return false;
        _catchingUp = false;
        return true;
    }

    /// <summary>The session is forgotten after a leave: the next join is made afresh. Main thread.</summary>
    public void Forget()
    {
        checkMainThread?.Invoke(nameof(RealtimeSession), nameof(Forget));
        LocalId = null;
    }
}
