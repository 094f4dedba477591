namespace Tavrel.Common;

/// <summary>
/// The errors that a server answered a request with. The message is the whole answer, for the log; <see cref="Errors"/>
/// are the server's own sentences, which are what the user is told.
/// </summary>
public sealed class ServerErrorException(
    string message,
    IReadOnlyList<string> errors,
    IReadOnlyList<string>? codes = null
) : Exception(message)
{
    /// <summary>What the server answers for something that it does not hold, or no longer holds.</summary>
    public const string NotFoundCode = "NOT_FOUND";

    public IReadOnlyList<string> Errors { get; } = errors;

    /// <summary>The code of each error, empty where it gave none, for a program to react to.</summary>
    public IReadOnlyList<string> Codes { get; } = codes ?? [];

    /// <summary>
    /// Every error says that what the request named is not there: in a shared workspace that is what a change meets
    /// when another member has just removed its object, an ordinary outcome rather than a fault.
    /// </summary>
    public bool FindsNothing => Codes.Count > 0 && Codes.All(code => code == NotFoundCode);
}
