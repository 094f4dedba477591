using System.Net;
using Tavrel.Server.Jobs;

namespace Tavrel.Server.Tests.Jobs;

/// <summary>Who has the next free place of a lane, where many wait.</summary>
public sealed class LaneTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Three accounts keep the lane busy, three pieces each, until each has had a place; a fourth account then asks. The
    /// next place that comes free is the fourth's, whichever addresses they ask from: the others have had their turns.
    /// Where the others' address holds all that it may, the fourth's takes the place kept free at once.
    /// </summary>
    [Theory]
    [InlineData("10.0.0.1", "10.0.0.1", "10.0.0.1", "10.0.0.1", 2, true)]
    [InlineData("10.0.0.1", "10.0.0.2", "10.0.0.3", "10.0.0.4", 3, true)]
    [InlineData("10.0.0.1", "10.0.0.1", "10.0.0.1", "10.0.0.2", 2, false)]
    [InlineData("2001:db8::1", "2001:db8::2", "2001:db8::3", "2001:db8::4", 2, true)]
    public async Task A_place_that_comes_free_goes_to_an_account_that_has_waited_without_a_turn(
        string first,
        string second,
        string third,
        string fourth,
        int runningAtOnce,
        bool waitsForAPlace
    )
    {
        var lane = new Lane(width: 3);
        string[] addresses = [first, second, third];
        var waiting = new List<(int Account, Task<LanePlace> Place)>();
        for (var account = 0; account < addresses.Length; account++)
        {
            for (var piece = 0; piece < 3; piece++)
                waiting.Add((account, lane.Take(Claimant(account, addresses[account]), CancellationToken.None)));
        }

        var held = new Queue<Task<LanePlace>>();
        var hadTurns = new HashSet<int>();
        for (var i = 0; i < runningAtOnce; i++)
            hadTurns.Add((await Enter(waiting, held)).Account);
        while (hadTurns.Count < addresses.Length)
        {
            (await held.Dequeue()).Dispose();
            hadTurns.Add((await Enter(waiting, held)).Account);
        }

        waiting.Add((3, lane.Take(Claimant(3, fourth), CancellationToken.None)));
        if (waitsForAPlace)
            (await held.Dequeue()).Dispose();

        Assert.Equal(3, (await Enter(waiting, held)).Account);
        while (held.TryDequeue(out var place))
            (await place).Dispose();
        while (waiting.Count > 0)
        {
            await Enter(waiting, held);
            (await held.Dequeue()).Dispose();
        }
    }

    /// <summary>Pieces of two accounts that queued one after the other take the place in turn, not as they came.</summary>
    [Fact]
    public async Task Accounts_that_wait_take_a_place_in_turn()
    {
        var lane = new Lane(width: 1);
        var order = new List<string>();
        var queued = new List<(string Account, Task<LanePlace> Place)>();
        foreach (var account in (string[])["a", "a", "a", "b", "b"])
            queued.Add((account, lane.Take(new LaneClaimant(account, IPAddress.Loopback), CancellationToken.None)));

        while (queued.Count > 0)
        {
            var place = await Task.WhenAny(queued.Select(piece => piece.Place)).WaitAsync(Patience);
            var entered = queued.Single(piece => piece.Place == place);
            queued.Remove(entered);
            order.Add(entered.Account);
            (await place).Dispose();
        }

        Assert.Equal(["a", "b", "a", "b", "a"], order);
    }

    /// <summary>
    /// Four addresses each send their next piece as soon as their last has ended, as sign-ups sent one after another
    /// do; a fifth asks once. The fifth has the next free place, although each of the four had nothing waiting and
    /// nothing running for a moment between its pieces.
    /// </summary>
    [Fact]
    public async Task An_address_that_sends_again_as_its_last_ends_queues_behind_one_without_a_turn()
    {
        var lane = new Lane(width: 1);
        var waiting = new List<(int Account, Task<LanePlace> Place)>();
        var held = new Queue<Task<LanePlace>>();
        for (var account = 0; account < 4; account++)
            waiting.Add((account, lane.Take(Claimant(account, $"10.0.0.{account + 1}"), CancellationToken.None)));
        for (var turn = 0; turn < 4; turn++)
        {
            var entered = await Enter(waiting, held);
            (await held.Dequeue()).Dispose();
            waiting.Add(
                (
                    entered.Account,
                    lane.Take(Claimant(entered.Account, $"10.0.0.{entered.Account + 1}"), CancellationToken.None)
                )
            );
        }

        waiting.Add((4, lane.Take(Claimant(4, "10.0.0.9"), CancellationToken.None)));
        await Enter(waiting, held);
        (await held.Dequeue()).Dispose();

        Assert.Equal(4, (await Enter(waiting, held)).Account);
        (await held.Dequeue()).Dispose();
        while (waiting.Count > 0)
        {
            await Enter(waiting, held);
            (await held.Dequeue()).Dispose();
        }
    }

    /// <summary>The last turns of addresses long gone are forgotten, so that many addresses, once each, fill nothing.</summary>
    [Fact]
    public async Task Idle_claims_kept_for_their_turns_stay_within_their_bound()
    {
        var lane = new Lane(width: 1);
        for (var i = 0; i < 3 * Lane.IdleClaimsKept; i++)
        {
            var address = new IPAddress([10, (byte)(i >> 16), (byte)(i >> 8), (byte)i]);
            (await lane.Take(new LaneClaimant($"account{i}", address), CancellationToken.None)).Dispose();
        }

        Assert.InRange(lane.ClaimsKept, Lane.IdleClaimsKept / 2, Lane.IdleClaimsKept + 1);
        (await lane.Take(Claimant(0, "10.0.0.1"), CancellationToken.None).WaitAsync(Patience)).Dispose();
    }

    /// <summary>A piece that gives up its blocking wait is out of the queue: the next free place goes to the next.</summary>
    [Fact]
    public async Task A_blocking_wait_given_up_takes_no_place()
    {
        var lane = new Lane(width: 2);
        var held = await lane.Take(Claimant(0, "10.0.0.1"), CancellationToken.None);
        using var giveUp = new CancellationTokenSource();
        var givenUp = Task.Run(() => lane.TakeBlocking(Claimant(0, "10.0.0.1"), giveUp.Token));
        var other = lane.Take(Claimant(1, "10.0.0.2"), CancellationToken.None);
        await other;
        (await other).Dispose();
        await giveUp.CancelAsync();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => givenUp);
        var again = lane.Take(Claimant(0, "10.0.0.1"), CancellationToken.None);
        Assert.False(again.IsCompleted);
        held.Dispose();
        (await again.WaitAsync(Patience)).Dispose();
    }

    private static LaneClaimant Claimant(int account, string address) =>
        new($"account{account}", IPAddress.Parse(address));

    /// <summary>The next of the waiting pieces to enter, now held.</summary>
    private static async Task<(int Account, Task<LanePlace> Place)> Enter(
        List<(int Account, Task<LanePlace> Place)> waiting,
        Queue<Task<LanePlace>> held
    )
    {
        var place = await Task.WhenAny(waiting.Select(piece => piece.Place)).WaitAsync(Patience);
        var entered = waiting.Single(piece => piece.Place == place);
        waiting.Remove(entered);
        held.Enqueue(place);
        return entered;
    }
}
