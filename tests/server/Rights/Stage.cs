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

    public async Task<(string? Refusal, object? Answer)> Attempt(Role role, string operation)
    {
        var (client, method) = (users[role], Catalogue[operation]);
        var request = method.Invoke(
            null,
            [.. method.GetParameters().Select(each => ValueOf(each.Name!, each.ParameterType))]
        )!;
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

    /// <summary>Runs an operation as the owner.</summary>
    public async Task<T> Prepare<T>(string operation)
    {
        var (refusal, answer) = await Attempt(Role.Owner, operation);
        return refusal is null ? (T)answer! : throw new InvalidOperationException($"{operation}: {refusal}");
    }

    public T Least<T>() => (T)ValueOf("", typeof(T))!;

    public Task Clear() => Task.WhenAll(Cleanup.Select(step => step()));

    private async Task<(string?, object?)> Send<T>(ApiClient client, GqlOperation<T> operation)
    {
        var (refusal, answer) = await client.Try(operation);
        if (answer is JobModel job)
            Cleanup.Add(() => client.Follow(Operations.OnSurfaceJobStatus(job.Id)));
        return (refusal, answer);
    }

    /// <summary>What has no value of its own is the least that its type allows, and 1 for a number.</summary>
    private object? ValueOf(string name, Type type, bool isOptional = false)
    {
        var known = _values.FindLast(each =>
            each.Name.Equals(name, StringComparison.OrdinalIgnoreCase) && type.IsInstanceOfType(each.Value)
        );
        if (
            Spite?.Replaces(type, isKnown: known.Value is not null, element => ValueOf(name, element), out var absurd)
            == true
        )
            return absurd;
        if (known.Value is not null || (isOptional && Spite?.Fills() != true))
            return known.Value;
        if (isOptional)
            type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, 0);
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
