using System.Buffers;
using System.IO.Compression;
using System.Net;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;
using Tavrel.Common;
using Tavrel.GraphQLClient;
using Tavrel.Protocol;
using Tavrel.Protocol.Models;
using Tavrel.Server.Accounts;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Jobs;

namespace Tavrel.Server.Api;

/// <summary>The GraphQL address: queries and mutations by POST, subscriptions by WebSocket.</summary>
internal sealed class ApiEndpoints(
    Executor executor,
    SessionStore sessions,
    SubscriptionAllowance subscriptions,
    UploadFolder uploads,
    MemoryReturn memory,
    ModelStore models,
    TimeProvider time,
    ILogger<ApiEndpoints> log
) : IEndpoints
{
    public const string Path = "/graphql";

    /// <summary>An answer this large leaves garbage whose memory is given back once it is sent.</summary>
    private const int LargeAnswerBytes = 32 << 20;

    /// <summary>
    /// A query or a change is far smaller, even one that copies a whole chain into an entry of its own. A larger body
    /// is refused before it is read, so that nobody can fill the server's memory with requests.
    /// </summary>
    public const int MaxRequestBytes = 16 << 20;

    /// <summary>
    /// A file comes as an upload, which is written to disk as it arrives and read from there unless it is small, so
    /// that uploads at once cost the server their files' pages as they are read, not their sizes in memory.
    /// </summary>
    public const int MaxUploadBytes = 256 << 20;

    /// <summary>
    /// A request's variables cost many times their text once read and converted (a list of seven million numbers in
    /// 14 MB took some 450 MB), so requests larger than this take turns for a few places in all, by account and by
    /// address, from before their bodies are read until their answers are sent. Smaller ones never wait.
    /// </summary>
    internal const int LargeRequestBytes = 1 << 20;

    /// <summary>A caller holds one at most, so one caller's large requests keep no other's waiting.</summary>
    private const int LargeRequestPlaces = 2;

    /// <summary>
    /// The sections of an upload's form before its file. They name the operation and its variables, which for every
    /// upload are a few names and numbers beside the file; a document is at most 64 K characters, each written in at
    /// most six bytes. Uploads do not take a large request's turn, and a field of dense numbers costs twenty times its
    /// length to read.
    /// </summary>
    private const int MaxFormFieldBytes = 512 << 10;
    private const int SmallestCompressedBytes = 1024;

    /// <summary>What the standard for forms allows.</summary>
    private const int MaxBoundaryLength = 70;

    /// <summary>
    /// How long a client may take over an answer, at the least: the sockets' buffers hold megabytes, so a client that
    /// stops reading looks fast to the host's average rate for a long while, and holds its answer's turn meanwhile.
    /// </summary>
    private static readonly TimeSpan SendingGrace = TimeSpan.FromSeconds(30);

    /// <summary>The least rate at which an answer is taken in, beyond the grace, in bytes a second.</summary>
    private const int LeastSendingRate = 64 << 10;

    /// <summary>The host copies all that it is handed into its own buffers before it sends any of it.</summary>
    private const int SliceBytes = 256 << 10;

    /// <summary>Higher qualities save little on columns of numbers, and cost several times as much.</summary>
    private const int BrotliQuality = 1;
    private const int BrotliWindowBits = 22;

    /// <summary>Where requests over <see cref="LargeRequestBytes" /> wait for their turns.</summary>
    internal Lane LargeRequests { get; } = new(LargeRequestPlaces);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(
            Path,
            context =>
                context.Request.Headers.Accept == GqlResponse.MediaType ? AnswerBinary(context) : AnswerJson(context)
        );
        routes.MapGet(Path, context => SubscriptionSocket.Serve(context, executor, sessions, subscriptions, time, log));
    }

    private async Task AnswerJson(HttpContext context)
    {
        ReadOnlyMemory<byte> answer;
        ApiRequest? request = null;
        using var held = new HeldUntilSent();
        var decodes = models.UncachedDecodes;
        try
        {
            request = await Read(context, held);
            var buffer = new ArrayBufferWriter<byte>();
            using (var json = new Utf8JsonWriter(buffer, SchemaJson.WriterOptions))
            {
                json.WriteStartObject();
                json.WritePropertyName("data");
                await executor.Execute(request, json);
                json.WriteEndObject();
            }

            answer = buffer.WrittenMemory;
        }
        catch (Exception exception) when (!context.RequestAborted.IsCancellationRequested)
        {
            var error = log.Explain(exception);
            context.Response.StatusCode = error.Status;
            answer = SchemaJson.ToUtf8(new (string, object?)[] { ("errors", new[] { error.ToMembers() }) });
        }
        finally
        {
            request?.File?.Dispose();
        }

        await Send(context, "application/graphql-response+json; charset=utf-8", answer);
        if (answer.Length >= LargeAnswerBytes || IsLargeRequest(context) || models.UncachedDecodes != decodes)
            memory.Due();
    }

    /// <summary>Always status 200, as the client reads the errors of no other answer.</summary>
    private async Task AnswerBinary(HttpContext context)
    {
        using var body = new PooledBufferWriter();
        ApiRequest? request = null;
        using var held = new HeldUntilSent();
        var decodes = models.UncachedDecodes;
        try
        {
            request = await Read(context, held);
            BinaryRecords.WriteObjectHeader(body, GqlResponse.MemberCount);
            await executor.ExecuteBinary(request, body);
            BinaryRecords.WriteCollectionHeader(body, null);
        }
        catch (Exception exception) when (!context.RequestAborted.IsCancellationRequested)
        {
            var error = log.Explain(exception);
            body.Clear();
            body.Write(
                BinaryRecords.Encode(
                    new GqlResponse<ModelsResponse> { Errors = [new() { Message = error.Message, Code = error.Code }] }
                )
            );
        }
        finally
        {
            request?.File?.Dispose();
        }

        await Send(context, GqlResponse.MediaType, body.WrittenMemory);
        // A structure of millions of atoms is answered in hundreds of megabytes, which an idle server would keep.
        // So is a small answer worked out from a model of that size, such as its bounds.
        if (body.WrittenCount >= LargeAnswerBytes || IsLargeRequest(context) || models.UncachedDecodes != decodes)
            memory.Due();
    }

    private async Task<ApiRequest> Read(HttpContext context, HeldUntilSent held)
    {
        var isUpload = context.Request.HasFormContentType;
        var limit = isUpload ? MaxUploadBytes : MaxRequestBytes;
        if (context.Request.ContentLength > limit)
            throw new ApiError(
                StatusCodes.Status413PayloadTooLarge,
                "TOO_LARGE",
                isUpload
                    ? $"A file may be at most {limit >> 20} MB."
                    : $"A change may be at most {limit >> 20} MB to send: make it on fewer atoms at a time."
            );

        var (session, peer) = (sessions.RequireOrAnonymous(context), context.Connection.RemoteIpAddress);
        if (!isUpload && IsLargeRequest(context))
            held.Add(await LargeRequests.Take(Claimant(session, peer), context.RequestAborted));
        if (!isUpload)
            return new ApiRequest(
                session,
                peer,
                JsonMembers.ParseOwned(await context.ReadBytes(limit)),
                Held: held,
                Aborted: context.RequestAborted
            );

        context.LimitBody(limit);
        var (body, file) = await ReadUpload(context);
        return new ApiRequest(session, peer, body, file, held, context.RequestAborted);
    }

    /// <summary>An upload's file has bounds of its own; a body of no declared length may be as large as any.</summary>
    private static bool IsLargeRequest(HttpContext context) =>
        !context.Request.HasFormContentType && context.Request.ContentLength is not <= LargeRequestBytes;

    private static LaneClaimant Claimant(Session session, IPAddress? peer) =>
        new(session.User.IsAnonymous ? $"anonymous from {SourceAddress.Of(peer)}" : session.User.Id, peer);

    /// <summary>
    /// Reads a small upload's form once, from memory rather than from a connection. The first form that a process
    /// reads pays for the form reader's code and types, several milliseconds that would otherwise fall on the first
    /// file that a user loads; this pays them beforehand, on the pool.
    /// </summary>
    public async Task RehearseUpload()
    {
        const string Boundary = "rehearsal";
        var form = Encoding.ASCII.GetBytes(
            $"--{Boundary}\r\nContent-Disposition: form-data; name=\"operations\"\r\n\r\n{{}}\r\n"
                + $"--{Boundary}\r\nContent-Disposition: form-data; name=\"0\"; filename=\"rehearsal\"\r\n\r\n.\r\n"
                + $"--{Boundary}--\r\n"
        );
        var context = new DefaultHttpContext
        {
            Request = { ContentType = $"multipart/form-data; boundary={Boundary}", Body = new MemoryStream(form) },
        };
        try
        {
            var (_, file) = await ReadUpload(context);
            using (file)
            using (file.Read()) { }
        }
        catch (Exception exception)
        {
            log.LogError(exception, "The rehearsal of an upload failed");
        }
    }

    /// <summary>
    /// Reads the operation from the form's fields, and its one file: kept as it came when the first read's buffer holds
    /// it whole, and otherwise written to the uploads folder as it arrives, from its first byte. A small protein's file,
    /// packed, is a few tens of KB: made, written, mapped and deleted, its file cost its load some tenths of a
    /// millisecond, where its bytes in memory cost less than many a request's text. The caller disposes the file.
    /// </summary>
    private async Task<(JsonElement Body, UploadedFile File)> ReadUpload(HttpContext context)
    {
        var (operations, file) = ((byte[]?)null, (UploadedFile?)null);
        try
        {
            // The reader hands on no more than its buffer holds: at its usual 4 KB, a file took a read and a write for
            // every 4 KB of it.
            var reader = new MultipartReader(
                BoundaryOf(context.Request),
                context.Request.Body,
                UploadedFile.CopyBufferBytes
            )
            {
                BodyLengthLimit = MaxUploadBytes,
            };
            while (await NextSection(context, reader) is { } section)
            {
                var disposition = section.GetContentDispositionHeader();
                if (disposition is null || !disposition.IsFormDisposition() && !disposition.IsFileDisposition())
                    throw ApiError.BadRequest(
                        "The multipart request is malformed: a part has no form-data disposition."
                    );

                if (disposition.IsFileDisposition())
                {
                    if (file is not null)
                        throw ApiError.BadRequest("A multipart request must carry exactly one file.");
                    var buffer = ArrayPool<byte>.Shared.Rent(UploadedFile.CopyBufferBytes);
                    try
                    {
                        var held = 0;
                        while (
                            held < buffer.Length
                            && await FormReading.WhileReading(
                                context,
                                () => section.Body.ReadAsync(buffer.AsMemory(held), context.RequestAborted).AsTask()
                            )
                                is > 0
                                    and var count
                        )
                            held += count;

                        if (held < buffer.Length)
                            file = UploadedFile.Of(FileNameOf(disposition), buffer.AsSpan(0, held).ToArray());
                        else
                        {
                            file = uploads.Open(FileNameOf(disposition));
                            file.Append(buffer);
                            await FormReading.Copy(context, section.Body, file, buffer);
                            await file.Flush(context.RequestAborted);
                        }
                    }
                    finally
                    {
                        ArrayPool<byte>.Shared.Return(buffer);
                    }
                }
                else if (HeaderUtilities.RemoveQuotes(disposition.Name).Equals("operations", StringComparison.Ordinal))
                {
                    operations = await ReadField(context, section.Body);
                }
            }

            if (file is null)
                throw ApiError.BadRequest("A multipart request must carry exactly one file.");
            return (JsonMembers.ParseOwned(operations ?? []), file);
        }
        catch
        {
            file?.Dispose();
            throw;
        }
    }

    private static string BoundaryOf(HttpRequest request) =>
        MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
        && HeaderUtilities.RemoveQuotes(type.Boundary).Value is { Length: > 0 and <= MaxBoundaryLength } boundary
            ? boundary
            : throw ApiError.BadRequest("The multipart request is malformed: it names no boundary.");

    private static string FileNameOf(ContentDispositionHeaderValue disposition) =>
        HeaderUtilities
            .RemoveQuotes(disposition.FileNameStar.HasValue ? disposition.FileNameStar : disposition.FileName)
            .Value
        ?? "";

    private static Task<MultipartSection?> NextSection(HttpContext context, MultipartReader reader) =>
        FormReading.WhileReading(context, () => reader.ReadNextSectionAsync(context.RequestAborted));

    private static async Task<byte[]> ReadField(HttpContext context, Stream field)
    {
        using var bytes = new MemoryStream();
        var buffer = new byte[UploadedFile.CopyBufferBytes];
        while (
            await FormReading.WhileReading(context, () => field.ReadAsync(buffer, context.RequestAborted).AsTask())
                is > 0
                    and var count
        )
        {
            if (bytes.Length + count > MaxFormFieldBytes)
                throw new ApiError(
                    StatusCodes.Status413PayloadTooLarge,
                    "TOO_LARGE",
                    $"A field of a form may be at most {MaxFormFieldBytes >> 10} KB."
                );
            bytes.Write(buffer, 0, count);
        }

        return bytes.ToArray();
    }

    /// <summary>Writes the rest of a file to its upload as it arrives, through the caller's buffer.</summary>
    /// <remarks>
    /// Within one machine, packing and unpacking an answer takes longer than sending it as it is, whatever its size: a
    /// small protein's models, 55 KB, cost 0.1 ms more on the server packed and 0.15 ms to unpack, a mid-sized one's,
    /// some 0.5 MB, milliseconds on each side of the socket. A caller behind a proxy may be elsewhere.
    /// </remarks>
    private static bool ShouldCompress(HttpContext context, int length)
    {
        var headers = context.Request.Headers;
        var isLocal =
            context.Connection.RemoteIpAddress is { } peer
            && IPAddress.IsLoopback(peer)
            && !headers.ContainsKey("X-Forwarded-For");
        return length >= SmallestCompressedBytes
            && !isLocal
            && headers.GetCommaSeparatedValues("Accept-Encoding").Contains("br");
    }

    /// <summary>
    /// Sends the answer at the pace that its length allows, or drops the client: each slice must be taken in within
    /// the grace and the time that the bytes up to its end take at the least rate, so that a client that stops reading
    /// gives its turn up once it falls behind, not only once the whole answer's time has passed.
    /// </summary>
    private async Task Send(HttpContext context, string mediaType, ReadOnlyMemory<byte> body)
    {
        using var room = ShouldCompress(context, body.Length) ? PooledRoom.Rent(body.Length) : null;
        if (
            room is not null
            && BrotliEncoder.TryCompress(body.Span, room.Memory.Span, out var length, BrotliQuality, BrotliWindowBits)
        )
        {
            body = room.Memory[..length];
            context.Response.Headers.ContentEncoding = "br";
        }

        context.Response.ContentType = mediaType;
        context.Response.ContentLength = body.Length;
        var start = time.GetTimestamp();
        using var deadline = new CancellationTokenSource(Timeout.InfiniteTimeSpan, time);
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, deadline.Token);
        try
        {
            for (var sent = 0; sent < body.Length; sent += SliceBytes)
            {
                var slice = body.Slice(sent, Math.Min(SliceBytes, body.Length - sent));
                var allowed = SendingGrace + TimeSpan.FromSeconds((double)(sent + slice.Length) / LeastSendingRate);
                deadline.CancelAfter(TimeSpan.FromTicks(Math.Max(0, (allowed - time.GetElapsedTime(start)).Ticks)));
                await context.Response.Body.WriteAsync(slice, limit.Token);
            }
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            context.Abort();
        }
    }
}
