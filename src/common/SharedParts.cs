using System.Runtime.ExceptionServices;

namespace Tavrel.Common;

/// <summary>
/// The parts of one piece of work, handed out in order to whoever asks first: the caller and the threads of the pool
/// that it asked to help. The caller never waits for a thread of the pool to start: it takes the parts that none has
/// begun, and waits only for those begun. A loop of the base library waits for every helper that it has asked for to
/// start, which took milliseconds on a busy machine for work of a tenth of one.
/// </summary>
public sealed class SharedParts
{
    private readonly int _parts;
    private readonly Action<int> _part;
    private readonly object _gate = new();
    private int _taken = -1;
    private int _finished;
    private ExceptionDispatchInfo? _failure;

    private SharedParts(int parts, Action<int> part) => (_parts, _part) = (parts, part);

    /// <summary>
    /// Offers the parts to as many as <paramref name="helpers"/> threads, which begin them as they come free, until
    /// <see cref="Finish"/> takes what is left.
    /// </summary>
    /// <param name="on">Whose threads help: the pool's when null.</param>
    public static SharedParts Offer(int parts, int helpers, Action<int> part, HelperThreads? on = null)
    {
        var shared = new SharedParts(parts, part);
        for (var i = 0; i < Math.Min(helpers, parts); i++)
        {
            if (on is null)
                ThreadPool.UnsafeQueueUserWorkItem(static shared => shared.Work(), shared, preferLocal: false);
            else
                on.Post(shared);
        }
        return shared;
    }

    /// <summary>Runs the parts at once, however few, on the caller and on a thread for each other core.</summary>
    /// <param name="on">Whose threads help: the pool's when null.</param>
    /// <exception cref="Exception">What the first part to fail threw, as it was thrown, once every part begun has ended.</exception>
    public static void Run(int parts, Action<int> part, HelperThreads? on = null)
    {
        if (parts <= 1)
        {
            if (parts == 1)
                part(0);
            return;
        }

        Offer(parts, Math.Min(parts, Environment.ProcessorCount) - 1, part, on).Finish();
    }

    /// <summary>Runs the parts that no thread has begun, here, and returns once every part has ended.</summary>
    /// <exception cref="Exception">What the first part to fail threw, as it was thrown, at every call.</exception>
    public void Finish()
    {
        Work();
        lock (_gate)
        {
            while (Volatile.Read(ref _finished) < _parts)
                Monitor.Wait(_gate);
        }

        _failure?.Throw();
    }

    /// <summary>A helper that comes after the last part has been taken does nothing.</summary>
    internal void Work()
    {
        for (var index = Interlocked.Increment(ref _taken); index < _parts; index = Interlocked.Increment(ref _taken))
        {
            try
            {
                // After a failure the parts left are only counted off.
                if (Volatile.Read(ref _failure) is null)
                    _part(index);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(exception), null);
            }

            if (Interlocked.Increment(ref _finished) == _parts)
            {
                lock (_gate)
                    Monitor.PulseAll(_gate);
            }
        }
    }
}
