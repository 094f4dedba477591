using System.Net;

namespace Tavrel.Server.Hosting;

/// <summary>
/// Work of which one caller may have only so many at once, and one address in all its accounts so many more: what
/// passes waits for one of its own to end, never for anybody else's. Open to any thread.
/// </summary>
/// <param name="perCaller">At once for an account, or for a caller without one by its address.</param>
/// <param name="perSource">At once from an address, an IPv6 host by its /64 network.</param>
internal sealed class CallerTurns(int perCaller, int perSource)
{
    private readonly Lock _lock = new();
    private readonly Dictionary<string, Gate> _gates = [];

    /// <summary>Waits until the caller and its address each have room, and holds it until disposed of.</summary>
    /// <param name="caller">An account's id, or what names a caller without one.</param>
    /// <exception cref="OperationCanceledException">The token was cancelled before there was room.</exception>
    public async Task<IDisposable> Take(string caller, IPAddress? source, CancellationToken cancellation)
    {
        var (byCaller, bySource) = (
            Enter($"caller {caller}", perCaller),
            Enter($"source {SourceAddress.Of(source)}", perSource)
        );
        var held = new List<Gate>(2);
        try
        {
            // In this order for every caller, so that no two wait for each other's.
            foreach (var gate in (Gate[])[byCaller, bySource])
            {
                await gate.Room.WaitAsync(cancellation);
                held.Add(gate);
            }
        }
        catch
        {
            held.ForEach(gate => gate.Room.Release());
            Leave(byCaller);
            Leave(bySource);
            throw;
        }

        return new Turn(() =>
        {
            byCaller.Room.Release();
            bySource.Room.Release();
            Leave(byCaller);
            Leave(bySource);
        });
    }

    private Gate Enter(string key, int width)
    {
        lock (_lock)
        {
            if (!_gates.TryGetValue(key, out var gate))
                _gates[key] = gate = new Gate(key, new SemaphoreSlim(width));
            gate.Users++;
            return gate;
        }
    }

    /// <summary>A gate that nobody holds or waits for is forgotten, so that callers come and go without a trace.</summary>
    private void Leave(Gate gate)
    {
        lock (_lock)
        {
            if (--gate.Users == 0)
            {
                _gates.Remove(gate.Key);
                gate.Room.Dispose();
            }
        }
    }

    private sealed class Gate(string key, SemaphoreSlim room)
    {
        public string Key => key;

        public SemaphoreSlim Room => room;

        /// <summary>Those that hold it or wait for it. Under the lock.</summary>
        public int Users { get; set; }
    }

    /// <summary>Lets go once, however often it is disposed of.</summary>
    private sealed class Turn(Action leave) : IDisposable
    {
        private int _isLeft;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _isLeft, 1) == 0)
                leave();
        }
    }
}
