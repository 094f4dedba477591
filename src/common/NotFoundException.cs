using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Common;

/// <summary>
/// A request named something that is not there, or no longer: in shared work, often because another member has just
/// removed it.
/// </summary>
public sealed class NotFoundException(string message) : KeyNotFoundException(message)
{
    /// <summary>
    /// How the server's refusals of what it does not hold begin. A mutation's refusal travels as its words alone, so the
    /// words are what tells the client that the object is gone.
    /// </summary>
    public const string Opening = "There is no such ";

    /// <summary>Whether a refusal is worded as one of what the server does not hold.</summary>
    public static bool Says([NotNullWhen(true)] string? refusal) =>
        refusal?.StartsWith(Opening, StringComparison.Ordinal) == true;

    /// <summary>
    /// Whether the failure, however wrapped, only says that what it named is gone: an ordinary outcome of shared work,
    /// which its caller tells the user and the log keeps as no error.
    /// </summary>
    public static bool IsGone(Exception error) =>
        error switch
        {
            NotFoundException or NotFoundArgumentException => true,
            ServerErrorException server => server.FindsNothing,
            ResultException { InnerException: { } inner } => IsGone(inner),
            AggregateException { InnerExceptions: [_, ..] all } => all.All(IsGone),
            _ => false,
        };
}
