using System.Text.Json;
using GraphQLParser.Exceptions;
using Tavrel.GraphQLClient;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Api;

internal static class Refusals
{
    public static ApiError NotSupported(string what) =>
        ApiError.BadRequest($"{what} is not supported by this server.", "NOT_SUPPORTED");

    /// <summary>What to tell the caller. A failure of our own is logged in place of being shown.</summary>
    public static ApiError Explain(this ILogger log, Exception exception)
    {
        if (exception is JsonException or GraphQLParserException or MissingSchemaValueException)
            return ApiError.BadRequest(exception.Message);
        if (ApiError.From(exception) is { } refusal)
            return refusal;

        log.LogError(exception, "An operation failed.");
        return new ApiError(
            StatusCodes.Status500InternalServerError,
            "INTERNAL",
            "The server failed; its log says why."
        );
    }

    /// <summary>The error as GraphQL words one, for <see cref="SchemaJson.Write"/>.</summary>
    public static (string, object?)[] ToMembers(this ApiError error) =>
        [("message", error.Message), ("extensions", new (string, object?)[] { ("code", error.Code) })];
}
