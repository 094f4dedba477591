using System.Text.Json;
using GraphQLParser.Exceptions;
using Tavrel.Common;
using Tavrel.GraphQLClient;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Api;

internal static class Refusals
{
    public static ApiError NotSupported(string what) =>
        ApiError.BadRequest($"{what} is not supported by this server.", "NOT_SUPPORTED");

    /// <summary>
    /// What to tell the caller. The domain's own checks are refusals too; anything else is our fault, and is logged in
    /// place of being shown.
    /// </summary>
    public static ApiError Explain(this ILogger log, Exception exception)
    {
        switch (exception)
        {
            case ApiError refusal:
                return refusal;
            case ResultException { InnerException: { } failure }:
                return ApiError.BadRequest(failure.Message);
            case BadHttpRequestException bad:
                return new ApiError(bad.StatusCode, "BAD_REQUEST", bad.Message);
            case ArgumentException or JsonException or GraphQLParserException or MissingSchemaValueException:
                return ApiError.BadRequest(exception.Message);
            default:
                log.LogError(exception, "An operation failed.");
                return new ApiError(
                    StatusCodes.Status500InternalServerError,
                    "INTERNAL",
                    "The server failed; its log says why."
                );
        }
    }

    /// <summary>The error as GraphQL words one, for <see cref="SchemaJson.Write"/>.</summary>
    public static (string, object?)[] ToMembers(this ApiError error) =>
        [("message", error.Message), ("extensions", new (string, object?)[] { ("code", error.Code) })];
}
