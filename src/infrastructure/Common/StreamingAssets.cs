/*
 * Loads a whole asset into memory from a folder beside the program, and turns the expected read
 * errors into a failed result instead of an exception.
 */
namespace Tavrel.Infrastructure.Common;

/// <summary>Reads the files that are shipped beside the program rather than embedded in it.</summary>
public sealed class StreamingAssets(TimeProvider time)
{
    private static readonly TimeSpan ReadLimit = TimeSpan.FromSeconds(10);

    public string Folder { get; init; } = Path.Combine(AppContext.BaseDirectory, nameof(StreamingAssets));

    public async Task<Result<byte[]>> LoadStreamingAsset(string assetPath)
    {
        try
        {
            // The limit ends only the waiting, measured by the injected clock; the read itself is
            // not cancelled.
            return await File.ReadAllBytesAsync(Path.Join(Folder, assetPath)).WaitAsync(ReadLimit, time);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or TimeoutException)
        {
            return Result<byte[]>.Fail(error);
        }
    }
}
