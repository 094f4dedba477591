using System.Net;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Jobs;

/// <summary>
/// Runs blocking work, so many pieces at a time, on threads of its own: the thread pool answers the requests, and often
/// belongs to a client in the same process as well. Work waits behind the work of its own account and of its own source
/// address, as one address may hold many accounts: neither takes every place, the last free place goes only to work
/// that has nothing of its own running, and a free place goes to whoever holds the fewest. Among those that hold as
/// few, the places go round: to the address, and then the account, whose last turn is the longest ago, so that one
/// whose work has just ended does not take the next place from one that has waited without a turn. The last turns are
/// kept a while after their work has ended, so that an address that sends one piece after another, each as the last
/// ends, still queues behind one that has not had a turn for longer.
/// </summary>
/// <remarks>
/// The threads are kept between pieces (<see cref="LaneThreads" />): a new thread took 1 to 3 ms to start running on a
/// busy machine, as long as a small file's parse, where one that waits is woken at once.
/// </remarks>
/// <param name="threads">The process's own, unless a test gives some.</param>
internal sealed class Lane(int width, LaneThreads? threads = null)
{
    private readonly Lock _lock = new();
    private readonly List<Waiter> _waiting = [];
    private readonly Dictionary<string, Claim> _byAccount = [];
    private readonly Dictionary<IPAddress, Claim> _bySource = [];
    private int _running;

    /// <summary>Counts the places given, so that a claim's last turn tells how long ago it was.</summary>
    private long _turns;

    /// <summary>
    /// How many claims with nothing running and nothing waiting are kept for their last turns; past it the half whose
    /// turns are the oldest are forgotten, which orders them much as they would have been, first.
    /// </summary>
    internal const int IdleClaimsKept = 4096;

    private int _idleClaims;

    /// <summary>One place stays free for the others, unless there is only one.</summary>
    private int MaxPerClaimant => Math.Max(1, width - 1);

    /// <summary>The pieces that wait for a place.</summary>
    public int Waiting
    {
        get
        {
            lock (_lock)
                return _waiting.Count;
        }
    }

    /// <summary>The places held.</summary>
    public int Running
    {
        get
        {
            lock (_lock)
                return _running;
        }
    }

    /// <summary>The accounts and sources remembered, with work or without.</summary>
    internal int ClaimsKept
    {
        get
        {
            lock (_lock)
                return _byAccount.Count + _bySource.Count;
        }
    }

    /// <param name="claimant">Whose work it is, or null for work that counts against nobody.</param>
    public Task<T> Run<T>(Func<T> work, CancellationToken cancellation, LaneClaimant? claimant = null) =>
        Run(_ => work(), cancellation, claimant);

    /// <summary>Like the other, for work that may give its place up before it ends (<see cref="LanePlace.Dispose" />).</summary>
    public async Task<T> Run<T>(Func<LanePlace, T> work, CancellationToken cancellation, LaneClaimant? claimant)
    {
        using var place = await Take(claimant, cancellation);
        return await _threads.Run(() => work(place), cancellation);
    }

    /// <summary>Waits for a place, which is held until it is disposed of.</summary>
    /// <param name="claimant">Whose work it is, or null for work that counts against nobody.</param>
    public async Task<LanePlace> Take(LaneClaimant? claimant, CancellationToken cancellation)
    {
        var waiter = new Waiter(claimant?.Account, SourceAddress.Of(claimant?.Source), claimant?.GoesFirst ?? false);
        await Enter(waiter, cancellation);
        return new LanePlace(() => Leave(waiter));
    }

    /// <summary>
    /// Like <see cref="Take" />, for work that runs on a thread of its own already, which blocks until the place is
    /// its own: its wait needs no other thread.
    /// </summary>
    /// <exception cref="OperationCanceledException">The token was cancelled before the place was taken.</exception>
    public LanePlace TakeBlocking(LaneClaimant? claimant, CancellationToken cancellation)
    {
        var waiter = new Waiter(
            claimant?.Account,
            SourceAddress.Of(claimant?.Source),
            claimant?.GoesFirst ?? false,
            blocks: true
        );
        Queue(waiter);
        try
        {
            waiter.Woken!.Wait(cancellation);
        }
        catch (OperationCanceledException)
        {
            if (!GiveUp(waiter))
                Leave(waiter);
            throw;
        }
        finally
        {
            waiter.Woken!.Dispose();
        }

        return new LanePlace(() => Leave(waiter));
    }

    private async Task Enter(Waiter waiter, CancellationToken cancellation)
    {
        Queue(waiter);
        using var leaving = cancellation.Register(() =>
        {
            if (GiveUp(waiter))
                waiter.Entered.TrySetCanceled(cancellation);
        });
        await waiter.Entered.Task;
    }

    private void Queue(Waiter waiter)
    {
        lock (_lock)
        {
            _waiting.Add(waiter);
            Wait(_byAccount, waiter.Account);
            Wait(_bySource, waiter.Source);
            Dispatch();
        }
    }

    /// <returns>Whether it was still waiting: otherwise it holds its place.</returns>
    private bool GiveUp(Waiter waiter)
    {
        lock (_lock)
        {
            if (!_waiting.Remove(waiter))
                return false;
            Release(_byAccount, waiter.Account, waiting: -1, running: 0);
            Release(_bySource, waiter.Source, waiting: -1, running: 0);
            return true;
        }
    }

    private void Leave(Waiter waiter)
    {
        lock (_lock)
        {
            _running--;
            Release(_byAccount, waiter.Account, waiting: 0, running: -1);
            Release(_bySource, waiter.Source, waiting: 0, running: -1);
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
            _turns++;
            foreach (var claim in (ReadOnlySpan<Claim?>)[Find(_byAccount, next.Account), Find(_bySource, next.Source)])
            {
                if (claim is null)
                    continue;
                (claim.Waiting, claim.Running, claim.LastTurn) = (claim.Waiting - 1, claim.Running + 1, _turns);
            }

            next.Entered.TrySetResult();
            next.Woken?.Set();
        }
    }

    /// <summary>
    /// Of the waiters that may take a free place, one that goes first (<see cref="LaneClaimant.GoesFirst" />) if any;
    /// then the one that holds the fewest places, by source and then by account;
    /// of those, the one whose source and then account had its last turn the longest ago; of those, the first to come.
    /// A plain loop, as every job's start runs it: the default comparer of the tuples is made by reflection when it is
    /// first asked for, which the process's first job paid on its way.
    /// </summary>
    private Waiter? Next()
    {
        var isLastPlace = width > 1 && _running == width - 1;
        Waiter? next = null;
        Rank best = default;
        foreach (var waiter in _waiting)
        {
            var (source, account) = (Find(_bySource, waiter.Source), Find(_byAccount, waiter.Account));
            var rank = new Rank(
                !waiter.GoesFirst,
                source?.Running ?? 0,
                account?.Running ?? 0,
                source?.LastTurn ?? 0,
                account?.LastTurn ?? 0
            );
            var mayEnter = isLastPlace
                ? rank is { BySource: 0, ByAccount: 0 }
                : rank.BySource < MaxPerClaimant && rank.ByAccount < MaxPerClaimant;
            if (mayEnter && (next is null || rank.IsBefore(best)))
                (next, best) = (waiter, rank);
        }

        return next;
    }

    private void Wait<TKey>(Dictionary<TKey, Claim> claims, TKey? key)
        where TKey : notnull
    {
        if (key is null)
            return;
        if (!claims.TryGetValue(key, out var claim))
            claims[key] = claim = new Claim();
        else if (claim is { Waiting: 0, Running: 0 })
            _idleClaims--;
        claim.Waiting++;
    }

    private static Claim? Find<TKey>(Dictionary<TKey, Claim> claims, TKey? key)
        where TKey : notnull => key is null ? null : claims.GetValueOrDefault(key);

    /// <summary>
    /// A claim with nothing running and nothing waiting is kept for its last turn, or forgotten at once if it never had
    /// one: its next work then comes as anybody's first.
    /// </summary>
    private void Release<TKey>(Dictionary<TKey, Claim> claims, TKey? key, int waiting, int running)
        where TKey : notnull
    {
        if (key is null || !claims.TryGetValue(key, out var claim))
            return;
        (claim.Waiting, claim.Running) = (claim.Waiting + waiting, claim.Running + running);
        if (claim is not { Waiting: 0, Running: 0 })
            return;
        if (claim.LastTurn == 0)
        {
            claims.Remove(key);
            return;
        }

        if (++_idleClaims > IdleClaimsKept)
            ForgetOldestIdle();
    }

    /// <summary>Forgets the idle claims whose last turns are older than the median of them all.</summary>
    private void ForgetOldestIdle()
    {
        var turns = _byAccount
            .Values.Concat(_bySource.Values)
            .Where(claim => claim is { Waiting: 0, Running: 0 })
            .Select(claim => claim.LastTurn)
            .Order()
            .ToList();
        var before = turns[turns.Count / 2];
        _idleClaims -= Forget(_byAccount, before) + Forget(_bySource, before);
    }

    private static int Forget<TKey>(Dictionary<TKey, Claim> claims, long before)
        where TKey : notnull
    {
        var stale = claims
            .Where(pair => pair.Value is { Waiting: 0, Running: 0 } && pair.Value.LastTurn < before)
            .Select(pair => pair.Key)
            .ToList();
        foreach (var key in stale)
            claims.Remove(key);
        return stale.Count;
    }

    /// <summary>What an account or a source has running and waiting, and when it last had a place.</summary>
    private sealed class Claim
    {
        public int Waiting { get; set; }

        public int Running { get; set; }

        /// <summary>0 for never.</summary>
        public long LastTurn { get; set; }
    }

    /// <summary>A waiter's claim to the next place: lower comes first, in the order of the members.</summary>
    private readonly record struct Rank(bool IsLater, int BySource, int ByAccount, long SourceTurn, long AccountTurn)
    {
        public bool IsBefore(Rank other) =>
            IsLater != other.IsLater ? !IsLater
            : BySource != other.BySource ? BySource < other.BySource
            : ByAccount != other.ByAccount ? ByAccount < other.ByAccount
            : SourceTurn != other.SourceTurn ? SourceTurn < other.SourceTurn
            : AccountTurn < other.AccountTurn;
    }

    private sealed class Waiter(string? account, IPAddress? source, bool goesFirst, bool blocks = false)
    {
        public string? Account => account;

        public bool GoesFirst => goesFirst;

        public IPAddress? Source => source;

        public TaskCompletionSource Entered { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Set when it enters, for a waiter that blocks its thread.</summary>
        public ManualResetEventSlim? Woken { get; } = blocks ? new() : null;
    }

    /// <summary>Taken when the lane is made, so that a thread is waiting before the first piece of work comes.</summary>
    private readonly LaneThreads _threads = threads ?? LaneThreads.Shared;
}

/// <summary>A place of a <see cref="Lane" />, held until it is disposed of; disposing of it again does nothing.</summary>
internal sealed class LanePlace(Action leave) : IDisposable
{
    private int _isLeft;

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _isLeft, 1) == 0)
            leave();
    }
}
