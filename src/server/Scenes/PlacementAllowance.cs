using Tavrel.Server.Accounts;
using Tavrel.Server.Hosting;
using Tavrel.Server.Realtime;

namespace Tavrel.Server.Scenes;

/// <summary>
/// Saves of entries' places, for each account: a program saves its user's moves once the moving pauses, a few times a
/// minute, and each save has every member who shows the scene read it again. So saves come as often as a person moves,
/// and a caller that saves over and over is refused before it reaches the store. Any thread may take from it.
/// </summary>
internal sealed class PlacementAllowance(TimeProvider time)
{
    /// <summary>A person lets go of an entry a few times a second at most; the burst takes a few scenes at once.</summary>
    public const double PerSecond = 5;

    public const double Burst = 30;

    public const string Refusal = "Entries were placed too often lately; wait a little.";

    /// <summary>Past this many accounts, those whose allowance is whole again are forgotten.</summary>
    private const int ManyAccounts = 1000;

    private readonly Dictionary<string, TokenBucket> _accounts = [];

    /// <exception cref="ApiError">The account has placed entries too often lately.</exception>
    public void Take(User user)
    {
        var now = time.GetTimestamp();
        TokenBucket bucket;
        lock (_accounts)
        {
            if (_accounts.Count >= ManyAccounts)
                foreach (var (id, whole) in _accounts.Where(pair => pair.Value.IsFull(now)).ToList())
                    _accounts.Remove(id);
            if (!_accounts.TryGetValue(user.Id, out bucket!))
                _accounts[user.Id] = bucket = new(PerSecond, Burst, time);
        }
        if (!bucket.Take(now, 1))
            throw new ApiError(StatusCodes.Status429TooManyRequests, "TOO_MANY_REQUESTS", Refusal);
    }
}
