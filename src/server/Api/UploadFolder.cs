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

    /// <summary>
    /// Reading an upload this large leaves its garbage in the collector's oldest generation, where it stays for as long
    /// as the server is quiet: some 80 MB after four uploads of 200 MB at once.
    /// </summary>
    private const long CollectedAfterBytes = 32 << 20;

    private readonly string _path;
    private readonly MemoryReturn _memory;

    public UploadFolder(DataFolder folder, MemoryReturn memory)
    {
        _memory = memory;
        _path = folder.Subfolder(Name);
        foreach (var left in Directory.EnumerateFiles(_path))
            File.Delete(left);
    }

    /// <summary>Writes a request's whole body to a file of its own as it arrives. The caller disposes the file.</summary>
    /// <param name="maxBytes">A longer body is answered with status 413.</param>
    public async Task<UploadedFile> Receive(HttpContext context, long maxBytes)
    {
        context.LimitBody(maxBytes);
        var file = Open("");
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

    /// <summary>An empty upload in a file of a name of its own.</summary>
    /// <param name="name">As the caller gave it: never made a path of.</param>
    public UploadedFile Open(string name) => UploadedFile.InFile(name, Create(), Released);

    /// <summary>
    /// Gives back to the system what a large upload's reading took, once the work that read it has let go of it, and
    /// no other large work is under way.
    /// </summary>
    private void Released(long length)
    {
        if (length >= CollectedAfterBytes)
            _memory.Due();
    }

    /// <summary>An empty file of a name of its own, in the folder that only the server's user may enter.</summary>
    private FileStream Create() =>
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
