namespace Tavrel.Application.IO;

/// <summary>A file to upload. The server parses it; the client never does.</summary>
public abstract class LoadingInput
{
    public abstract LoadingFormat Format { get; }

    /// <summary>The name under which the file is uploaded.</summary>
    public abstract string FileName { get; }

    /// <summary>What the user knows the input by, in messages.</summary>
    public virtual string Title => FileName;

    /// <summary>The caller disposes the stream.</summary>
    public abstract Task<Result<Stream>> Open(Action<ILoadPresenter.Step, Percentage>? progressHandler = null);
}
