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
public sealed class ApiCall(
    Session session,
    IPAddress? peer,
    JsonElement arguments,
    UploadedFile? file,
    bool readsPublic = false
)
{
    public Session Session => session;

    public User User { get; } = readsPublic ? session.User with { ReadsPublic = true } : session.User;

    /// <summary>Where a query or a mutation came from.</summary>
    public IPAddress? Peer => peer;

    public UploadedFile File => file ?? throw ApiError.BadRequest("The request carries no file.");

    /// <summary>An argument that the schema requires, or that is known to be given.</summary>
    public JsonElement this[string name] => arguments.GetProperty(name);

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

    public bool Has(string name) =>
        arguments.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null;
}
