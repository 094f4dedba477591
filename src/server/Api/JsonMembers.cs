using System.Text.Json;

namespace Tavrel.Server.Api;

/// <summary>Reads members of JSON whose shape nobody has checked.</summary>
internal static class JsonMembers
{
    /// <returns>An undefined element when there is no such member.</returns>
    public static JsonElement MemberOf(this JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Object && value.TryGetProperty(name, out var member) ? member : default;

    public static string? TextOf(this JsonElement value, string name) =>
        value.MemberOf(name) is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;
}
