namespace Tavrel.Common;

/// <summary>
/// Stands for a failed result where only an exception can travel. The inner exception tells its kind, and its message is
/// this one's, so that a log of the message says what failed.
/// </summary>
public sealed class ResultException(Exception? innerException)
    : Exception(innerException?.Message ?? "Operation failed.", innerException)
{
    public override string ToString() => $"{nameof(ResultException)}({InnerException})";
}
