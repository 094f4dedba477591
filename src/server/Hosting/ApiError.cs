using Tavrel.Common;

namespace Tavrel.Server.Hosting;

/// <summary>A refusal that the caller is meant to see. Thrown from a handler, it becomes the answer.</summary>
public sealed class ApiError(int status, string code, string message) : Exception(message)
{
    public int Status => status;

    /// <summary>What a program reacts to; the message is for people.</summary>
    public string Code => code;

    /// <summary>What the domain or the translation of an input rejects is the caller's mistake too.</summary>
    /// <returns>Null for a failure of our own.</returns>
    public static ApiError? From(Exception exception) =>
        exception switch
        {
            ApiError refusal => refusal,
            BadHttpRequestException bad => new(bad.StatusCode, "BAD_REQUEST", bad.Message),
            // The host reads a chunk's size into a number of its own, and says that it overflowed only so.
            IOException { InnerException: OverflowException } => BadRequest(
                "The request's body is chunked, and a chunk's size is larger than any body may be."
            ),
            // Often a change of what another member has just removed: the caller tells its user so, as no fault.
            ResultException
            or KeyNotFoundException
            or ArgumentException when exception.GetBaseException() is NotFoundException or NotFoundArgumentException =>
                NotFound(Words(exception.GetBaseException())),
            ResultException or ArgumentException or InvalidDataException or NotSupportedException => BadRequest(
                Words(exception.GetBaseException())
            ),
            _ => null,
        };

    /// <summary>What the exception says of the request, without the name of the parameter that the code gave it.</summary>
    private static string Words(Exception exception) =>
        exception is ArgumentException { ParamName: { } name } argument
            ? argument.Message.Replace($" (Parameter '{name}')", "", StringComparison.Ordinal)
            : exception.Message;

    public static ApiError BadRequest(string message, string code = "BAD_REQUEST") =>
        new(StatusCodes.Status400BadRequest, code, message);

    public static ApiError Unauthorized() =>
        new(StatusCodes.Status401Unauthorized, "TOKEN_INVALID", "The login token is missing, unknown or expired.");

    public static ApiError Forbidden(string message) => new(StatusCodes.Status403Forbidden, "FORBIDDEN", message);

    public static ApiError NotFound(string message) => new(StatusCodes.Status404NotFound, "NOT_FOUND", message);
}
