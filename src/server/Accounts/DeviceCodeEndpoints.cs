using System.Net;
using System.Net.WebSockets;
using System.Security.Cryptography;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Accounts;

/// <summary>Login without typing: a program shows a short code, and a logged-in user confirms it elsewhere.</summary>
internal sealed class DeviceCodeEndpoints(
    SessionStore sessions,
    GuessLimiter guesses,
    AnonymousLimits limits,
    TimeProvider time
) : IEndpoints
{
    public const string ConfirmPath = "/easy-auth/confirm";

    /// <summary>Without the characters that are easily mistaken for each other.</summary>
    private const string CodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int CodeLength = 6;

    public static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(5);

    private readonly Dictionary<string, Device> _devicesByCode = [];

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/easy-auth", Serve);
        routes.MapPost(ConfirmPath, Confirm);
    }

    private async Task Serve(HttpContext context)
    {
        var source = context.Connection.RemoteIpAddress;
        using var place = limits.OpenDeviceSocket(source);
        await SocketConnection.Serve(context, AccountFrame.MaxBytes, socket => Converse(socket, source));
    }

    private async Task Converse(SocketConnection socket, IPAddress? source)
    {
        var device = new Device(socket);
        try
        {
            while (await socket.Receive() is { } message)
            {
                // An old code is never handed back: whoever had seen it on a screen could claim its token.
                if (AccountFrame.Parse(message).Type is not ("NEW_CODE" or "OLD_CODE"))
                    continue;
                limits.Take(AnonymousLimits.DeviceCodes, source);
                IssueCode(device);
            }
        }
        finally
        {
            WithdrawCode(device);
        }
    }

    private async Task Confirm(HttpContext context)
    {
        var user = sessions.Require(context).User;
        var code = (await context.ReadJson<ConfirmRequest>()).Code.Trim().ToUpperInvariant();
        var device =
            guesses.TryCode(() => TakeDevice(code), user, context.Connection.RemoteIpAddress)
            ?? throw ApiError.NotFound("No program is showing that code.");
        device.Socket.SendJson(new Notice("TOKEN", sessions.Start(user)));
        // Should that login fail, the device has a live code to show again.
        ReplaceCode(device, code);
        await context.WriteResults();
    }

    private Device? TakeDevice(string code)
    {
        lock (_devicesByCode)
            return _devicesByCode.Remove(code, out var device) ? device : null;
    }

    /// <summary>Does nothing when the device has left or already shows another code.</summary>
    private void ReplaceCode(Device device, string oldCode)
    {
        lock (_devicesByCode)
        {
            if (device.Code == oldCode)
                IssueCode(device);
        }
    }

    /// <summary>A socket lives as long as its code: the program opens another for the next.</summary>
    private void Expire(Device device, string code)
    {
        lock (_devicesByCode)
        {
            if (device.Code != code)
                return;
            WithdrawCode(device);
            device.Socket.Close(WebSocketCloseStatus.NormalClosure, "The code has expired.");
        }
    }

    private void IssueCode(Device device)
    {
        lock (_devicesByCode)
        {
            WithdrawCode(device);
            string code;
            do code = RandomNumberGenerator.GetString(CodeAlphabet, CodeLength);
            while (!_devicesByCode.TryAdd(code, device));

            var expiry = time.GetUtcNow() + CodeLifetime;
            device.Code = code;
            device.Expiry = time.CreateTimer(_ => Expire(device, code), null, CodeLifetime, Timeout.InfiniteTimeSpan);
            device.Socket.SendJson(new Notice("CODE", new DeviceCode(code, expiry.UtcDateTime)));
        }
    }

    private void WithdrawCode(Device device)
    {
        lock (_devicesByCode)
        {
            if (device.Code is not null)
                _devicesByCode.Remove(device.Code);
            device.Code = null;
            device.Expiry?.Dispose();
        }
    }

    private sealed class Device(SocketConnection socket)
    {
        public SocketConnection Socket => socket;
        public string? Code { get; set; }
        public ITimer? Expiry { get; set; }
    }

    internal sealed record DeviceCode(string Code, DateTime ExpiredTime);

    private sealed record ConfirmRequest(string Code);
}
