using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>The JSON form of one type, in both directions. Larger forms are composed of smaller ones.</summary>
public sealed record JsonForm<T>(Func<T, JsonNode?> ToJson, Func<JsonNode?, T> FromJson)
{
    public string Write(T value) => ToJson(value)?.ToJsonString() ?? "null";

    public T Read(string text) => FromJson(JsonNode.Parse(text));

    /// <summary>The form of a type that wraps this one.</summary>
    public JsonForm<TOuter> As<TOuter>(Func<T, TOuter> wrap, Func<TOuter, T> unwrap) =>
        new(value => ToJson(unwrap(value)), json => wrap(FromJson(json)));

    public JsonArray ToArray(IEnumerable<T> values) => [.. values.Select(ToJson)];

    public T[] FromArray(JsonNode? json) => [.. JsonForms.Present(json).AsArray().Select(FromJson)];

    /// <summary>An array member that must be there.</summary>
    public T[] ArrayIn(JsonObject owner, string name) =>
        FromArray(owner[name] ?? throw new ArgumentException($"The JSON object has no \"{name}\".", nameof(owner)));

    /// <summary>A member that may be missing. One that is there and null is read, which most forms refuse.</summary>
    public T In(JsonObject owner, string name, T missing = default!) =>
        owner.TryGetPropertyValue(name, out var json) ? FromJson(json) : missing;
}

/// <summary>The forms of plain values.</summary>
public static class JsonForms
{
    public static JsonForm<bool> Flag => new(value => value, json => Present(json).GetValue<bool>());

    public static JsonForm<string> Text => new(value => value, json => Present(json).GetValue<string>());

    public static JsonForm<string?> TextOrNull => new(value => value, json => json?.GetValue<string>());

    /// <summary>Only a JSON integer, of which the low 32 bits count.</summary>
    public static JsonForm<int> Integer => new(value => value, json => unchecked((int)Present(json).GetValue<long>()));

    /// <summary>Also reads any other number, and a number written as a string.</summary>
    public static JsonForm<int> LenientInteger => new(value => value, json => Convert.ToInt32(Number(json)));

    public static JsonForm<float> Float => new(WriteFloat, json => (float)Present(json).GetValue<double>());

    /// <summary>Also reads a number written as a string.</summary>
    public static JsonForm<float> LenientFloat => new(WriteFloat, json => (float)Number(json));

    /// <summary>An empty string and null read as a space.</summary>
    public static JsonForm<char> Character =>
        TextOrNull.As(text => text is [var first, ..] ? first : ' ', c => c.ToString());

    /// <summary>The all-zero identifier is null.</summary>
    public static JsonForm<Guid> Identifier =>
        new(
            id => id == Guid.Empty ? null : id.ToString(),
            json => json is null ? Guid.Empty : Guid.Parse(json.ToString())
        );

    public static JsonForm<T> Record<T>(Func<T, JsonObject> write, Func<JsonObject, T> read) =>
        new(write, json => read(Present(json).AsObject()));

    public static JsonForm<T?> OrNull<T>(this JsonForm<T> form)
        where T : struct =>
        new(
            value => value is { } present ? form.ToJson(present) : null,
            json => json is null ? null : form.FromJson(json)
        );

    internal static JsonNode Present(JsonNode? json) => json ?? throw new JsonException("A value cannot be null here.");

    private static double Number(JsonNode? json) =>
        double.Parse(Present(json).ToString(), CultureInfo.InvariantCulture);

    /// <summary>The shortest text that reads back the same, always with a point or an exponent.</summary>
    private static JsonNode? WriteFloat(float value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        return float.IsFinite(value) ? JsonNode.Parse(text.ContainsAny('.', 'E') ? text : text + ".0") : text;
    }
}
