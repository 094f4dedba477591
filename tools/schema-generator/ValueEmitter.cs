using static Tavrel.SchemaGenerator.CodeWriter;

namespace Tavrel.SchemaGenerator;

/// <summary>Writes the text scalars, the enumerations and their wire strings.</summary>
internal sealed class ValueEmitter(Schema schema, CodeWriter code)
{
    public void Emit()
    {
        foreach (var scalar in schema.TextScalars)
            EmitScalar(scalar);

        foreach (var type in schema.All(TypeKind.Enum))
            code.Line($"public enum {type.Name} {{ {string.Join(", ", type.Names.Select(MemberName))} }}");

        code.Block("internal static class WireNames", EmitWireNames);
    }

    private void EmitScalar(NamedType scalar)
    {
        code.Summary(scalar.Description);
        code.Block(
            $"public sealed record {scalar.Name}(string Value) : ITextScalar",
            () =>
            {
                code.Line($"public static implicit operator {scalar.Name}(string value) => new(value);");
                code.Line($"public static implicit operator string({scalar.Name} scalar) => scalar.Value;");
            }
        );
    }

    private void EmitWireNames()
    {
        var types = schema.All(TypeKind.Enum).ToArray();
        foreach (var type in types)
        {
            var names = string.Join(", ", type.Names.Select(Literal));
            code.Line($"public static readonly string[] {type.Name} = [{names}];");
        }

        code.Block(
            "public static string[] Of(Enum member) => member switch",
            () =>
            {
                code.Lines(types.Select(type => $"GraphQLClient.{type.Name} => {type.Name},"));
                code.Line("_ => [],");
            },
            "};"
        );
    }

    private static string MemberName(string wireName) =>
        string.Concat(wireName.ToLowerInvariant().Split('_').Select(Capitalised));
}
