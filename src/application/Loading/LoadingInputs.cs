/*
 * Lets a load read a local file, a byte array, text or an existing memory stream through the same
 * Open call. A successful Open ends in Opened.With, which reports the download step as full and
 * returns the stream in a completed task. Only the file input can fail on opening, and it reports
 * empty progress first.
 */
using System.Text;
using Tavrel.Application.IO;

namespace Tavrel.Application.Loading;

public sealed class LocalFileInput(string path, LoadingFormat format) : LoadingInput
{
    public override LoadingFormat Format => format;
    public override string FileName => Path.GetFileName(path);

    public override Task<Result<Stream>> Open(Action<ILoadPresenter.Step, Percentage>? progressHandler = null)
    {
        progressHandler?.Invoke(ILoadPresenter.Step.Downloading, Percentage.Empty);
        try
        {
            // Existence is not checked beforehand: a missing file throws FileNotFoundException, an
            // IOException, which the filter below turns into a failed Result.
            return Opened.With(
                new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1024),
                progressHandler
            );
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Task.FromResult(Result<Stream>.Fail(error));
        }
    }
}

public sealed class ByteArrayInput(byte[] bytes, LoadingFormat format, string fileName) : LoadingInput
{
    public override LoadingFormat Format => format;
    public override string FileName => fileName;

    /// <summary>
    /// Each call wraps the same array in a new stream starting at 0; the bytes are not copied, so
    /// they must not change during a load.
    /// </summary>
    public override Task<Result<Stream>> Open(Action<ILoadPresenter.Step, Percentage>? progressHandler = null) =>
        Opened.With(new MemoryStream(bytes), progressHandler);
}

/// <summary>Typed text, such as a SMILES string.</summary>
public sealed class StringInput(string text, LoadingFormat format, string fileName) : LoadingInput
{
    public override LoadingFormat Format => format;
    public override string FileName => fileName;

    /// <summary>
    /// GetBytes writes no byte order mark.
    /// </summary>
    public override Task<Result<Stream>> Open(Action<ILoadPresenter.Step, Percentage>? progressHandler = null) =>
        Opened.With(new MemoryStream(Encoding.UTF8.GetBytes(text)), progressHandler);
}

/// <summary>Hands out the stream itself, so it serves one load only.</summary>
public sealed class MemoryStreamInput(MemoryStream stream, LoadingFormat format) : LoadingInput
{
    public override LoadingFormat Format => format;
    public override string FileName => "";

    /// <summary>
    /// The position is not rewound, so reading starts wherever the stream stands.
    /// </summary>
    public override Task<Result<Stream>> Open(Action<ILoadPresenter.Step, Percentage>? progressHandler = null) =>
        Opened.With(stream, progressHandler);
}

file static class Opened
{
    /// <summary>
    /// Full means the stream is ready, not that it has been read; closing it is left to the
    /// receiver.
    /// </summary>
    public static Task<Result<Stream>> With(Stream stream, Action<ILoadPresenter.Step, Percentage>? progressHandler)
    {
        progressHandler?.Invoke(ILoadPresenter.Step.Downloading, Percentage.Full);
        return Task.FromResult(Result<Stream>.Success(stream));
    }
}
