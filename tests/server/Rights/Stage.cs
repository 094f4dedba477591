using System.Reflection;
using Tavrel.GraphQLClient;

namespace Tavrel.Server.Tests.Rights;

public enum Role
{
    WithoutToken,
    Stranger,
    Viewer,
    Editor,
    Owner,
    Nobody,
}

/// <summary>A workspace with a user in each role, and a sound value for every argument of the client's operations.</summary>
public sealed class Stage(Dictionary<Role, ApiClient> users)
{
    /// <summary>Several values may share a name; the type tells them apart, and the later one counts.</summary>
    private readonly List<(string Name, object Value)> _values = [];

    public static Dictionary<string, MethodInfo> Catalogue { get; } =
        typeof(GqlOperationCatalogue)
            .GetMethods(BindingFlags.Public | BindingFlags.Static)
            .ToDictionary(method => method.Name);

    /// <summary>
    /// When set, a list that has no value of its own holds one least element, a few levels deep, and an optional member
    /// has its least value, so that every member of an argument is sent.
    /// </summary>
    public bool FillsLists { get; set; }

    private int _depth;

    /// <summary>Work that would otherwise go on into the next attempt.</summary>
    public List<Func<Task>> Cleanup { get; } = [];

    /// <summary>When set, arguments are as varied as the schema allows, and some of them absurd.</summary>
    public Spite? Spite { get; set; }

    /// <param name="names">Of parameters and members, in any case and separated by spaces.</param>
    public T Set<T>(string names, T value)
        where T : notnull
    {
        _values.AddRange(names.Split().Select(name => (name, (object)value)));
        return value;
    }

    /// <summary>How many values are set, so that those set after can be let go of with <see cref="Rewind"/>.</summary>
    public int Mark() => _values.Count;

    public void Rewind(int mark) => _values.RemoveRange(mark, _values.Count - mark);

    /// <summary>Whether the operation changes what the server holds.</summary>
    public static bool Changes(string operation) =>
        Catalogue[operation].Invoke(null, new object?[Catalogue[operation].GetParameters().Length])
            is GqlOperation request
        && request.Document.TrimStart().StartsWith("mutation", StringComparison.Ordinal);

    /// <summary>The request that an attempt sends: an operation, or the document of a subscription.</summary>
    public object Request(string operation)
    {
        var method = Catalogue[operation];
        return method.Invoke(
            null,
            [.. method.GetParameters().Select(each => ValueOf(each.Name!, each.ParameterType))]
        )!;
    }

    public async Task<(string? Refusal, object? Answer)> Attempt(Role role, string operation)
    {
        var client = users[role];
        var request = Request(operation);
        if (request is not string document)
            return await Send(client, (dynamic)request);

        using var subscription = await client.Subscribe(document);
        return
            subscription.Refusal is null
            && document.Contains("jobId")
            && await subscription.Received() is [var first, ..]
            ? (null, SchemaJson.Read<JobStatus>(first.GetRawText()))
            : (subscription.Refusal, subscription);
    }

    public ApiClient Client(Role role) => users[role];

    /// <summary>Runs an operation as the owner.</summary>
    public async Task<T> Prepare<T>(string operation)
    {
        var (refusal, answer) = await Attempt(Role.Owner, operation);
        return refusal is null ? (T)answer! : throw new InvalidOperationException($"{operation}: {refusal}");
    }

    public T Least<T>() => (T)ValueOf("", typeof(T))!;

    public object? Least(Type type) => ValueOf("", type);

    public Task Clear() => Task.WhenAll(Cleanup.Select(step => step()));

    private async Task<(string?, object?)> Send<T>(ApiClient client, GqlOperation<T> operation)
    {
        var (refusal, answer) = await client.Try(operation);
        if (answer is JobModel job)
            Cleanup.Add(() => client.Follow(Operations.OnSurfaceJobStatus(job.Id)));
        return (refusal, answer);
    }

    private Array OneOf(string name, Type element)
    {
        _depth++;
        try
        {
            var list = Array.CreateInstance(element, 1);
            list.SetValue(ValueOf(name, element), 0);
            return list;
        }
        finally
        {
            _depth--;
        }
    }

    /// <summary>What has no value of its own is the least that its type allows, and 1 for a number.</summary>
    private object? ValueOf(string name, Type type, bool isOptional = false)
    {
        var known = _values.FindLast(each =>
            each.Name.Equals(name, StringComparison.OrdinalIgnoreCase) && type.IsInstanceOfType(each.Value)
        );
        // A text of its own, such as a transform, has no least value: any sound one stands in.
        if (
            known.Value is null
            && FillsLists
            && type.GetConstructor(Type.EmptyTypes) is null
            && type.IsClass
            && type != typeof(string)
        )
            known = _values.FindLast(each => type.IsInstanceOfType(each.Value));
        if (
            Spite?.Replaces(type, isKnown: known.Value is not null, element => ValueOf(name, element), out var absurd)
            == true
        )
            return absurd;
        if (known.Value is not null || (isOptional && Spite?.Fills() != true && !(FillsLists && _depth < 3)))
            return known.Value;
        if (isOptional)
            type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsArray)
            return FillsLists && _depth < 3
                ? OneOf(name, type.GetElementType()!)
                : Array.CreateInstance(type.GetElementType()!, 0);
        if (type == typeof(string))
            return "Name";
        if (type.IsPrimitive)
            return Convert.ChangeType(1, type);

        var value = Activator.CreateInstance(type);
        foreach (var member in value is SchemaRecord ? type.GetProperties() : [])
        {
            var isNullable = new NullabilityInfoContext().Create(member).WriteState == NullabilityState.Nullable;
            member.SetValue(value, ValueOf(member.Name, member.PropertyType, isNullable));
        }

        return value;
    }
}
