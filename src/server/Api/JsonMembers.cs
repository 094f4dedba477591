using System.Text.Json;
using System.Text.Unicode;

namespace Tavrel.Server.Api;

/// <summary>Reads members of JSON whose shape nobody has checked.</summary>
internal static class JsonMembers
{
    /// <summary>The parser lets broken Unicode through, and whoever read such a text later would fail on it.</summary>
    /// <exception cref="JsonException">It is not JSON, or not Unicode.</exception>
    public static JsonElement Parse(ReadOnlySpan<byte> utf8)
    {
        var json = JsonElement.Parse(utf8);
        return Utf8.IsValid(utf8) && !HasHalfCharacter(utf8)
            ? json
            : throw new JsonException("The JSON is not valid Unicode.");
    }

    /// <returns>An undefined element when there is no such member.</returns>
    public static JsonElement MemberOf(this JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Object && value.TryGetProperty(name, out var member) ? member : default;

    public static string? TextOf(this JsonElement value, string name) =>
        value.MemberOf(name) is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;

    private static bool HasHalfCharacter(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8);
        try
        {
            while (reader.Read())
            {
                if (reader.ValueIsEscaped)
                    reader.GetString();
            }
            return false;
        }
        catch (InvalidOperationException)
        {
            return true;
        }
    }
}
