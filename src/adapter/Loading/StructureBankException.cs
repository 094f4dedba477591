namespace Tavrel.Adapter.Loading;

/// <summary>Why the structure bank gave no file for a code, in a sentence for the user.</summary>
public sealed class StructureBankException(string message, Exception? cause = null) : IOException(message, cause)
{
    /// <summary>Offline, the local server still serves the structures that come with the program.</summary>
    public const string Unreachable =
        "The Protein Data Bank cannot be reached. Without a network, only the codes in samples/structures open, such as 1hpv and 1ubi.";

    public static StructureBankException NotFound(string pdbId) =>
        new($"The Protein Data Bank has no structure {pdbId.ToUpperInvariant()}. Check the code.");

    public static StructureBankException Refused(int status) =>
        new($"The Protein Data Bank answered with the error {status}. Try again later.");
}
