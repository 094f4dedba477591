using Microsoft.AspNetCore.WebUtilities;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Api;

/// <summary>Reads the parts of a multipart form, telling a malformed form, and a caller who left in it, from other failures.</summary>
internal static class FormReading
{
    /// <summary>How long the host may take to tell of a closed connection after a read has failed on it.</summary>
    private static readonly TimeSpan AbortNoticeLimit = TimeSpan.FromMilliseconds(250);

    public static async Task Copy(HttpContext context, Stream from, UploadedFile file, byte[] buffer)
    {
        while (
            await WhileReading(context, () => from.ReadAsync(buffer, context.RequestAborted).AsTask())
                is > 0
                    and var count
        )
            file.Append(buffer.AsSpan(0, count));
    }

    public static async Task<T> WhileReading<T>(HttpContext context, Func<Task<T>> read)
    {
        try
        {
            return await read();
        }
        catch (Exception exception)
            when (exception is InvalidDataException or IOException and not BadHttpRequestException)
        {
            if (await IsAborted(context))
                throw new OperationCanceledException("The caller left in the middle of the request.", exception);
            // The form reader says that the body ended before the form did as if another had read it.
            throw exception switch
            {
                IOException { InnerException: OverflowException } => ApiError.From(exception)!,
                // The reader's words name its buffer; a part's header is that long where it carries a file's name.
                InvalidDataException when IsHeaderOverLimit(exception.Message) => ApiError.BadRequest(
                    "The file's name is too long: a part's header, the file's name in it, may be at most "
                        + $"{MultipartReader.DefaultHeadersLengthLimit:N0} characters."
                ),
                InvalidDataException => ApiError.BadRequest($"The multipart request is malformed: {exception.Message}"),
                _ => ApiError.BadRequest("The multipart request is malformed: it ends before its closing boundary."),
            };
        }
        catch (Exception exception) when (exception is not (BadHttpRequestException or OperationCanceledException))
        {
            // A body that its caller cut off can fail the read in any way, and the host says so a moment later.
            if (await IsAborted(context))
                throw new OperationCanceledException("The caller left in the middle of the request.", exception);
            throw;
        }
    }

    private static bool IsHeaderOverLimit(string message) =>
        message.StartsWith("Line length limit", StringComparison.Ordinal)
        || message.StartsWith("Total header size limit", StringComparison.Ordinal);

    private static async Task<bool> IsAborted(HttpContext context)
    {
        try
        {
            await Task.Delay(AbortNoticeLimit, context.RequestAborted);
        }
        catch (OperationCanceledException) { }

        return context.RequestAborted.IsCancellationRequested;
    }
}
