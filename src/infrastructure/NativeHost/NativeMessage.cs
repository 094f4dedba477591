using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrel.Infrastructure.NativeHost;

/// <param name="Payload">JSON text of its own, which the message's JSON holds as a string.</param>
public sealed record NativeMessage(string? Type, string? Payload = null)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        PropertyNameCaseInsensitive = true,
    };

    public static NativeMessage Of(string type, object? payload) => new(type, payload is null ? null : Write(payload));

    /// <exception cref="FormatException">The text is no message.</exception>
    public static NativeMessage? FromJson(string json) => Read<NativeMessage>(json);

    public string ToJson() => Write(this);

    /// <exception cref="FormatException">The payload is missing or of another form.</exception>
    public T ReadPayload<T>() => Read<T>(Payload ?? "") ?? throw new FormatException("The payload is null.");

    /// <summary>Leaves out the payload, which may hold a password.</summary>
    public override string ToString() => Type ?? "";

    private static string Write(object value) => JsonSerializer.Serialize(value, Options);

    private static T? Read<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException exception)
        {
            // The reader's own message quotes the text, and failures are logged.
            throw new FormatException($"Not a valid {typeof(T).Name} at byte {exception.BytePositionInLine}.");
        }
    }
}
