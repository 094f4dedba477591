using System.Net;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Accounts;

/// <summary>
/// Slows down the wrong guesses at a password or a short code. A few are free; after them each wrong guess makes the
/// next wait twice as long as the last. The delays count against who guesses, so that a stranger never shuts out the
/// owner of what they guess at.
/// </summary>
public sealed class GuessLimiter(TimeProvider time)
{
    public const int MaxWrongGuesses = 10;

    /// <summary>The wait after the first wrong guess beyond the free ones.</summary>
    public static readonly TimeSpan FirstDelay = TimeSpan.FromSeconds(1);

    public static readonly TimeSpan MaxDelay = TimeSpan.FromMinutes(15);

    /// <summary>A key that has had no wrong guess for this long starts afresh.</summary>
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(30);

    private const int ManyRecords = 1000;

    private readonly Dictionary<string, Record> _records = [];

    /// <summary>Runs <paramref name="guess"/>, unless one of the keys must still wait after its last wrong guesses.</summary>
    /// <param name="guess">Gives what was found, or null for a wrong guess.</param>
    /// <param name="keys">What the guess counts against: who guesses, and at what.</param>
    /// <exception cref="ApiError">A key must wait.</exception>
    public T? Try<T>(Func<T?> guess, params string[] keys)
    {
        var now = time.GetUtcNow();
        lock (_records)
        {
            Forget(now);
            var until = keys.Select(key => _records.GetValueOrDefault(key)?.Until ?? now).Max();
            if (until > now)
            {
                var seconds = Math.Ceiling((until - now).TotalSeconds);
                throw new ApiError(
                    StatusCodes.Status429TooManyRequests,
                    "TOO_MANY_ATTEMPTS",
                    $"Too many wrong attempts. Try again in {seconds:0} {(seconds == 1 ? "second" : "seconds")}."
                );
            }

            // A guess counts as wrong until it proves right, or a burst of parallel ones would all pass.
            foreach (var key in keys)
                CountWrong(key, now);
        }

        var found = guess();
        if (found is not null)
        {
            lock (_records)
            {
                foreach (var key in keys)
                {
                    if (_records.TryGetValue(key, out var record))
                        record.WrongCount--;
                }
            }
        }

        return found;
    }

    /// <summary>Whether a guess counted against the key has been wrong, or is being checked, within the window.</summary>
    public bool HasWrongGuesses(string key)
    {
        var now = time.GetUtcNow();
        lock (_records)
            return _records.TryGetValue(key, out var record) && record.WrongCount > 0 && now - record.Last < Window;
    }

    /// <summary>Anybody can sign up for another account, so a guess at a code counts against its address too.</summary>
    public T? TryCode<T>(Func<T?> guess, User guesser, IPAddress? peer) =>
        Try(guess, $"code by {guesser.Id}", $"code from {SourceAddress.Of(peer)}");

    private void CountWrong(string key, DateTimeOffset now)
    {
        if (!_records.TryGetValue(key, out var record) || now - record.Last >= Window)
            record = new Record();
        record.WrongCount++;
        record.Last = now;
        if (record.WrongCount >= MaxWrongGuesses)
        {
            var doublings = Math.Min(record.WrongCount - MaxWrongGuesses, 30);
            var delay = FirstDelay * Math.Pow(2, doublings);
            record.Until = now + (delay < MaxDelay ? delay : MaxDelay);
        }

        _records[key] = record;
    }

    /// <summary>Looks for stale records only once there are many, so that a guess costs little.</summary>
    private void Forget(DateTimeOffset now)
    {
        if (_records.Count < ManyRecords)
            return;
        foreach (var (key, record) in _records.Where(pair => now - pair.Value.Last >= Window).ToList())
            _records.Remove(key);
    }

    private sealed class Record
    {
        public int WrongCount { get; set; }

        public DateTimeOffset Last { get; set; }

        public DateTimeOffset Until { get; set; }
    }
}
