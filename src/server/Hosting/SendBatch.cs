namespace Tavrel.Server.Hosting;

/// <summary>
/// Holds back the writing of what this thread sends to sockets while the batch is entered, until it lets go: what one
/// receive loop sends to the same peer in a row then leaves in one write, and wakes the peer once.
/// </summary>
/// <remarks>
/// One thread uses a batch at a time. Messages are queued in order as they are sent; only the writing waits. A batch
/// holds back only what its own thread sends: a socket that another batch holds, or that a thread without one sends to,
/// writes what waits as soon as that one lets go or sends, so that no batch holds back what others send.
/// </remarks>
public sealed class SendBatch
{
    [ThreadStatic]
    private static SendBatch? s_entered;

    private readonly HashSet<SocketConnection> _held = [];

    /// <summary>Makes this the batch of the calling thread until the scope is disposed, on the same thread.</summary>
    public Scope Enter()
    {
        var outer = s_entered;
        s_entered = this;
        return new Scope(outer);
    }

    /// <summary>Writes what the batch held back.</summary>
    public void LetGo()
    {
        // A socket let go may write on this thread; writing sends nothing of its own, so the list stays as it is.
        foreach (var socket in _held)
            socket.LetGo();
        _held.Clear();
    }

    /// <returns>Whether a batch of this thread holds the socket's writing back; it lets go of it later.</returns>
    internal static bool Holds(SocketConnection socket)
    {
        if (s_entered is not { } batch)
            return false;
        batch._held.Add(socket);
        return true;
    }

    public readonly struct Scope(SendBatch? outer) : IDisposable
    {
        public void Dispose() => s_entered = outer;
    }
}
