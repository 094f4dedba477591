using Tavrel.GraphQLClient;

namespace Tavrel.Server.Api;

/// <summary>Any of the schema's payload types: each has one field for what was changed, and one for refusals.</summary>
internal sealed class Payload(string type, object? value, string? refusal = null) : SchemaRecord
{
    private const string ErrorsField = "errors";

    public string Type => type;

    public static bool Is(string type) => ApiSchema.FindField(type, ErrorsField) is not null;

    public override (string Name, object? Value)[] GetMembers() =>
        [
            (ApiSchema.FieldsOf(type).First().Name.StringValue, value),
            (ErrorsField, refusal is null ? null : new[] { new ResultError { Message = refusal } }),
        ];
}
