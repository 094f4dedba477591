namespace Tavrel.Server.Hosting;

/// <summary>A refusal that the caller is meant to see. Thrown from a handler, it becomes the answer.</summary>
public sealed class ApiError(int status, string code, string message) : Exception(message)
{
    public int Status => status;

    /// <summary>What a program reacts to; the message is for people.</summary>
    public string Code => code;

    public static ApiError BadRequest(string message, string code = "BAD_REQUEST") =>
        new(StatusCodes.Status400BadRequest, code, message);

    public static ApiError Unauthorized() =>
        new(StatusCodes.Status401Unauthorized, "TOKEN_INVALID", "The login token is missing, unknown or expired.");

    public static ApiError Forbidden(string message) => new(StatusCodes.Status403Forbidden, "FORBIDDEN", message);

    public static ApiError NotFound(string message) => new(StatusCodes.Status404NotFound, "NOT_FOUND", message);
}
