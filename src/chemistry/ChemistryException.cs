namespace Tavrel.Chemistry;

/// <summary>A job that cannot be done. The message is written for the user.</summary>
public sealed class ChemistryException(string message, Exception? cause = null) : Exception(message, cause);
