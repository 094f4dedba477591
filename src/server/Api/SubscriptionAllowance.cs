using System.Globalization;
using System.Net;
using Tavrel.Server.Accounts;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Api;

/// <summary>
/// What one caller may follow at once, on all its sockets: every change is told to each of its followers on the thread
/// that made it, before the next change may begin, so one account's 12,800 subscriptions to its own workspace held
/// every other user's edits up by a second. The program opens a socket for each subscription. One address holds a
/// bound of its own across its accounts, as sign-ups from one address are only slowed: in an hour it makes hundreds.
/// </summary>
internal sealed class SubscriptionAllowance
{
    /// <summary>As many as the jobs that an account may run, each of which a program follows.</summary>
    public const int MaxPerCaller = 512;

    /// <summary>Room for an office behind one address, each of whose programs follows a handful.</summary>
    public const int MaxPerSource = 1024;

    private readonly Lock _lock = new();
    private readonly Held _sockets = new("sockets");
    private readonly Held _subscriptions = new("subscriptions");

    /// <summary>An account by its id; callers without one by their address, as one address's are one caller.</summary>
    public static string CallerOf(User user, IPAddress? address) =>
        user.IsAnonymous ? $"anonymous {SourceAddress.Of(address)}" : user.Id;

    /// <returns>What lets go of the socket taken.</returns>
    /// <exception cref="ApiError">The caller, or its address, holds as many sockets as it may.</exception>
    public IDisposable TakeSocket(User user, IPAddress? address) => Take(_sockets, user, address);

    /// <returns>What lets go of the subscription taken.</returns>
    /// <exception cref="ApiError">The caller, or its address, holds as many subscriptions as it may.</exception>
    public IDisposable TakeSubscription(User user, IPAddress? address) => Take(_subscriptions, user, address);

    private IDisposable Take(Held held, User user, IPAddress? address)
    {
        var (caller, source) = (CallerOf(user, address), $"{SourceAddress.Of(address)}");
        lock (_lock)
        {
            if (held.ByCaller.GetValueOrDefault(caller) >= MaxPerCaller)
                throw TooMany(
                    held.What == "sockets"
                        ? $"An account may hold at most {MaxPerCaller} sockets at once."
                        : $"An account may hold at most {MaxPerCaller} subscriptions at once, on all its sockets."
                );
            if (held.BySource.GetValueOrDefault(source) >= MaxPerSource)
                throw TooMany(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"At most {MaxPerSource:N0} {held.What} may be open from one address at once, in all its accounts."
                    )
                );
            Count(held.ByCaller, caller, +1);
            Count(held.BySource, source, +1);
        }

        return new Release(() =>
        {
            lock (_lock)
            {
                Count(held.ByCaller, caller, -1);
                Count(held.BySource, source, -1);
            }
        });
    }

    private static void Count(Dictionary<string, int> counts, string key, int change)
    {
        var count = counts.GetValueOrDefault(key) + change;
        if (count == 0)
            counts.Remove(key);
        else
            counts[key] = count;
    }

    private static ApiError TooMany(string message) =>
        new(StatusCodes.Status429TooManyRequests, "TOO_MANY_SUBSCRIPTIONS", message);

    /// <param name="What">What is counted, in the plural.</param>
    private sealed record Held(string What)
    {
        public Dictionary<string, int> ByCaller { get; } = [];

        public Dictionary<string, int> BySource { get; } = [];
    }

    /// <summary>Lets go once, however often it is disposed of.</summary>
    private sealed class Release(Action release) : IDisposable
    {
        private int _isReleased;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _isReleased, 1) == 0)
                release();
        }
    }
}
