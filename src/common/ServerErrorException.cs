namespace Tavrel.Common;

/// <summary>
/// The errors that a server answered a request with. The message is the whole answer, for the log; <see cref="Errors"/>
/// are the server's own sentences, which are what the user is told.
/// </summary>
public sealed class ServerErrorException(string message, IReadOnlyList<string> errors) : Exception(message)
{
    public IReadOnlyList<string> Errors { get; } = errors;
}
