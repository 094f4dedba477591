namespace Tavrel.GraphQLClient;

/// <summary>The answer to one query or mutation. It may hold both data and errors.</summary>
/// <param name="Query">The document that was sent.</param>
public sealed record GqlOperationResult<T>(string Query)
{
    /// <summary>Tells an answer without data from one whose value is 0, false or null.</summary>
    public bool HasData { get; init; }

    public T? Data { get; init; }

    /// <summary>Null or at least one.</summary>
    public IReadOnlyList<GqlOperationError>? Errors { get; init; }

    public IReadOnlyDictionary<string, object?>? Extensions { get; init; }

    /// <summary>The answer's body as it came, when one was decoded: the same bytes again decode to equal data.</summary>
    public ReadOnlyMemory<byte> Body { get; init; }
}

/// <param name="Path">Field names and list indices.</param>
public sealed record GqlOperationError(
    string? Message,
    IReadOnlyList<object>? Path = null,
    IReadOnlyDictionary<string, object?>? Extensions = null
);
