using System.Net;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Accounts;

/// <summary>Limits the wrong guesses at a password or a short code.</summary>
public sealed class GuessLimiter(TimeProvider time)
{
    public const int MaxWrongGuesses = 10;

    public static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    private readonly List<Attempt> _recent = [];

    /// <summary>Runs <paramref name="guess"/>, unless one of the keys has had too many wrong ones lately.</summary>
    /// <param name="guess">Gives what was found, or null for a wrong guess.</param>
    /// <param name="keys">What the guess counts against: who guesses, and at what.</param>
    /// <exception cref="ApiError">The limit is reached.</exception>
    public T? Try<T>(Func<T?> guess, params string[] keys)
    {
        // A guess counts as wrong until it proves right, or a burst of parallel ones would all pass.
        var attempt = new Attempt(keys, time.GetTimestamp());
        lock (_recent)
        {
            _recent.RemoveAll(earlier => time.GetElapsedTime(earlier.Timestamp) >= Window);
            if (keys.Any(key => _recent.Count(earlier => earlier.Keys.Contains(key)) >= MaxWrongGuesses))
            {
                throw new ApiError(
                    StatusCodes.Status429TooManyRequests,
                    "TOO_MANY_ATTEMPTS",
                    "Too many wrong attempts. Try again in a minute."
                );
            }

            _recent.Add(attempt);
        }

        var found = guess();
        if (found is not null)
        {
            lock (_recent)
                _recent.Remove(attempt);
        }

        return found;
    }

    /// <summary>Anybody can sign up for another account, so a guess at a code counts against its address too.</summary>
    public T? TryCode<T>(Func<T?> guess, User guesser, IPAddress? peer) =>
        Try(guess, $"code by {guesser.Id}", $"code from {peer}");

    private sealed record Attempt(string[] Keys, long Timestamp);
}
