using System.Net;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Accounts;

/// <summary>
/// What a caller without an account may ask of one address: a new account costs the server a slow password hash, and
/// a device socket stays open until its code expires.
/// </summary>
public sealed class AnonymousLimits(TimeProvider time)
{
    public static readonly Rate SignUps = new("new accounts", Burst: 10, Every: TimeSpan.FromSeconds(6));

    /// <summary>
    /// A program asks for a code when it starts, at each logout, and 5 s after it loses its socket; a code is cheap,
    /// and the sockets that show them are capped.
    /// </summary>
    public static readonly Rate DeviceCodes = new("login codes", Burst: 30, Every: TimeSpan.FromSeconds(1));

    public const int MaxDeviceSocketsPerSource = 16;
    public const int MaxDeviceSockets = 512;

    private const int ManyBuckets = 1000;

    private readonly Dictionary<(Rate, string), Bucket> _buckets = [];
    private readonly Dictionary<string, int> _deviceSockets = [];
    private int _deviceSocketCount;

    /// <summary>Takes one of the source's allowance.</summary>
    /// <exception cref="ApiError">The allowance is spent for now.</exception>
    public void Take(Rate rate, IPAddress? source)
    {
        var now = time.GetUtcNow();
        lock (_buckets)
        {
            if (_buckets.Count >= ManyBuckets)
                ForgetFull(now);
            var key = (rate, $"{SourceAddress.Of(source)}");
            var bucket = _buckets.GetValueOrDefault(key) ?? new Bucket(rate.Burst, now);
            var tokens = Math.Min(rate.Burst, bucket.Tokens + (now - bucket.Since) / rate.Every);
            if (tokens < 1)
                throw TooMany(
                    $"Too many {rate.What} from your address. Try again in "
                        + $"{Math.Ceiling(((1 - tokens) * rate.Every).TotalSeconds):0} seconds."
                );
            _buckets[key] = new Bucket(tokens - 1, now);
        }
    }

    /// <returns>What gives the place back when the socket closes.</returns>
    /// <exception cref="ApiError">Too many are open, from the source or in all.</exception>
    public IDisposable OpenDeviceSocket(IPAddress? source)
    {
        var key = $"{SourceAddress.Of(source)}";
        lock (_deviceSockets)
        {
            if (
                _deviceSocketCount >= MaxDeviceSockets
                || _deviceSockets.GetValueOrDefault(key) >= MaxDeviceSocketsPerSource
            )
                throw TooMany("Too many programs are waiting for a login code. Try again later.");
            _deviceSockets[key] = _deviceSockets.GetValueOrDefault(key) + 1;
            _deviceSocketCount++;
        }

        return new Place(() =>
        {
            lock (_deviceSockets)
            {
                _deviceSocketCount--;
                if (--_deviceSockets[key] == 0)
                    _deviceSockets.Remove(key);
            }
        });
    }

    private static ApiError TooMany(string message) =>
        new(StatusCodes.Status429TooManyRequests, "TOO_MANY_REQUESTS", message);

    /// <summary>A full bucket is the same as none.</summary>
    private void ForgetFull(DateTimeOffset now)
    {
        foreach (
            var (key, _) in _buckets
                .Where(pair =>
                    pair.Value.Tokens + (now - pair.Value.Since) / pair.Key.Item1.Every >= pair.Key.Item1.Burst
                )
                .ToList()
        )
            _buckets.Remove(key);
    }

    /// <param name="What">What is counted, in the plural.</param>
    /// <param name="Burst">How many may come at once.</param>
    /// <param name="Every">How often one more may come after them.</param>
    public sealed record Rate(string What, int Burst, TimeSpan Every);

    private sealed record Bucket(double Tokens, DateTimeOffset Since);

    private sealed class Place(Action release) : IDisposable
    {
        private int _released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _released, 1) == 0)
                release();
        }
    }
}
