using System.Text;
using System.Text.Unicode;

namespace Tavrel.Application.Diagnostics;

public enum NetworkLogKind
{
    GraphQlRequest,
    GraphQlSubscription,
    Rest,
    WebSocket,
}

/// <summary>One request or one socket session. The totals count characters, before the body was cut.</summary>
public sealed class NetworkLogEntry
{
    public long Id { get; set; }

    /// <summary>When the request or session began, in UTC.</summary>
    public DateTime Timestamp { get; set; }
    public NetworkLogKind Kind { get; set; }
    public string HttpMethod { get; set; } = "";
    public string Url { get; set; } = "";
    public string? RestClientName { get; set; }

    /// <summary>The kind and first root field of a GraphQL operation, such as "query: version".</summary>
    public string? OperationName { get; set; }
    public string? QueryText { get; set; }
    public string? RequestBody { get; set; }
    public int RequestBodyBytesTotal { get; set; }
    public bool RequestBodyTruncated { get; set; }
    public int ResponseStatus { get; set; }
    public string? ResponseBody { get; set; }
    public int ResponseBodyBytesTotal { get; set; }
    public bool ResponseBodyTruncated { get; set; }

    /// <summary>-1 when not measured, like <see cref="UncompressedBytes"/>.</summary>
    public long CompressedBytes { get; set; } = -1;
    public long UncompressedBytes { get; set; } = -1;
    public long DurationMs { get; set; }
    public string? Error { get; set; }
    public IReadOnlyList<(string Name, string Value)>? RequestHeaders { get; set; }
    public IReadOnlyList<(string Name, string Value)>? ResponseHeaders { get; set; }
    public List<SubscriptionFrame>? Frames { get; set; }

    /// <summary>The request was answered, or the session has closed.</summary>
    public bool Completed { get; set; }

    internal long BodySize =>
        (RequestBody?.Length ?? 0) + (ResponseBody?.Length ?? 0) + (Frames?.Sum(frame => frame.Size) ?? 0);

    public static string BodyText(ReadOnlySpan<byte> bytes) =>
        Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : $"<{bytes.Length} bytes>";
}

public enum SubscriptionFrameDirection
{
    System,
    Outgoing,
    Incoming,
}

public sealed class SubscriptionFrame
{
    public DateTime Timestamp { get; set; }
    public SubscriptionFrameDirection Direction { get; set; }
    public string MessageType { get; set; } = "";
    public string? Payload { get; set; }
    public int PayloadBytesTotal { get; set; }
    public bool Truncated { get; set; }

    internal long Size => Payload?.Length ?? 0;
}
