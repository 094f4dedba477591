namespace Tavrel.Chemistry;

/// <summary>
/// A place among the converter's, for a piece of work of the server's: the work waits for one at its first run of the
/// converter, rather than before, so that what needs no converter waits for none.
/// </summary>
public interface IConverterPlace
{
    /// <summary>
    /// Blocks until the work holds a place, which it keeps until it ends. Called from every thread of the work, before
    /// each run; once it holds one, this returns at once.
    /// </summary>
    /// <exception cref="OperationCanceledException">The token was cancelled while it waited.</exception>
    void Take(CancellationToken cancellation);
}
