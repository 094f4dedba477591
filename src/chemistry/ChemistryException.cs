namespace Tavrel.Chemistry;

/// <summary>A job that cannot be done. The message is written for the user.</summary>
public sealed class ChemistryException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Whether a helper program was stopped at its time limit, so that smaller work may still succeed.</summary>
    public bool RanOutOfTime { get; init; }
}
