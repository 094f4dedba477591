using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrel.Application.Config;

/// <summary>Keeps the integers, floats, texts and booleans of a JSON object and skips its other members.</summary>
public sealed class ConfigConverter : JsonConverter<ConfigResult>
{
    /// <summary>So that a null is refused like any other value that is not an object.</summary>
    public override bool HandleNull => true;

    public override ConfigResult Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The configuration is not an object.");

        var config = new ConfigResult();
        foreach (var member in JsonElement.ParseValue(ref reader).EnumerateObject())
        {
            var value = member.Value;
            switch (value.ValueKind)
            {
                case JsonValueKind.Number when value.GetRawText().AsSpan().ContainsAny(".eE"):
                    config.AddItem(member.Name, value.GetSingle());
                    break;
                case JsonValueKind.Number:
                    config.AddItem(member.Name, int.Parse(value.GetRawText(), CultureInfo.InvariantCulture));
                    break;
                case JsonValueKind.String:
                    config.AddItem(member.Name, value.GetString()!);
                    break;
                case JsonValueKind.True or JsonValueKind.False:
                    config.AddItem(member.Name, value.GetBoolean());
                    break;
            }
        }

        return config;
    }

    public override void Write(Utf8JsonWriter writer, ConfigResult? value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var item in value?.Items ?? [])
        {
            switch (item)
            {
                case ConfigResult.Item<int> integer:
                    writer.WriteNumber(item.Name, integer.Value);
                    break;
                case ConfigResult.Item<float> number:
                    writer.WriteNumber(item.Name, number.Value);
                    break;
                case ConfigResult.Item<string> text:
                    writer.WriteString(item.Name, text.Value);
                    break;
                case ConfigResult.Item<bool> flag:
                    writer.WriteBoolean(item.Name, flag.Value);
                    break;
            }
        }

        writer.WriteEndObject();
    }
}
