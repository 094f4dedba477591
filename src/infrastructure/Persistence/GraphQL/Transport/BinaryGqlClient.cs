using System.Net.Http.Headers;
using Tavrel.Application.Accounts;
using Tavrel.Domain.Models;
using Tavrel.GraphQLClient;
using Tavrel.Protocol;
using Tavrel.Protocol.Models;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>Asks for the answer to a query in the binary record encoding, which is far quicker to read than JSON.</summary>
public sealed class BinaryGqlClient
{
    public const string MediaType = GqlResponse.MediaType;

    private const int UnknownLengthReadBytes = 64 << 10;

    /// <summary>The binary answer always has status 200, so only its code tells of a refused login.</summary>
    private const string LoginRefused = "TOKEN_INVALID";

    private readonly GraphQlClient _graphQlClient;

    public BinaryGqlClient(GraphQlClient graphQlClient)
    {
        BinaryFormatBootstrap.Init();
        _graphQlClient = graphQlClient;
    }

    /// <typeparam name="T">The record whose members follow the order of the document's selection.</typeparam>
    public Task<T> Query<T>(GqlOperation query, CancellationToken cancellation = default)
        where T : class => Ask(query, ReadWhole<T>, cancellation);

    /// <summary>The models query's answer, decoded as it arrives: a large model's answer is not held whole.</summary>
    public Task<Model[]> QueryModels(GqlOperation query, CancellationToken cancellation = default) =>
        Ask(query, ReadModels, cancellation);

    private async Task<T> Ask<T>(
        GqlOperation query,
        Func<HttpContent, CancellationToken, Task<GqlResponse<T>?>> read,
        CancellationToken cancellation
    )
        where T : class
    {
        var token = _graphQlClient.AuthToken;
        using var request = GqlRequest.Json([("query", query.Document), ("variables", query.Variables)]);
        request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue(MediaType));
        // A body that the HTTP client has buffered would be copied once more.
        using var response = await _graphQlClient
            .HttpClient.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation)
            .ConfigureAwait(false);
        response.EnsureSuccessStatusCode();

        var mediaType = response.Content.Headers.ContentType?.MediaType;
        if (!MediaType.Equals(mediaType, StringComparison.OrdinalIgnoreCase))
        {
            throw new InvalidOperationException(
                $"Expected Content-Type {MediaType}, got '{mediaType}'. "
                    + "The server may not support MemoryPack content negotiation."
            );
        }

        try
        {
            return Unwrap(await read(response.Content, cancellation).ConfigureAwait(false));
        }
        catch (BinaryGqlException error)
            when (error.Errors.Any(each => each.Code == LoginRefused) && !_graphQlClient.IsInForce(token))
        {
            throw new SessionEndedException();
        }
    }

    private static async Task<GqlResponse<T>?> ReadWhole<T>(HttpContent content, CancellationToken cancellation)
    {
        using var body = new PooledBufferWriter();
        await Read(content, body, cancellation).ConfigureAwait(false);
        return BinaryRecords.Decode<GqlResponse<T>>(body.WrittenMemory.Span);
    }

    /// <summary>Only an answer of a known length is read as it comes, so that no count in it can ask for more.</summary>
    private static async Task<GqlResponse<Model[]>?> ReadModels(HttpContent content, CancellationToken cancellation)
    {
        if (content.Headers.ContentLength is not { } length)
            return ModelsAnswerReader.Decode(
                await ReadWhole<ModelsResponse>(content, cancellation).ConfigureAwait(false)
            );

        await using var stream = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        return await ModelsAnswerReader.Read(stream, length, cancellation).ConfigureAwait(false);
    }

    /// <summary>Into pooled memory: the answer of a large model would otherwise leave as large an array behind.</summary>
    private static async Task Read(HttpContent content, PooledBufferWriter body, CancellationToken cancellation)
    {
        await using var stream = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        if (content.Headers.ContentLength is { } length and <= int.MaxValue)
        {
            await stream
                .ReadExactlyAsync(body.GetMemory((int)length)[..(int)length], cancellation)
                .ConfigureAwait(false);
            body.Advance((int)length);
            return;
        }

        while (
            await stream.ReadAsync(body.GetMemory(UnknownLengthReadBytes), cancellation).ConfigureAwait(false)
                is > 0
                    and var read
        )
            body.Advance(read);
    }

    public static T Decode<T>(ReadOnlySpan<byte> body)
        where T : class => Unwrap(BinaryRecords.Decode<GqlResponse<T>>(body));

    private static T Unwrap<T>(GqlResponse<T>? response)
        where T : class =>
        response switch
        {
            null => throw new InvalidOperationException("GraphQL response deserialized to null"),
            { Errors: [_, ..] errors } => throw new BinaryGqlException(errors),
            { Data: { } data } => data,
            _ => throw new InvalidOperationException("GraphQL response had no data and no errors"),
        };
}

public sealed class BinaryGqlException(IReadOnlyList<GqlError> errors) : Exception(BuildMessage(errors))
{
    public IReadOnlyList<GqlError> Errors { get; } = errors;

    private static string BuildMessage(IReadOnlyList<GqlError> errors) =>
        errors.Count == 0
            ? "GraphQL request failed"
            : string.Join("; ", errors.Select(error => error.Message ?? "(no message)"));
}
