using System.Buffers;
using System.Collections.Frozen;
using System.Net;
using System.Runtime.InteropServices;
using System.Text.Json;
using GraphQLParser.AST;
using Tavrel.Server.Accounts;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Api;

/// <param name="Body">An object with "query" and, optionally, "variables".</param>
/// <param name="Held">What its calls hold until the answer has been sent; null where nothing may wait for that.</param>
internal sealed record ApiRequest(
    Session Session,
    IPAddress? Peer,
    JsonElement Body,
    UploadedFile? File = null,
    HeldUntilSent? Held = null,
    CancellationToken Aborted = default
);

/// <summary>Runs requests against the schema, whichever way they arrived.</summary>
internal sealed class Executor(Resolvers resolvers, ILogger<Executor> log)
{
    /// <summary>
    /// The fields that read a workspace's contents: these alone answer a caller without a token, and on a public
    /// workspace they answer anybody as a viewer. Its join code and its people stay with those it is shared with.
    /// </summary>
    public static readonly FrozenSet<string> PublicReads = FrozenSet.Create(
        "version",
        "workspaces",
        "workspaceLoadEstimate",
        "ligandTablePresets",
        "models",
        "modelRevisions",
        "frames",
        "moleculeBounds",
        "ligands",
        "ligandsRevision",
        "scenes",
        "lastViewedScene",
        "onWorkspaceEvent",
        "onSceneChanged"
    );

    /// <summary>
    /// The program's own documents run to a few thousand characters. A document's tree can take thirty times its text,
    /// so one that is longer is checked for its request alone, and those kept are bounded in sum as well as in count:
    /// a stream of distinct long documents would otherwise keep hundreds of megabytes of trees.
    /// </summary>
    private const int MaxKeptCharacters = 8 * 1024;

    private const int KeptCharacters = 256 * 1024;
    private const int KeptOperations = 256;

    /// <summary>Oldest first.</summary>
    private readonly OrderedDictionary<string, Operation> _operations = new(StringComparer.Ordinal);
    private long _keptCharacters;

    /// <summary>Runs a query or a mutation, and writes the value of the answer's "data".</summary>
    public async Task Execute(ApiRequest request, Utf8JsonWriter json)
    {
        var operation = OperationOf(request);
        if (operation.Type == OperationType.Subscription)
            throw ApiError.BadRequest("A subscription needs a WebSocket.");

        // Every argument is checked before the first change is made.
        Arguments.CheckPlaces(operation, VariablesOf(request), JsonMarshal.GetRawUtf8Value(request.Body).Length);
        var calls = Array.ConvertAll(
            operation.Fields,
            field => field.Definition is null ? null : CallOf(request, operation, field)
        );
        json.WriteStartObject();
        foreach (var (field, call) in operation.Fields.Zip(calls))
        {
            json.WritePropertyName(field.Key);
            Selection.WriteAnswer(
                json,
                field.Selection,
                call is null ? operation.Type.ToString() : await Resolve(operation, field, call)
            );
        }

        json.WriteEndObject();
    }

    /// <summary>Runs a query of one field, and writes the encoded data of the answer.</summary>
    public Task ExecuteBinary(ApiRequest request, IBufferWriter<byte> data)
    {
        var (field, call) = OnlyFieldOf(request, OperationType.Query);
        return resolvers.FindBinary(field.Name)(call, data);
    }

    public IDisposable Subscribe(ApiRequest request, Func<SelectedField, ISubscriber> subscriber)
    {
        var (field, call) = OnlyFieldOf(request, OperationType.Subscription);
        return resolvers.Find<Func<ApiCall, ISubscriber, IDisposable>>(OperationType.Subscription, field.Name)(
            call,
            subscriber(field)
        );
    }

    private async ValueTask<object?> Resolve(Operation operation, SelectedField field, ApiCall call)
    {
        var resolve = resolvers.Find<Func<ApiCall, object?>>(operation.Type, field.Name);
        var type = ApiSchema.NameOf(field.Definition!.Type);
        if (!Payload.Is(type))
            return await Answer(resolve(call));

        try
        {
            return new Payload(type, await Answer(resolve(call)));
        }
        catch (Exception exception)
        {
            return new Payload(type, null, log.Explain(exception).Message);
        }
    }

    private static async ValueTask<object?> Answer(object? answer) =>
        answer is Task<object?> pending ? await pending : answer;

    private (SelectedField, ApiCall) OnlyFieldOf(ApiRequest request, OperationType type)
    {
        if (
            OperationOf(request) is not ({ Fields: [{ Definition: not null } field] } operation)
            || operation.Type != type
        )
            throw ApiError.BadRequest($"Expected a {type.ToString().ToLowerInvariant()} of one field.");
        Arguments.CheckPlaces(operation, VariablesOf(request), JsonMarshal.GetRawUtf8Value(request.Body).Length);
        return (field, CallOf(request, operation, field));
    }

    private static JsonElement VariablesOf(ApiRequest request) =>
        request.Body.TryGetProperty("variables", out var variables) ? variables : default;

    private static ApiCall CallOf(ApiRequest request, Operation operation, SelectedField field)
    {
        var isPublicRead = operation.Type != OperationType.Mutation && PublicReads.Contains(field.Name);
        if (request.Session.User.IsAnonymous && !isPublicRead)
            throw ApiError.Unauthorized();
        return new ApiCall(
            request.Session,
            request.Peer,
            Arguments.Of(field, operation, VariablesOf(request)),
            request.File,
            isPublicRead,
            request.Held,
            request.Aborted
        );
    }

    private Operation OperationOf(ApiRequest request)
    {
        var text = request.Body.TextOf("query") ?? throw ApiError.BadRequest("The request has no query.");
        lock (_operations)
        {
            if (_operations.TryGetValue(text, out var kept))
                return kept;
        }

        var operation = new Operation(text);
        if (text.Length > MaxKeptCharacters)
            return operation;
        lock (_operations)
        {
            if (_operations.TryAdd(text, operation))
                _keptCharacters += text.Length;
            while (_operations.Count > KeptOperations || _keptCharacters > KeptCharacters)
            {
                _keptCharacters -= _operations.GetAt(0).Key.Length;
                _operations.RemoveAt(0);
            }
        }

        return operation;
    }
}
