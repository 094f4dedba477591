using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tavrel.Chemistry;

/// <summary>
/// Converters of one kind started before their input is known. Open Babel spends most of a run on a small molecule
/// starting: loading its libraries and plugins before it reads a byte. A spare has done that while nobody waited, and
/// waits for its input; it reads it from its standard input, so it is one run of one input. Any thread.
/// </summary>
/// <remarks>
/// The kernel ends a converter when the thread that started it ends, so the spares are started by a thread of their
/// own, which lives as long as they are kept.
/// </remarks>
/// <param name="start">
/// Starts a converter of this kind, on the thread that calls it: as a spare, whose start nobody waits for, or for an
/// input in hand.
/// </param>
/// <param name="count">How many spares are kept ready.</param>
/// <param name="idleBeforeSpare">
/// How long no converter of this kind must have run before a spare is started: counted from the end of the last run.
/// </param>
internal sealed class OpenBabelSpares(Func<bool, StartedConverter> start, int count, TimeSpan idleBeforeSpare)
    : IDisposable
{
    private readonly ConcurrentQueue<StartedConverter> _ready = new();
    private readonly SemaphoreSlim _wanted = new(count);
    private readonly CancellationTokenSource _disposal = new();
    private int _isStarted;
    private int _running;
    private long _lastRun = Environment.TickCount64;

    /// <summary>How many spares wait for their input now.</summary>
    public int Ready => _ready.Count;

    /// <summary>
    /// A converter that waits for its input: a spare where one is ready, or one started now. The caller tells
    /// <see cref="Ended" /> once its run is over.
    /// </summary>
    /// <exception cref="ChemistryException">It is not installed.</exception>
    public StartedConverter Take()
    {
        ObjectDisposedException.ThrowIf(_disposal.IsCancellationRequested, this);
        // Counted as running before the keeper can look, so that it starts no spare beside this run.
        Volatile.Write(ref _lastRun, Environment.TickCount64);
        Interlocked.Increment(ref _running);
        try
        {
            if (Interlocked.Exchange(ref _isStarted, 1) == 0)
                new Thread(KeepReady) { IsBackground = true, Name = "Spare converters" }.Start();

            while (_ready.TryDequeue(out var spare))
            {
                _wanted.Release();
                if (!spare.Process.HasExited)
                    return spare;
                spare.Dispose();
            }

            return start(false);
        }
        catch
        {
            Interlocked.Decrement(ref _running);
            throw;
        }
    }

    /// <summary>A run of a converter from <see cref="Take" /> is over.</summary>
    public void Ended()
    {
        // The time first, so that the keeper that sees no run sees when the last ended.
        Volatile.Write(ref _lastRun, Environment.TickCount64);
        Interlocked.Decrement(ref _running);
    }

    /// <summary>Ends the spares that are still waiting, and starts no more.</summary>
    public void Dispose()
    {
        if (_disposal.IsCancellationRequested)
            return;
        _disposal.Cancel();
        KillWaiting();
        _wanted.Dispose();
        _disposal.Dispose();
    }

    private TimeSpan IdleLeft() =>
        Volatile.Read(ref _running) > 0
            ? idleBeforeSpare
            : idleBeforeSpare - TimeSpan.FromMilliseconds(Environment.TickCount64 - Volatile.Read(ref _lastRun));

    private void KillWaiting()
    {
        while (_ready.TryDequeue(out var spare))
            spare.Kill();
    }

    private void KeepReady()
    {
        try
        {
            while (true)
            {
                _wanted.Wait(_disposal.Token);
                // A converter started while a run is under way, or just after, takes the cores from its work.
                while (IdleLeft() is { Ticks: > 0 } wait)
                {
                    if (_disposal.Token.WaitHandle.WaitOne(wait))
                        return;
                }

                StartedConverter spare;
                try
                {
                    spare = start(true);
                }
                catch (ChemistryException)
                {
                    // Not installed: every run says so where it starts its own.
                    return;
                }

                _ready.Enqueue(spare);
                if (_disposal.IsCancellationRequested)
                    KillWaiting();
            }
        }
        catch (Exception disposed) when (disposed is OperationCanceledException or ObjectDisposedException)
        {
            // The spares are no longer kept.
        }
    }
}

/// <summary>A converter's process and the folders that it reads from, removed once it has ended.</summary>
/// <param name="plugins">The folder of plugins that it loads, if it was shown one.</param>
/// <param name="files">The folder of its first input and of its input, if it reads them from files.</param>
/// <param name="input">
/// Where a spare that converts a first input of its own waits for the run's input, to be written whole; null where it
/// reads its input from its standard input.
/// </param>
internal sealed class StartedConverter(
    Process process,
    PluginFolder? plugins,
    PluginFolder? files = null,
    AwaitedInput? input = null
) : IDisposable
{
    /// <summary>How long the drain of an ended converter's error stream is given to reach its end.</summary>
    private static readonly TimeSpan DrainLimit = TimeSpan.FromSeconds(30);

    public Process Process => process;

    public AwaitedInput? Input => input;

    /// <summary>Ends a converter that nobody will give its input.</summary>
    public void Kill()
    {
        try
        {
            process.Kill();
            process.WaitForExit();
        }
        catch (InvalidOperationException)
        {
            // It has ended already.
        }

        Dispose();
    }

    /// <summary>
    /// Disposes it once it has ended, which a converter that has given its whole answer does on its own soon after; one
    /// that is still running when the limit has passed is ended.
    /// </summary>
    public void DisposeWhenEnded(TimeSpan limit)
    {
        if (HasEnded())
            Dispose();
        else
            _ = EndThenDispose(limit);
    }

    public void Dispose()
    {
        input?.Dispose();
        plugins?.Dispose();
        files?.Dispose();
        // The drain of its error stream may still be reading what it wrote before it ended: a process disposed under
        // it fails the drain's next read where nobody sees it. Waiting for its exit waits for that drain's end too.
        if (HasEnded())
            _ = DisposeOnceDrained();
        else
            process.Dispose();
    }

    private async Task DisposeOnceDrained()
    {
        try
        {
            await process.WaitForExitAsync().WaitAsync(DrainLimit).ConfigureAwait(false);
        }
        catch (Exception unread) when (unread is TimeoutException or InvalidOperationException or IOException)
        {
            // What it said is not read; a stream still held open by another process is closed under it.
        }
        finally
        {
            process.Dispose();
        }
    }

    private bool HasEnded()
    {
        try
        {
            return process.HasExited;
        }
        catch (InvalidOperationException)
        {
            return true;
        }
    }

    private async Task EndThenDispose(TimeSpan limit)
    {
        try
        {
            await process.WaitForExitAsync().WaitAsync(limit).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            Kill();
            return;
        }
        catch (InvalidOperationException)
        {
            // It has ended already.
        }

        Dispose();
    }
}

/// <summary>
/// The file that a converter opens once it has converted its first input, and the file that the run's input is written
/// to first, made as the converter starts: creating a file is most of what writing a small one takes.
/// </summary>
internal sealed class AwaitedInput(string path) : IDisposable
{
    private readonly FileStream _part = new(
        path + ".part",
        FileMode.CreateNew,
        FileAccess.Write,
        FileShare.None,
        bufferSize: 0
    );

    /// <summary>Where the converter looks for the input, which does not exist until <see cref="Write" />.</summary>
    public string Path => path;

    /// <summary>Gives the converter its input, whole: under another name first, so that it never opens a part of it.</summary>
    public void Write(ReadOnlySpan<byte> input)
    {
        _part.Write(input);
        _part.Dispose();
        File.Move(_part.Name, path);
    }

    public void Dispose() => _part.Dispose();
}
