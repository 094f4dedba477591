namespace Tavrel.Common;

/// <summary>Stands for a failed result where only an exception can travel. The inner exception tells its kind.</summary>
public sealed class ResultException(Exception? innerException) : Exception("Operation failed.", innerException)
{
    public override string ToString() => $"{nameof(ResultException)}({InnerException})";
}
