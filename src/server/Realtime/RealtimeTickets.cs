using System.Collections.Concurrent;
using Tavrel.Protocol.Realtime;
using Tavrel.Server.Accounts;

namespace Tavrel.Server.Realtime;

/// <summary>Admits a login to the relay once, soon after it asked.</summary>
public sealed class RealtimeTickets
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    /// <summary>An expired ticket is told apart from a wrong one for this long, then forgotten.</summary>
    private static readonly TimeSpan Remembered = TimeSpan.FromMinutes(5);

    /// <summary>
    /// A program asks for one ticket to each connection, and connects again after a backoff; more would only fill the
    /// server's memory.
    /// </summary>
    public const int MaxOpenTicketsPerLogin = 16;

    private readonly ConcurrentDictionary<string, Ticket> _tickets = new();
    private readonly Lock _issuing = new();
    private readonly TimeProvider _time;
    private long _issued;

    public RealtimeTickets(SessionStore sessions, TimeProvider time)
    {
        _time = time;
        sessions.Ended += ended => Revoke(ended.Id);
    }

    /// <summary>Lets the login's oldest ticket go once it holds too many.</summary>
    /// <returns>32 random bytes as 43 characters of base64url.</returns>
    public string Issue(Session session)
    {
        var now = _time.GetUtcNow();
        var ticket = Secrets.NewToken();
        lock (_issuing)
        {
            foreach (var (key, old) in _tickets)
                if (now - old.IssuedAt > Remembered)
                    _tickets.TryRemove(key, out _);

            _tickets[Secrets.Hash(ticket)] = new Ticket(session, now, _issued++);
            var open = _tickets.Where(each => each.Value.Session.Id == session.Id).ToList();
            foreach (var oldest in open.OrderBy(each => each.Value.Order).SkipLast(MaxOpenTicketsPerLogin))
                _tickets.TryRemove(oldest);
        }

        return ticket;
    }

    /// <summary>Takes the ticket, which no later call accepts.</summary>
    public (Session? Session, RealtimeErrorCode Refusal) Redeem(string? ticket)
    {
        if (string.IsNullOrEmpty(ticket) || !_tickets.TryRemove(Secrets.Hash(ticket), out var found))
            return (null, RealtimeErrorCode.TicketInvalid);
        return _time.GetUtcNow() - found.IssuedAt > Lifetime
            ? (null, RealtimeErrorCode.TicketExpired)
            : (found.Session, RealtimeErrorCode.Unknown);
    }

    private void Revoke(string sessionId)
    {
        foreach (var (key, ticket) in _tickets)
            if (ticket.Session.Id == sessionId)
                _tickets.TryRemove(key, out _);
    }

    /// <param name="Order">Rises with each ticket issued, so that the oldest go first.</param>
    private sealed record Ticket(Session Session, DateTimeOffset IssuedAt, long Order);
}
