namespace Tavrel.Common.Tests;

public sealed class ClosableTurnTests
{
    [Fact]
    public async Task Closing_aborts_the_waits_in_progress_and_later_ones_while_the_holder_still_lets_go()
    {
        var turn = new ClosableTurn();
        await turn.WaitAsync();
        var waiting = turn.WaitAsync();
        Assert.False(waiting.IsCompleted);

        turn.Dispose();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => waiting);
        await Assert.ThrowsAnyAsync<OperationCanceledException>(turn.WaitAsync);
        Assert.False(turn.TryWait());
        turn.Release();
        turn.Dispose();
    }

    /// <summary>
    /// The holder lets go just after the close, before the wait in progress has learnt of it: the turn it lets go of
    /// must not pass to that wait, whose work would then run after its owner closed. The wait learns of the close on
    /// the thread pool, so the race is run many times.
    /// </summary>
    [Fact]
    public async Task A_turn_let_go_just_after_the_close_passes_to_no_wait()
    {
        for (var run = 0; run < 200; run++)
        {
            var turn = new ClosableTurn();
            await turn.WaitAsync();
            var waiting = turn.WaitAsync();

            turn.Dispose();
            turn.Release();

            await Assert.ThrowsAnyAsync<OperationCanceledException>(() => waiting);
        }
    }

    [Fact]
    public async Task One_holder_at_a_time_until_closed()
    {
        var turn = new ClosableTurn();
        Assert.True(turn.TryWait());
        var next = turn.WaitAsync();
        Assert.False(next.IsCompleted);

        turn.Release();

        await next.WaitAsync(TimeSpan.FromSeconds(10));
    }
}
