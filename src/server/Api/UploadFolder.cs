using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Api;

/// <summary>
/// Where uploads are written as they arrive, so that a large one costs the server disk rather than memory. Each file
/// is deleted when it is closed, and whatever a killed server left is deleted when the next one starts.
/// </summary>
internal sealed class UploadFolder
{
    private const string Name = "uploads";

    private readonly string _path;

    public UploadFolder(DataFolder folder)
    {
        _path = folder.Subfolder(Name);
        foreach (var left in Directory.EnumerateFiles(_path))
            File.Delete(left);
    }

    /// <summary>Writes a request's whole body to a file of its own as it arrives. The caller disposes the file.</summary>
    /// <param name="maxBytes">A longer body is answered with status 413.</param>
    public async Task<UploadedFile> Receive(HttpContext context, long maxBytes)
    {
        context.LimitBody(maxBytes);
        var file = UploadedFile.InFile("", Create());
        try
        {
            await file.Append(context.Request.Body, context.RequestAborted);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>An empty file of a name of its own, in the folder that only the server's user may enter.</summary>
    public FileStream Create() =>
        new(
            Path.Combine(_path, Guid.NewGuid().ToString("N")),
            new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.ReadWrite,
                Share = FileShare.None,
                Options = FileOptions.DeleteOnClose | FileOptions.Asynchronous,
            }
        );
}
