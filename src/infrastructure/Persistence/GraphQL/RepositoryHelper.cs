using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using Tavrel.Application.Accounts;
using Tavrel.Domain.Scenes;
using Tavrel.GraphQLClient;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>
/// Runs operations and judges their answers. What the server reports (GraphQL errors, a refused mutation, no data) is a
/// failed result. A failed exchange, or an answer that breaks the schema, throws.
/// </summary>
public static class RepositoryHelper
{
    private const string Separator = "-----------";

    /// <summary>The value of the operation's root field. A request of a login that has ended fails as given up.</summary>
    public static async Task<Result<T>> Run<T>(
        this GraphQlClient client,
        GqlOperation<T> operation,
        CancellationToken cancellation = default
    )
    {
        GqlOperationResult<T> answer;
        try
        {
            answer = await client.Client.Execute(operation, cancellation).ConfigureAwait(false);
        }
        catch (SessionEndedException ended)
        {
            return Result<T>.Fail(ended);
        }

        return HandleGqlErrors(answer, out var data, out var error) ? Result<T>.Success(data) : Result<T>.Fail(error);
    }

    public static async Task<Result<TResult>> Run<T, TResult>(
        this GraphQlClient client,
        GqlOperation<T> operation,
        Func<T, TResult> select
    ) => (await client.Run(operation).ConfigureAwait(false)).Map(select);

    /// <summary>For a mutation that must return an object: an answer with neither it nor an error is a failure.</summary>
    public static async Task<Result<TResult>> Run<T, TPart, TResult>(
        this GraphQlClient client,
        GqlOperation<T> operation,
        Func<T, TPart?> required,
        Func<TPart, TResult> select
    )
        where TPart : class =>
        (await client.Run(operation).ConfigureAwait(false)).Bind(data =>
            required(data) is { } part ? Result<TResult>.Success(select(part)) : Result<TResult>.Fail(NoData())
        );

    /// <summary>For a read that has no failed result to give: throws the failure itself.</summary>
    public static async Task<T> Fetch<T>(
        this GraphQlClient client,
        GqlOperation<T> operation,
        CancellationToken cancellation = default
    ) =>
        (await client.Run(operation, cancellation).ConfigureAwait(false)).TryGetValue(out var data, out var error)
            ? data
            : throw error;

    /// <summary>GraphQL errors count first, then the errors of a mutation's payload, then the lack of a value.</summary>
    public static bool HandleGqlErrors<T>(
        GqlOperationResult<T> result,
        [MaybeNullWhen(false)] out T data,
        [NotNullWhen(false)] out Exception? exception
    )
    {
        exception = result switch
        {
            { Errors: not null } => ExtractException(result),
            { Data: IPayload { Errors: [var only] } } => new ResultException(Refusal(only)),
            { Data: IPayload { Errors: [_, ..] all } } => new ResultException(
                new AggregateException(all.Select(Refusal))
            ),
            { HasData: false } or { Data: null } => NoData(),
            _ => null,
        };
        data = exception is null ? result.Data : default;
        return exception is null;

        static Exception Refusal(object error) =>
            GetError(error) is var said
            && (NotFoundException.Says(said) || said is not null && MissingInScene.Says(said))
                ? new NotFoundException(said)
                : new Exception(said);
    }

    public static Exception ExtractException<T>(GqlOperationResult<T> result)
    {
        var text = new StringBuilder().AppendLine("GraphQL error:").AppendLine($"Query: {result.Query}");
        foreach (var error in result.Errors ?? [])
        {
            text.AppendLine($"Error: {error.Message}");
            if (error.Path is not null)
                text.AppendLine($"Path: {string.Join('.', error.Path)}");
            AppendDetails(error.Extensions);
        }

        foreach (var (key, value) in result.Extensions?.AsEnumerable() ?? [])
        {
            text.AppendLine(key);
            AppendDetails(
                value as IReadOnlyDictionary<string, object?> ?? new Dictionary<string, object?> { ["value"] = value }
            );
        }

        return new ServerErrorException(text.ToString(), Said(result.Errors), Codes(result.Errors));

        void AppendDetails(IEnumerable<KeyValuePair<string, object?>>? details)
        {
            foreach (var (key, value) in details ?? [])
                text.AppendLine($"{key}: {value}");
            text.AppendLine(Separator);
        }
    }

    private static string[] Said(IEnumerable<GqlOperationError>? errors) =>
        [.. (errors ?? []).Select(error => error.Message).OfType<string>().Where(message => message.Trim().Length > 0)];

    private static string[] Codes(IEnumerable<GqlOperationError>? errors) =>
        [
            .. (errors ?? []).Select(error =>
                error.Extensions?.GetValueOrDefault("code") is JsonElement { ValueKind: JsonValueKind.String } code
                    ? code.GetString() ?? ""
                    : ""
            ),
        ];

    /// <summary>The message of a member of a payload's errors; null for an error type that we do not know.</summary>
    public static string? GetError(object? error) => (error as ResultError)?.Message;

    public static Exception NoData() => new("GraphQL returned no data");
}
