using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;
using Tavrel.Chemistry;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Jobs;

namespace Tavrel.Server.Assistant;

/// <summary>
/// The assistant's structure tools: the list with each user's pins, runs and their output files. A refusal is
/// answered as {"detail": "..."}. Run and file names are the server's own; no name that a client sends reaches a path
/// or an argument.
/// </summary>
internal sealed class ToolEndpoints(
    SessionStore sessions,
    ToolCatalogue catalogue,
    ToolPins pins,
    ToolRuns runs,
    UploadFolder uploads
) : IEndpoints
{
    public const string Path = "/api/tools";

    /// <summary>Room for the structures of a large complex.</summary>
    private const int MaxRunBytes = 64 << 20;

    /// <summary>As the framework's form reader allowed a field, which the tools' arguments are far short of.</summary>
    private const int MaxArgsChars = 4 << 20;

    /// <summary>
    /// A tool reads its arguments as a tree, some hundred bytes a value: a list of a million empty values in 3 MB took
    /// 120 MB. The longest lists are the ligands' SMILES, a few thousand.
    /// </summary>
    private const int MaxArgValues = 200_000;

    /// <summary>The longest that the standard for multipart bodies allows.</summary>
    private const int MaxBoundaryLength = 70;

    /// <summary>
    /// A run holds Open Babel for up to two minutes. Runs take turns for these places, by account and by address, so
    /// that one caller's many runs keep a few of them busy, never every core and thread, and another's run goes on.
    /// </summary>
    private const int RunPlaces = 3;

    private readonly Lane _running = new(RunPlaces);

    /// <summary>
    /// A run's files lie on disk from its form's first byte to its end: a caller's runs beyond these wait before their
    /// forms are read, as its runs beyond its places would wait for a place anyway.
    /// </summary>
    private readonly CallerTurns _receiving = new(perCaller: 2, perSource: 8);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Path, context => Answer(context, List));
        routes.MapPost(Path + "/{tool}/pin", context => Answer(context, Pin));
        routes.MapPost(Path + "/{tool}/run", context => Answer(context, Run));
        routes.MapGet(Path + "/runs/{run}/{file}", context => Answer(context, File));
        routes.MapDelete(Path + "/runs/{run}", context => Answer(context, Delete));
    }

    private static async Task Answer(HttpContext context, Func<HttpContext, Task> handle)
    {
        try
        {
            await handle(context);
        }
        catch (Exception exception)
            when (!context.Response.HasStarted
                && (
                    ApiError.From(exception)
                    ?? (exception is ChemistryException ? ApiError.BadRequest(exception.Message) : null)
                )
                    is { } error
            )
        {
            context.Response.Clear();
            context.Response.StatusCode = error.Status;
            await context.WriteJson(new ToolRefusal(error.Message));
        }
    }

    private Task List(HttpContext context)
    {
        var pinned = pins.Of(sessions.Require(context).User.Id);
        var tools = new JsonArray([
            .. catalogue.Tools.Select(tool =>
                (JsonNode)
                    new JsonObject
                    {
                        ["id"] = tool.Id,
                        ["name"] = tool.Name,
                        ["description"] = tool.Description,
                        ["category"] = tool.Category,
                        ["is_pinned"] = pinned.Contains(tool.Id),
                        ["is_disabled"] = !catalogue.IsAvailable(tool),
                        ["args_list"] = new JsonArray([
                            .. tool.Args.Select(arg =>
                                (JsonNode)
                                    new JsonObject
                                    {
                                        ["name"] = arg.Name,
                                        ["type"] = arg.Type,
                                        ["description"] = arg.Description,
                                        ["default"] = arg.Default?.DeepClone(),
                                    }
                            ),
                        ]),
                    }
            ),
        ]);
        return Write(context, tools);
    }

    private async Task Pin(HttpContext context)
    {
        var user = sessions.Require(context).User;
        var tool = ToolOf(context);
        var body = await context.ReadJson<JsonObject>();
        if (body["is_pinned"] is not JsonValue value || !value.TryGetValue<bool>(out var isPinned))
            throw ApiError.BadRequest("'is_pinned' must be true or false.");
        pins.Set(user.Id, tool.Id, isPinned);
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }

    private async Task Run(HttpContext context)
    {
        var user = sessions.Require(context).User;
        var tool = ToolOf(context);
        if (!catalogue.IsAvailable(tool))
            throw ApiError.BadRequest($"{tool.Name} is not available on this server.");
        context.LimitBody(MaxRunBytes);
        if (!context.Request.HasFormContentType)
            throw ApiError.BadRequest("A run is sent as multipart/form-data.");
        using var turn = await _receiving.Take(user.Id, context.Connection.RemoteIpAddress, context.RequestAborted);
        using var form = await ReadForm(context, tool);

        JsonObject given;
        try
        {
            var text = Encoding.UTF8.GetBytes(form.Args ?? "{}");
            if (ValuesIn(text) > MaxArgValues)
                throw ApiError.BadRequest($"'args' may hold at most {MaxArgValues:N0} values.");
            given = JsonNode.Parse(text) as JsonObject ?? throw ApiError.BadRequest("'args' must be a JSON object.");
        }
        catch (JsonException)
        {
            throw ApiError.BadRequest("'args' must be a JSON object.");
        }

        var args = new JsonObject();
        foreach (var arg in tool.Args.Where(arg => arg.Type is not ("file" or "file-list")))
            args[arg.Name] = (given.TryGetPropertyValue(arg.Name, out var value) ? value : arg.Default)?.DeepClone();

        // The files become text only in the run's place, so that runs that wait hold none of it.
        var outcome = await _running.Run(
            () => tool.Run(new ToolCall(user, args, form.Texts(), context.RequestAborted)),
            context.RequestAborted,
            new LaneClaimant(user.Id, context.Connection.RemoteIpAddress)
        );
        var runId = runs.Add(user.Id, outcome.Files);
        await Write(
            context,
            new JsonObject
            {
                ["run_id"] = runId,
                ["result"] = outcome.Result,
                ["filenames"] = new JsonArray([.. outcome.Files.Keys.Select(name => (JsonNode)name)]),
            }
        );
    }

    /// <summary>Every value, those in lists and records as well as the lists and records themselves.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    private static int ValuesIn(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        var values = 0;
        while (reader.Read())
        {
            if (
                reader.TokenType
                is not (JsonTokenType.PropertyName or JsonTokenType.EndObject or JsonTokenType.EndArray)
            )
                values++;
        }

        return values;
    }

    /// <summary>
    /// Reads the form as it arrives: its first field "args", and each file written to a file of the uploads folder, with
    /// nothing of it held in memory.
    /// </summary>
    private async Task<ToolForm> ReadForm(HttpContext context, StructureTool tool)
    {
        var boundary =
            MediaTypeHeaderValue.TryParse(context.Request.ContentType, out var type)
            && HeaderUtilities.RemoveQuotes(type.Boundary).Value is { Length: > 0 and <= MaxBoundaryLength } value
                ? value
                : throw ApiError.BadRequest("The multipart request is malformed: it names no boundary.");
        var reader = new MultipartReader(boundary, context.Request.Body) { BodyLengthLimit = MaxRunBytes };
        var form = new ToolForm();
        try
        {
            while (
                await FormReading.WhileReading(context, () => reader.ReadNextSectionAsync(context.RequestAborted))
                    is { } section
            )
                await ReadSection(context, tool, section, form);
            return form;
        }
        catch
        {
            form.Dispose();
            throw;
        }
    }

    private async Task ReadSection(HttpContext context, StructureTool tool, MultipartSection section, ToolForm form)
    {
        var disposition =
            section.GetContentDispositionHeader()
            ?? throw ApiError.BadRequest("The multipart request is malformed: a part has no form-data disposition.");
        var name = HeaderUtilities.RemoveQuotes(disposition.Name).Value ?? "";
        if (disposition.IsFileDisposition())
        {
            if (!tool.Args.Any(arg => arg.Name == name && arg.Type is "file" or "file-list"))
                throw ApiError.BadRequest($"{tool.Name} takes no file '{name}'.");
            var fileName =
                HeaderUtilities
                    .RemoveQuotes(disposition.FileNameStar.HasValue ? disposition.FileNameStar : disposition.FileName)
                    .Value
                ?? "";
            var file = uploads.Open(fileName);
            form.Add(name, FormatOf(fileName), file);
            var buffer = ArrayPool<byte>.Shared.Rent(UploadedFile.CopyBufferBytes);
            try
            {
                await FormReading.Copy(context, section.Body, file, buffer);
                await file.Flush(context.RequestAborted);
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(buffer);
            }
        }
        else if (name == "args" && form.Args is null)
        {
            using var text = new StreamReader(section.Body);
            var (read, chunk) = (new StringBuilder(), new char[4096]);
            while (
                await FormReading.WhileReading(context, () => text.ReadAsync(chunk, context.RequestAborted).AsTask())
                    is > 0
                        and var count
            )
            {
                if (read.Length + count > MaxArgsChars)
                    throw ApiError.BadRequest($"'args' may be at most {MaxArgsChars >> 20} MB.");
                read.Append(chunk, 0, count);
            }

            form.Args = read.ToString();
        }
    }

    private async Task File(HttpContext context)
    {
        var user = sessions.Require(context).User;
        var files = runs.Files(user.Id, Route(context, "run")) ?? throw NoSuchRun();
        var bytes =
            files.GetValueOrDefault(Route(context, "file")) ?? throw ApiError.NotFound("The run has no such file.");
        context.Response.ContentType = "application/octet-stream";
        await context.Response.Body.WriteAsync(bytes, context.RequestAborted);
    }

    private Task Delete(HttpContext context)
    {
        var user = sessions.Require(context).User;
        if (!runs.Delete(user.Id, Route(context, "run")))
            throw NoSuchRun();
        context.Response.StatusCode = StatusCodes.Status204NoContent;
        return Task.CompletedTask;
    }

    private StructureTool ToolOf(HttpContext context) =>
        catalogue.Find(Route(context, "tool")) ?? throw ApiError.NotFound("There is no such tool.");

    private static string Route(HttpContext context, string name) => (string)context.GetRouteValue(name)!;

    private static ApiError NoSuchRun() => ApiError.NotFound("There is no such run.");

    /// <summary>Only the extension of a file's name counts, and only when it names a known format.</summary>
    private static string FormatOf(string fileName)
    {
        var extension = System.IO.Path.GetExtension(fileName).TrimStart('.').ToLowerInvariant();
        return Chemistry.Tools.StructureTools.InputFormats.Contains(extension) ? extension : "pdb";
    }

    private static Task Write(HttpContext context, JsonNode node)
    {
        context.Response.ContentType = "application/json";
        return context.Response.WriteAsync(node.ToJsonString());
    }

    internal sealed record ToolRefusal(string Detail);

    /// <summary>A run's form as it was read: its arguments' text, and its files in the uploads folder until disposed of.</summary>
    private sealed class ToolForm : IDisposable
    {
        private readonly List<(string Argument, string Format, UploadedFile File)> _files = [];

        public string? Args { get; set; }

        public void Add(string argument, string format, UploadedFile file) => _files.Add((argument, format, file));

        /// <summary>Each file decoded as text, by the argument that it was given for.</summary>
        public Dictionary<string, List<ToolFile>> Texts()
        {
            var texts = new Dictionary<string, List<ToolFile>>();
            foreach (var (argument, format, file) in _files)
                (texts.TryGetValue(argument, out var list) ? list : texts[argument] = []).Add(
                    new(file.Name, format, file.ReadText())
                );
            return texts;
        }

        public void Dispose() => _files.ForEach(each => each.File.Dispose());
    }
}
