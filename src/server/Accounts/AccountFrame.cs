/*
 * Reads one socket message as JSON into a frame, throwing JsonException both for malformed text
 * and for a bare JSON null.
 */
using System.Text.Json;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Accounts;

/// <summary>What a client sends on either account socket.</summary>
internal sealed record AccountFrame(string Type, string? Data = null)
{
    public const int MaxBytes = 4096;

    public static AccountFrame Parse(SocketMessage message) =>
        JsonSerializer.Deserialize<AccountFrame>(message.Bytes.Span, RequestBodies.Json) ?? throw new JsonException();
}
