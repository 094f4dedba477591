/*
 * Checks a turn that one holder has at a time: further waits stay pending until a release, and
 * disposing the turn ends them with an abort.
 */
using Tavrel.Application.Common;

namespace Tavrel.Application.Tests.Common;

public sealed class TurnTests
{
    [Fact]
    public async Task The_owners_end_aborts_the_waits_and_the_held_turn_is_still_released()
    {
        var turn = new Turn();
        await turn.WaitAsync();
        var waiting = turn.WaitAsync();
        Assert.False(waiting.IsCompleted);

        turn.Dispose();

        var ended = await Assert.ThrowsAnyAsync<Exception>(() => waiting.WaitAsync(Wait.Limit));
        Assert.True(UseCase.IsAbort(ended));
        // The holder outlives the turn's owner here, so releasing after Dispose must not throw.
        turn.Release();
        // New requests after disposal abort or return false instead of hanging.
        Assert.True(UseCase.IsAbort(await Assert.ThrowsAnyAsync<Exception>(turn.WaitAsync)));
        Assert.False(turn.TryWait());
    }

    [Fact]
    public async Task A_turn_goes_to_one_at_a_time()
    {
        using var turn = new Turn();
        Assert.True(turn.TryWait());
        var next = turn.WaitAsync();
        Assert.False(next.IsCompleted);

        turn.Release();

        await next.WaitAsync(Wait.Limit);
    }
}
