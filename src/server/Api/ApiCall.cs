using System.Net;
using System.Runtime.InteropServices;
using System.Text.Json;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Accounts;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Api;

/// <summary>Who asks for a field, and with which arguments. They have been checked against the schema.</summary>
/// <param name="readsPublic">The call only reads, and may read a public workspace as a viewer.</param>
/// <param name="held">What its request holds until its answer has been sent, or null where nothing may be held.</param>
public sealed class ApiCall(
    Session session,
    IPAddress? peer,
    IReadOnlyDictionary<string, JsonElement> arguments,
    UploadedFile? file,
    bool readsPublic = false,
    HeldUntilSent? held = null,
    CancellationToken aborted = default
)
{
    public Session Session => session;

    public User User { get; } = readsPublic ? session.User with { ReadsPublic = true } : session.User;

    /// <summary>Where a query or a mutation came from.</summary>
    public IPAddress? Peer => peer;

    /// <summary>Cancelled when the caller has left.</summary>
    public CancellationToken Aborted => aborted;

    /// <summary>Holds what is disposed of once the answer has been sent, or at once where there is no answer to wait for.</summary>
    public void Keep(IDisposable until)
    {
        if (held is null)
            until.Dispose();
        else
            held.Add(until);
    }

    public UploadedFile File => file ?? throw ApiError.BadRequest("The request carries no file.");

    /// <summary>An argument that the schema requires, or that is known to be given.</summary>
    public JsonElement this[string name] => arguments[name];

    public Guid Id(string name) => this[name].GetGuid();

    public int Int(string name) => this[name].GetInt32();

    public float Float(string name) => this[name].GetSingle();

    public string Text(string name) => this[name].GetString()!;

    public Guid[] Ids(string name) => [.. this[name].EnumerateArray().Select(element => element.GetGuid())];

    public int[] Ints(string name) => [.. this[name].EnumerateArray().Select(element => element.GetInt32())];

    public TEnum Member<TEnum>(string name)
        where TEnum : struct, Enum =>
        Enum.GetValues<TEnum>().First(member => this[name].ValueEquals(SchemaJson.WireName(member)));

    public T Record<T>(string name)
        where T : SchemaRecord, new() => RangeSets.Checked(SchemaJson.Read<T>(JsonMarshal.GetRawUtf8Value(this[name])));

    public Guid? OptionalId(string name) => Has(name) ? Id(name) : null;

    public int? OptionalInt(string name) => Has(name) ? Int(name) : null;

    public bool Has(string name) => arguments.TryGetValue(name, out var value) && value.ValueKind != JsonValueKind.Null;
}

/// <summary>What a request holds until its answer has been sent. Open to any thread.</summary>
public sealed class HeldUntilSent : IDisposable
{
    private readonly Lock _lock = new();
    private readonly List<IDisposable> _held = [];
    private bool _isDisposed;

    public void Add(IDisposable held)
    {
        lock (_lock)
        {
            if (!_isDisposed)
            {
                _held.Add(held);
                return;
            }
        }

        held.Dispose();
    }

    public void Dispose()
    {
        IDisposable[] held;
        lock (_lock)
        {
            _isDisposed = true;
            held = [.. _held];
            _held.Clear();
        }

        foreach (var each in held)
            each.Dispose();
    }
}
