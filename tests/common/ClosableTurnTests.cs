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
