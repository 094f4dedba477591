using System.Runtime.ExceptionServices;

namespace Tavrel.Chemistry;

internal static class ParallelWork
{
    /// <summary>Fewer atoms or bonds are worked on here: handing them to other cores would cost more than it saves.</summary>
    public const int ItemsForEveryCore = 16384;

    /// <summary>Runs the parts on every core where there are enough items in all, or else one after another here.</summary>
    public static void ForParts(int parts, int items, Action<int> part)
    {
        if (items >= ItemsForEveryCore)
        {
            Each(parts, part);
            return;
        }

        for (var i = 0; i < parts; i++)
            part(i);
    }

    /// <summary>Runs the parts at once, however few, and throws what the first to fail threw as it was thrown.</summary>
    /// <remarks>
    /// The caller takes parts as the pool's threads do, and waits only for parts that they have begun: a loop of the
    /// base library waits for every helper that it has asked for to start, which took milliseconds on a busy machine
    /// for work of a tenth of one, and was most of a small file's read.
    /// </remarks>
    public static void Each(int parts, Action<int> part)
    {
        if (parts <= 1)
        {
            if (parts == 1)
                part(0);
            return;
        }

        new SharedParts(parts, part).Run();
    }

    /// <summary>Runs them all at once where there are enough items, or else one after another here.</summary>
    public static void All(int items, params Action[] actions)
    {
        if (items >= ItemsForEveryCore)
        {
            All(actions);
            return;
        }

        foreach (var action in actions)
            action();
    }

    /// <summary>Runs the two at once, and throws what either threw as it was thrown.</summary>
    public static void Both(Action first, Action second) => All(first, second);

    /// <summary>Runs them all at once, the first here, and throws what the first to fail threw as it was thrown.</summary>
    public static void All(params Action[] actions) => Each(actions.Length, index => actions[index]());

    /// <summary>Parts handed out in order to whoever asks first: the caller and the helpers that it queues.</summary>
    private sealed class SharedParts(int parts, Action<int> part)
    {
        private readonly object _gate = new();
        private int _taken = -1;
        private int _finished;
        private ExceptionDispatchInfo? _failure;

        public void Run()
        {
            var helpers = Math.Min(parts, Environment.ProcessorCount) - 1;
            for (var i = 0; i < helpers; i++)
                Helpers.Post(this);
            Work();
            lock (_gate)
            {
                while (Volatile.Read(ref _finished) < parts)
                    Monitor.Wait(_gate);
            }

            _failure?.Throw();
        }

        /// <summary>A helper that comes after the last part has been taken does nothing.</summary>
        public void Work()
        {
            for (
                var index = Interlocked.Increment(ref _taken);
                index < parts;
                index = Interlocked.Increment(ref _taken)
            )
            {
                try
                {
                    // After a failure the parts left are only counted off.
                    if (Volatile.Read(ref _failure) is null)
                        part(index);
                }
                catch (Exception exception)
                {
                    Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(exception), null);
                }

                if (Interlocked.Increment(ref _finished) == parts)
                {
                    lock (_gate)
                        Monitor.PulseAll(_gate);
                }
            }
        }
    }

    /// <summary>
    /// The threads that help with the parts, one fewer than the cores, kept for the life of the process. They are not
    /// the pool's: the server answers its requests there, and the parts of a structure of millions of atoms, which
    /// take the helpers for seconds, held every thread of the pool while three such files were read, so that another
    /// user's smallest request waited for the pool to grow. Open to any thread.
    /// </summary>
    private static class Helpers
    {
        private static readonly object Gate = new();
        private static readonly Queue<SharedParts> Waiting = new();
        private static int s_threads;
        private static int s_idle;

        public static void Post(SharedParts shared)
        {
            var isStarting = false;
            lock (Gate)
            {
                Waiting.Enqueue(shared);
                // A helper that has been woken still counts as idle until it takes its parts.
                if (Waiting.Count > s_idle && s_threads < Math.Max(1, Environment.ProcessorCount - 1))
                    (isStarting, s_threads) = (true, s_threads + 1);
                else
                    Monitor.Pulse(Gate);
            }

            if (isStarting)
                new Thread(Serve) { IsBackground = true, Name = "Structure parts" }.Start();
        }

        private static void Serve()
        {
            while (true)
            {
                SharedParts next;
                lock (Gate)
                {
                    while (!Waiting.TryDequeue(out next!))
                    {
                        s_idle++;
                        Monitor.Wait(Gate);
                        s_idle--;
                    }
                }

                // Failures are the caller's to throw, so none reaches here.
                next.Work();
            }
        }
    }
}
