using System.Net;
using Tavrel.Server.Accounts;

namespace Tavrel.Server.Api;

/// <summary>
/// What one caller may follow at once, on all its sockets: every change is told to each of its followers on the thread
/// that made it, before the next change may begin, so one account's 12,800 subscriptions to its own workspace held
/// every other user's edits up by a second. The program opens a socket for each subscription.
/// </summary>
internal sealed class SubscriptionAllowance
{
    /// <summary>As many as the jobs that an account may run, each of which a program follows.</summary>
    public const int MaxPerCaller = 512;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, int> _sockets = [];
    private readonly Dictionary<string, int> _subscriptions = [];

    /// <summary>An account by its id; callers without one by their address, as one address's are one caller.</summary>
    public static string CallerOf(User user, IPAddress? address) => user.IsAnonymous ? $"anonymous {address}" : user.Id;

    /// <returns>Null when the caller holds as many sockets as it may, or what lets go of the one taken.</returns>
    public IDisposable? TakeSocket(string caller) => Take(_sockets, caller);

    /// <returns>Null when the caller holds as many subscriptions as it may, or what lets go of the one taken.</returns>
    public IDisposable? TakeSubscription(string caller) => Take(_subscriptions, caller);

    private IDisposable? Take(Dictionary<string, int> held, string caller)
    {
        lock (_lock)
        {
            var count = held.GetValueOrDefault(caller);
            if (count >= MaxPerCaller)
                return null;
            held[caller] = count + 1;
        }

        return new Release(() =>
        {
            lock (_lock)
            {
                if (--held[caller] == 0)
                    held.Remove(caller);
            }
        });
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
