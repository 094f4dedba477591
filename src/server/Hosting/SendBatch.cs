namespace Tavrel.Server.Hosting;

/// <summary>
/// Holds back the writing of what this thread sends to sockets while the batch is entered, until it lets go: what one
/// receive loop sends to the same peer in a row then leaves in one write, and wakes the peer once.
/// </summary>
/// <remarks>One thread uses a batch at a time. Messages are queued in order as they are sent; only the writing waits.</remarks>
public sealed class SendBatch
{
    [ThreadStatic]
    private static SendBatch? s_entered;

    private readonly List<SocketConnection> _held = [];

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

    /// <returns>Whether a batch of this thread holds the socket's writing back; one of them lets go of it later.</returns>
    /// <param name="held">The socket's mark that a batch holds it, so that one batch at a time does.</param>
    internal static bool Holds(SocketConnection socket, ref bool held)
    {
        if (s_entered is not { } batch)
            return false;
        if (!held)
            batch._held.Add(socket);
        held = true;
        return true;
    }

    public readonly struct Scope(SendBatch? outer) : IDisposable
    {
        public void Dispose() => s_entered = outer;
    }
}
