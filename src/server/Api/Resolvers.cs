using System.Buffers;
using GraphQLParser.AST;
using Tavrel.GraphQLClient;

namespace Tavrel.Server.Api;

/// <summary>A group of the API's root fields. Register it in <see cref="ServerAreas"/>.</summary>
public interface IResolvers
{
    void Map(Resolvers api);
}

/// <summary>The far end of a subscription. Any thread may call it, and never waits.</summary>
public interface ISubscriber
{
    void Send(object? value);

    void Complete();
}

/// <summary>
/// What answers each root field. An answer is a schema record, a scalar, an array of either, or a task of one of these
/// for a change that waits for the disk. To refuse, throw an
/// <see cref="Hosting.ApiError"/>; a field whose type is a payload gets its payload built for it, either way.
/// </summary>
public sealed class Resolvers
{
    private readonly Dictionary<(OperationType, string), Delegate> _fields = [];
    private readonly Dictionary<string, Func<ApiCall, IBufferWriter<byte>, Task>> _binaryQueries = [];

    public Resolvers(IEnumerable<IResolvers> groups)
    {
        foreach (var group in groups)
            group.Map(this);
    }

    public void Query(string field, Func<ApiCall, object?> resolve) => Add(OperationType.Query, field, resolve);

    /// <summary>Answers a caller that accepts the binary record encoding. The answer is whole, whatever was selected.</summary>
    /// <param name="resolve">Writes the encoded data of the answer, or throws before it has written any.</param>
    public void BinaryQuery(string field, Func<ApiCall, IBufferWriter<byte>, Task> resolve) =>
        _binaryQueries.Add(field, resolve);

    public void Mutation(string field, Func<ApiCall, object?> resolve) => Add(OperationType.Mutation, field, resolve);

    /// <summary>A mutation whose only argument is "input".</summary>
    public void Mutation<TInput>(string field, Func<ApiCall, TInput, object?> resolve)
        where TInput : SchemaRecord, new() => Mutation(field, call => resolve(call, call.Record<TInput>("input")));

    /// <summary>A mutation whose only argument is "input", and whose change waits for the disk without a thread.</summary>
    public void AsyncMutation<TInput>(string field, Func<ApiCall, TInput, Task<object?>> resolve)
        where TInput : SchemaRecord, new() => Mutation(field, call => resolve(call, call.Record<TInput>("input")));

    /// <param name="subscribe">What it returns is disposed when the subscriber leaves.</param>
    public void Subscription(string field, Func<ApiCall, ISubscriber, IDisposable> subscribe) =>
        Add(OperationType.Subscription, field, subscribe);

    internal TResolver Find<TResolver>(OperationType type, string field)
        where TResolver : Delegate =>
        (TResolver?)_fields.GetValueOrDefault((type, field)) ?? throw Refusals.NotSupported($"{type}.{field}");

    internal Func<ApiCall, IBufferWriter<byte>, Task> FindBinary(string field) =>
        _binaryQueries.GetValueOrDefault(field) ?? throw Refusals.NotSupported($"A binary answer to {field}");

    private void Add(OperationType type, string field, Delegate resolver)
    {
        if (ApiSchema.FindField(type.ToString(), field) is null)
            throw new ArgumentException($"The schema has no {type}.{field}.", nameof(field));
        _fields.Add((type, field), resolver);
    }
}
