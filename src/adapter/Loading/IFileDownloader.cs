namespace Tavrel.Adapter.Loading;

/// <summary>Fetches one kind of file from the structure bank.</summary>
public interface IFileDownloader
{
    /// <summary>With its first dot: ".cif.gz".</summary>
    string Extension { get; }

    /// <summary>The file as the bank serves it, still compressed. The caller disposes the stream.</summary>
    Task<Result<Stream>> Get(string url, string pdbId);
}
