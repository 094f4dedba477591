using System.Buffers.Binary;
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Tavrel.Testing;

/// <summary>
/// A WebSocket client written on a bare TCP socket, as a hostile client would write one: it sends a message framed many
/// times over in each write, as fast as the socket takes it, never answers the server's close, and goes on sending
/// after it until the server hangs up.
/// </summary>
public sealed class FloodingSocket : IAsyncDisposable
{
    /// <summary>Bytes of frames in one write.</summary>
    private const int WriteBytes = 64 * 1024;

    private readonly TcpClient _tcp;
    private NetworkStream _stream = null!;
    private readonly Action<ReadOnlyMemory<byte>> _heard;
    private readonly TaskCompletionSource<long> _closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _hungUp = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource _stop = new();
    private Task _reading = Task.CompletedTask;

    private FloodingSocket(TcpClient tcp, Action<ReadOnlyMemory<byte>> heard)
    {
        (_tcp, _heard) = (tcp, heard);
    }

    /// <summary>When the server's close frame came, or its end of the connection if it had none.</summary>
    public Task<long> ClosedAt => _closed.Task;

    /// <summary>Done once the server has ended the connection, which it does after its close.</summary>
    public Task HungUp => _hungUp.Task;

    /// <param name="address">The server's address with the path and query of the socket, as "http://host:port/path?query".</param>
    /// <param name="heard">Each binary message of the server, on the reading thread.</param>
    public static async Task<FloodingSocket> Connect(Uri address, Action<ReadOnlyMemory<byte>> heard)
    {
        var tcp = new TcpClient { NoDelay = true };
        var socket = new FloodingSocket(tcp, heard);
        try
        {
            await tcp.ConnectAsync(address.Host, address.Port);
            socket._stream = tcp.GetStream();
            var key = Convert.ToBase64String(Guid.NewGuid().ToByteArray());
            var request =
                $"GET {address.PathAndQuery} HTTP/1.1\r\nHost: {address.Authority}\r\nUpgrade: websocket\r\n"
                + $"Connection: Upgrade\r\nSec-WebSocket-Key: {key}\r\nSec-WebSocket-Version: 13\r\n\r\n";
            await socket._stream.WriteAsync(Encoding.ASCII.GetBytes(request));
            var answer = await socket.ReadHeaders();
            if (!answer.StartsWith("HTTP/1.1 101", StringComparison.Ordinal))
                throw new InvalidOperationException($"The server did not take the socket: {answer}");
            socket._reading = socket.ReadAll();
            return socket;
        }
        catch
        {
            await socket.DisposeAsync();
            throw;
        }
    }

    /// <summary>One message, in one frame.</summary>
    public Task Send(byte[] message) => _stream.WriteAsync(Framed(message, 1)).AsTask();

    /// <summary>Sends the message over and over for the time given, or until the server hangs up.</summary>
    /// <returns>How many were written.</returns>
    public async Task<long> Flood(byte[] message, TimeSpan span)
    {
        var copies = Math.Max(1, WriteBytes / (message.Length + 14));
        var frames = Framed(message, copies);
        var (start, sent) = (Stopwatch.GetTimestamp(), 0L);
        try
        {
            while (Stopwatch.GetElapsedTime(start) < span)
            {
                await _stream.WriteAsync(frames);
                sent += copies;
            }
        }
        catch (IOException)
        {
            // The server hung up.
        }
        return sent;
    }

    public async ValueTask DisposeAsync()
    {
        await _stop.CancelAsync();
        _tcp.Dispose();
        try
        {
            await _reading;
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or OperationCanceledException) { }
        _stop.Dispose();
    }

    /// <summary>Binary frames of the message, masked with a key of zeros, which leaves the bytes as they are.</summary>
    private static byte[] Framed(byte[] message, int copies)
    {
        var header = message.Length switch
        {
            < 126 => 2,
            <= ushort.MaxValue => 4,
            _ => 10,
        };
        var frame = new byte[header + 4 + message.Length];
        frame[0] = 0x82;
        switch (header)
        {
            case 2:
                frame[1] = (byte)(0x80 | message.Length);
                break;
            case 4:
                frame[1] = 0x80 | 126;
                BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(2), (ushort)message.Length);
                break;
            default:
                frame[1] = 0x80 | 127;
                BinaryPrimitives.WriteUInt64BigEndian(frame.AsSpan(2), (ulong)message.Length);
                break;
        }
        message.CopyTo(frame, header + 4);
        var frames = new byte[frame.Length * copies];
        for (var i = 0; i < copies; i++)
            frame.CopyTo(frames, i * frame.Length);
        return frames;
    }

    private async Task<string> ReadHeaders()
    {
        var headers = new List<byte>();
        var one = new byte[1];
        while (
            !(
                headers.Count >= 4
                && headers[^4] == '\r'
                && headers[^3] == '\n'
                && headers[^2] == '\r'
                && headers[^1] == '\n'
            )
        )
        {
            if (await _stream.ReadAsync(one, _stop.Token) == 0)
                throw new IOException("The server hung up during the handshake.");
            headers.Add(one[0]);
        }
        return Encoding.ASCII.GetString([.. headers]);
    }

    /// <summary>Reads the server's frames, which are unmasked and each one whole message, until it hangs up.</summary>
    private async Task ReadAll()
    {
        var header = new byte[10];
        try
        {
            while (true)
            {
                await _stream.ReadExactlyAsync(header.AsMemory(0, 2), _stop.Token);
                var opcode = header[0] & 0x0F;
                long length = header[1] & 0x7F;
                if (length == 126)
                {
                    await _stream.ReadExactlyAsync(header.AsMemory(2, 2), _stop.Token);
                    length = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(2));
                }
                else if (length == 127)
                {
                    await _stream.ReadExactlyAsync(header.AsMemory(2, 8), _stop.Token);
                    length = (long)BinaryPrimitives.ReadUInt64BigEndian(header.AsSpan(2));
                }
                var payload = new byte[length];
                await _stream.ReadExactlyAsync(payload, _stop.Token);
                if (opcode == 0x8)
                    _closed.TrySetResult(Stopwatch.GetTimestamp());
                else if (opcode == 0x2)
                    _heard(payload);
            }
        }
        catch (Exception error)
            when (error is IOException or EndOfStreamException or ObjectDisposedException or OperationCanceledException)
        {
            _closed.TrySetResult(Stopwatch.GetTimestamp());
            _hungUp.TrySetResult();
        }
    }
}
