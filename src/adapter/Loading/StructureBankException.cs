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

    public static StructureBankException Silent(TimeSpan limit, Exception cause) =>
        new($"The Protein Data Bank fell silent for {limit.TotalSeconds} seconds. Try again later.", cause);

    public static StructureBankException TooLarge(string pdbId, long maxBytes) =>
        new(
            $"The Protein Data Bank sent more than {maxBytes >> 20} MB for {pdbId.ToUpperInvariant()}, more than any structure holds, so the download was stopped."
        );
}
