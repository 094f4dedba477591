using System.Net;
using System.Net.Sockets;

namespace Tavrel.Server.Jobs;

/// <summary>
/// Runs blocking work, so many pieces at a time, on threads of its own: the thread pool answers the requests, and often
/// belongs to a client in the same process as well. Work waits behind the work of its own account and of its own source
/// address, as one address may hold many accounts: neither takes every place, the last free place goes only to work
/// that has nothing of its own running, and a free place goes to whoever holds the fewest.
/// </summary>
/// <remarks>
/// The threads are kept between pieces (<see cref="LaneThreads" />): a new thread took 1 to 3 ms to start running on a
/// busy machine, as long as a small file's parse, where one that waits is woken at once.
/// </remarks>
/// <param name="threads">The process's own, unless a test gives some.</param>
internal sealed class Lane(int width, LaneThreads? threads = null)
{
    /// <summary>An IPv6 host is given a whole network of this many bits to pick its addresses from.</summary>
    private const int SourceNetworkBits = 64;

    private readonly Lock _lock = new();
    private readonly List<Waiter> _waiting = [];
    private readonly Dictionary<string, int> _runningByAccount = [];
    private readonly Dictionary<IPAddress, int> _runningBySource = [];
    private int _running;

    /// <summary>One place stays free for the others, unless there is only one.</summary>
    private int MaxPerClaimant => Math.Max(1, width - 1);

    /// <param name="claimant">Whose work it is, or null for work that counts against nobody.</param>
    public async Task<T> Run<T>(Func<T> work, CancellationToken cancellation, LaneClaimant? claimant = null)
    {
        var waiter = new Waiter(claimant?.Account, SourceOf(claimant?.Source));
        await Enter(waiter, cancellation);
        try
        {
            return await _threads.Run(work, cancellation);
        }
        finally
        {
            Leave(waiter);
        }
    }

    private async Task Enter(Waiter waiter, CancellationToken cancellation)
    {
        lock (_lock)
        {
            _waiting.Add(waiter);
            Dispatch();
        }

        using var leaving = cancellation.Register(() =>
        {
            lock (_lock)
            {
                if (_waiting.Remove(waiter))
                    waiter.Entered.TrySetCanceled(cancellation);
            }
        });
        await waiter.Entered.Task;
    }

    private void Leave(Waiter waiter)
    {
        lock (_lock)
        {
            _running--;
            Count(_runningByAccount, waiter.Account, -1);
            Count(_runningBySource, waiter.Source, -1);
            Dispatch();
        }
    }

    /// <summary>Fills the free places. Called under the lock.</summary>
    private void Dispatch()
    {
        while (_running < width && Next() is { } next)
        {
            _waiting.Remove(next);
            _running++;
            Count(_runningByAccount, next.Account, +1);
            Count(_runningBySource, next.Source, +1);
            next.Entered.TrySetResult();
        }
    }

    /// <summary>
    /// The first of the waiters that may take a free place and hold the fewest places, by source and then by account.
    /// A plain loop, as every job's start runs it: the default comparer of the pairs is made by reflection when it is
    /// first asked for, which the process's first job paid on its way.
    /// </summary>
    private Waiter? Next()
    {
        var isLastPlace = width > 1 && _running == width - 1;
        Waiter? next = null;
        var (fewestBySource, fewestByAccount) = (int.MaxValue, int.MaxValue);
        foreach (var waiter in _waiting)
        {
            var (bySource, byAccount) = (Running(waiter.Source), Running(waiter.Account));
            var mayEnter = isLastPlace
                ? byAccount == 0 && bySource == 0
                : byAccount < MaxPerClaimant && bySource < MaxPerClaimant;
            if (!mayEnter || bySource > fewestBySource || bySource == fewestBySource && byAccount >= fewestByAccount)
                continue;
            (next, fewestBySource, fewestByAccount) = (waiter, bySource, byAccount);
        }

        return next;
    }

    private int Running(string? account) => account is null ? 0 : _runningByAccount.GetValueOrDefault(account);

    private int Running(IPAddress? source) => source is null ? 0 : _runningBySource.GetValueOrDefault(source);

    private static void Count<TKey>(Dictionary<TKey, int> running, TKey? key, int change)
        where TKey : notnull
    {
        if (key is null)
            return;
        if ((running[key] = running.GetValueOrDefault(key) + change) == 0)
            running.Remove(key);
    }

    /// <summary>An IPv4 address as itself, however it came; an IPv6 address as the network that its host may roam.</summary>
    private static IPAddress? SourceOf(IPAddress? address)
    {
        if (address is null || address.IsIPv4MappedToIPv6)
            return address?.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, SourceNetworkBits / 8, bytes.Length - SourceNetworkBits / 8);
        return new IPAddress(bytes);
    }

    private sealed class Waiter(string? account, IPAddress? source)
    {
        public string? Account => account;

        public IPAddress? Source => source;

        public TaskCompletionSource Entered { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    /// <summary>Taken when the lane is made, so that a thread is waiting before the first piece of work comes.</summary>
    private readonly LaneThreads _threads = threads ?? LaneThreads.Shared;
}
