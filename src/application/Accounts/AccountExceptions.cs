namespace Tavrel.Application.Accounts;

/// <summary>A failed login or sign-up.</summary>
public sealed class AuthException(string errorCode, string? message = null, Exception? innerException = null)
    : Exception(message, innerException)
{
    public const string WrongInformation = "WRONG_INFORMATION";
    public const string ParsingError = "Parsing error";

    /// <summary>The service's code; empty when its answer had none.</summary>
    public string ErrorCode => errorCode;
}

public sealed class NoAuthTokenException : Exception;

/// <summary>A failed exchange with the account service.</summary>
public sealed class ApiException<T>(T? apiResponse, string? message = null, Exception? innerException = null)
    : Exception(message, innerException)
{
    /// <summary>The answer, if it was parsed before the failure: an error status comes with a body.</summary>
    public T? APIResponse => apiResponse;
}

/// <summary>
/// The server refused the login with which a request went out, and the client has let go of that login since: the user
/// logged out or in again. The request belonged to a session that has ended, so it counts as given up, not as failed.
/// </summary>
public sealed class SessionEndedException() : OperationCanceledException("The login of this request has ended.");
