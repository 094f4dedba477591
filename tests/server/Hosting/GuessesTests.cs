/*
 * Checks how Guesses hands out its places, using a single place that is held, refused to a second
 * guess, freed, and then taken by a guess that throws and by one that succeeds.
 */
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Tests.Hosting;

public sealed class GuessesTests
{
    [Fact]
    public async Task A_guess_past_the_places_is_not_made_and_one_that_throws_gives_its_place_back()
    {
        var guesses = new Guesses(maxAtOnce: 1);
        using var begun = new ManualResetEventSlim();
        using var mayEnd = new ManualResetEventSlim();
        var ran = 0;

        Assert.True(
            guesses.Make(
                _ =>
                {
                    // Signals that the only place is taken, then holds it until the test lets go,
                    // so the next call is sure to find none free.
                    begun.Set();
                    mayEnd.Wait(Wait.Limit);
                },
                0
            )
        );
        Assert.True(begun.Wait(Wait.Limit));
        Assert.False(guesses.Make(_ => Interlocked.Increment(ref ran), 0));

        mayEnd.Set();
        // The first guess gives its place back on its own thread shortly after mayEnd is set, so
        // Make is tried until it accepts.
        await Wait.Until(() => guesses.Make(_ => throw new InvalidOperationException("A guess that fails."), 0));
        var made = new TaskCompletionSource();
        // With one place in all, this is accepted only once the throwing guess has returned its
        // own.
        await Wait.Until(() => guesses.Make(done => done.TrySetResult(), made));
        await made.Task.WaitAsync(Wait.Limit);
        // Checked last, so that a refused guess that had merely been put off would show.
        Assert.Equal(0, ran);
    }
}
