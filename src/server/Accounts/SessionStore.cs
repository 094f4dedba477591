using System.Collections.Concurrent;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Accounts;

/// <summary>Issues and checks bearer tokens.</summary>
public sealed class SessionStore(Database database, TimeProvider time)
{
    private const string BearerPrefix = "Bearer ";

    /// <summary>Counted from the latest login with the token.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(90);

    /// <summary>Beyond this many, the sessions checked are forgotten and read again as they come.</summary>
    private const int MaxChecked = 4096;

    /// <summary>
    /// The sessions found by their token's hash, with the expiry that the database gave them, so that each request of a
    /// session does not read it again. The running server's store is the only one that ends or renews a session while
    /// the server runs, and it forgets the session as it does; a user's name and address never change, and their rights
    /// are read with each request.
    /// </summary>
    private readonly ConcurrentDictionary<string, Checked> _checked = new();
    private readonly Lock _forgetting = new();

    /// <summary>How many sessions were ended or renewed: a lookup begun before one of them keeps nothing.</summary>
    private long _forgotten;

    /// <summary>Raised at a logout, so that whatever the session keeps open can be closed.</summary>
    public event Action<Session>? Ended;

    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    private long Expiry => Now + (long)Lifetime.TotalSeconds;

    /// <returns>The token, which the server cannot tell again.</returns>
    public string Start(User user)
    {
        var token = Secrets.NewToken();
        database.Write(transaction =>
        {
            transaction.Execute($"DELETE FROM sessions WHERE expires_at <= {Now}");
            transaction.Execute($"INSERT INTO sessions VALUES ({Secrets.Hash(token)}, {user.Id}, {Expiry})");
        });
        return token;
    }

    public Session? Find(string? token)
    {
        if (string.IsNullOrEmpty(token))
            return null;

        var (id, now) = (Secrets.Hash(token), Now);
        if (_checked.TryGetValue(id, out var known))
        {
            if (known.ExpiresAt > now)
                return known.Session;
            _checked.TryRemove(new(id, known));
        }

        var forgotten = Interlocked.Read(ref _forgotten);
        var found = database.Read(transaction =>
            transaction.First(
                $"""
                SELECT id, name, email, expires_at FROM sessions JOIN users ON id = user_id
                WHERE token_hash = {id} AND expires_at > {now}
                """,
                row => new Checked(new Session(id, UserStore.ReadUser(row)), row.GetInt64(3))
            )
        );
        if (found is not null)
            lock (_forgetting)
                if (_forgotten == forgotten)
                {
                    if (_checked.Count >= MaxChecked)
                        _checked.Clear();
                    _checked[id] = found;
                }
        return found?.Session;
    }

    /// <exception cref="ApiError">The token opens no session.</exception>
    public Session Require(string? token) => Find(token) ?? throw ApiError.Unauthorized();

    /// <exception cref="ApiError">The request's bearer token opens no session.</exception>
    public Session Require(HttpContext context) => Require(BearerToken(context.Request.Headers.Authorization));

    /// <summary>A request without a token is anonymous; one with a token that opens no session is refused.</summary>
    /// <exception cref="ApiError">The request's bearer token opens no session.</exception>
    public Session RequireOrAnonymous(HttpContext context) =>
        BearerToken(context.Request.Headers.Authorization) is { Length: > 0 } token
            ? Require(token)
            : Session.Anonymous;

    /// <summary>The caller of a download, who may read a public workspace.</summary>
    public User Reader(HttpContext context) => RequireOrAnonymous(context).User with { ReadsPublic = true };

    /// <param name="authorization">The value of an Authorization header.</param>
    public static string? BearerToken(string? authorization) =>
        authorization?.StartsWith(BearerPrefix, StringComparison.OrdinalIgnoreCase) == true
            ? authorization[BearerPrefix.Length..].Trim()
            : null;

    public void Renew(Session session)
    {
        database.Write(transaction =>
            transaction.Execute($"UPDATE sessions SET expires_at = {Expiry} WHERE token_hash = {session.Id}")
        );
        Forget(session);
    }

    public void End(string? token)
    {
        var session = Require(token);
        database.Write(transaction => transaction.Execute($"DELETE FROM sessions WHERE token_hash = {session.Id}"));
        Forget(session);
        Ended?.Invoke(session);
    }

    private void Forget(Session session)
    {
        lock (_forgetting)
        {
            _forgotten++;
            _checked.TryRemove(session.Id, out _);
        }
    }

    private sealed record Checked(Session Session, long ExpiresAt);
}
