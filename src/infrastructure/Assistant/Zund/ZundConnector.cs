/*
 * Turns the controller's events into work on one current connection, held in a single field under
 * a lock. A start puts a new connection in the field, wires its events back to the controller,
 * disposes the one it displaced and only then initialises the new one. A connection that closes or
 * fails is reported to the controller only while it is still the current one, so the end of a
 * replaced or cancelled connection stays silent.
 */
using Tavrel.Adapter.Assistant;
using Tavrel.Adapter.Connectivity;
using Tavrel.Application.Assistant;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.Assistant.Zund;

/// <summary>
/// Carries out the assistant controller's session commands, one connection to a spoken command. Audio and commits go
/// to the connection of their session, whose queue holds them until it is open and drops them when it ends.
/// </summary>
public sealed class ZundConnector : IDisposable
{
    private static readonly TimeSpan CleanupLimit = TimeSpan.FromSeconds(3);

    private readonly CompositeDisposable _disposable = [];
    private readonly AssistantController _controller;
    private readonly ConnectivityViewModel _connectivity;
    private readonly Lock _lock = new();
    private ZundConnection? _connection;

    public ZundConnector(AssistantController controller, ConnectivityViewModel connectivity)
    {
        (_controller, _connectivity) = (controller, connectivity);
        controller.OnStartSession.Subscribe(context => _ = StartSession(context)).AddTo(_disposable);
        controller.OnAudioChunk.Subscribe(SendAudioChunk).AddTo(_disposable);
        controller.OnCommitRecording.Subscribe(_ => Current?.SendCommit()).AddTo(_disposable);
        controller.OnCancelRecording.Subscribe(cancel => _ = EndSession()).AddTo(_disposable);
    }

    private ZundConnection? Current
    {
        get
        {
            lock (_lock)
                return _connection;
        }
    }

    /// <summary>The address is read now, so that a session after a server switch goes to the new server.</summary>
    public async Task StartSession(CommandContext context)
    {
        ZundConnection connection;
        ZundConnection? previous;
        try
        {
            connection = ZundConnection.Create(_connectivity.ZundAddress, ZundConnection.PromptVoicePath);
        }
        catch (ArgumentException failure)
        {
            Logging.Warning("The assistant has no address: {0}", failure.Message);
            _controller.FailSession(AssistantController.UnreachableText);
            return;
        }

        // The new connection becomes current before the old one is disposed, so a close event
        // raised by that disposal finds itself replaced in Forget and does not end the new
        // session.
        lock (_lock)
            (previous, _connection) = (_connection, connection);
        connection.OnData.Subscribe(_controller.ReceiveZundData);
        connection.OnClosed.Subscribe(_ =>
        {
            if (Forget(connection))
                _controller.SessionClosed();
        });
        connection.OnFailed.Subscribe(_ =>
        {
            if (Forget(connection))
                _controller.FailSession(AssistantController.UnreachableText);
        });
        if (previous is not null)
            await previous.DisposeAsync();
        // Another start or a cancel can take over during the await above. A connection that lost
        // its place then is disposed by whoever took it out, so it must not be opened here.
        if (Current == connection)
            connection.Init(context);
    }

    public void SendAudioChunk(byte[] audioData) => Current?.SendAudioChunk(audioData);

    public async Task EndSession()
    {
        ZundConnection? connection;
        // Taken and cleared in one step, so that of two overlapping callers only one gets the
        // connection to dispose.
        lock (_lock)
            (connection, _connection) = (_connection, null);
        if (connection is not null)
            await connection.DisposeAsync();
    }

    public void Dispose()
    {
        // The subscriptions go first, so that a later start event cannot fill the field that is
        // emptied next.
        _disposable.Dispose();
        ZundConnection? connection;
        lock (_lock)
            (connection, _connection) = (_connection, null);
        if (connection is not null)
            CleanUp(connection).Forget();
    }

    /// <summary>
    /// The limit ends only the wait: the disposal itself is not cancelled by it.
    /// </summary>
    private static async Task CleanUp(ZundConnection connection)
    {
        try
        {
            await connection.DisposeAsync().AsTask().WaitAsync(CleanupLimit);
        }
        catch (TimeoutException)
        {
            Logging.Warning("ZundConnector cleanup timed out on quit");
        }
    }

    /// <returns>Whether it was the current connection.</returns>
    private bool Forget(ZundConnection connection)
    {
        // Comparing and clearing under one lock keeps a newer connection from being cleared by an
        // older one's event.
        lock (_lock)
        {
            if (_connection != connection)
                return false;
            _connection = null;
            return true;
        }
    }
}
