using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Infrastructure.Networking;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// The session client's one connection to the relay at a time: its socket, what waits for the socket, the heartbeat
/// that finds a connection gone silent, and the back-off between attempts.
/// </summary>
/// <remarks>
/// The attempts and their waits run on the main thread; sends are written and the heartbeat runs on the pool. Any
/// thread may send.
/// </remarks>
internal sealed class RealtimeConnection
{
    public static readonly TimeSpan HeartbeatInterval = TimeSpan.FromSeconds(5);

    /// <summary>The connection counts as lost when no pong came for this long.</summary>
    public static readonly TimeSpan NoResponseTimeout = TimeSpan.FromSeconds(12);

    /// <summary>The notice while the relay refuses this account's connections, since too much came from it lately.</summary>
    public const string PausedLabel = "Live session paused";

    public const string PausedDetails =
        "Too many messages came from this account, on this computer or another, for too long";

    public static readonly TimeSpan MinReconnectDelay = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan MaxReconnectDelay = TimeSpan.FromSeconds(30);

    /// <summary>An attempt that lasted this long starts the back-off again from its shortest delay.</summary>
    public static readonly TimeSpan StableConnectionThreshold = TimeSpan.FromSeconds(10);

    private readonly string _realtimeUrl;
    private readonly Func<CancellationToken, Task<Result<string>>> _tickets;
    private readonly Func<IRealtimeSocket> _newSocket;
    private readonly World _world;
    private readonly IConnectionOwner _owner;
    private readonly Action<NetworkHealthInfo> _publishHealth;
    private readonly NetworkHealthTracker _health = new();

    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "Each attempt disposes the socket that it opened when its connection ends."
    )]
    private volatile IRealtimeSocket? _socket;
    private volatile SocketOutbox? _outbox;
    private long _lastPongUnixMs;

    // When the relay said that this account may connect again, after it refused a connection for the account's flood;
    // 0 when it did not. Written on the receive thread, read by the attempts.
    private long _pausedUntilUnixMs;

    /// <param name="realtimeUrl">The workspace server's address, which the relay's is made from.</param>
    /// <param name="tickets">Fetches a fresh ticket for each connection, until the token is cancelled.</param>
    /// <param name="publishHealth">Any thread, in the order of the reports.</param>
    public RealtimeConnection(
        string realtimeUrl,
        Func<CancellationToken, Task<Result<string>>> tickets,
        Func<IRealtimeSocket> newSocket,
        World world,
        IConnectionOwner owner,
        Action<NetworkHealthInfo> publishHealth
    )
    {
        (_realtimeUrl, _tickets, _newSocket) = (realtimeUrl, tickets, newSocket);
        (_world, _owner, _publishHealth) = (world, owner, publishHealth);
    }

    public bool IsOpen => _socket is { IsOpen: true };

    private long NowUnixMs => _world.Time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Encodes the message on the caller's thread; without a connection it is dropped.</summary>
    /// <returns>Whether it went out on a connection.</returns>
    public bool Send(IClientMessage message) => _outbox is { } outbox && outbox.TryAdd(message);

    /// <summary>Ends the connection that is open, if one is; the attempts go on as the owner allows.</summary>
    public void Drop() => _socket?.Dispose();

    /// <summary>Starts the health report afresh, and gives it.</summary>
    public NetworkHealthInfo ResetHealth() => _health.Reset();

    /// <summary>On the receive thread, at once: the heartbeat watches the time of the last pong.</summary>
    public void HandlePong(Pong pong)
    {
        var now = NowUnixMs;
        Interlocked.Exchange(ref _lastPongUnixMs, now);
        var roundTrip = (int)Math.Clamp(now - pong.ClientTimestampUnixMs, 0, int.MaxValue);
        if (roundTrip < NoResponseTimeout.TotalMilliseconds)
            _publishHealth(_health.Sample(roundTrip));
    }

    /// <summary>
    /// On the receive thread, at once: the relay refused the connection, since the account flooded it lately, for this
    /// long; the next attempt waits for it.
    /// </summary>
    public void PausedFor(TimeSpan left) =>
        Interlocked.Exchange(ref _pausedUntilUnixMs, NowUnixMs + (long)left.TotalMilliseconds);

    /// <summary>Connects, and again after each connection ends, until the token is cancelled.</summary>
    public async Task Run(CancellationToken stop)
    {
        await _world.SwitchToMainThread(stop);
        var failures = 0;
        while (!stop.IsCancellationRequested)
        {
            if (_owner.Refused)
            {
                // Refused for this workspace: another workspace lifts the stop.
                await _world.WaitUntil(() => !_owner.Refused, stop);
                failures = 0;
            }
            if (_owner.Away)
            {
                await _world.WaitUntil(() => !_owner.Away, stop);
                failures = 0;
            }

            var start = _world.Time.GetTimestamp();
            try
            {
                await ConnectOnce(stop);
            }
            // A fault of the attempt's own, never of the relay's: the attempts go on after it.
            catch (Exception error) when (!stop.IsCancellationRequested)
            {
                Logging.Exception("[Realtime] the connection attempt failed: {0}", error);
            }
            await _world.SwitchToMainThread(stop);
            if (stop.IsCancellationRequested || _owner.Refused || _owner.Away)
                continue;

            failures = _world.Time.GetElapsedTime(start) >= StableConnectionThreshold ? 0 : failures + 1;
            var delay = ReconnectDelay(failures);
            var pause = TimeSpan.FromMilliseconds(Interlocked.Exchange(ref _pausedUntilUnixMs, 0) - NowUnixMs);
            var paused = pause > TimeSpan.Zero;
            if (paused && pause > delay)
                delay = pause;
            Logging.Debug("[Realtime] disconnected; reconnecting in {0:0.#}s", delay.TotalSeconds);
            _health.Reset();
            _publishHealth(
                (
                    paused
                        ? Critical(PausedLabel, PausedDetails)
                        : Critical(NetworkHealthInfo.ReconnectingLabel, "Lost connection to the session")
                ) with
                {
                    NextAttemptAt = _world.Time.GetUtcNow() + delay,
                }
            );
            // The relay lives with the workspace server: once that answers again, the relay is tried at once rather
            // than after a back-off that grew while both were away.
            var (returns, end) = (_owner.ServerReturns, _world.Elapsed + delay);
            await _world.WaitUntil(() => _world.Elapsed >= end || _owner.ServerReturns != returns, stop);
        }
    }

    /// <summary>1 s after a stable connection; otherwise up to twice as long after each quick failure, to 30 s.</summary>
    /// <remarks>Any thread: the jitter comes from the generator that may be shared.</remarks>
    public static TimeSpan ReconnectDelay(int failedAttempts)
    {
        var cap = Math.Min(
            MaxReconnectDelay.TotalMilliseconds,
            MinReconnectDelay.TotalMilliseconds * Math.Pow(2, Math.Min(failedAttempts, 30))
        );
        var jitter = Random.Shared.NextDouble();
        return TimeSpan.FromMilliseconds(
            MinReconnectDelay.TotalMilliseconds + jitter * (cap - MinReconnectDelay.TotalMilliseconds)
        );
    }

    /// <summary>The relay's address beside the GraphQL one: its scheme turned to WebSocket, "/realtime" and the ticket.</summary>
    public static Uri BuildWsUri(string realtimeUrl, string ticket)
    {
        var address = realtimeUrl;
        if (address.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
            address = "wss://" + address["https://".Length..];
        else if (address.StartsWith("http://", StringComparison.OrdinalIgnoreCase))
            address = "ws://" + address["http://".Length..];
        else if (
            !address.StartsWith("ws://", StringComparison.OrdinalIgnoreCase)
            && !address.StartsWith("wss://", StringComparison.OrdinalIgnoreCase)
        )
            address = "ws://" + address;

        var builder = new UriBuilder(new Uri(address));
        var path = builder.Path.TrimEnd('/');
        if (path.EndsWith("/graphql", StringComparison.OrdinalIgnoreCase))
            path = path[..^"/graphql".Length];
        path = path.TrimEnd('/');
        builder.Path = path.Length == 0 ? "/realtime" : path + "/realtime";

        var ticketPart = "ticket=" + Uri.EscapeDataString(ticket);
        var oldQuery = builder.Query.TrimStart('?');
        builder.Query = oldQuery.Length == 0 ? ticketPart : oldQuery + "&" + ticketPart;
        return builder.Uri;
    }

    private async Task ConnectOnce(CancellationToken stop)
    {
        Result<string> ticketResult;
        try
        {
            ticketResult = await _tickets(stop);
        }
        // A fetch that timed out is cancelled as well, yet not by the stop; an address that cannot be read throws.
        catch (Exception error) when (!stop.IsCancellationRequested)
        {
            Logging.Warning("[Realtime] ticket fetch failed: {0}", error.Message);
            return;
        }
        if (!ticketResult.TryGetValue(out var ticket, out var failure))
        {
            Logging.Warning("[Realtime] ticket fetch failed: {0}", failure.Message);
            return;
        }
        // A ticket that came as the client stopped opens no socket.
        if (stop.IsCancellationRequested || _owner.Away)
            return;

        var socket = _newSocket();
        _socket = socket;
        var outbox = new SocketOutbox();
        using var connection = CancellationTokenSource.CreateLinkedTokenSource(stop);
        Task? sending = null,
            heartbeat = null;
        try
        {
            var uri = BuildWsUri(_realtimeUrl, ticket);
            // The query holds the ticket, which no log may keep.
            Logging.Debug("[Realtime] Connecting to {0}", uri.GetLeftPart(UriPartial.Path));
            await socket.ConnectAsync(uri, stop);
            if (!_owner.Away)
            {
                _outbox = outbox;
                sending = SendLoop(socket, outbox, stop);
                _owner.Opened();
                heartbeat = HeartbeatLoop(socket, connection.Token);
                await socket.ReceiveLoopAsync(_owner.Received, stop);
            }
        }
        catch (OperationCanceledException) { }
        catch (Exception error)
        {
            Logging.Warning("[Realtime] connect/receive failed: {0}", error.Message);
        }
        finally
        {
            _outbox = null;
            _owner.Closing();
            outbox.Close();
            await connection.CancelAsync();
            await Quietly(sending);
            await Quietly(heartbeat);
            await _world.SwitchToMainThread();
            _owner.Closed();
            socket.Dispose();
            _socket = null;
        }
    }

    private static async Task Quietly(Task? task)
    {
        if (task is null)
            return;
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
    }

    private static async Task SendLoop(IRealtimeSocket socket, SocketOutbox outbox, CancellationToken stop)
    {
        try
        {
            while (await outbox.WaitToTake(stop))
            {
                await AsyncThreading.SafeSwitchToThreadPool();
                while (outbox.TryTake(out var message))
                {
                    if (!socket.IsOpen)
                        return;
                    await socket.SendAsync(message, stop);
                }
            }
        }
        catch (OperationCanceledException) { }
        catch (Exception error)
        {
            // A connection that can no longer write is given up at once rather than when the heartbeat misses it.
            Logging.Warning("[Realtime] send failed: {0}", error.Message);
            socket.Dispose();
        }
    }

    private async Task HeartbeatLoop(IRealtimeSocket socket, CancellationToken cancellation)
    {
        Interlocked.Exchange(ref _lastPongUnixMs, NowUnixMs);
        await AsyncThreading.SafeSwitchToThreadPool();
        // Time in which this program could not run its heartbeat, since the last pong: a machine so loaded that the
        // pool runs nothing for seconds leaves the relay's answers unread as well, which is no silence of the relay's.
        var (stalledMs, stalledSincePong) = (0L, Interlocked.Read(ref _lastPongUnixMs));
        try
        {
            while (socket.IsOpen && !cancellation.IsCancellationRequested)
            {
                var due = NowUnixMs + (long)HeartbeatInterval.TotalMilliseconds;
                await Task.Delay(HeartbeatInterval, _world.Time, cancellation);
                if (!socket.IsOpen)
                    return;
                var now = NowUnixMs;
                var lastPong = Interlocked.Read(ref _lastPongUnixMs);
                if (lastPong != stalledSincePong)
                    (stalledMs, stalledSincePong) = (0, lastPong);
                stalledMs += Math.Max(0, now - due);
                if (now - lastPong - stalledMs < NoResponseTimeout.TotalMilliseconds)
                {
                    Send(new Ping(now));
                    continue;
                }

                Logging.Warning(
                    "[Realtime] no answer from the relay for {0:0} s; dropping the connection",
                    (now - lastPong) / 1000.0
                );
                _health.Reset();
                _publishHealth(Critical("Connection lost", "No response from the server"));
                socket.Dispose();
                return;
            }
        }
        catch (OperationCanceledException) { }
    }

    public static NetworkHealthInfo Critical(string label, string details) =>
        new(NetworkHealthInfo.SeverityLevel.Critical, 0, 0, 0, label, details, true);
}
