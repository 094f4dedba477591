using static Tavrel.SchemaGenerator.CodeWriter;
using static Tavrel.SchemaGenerator.Schema;

namespace Tavrel.SchemaGenerator;

/// <summary>Writes the records, the interfaces with their fallback records and decoders, and the selectors.</summary>
internal sealed class RecordEmitter(Schema schema, CodeWriter code)
{
    public void Emit()
    {
        foreach (var type in schema.All(TypeKind.Object, TypeKind.Input))
            EmitRecord(type, schema.AbstractionsOf(type));

        foreach (var type in schema.All(TypeKind.Interface, TypeKind.Union))
        {
            EmitInterface(type);
            EmitRecord(type with { Name = type.Name + "Stub", Description = null }, [type.Name]);
            EmitConverter(type);
        }

        code.Block("public static class Selectors", EmitSelectors);
    }

    private void EmitRecord(NamedType type, IEnumerable<string> interfaces)
    {
        var result = type.Fields is [var first, { Name: "errors" }] ? first : null;
        var payload = result is null ? null : $"IPayload<{CSharpType(result.Type)}>";
        string?[] bases = ["SchemaRecord", payload, .. interfaces];

        code.Summary(type.Description);
        code.Block(
            $"public sealed class {type.Name} : {string.Join(", ", bases.OfType<string>())}",
            () =>
            {
                foreach (var field in type.Fields)
                    EmitProperty(field);
                if (result is not null)
                    EmitPayload(payload!, result);
                if (type.Fields.Length > 0)
                    EmitJson(type.Fields);
            }
        );
    }

    private void EmitProperty(Field field)
    {
        var type = CSharpType(field.Type);
        var accessors = "get; set;";
        if (schema.IsHeld(field))
        {
            var value = field.Type.IsNullable ? Storage(field) : $"Held.Value({Storage(field)})";
            if (field.Type.Element is not null)
                value = $"Held.Elements({value})";
            accessors = $"get => {value}; set => {Storage(field)} = value;";
            code.Line($"private {type} {Storage(field)};");
        }

        code.Summary(field.Description);
        code.Line($"public {type} {field.Member} {{ {accessors} }}");
    }

    private void EmitPayload(string payload, Field result)
    {
        var member = result.Member;
        code.Line($"{CSharpType(result.Type)} {payload}.Value {{ get => {member}; set => {member} = value; }}");
        code.Line("IReadOnlyList<object>? IPayload.Errors => Errors;");
        code.Line("void IPayload.Refuse(ResultError error) => Errors = [error];");
    }

    private void EmitJson(Field[] fields)
    {
        var members = fields.Select(field => $"({Literal(field.Name)}, {Storage(field)})");
        code.Line($"public override (string Name, object? Value)[] GetMembers() => [{string.Join(", ", members)}];");

        var cases = fields.Select(field =>
            $"case {Literal(field.Name.ToLowerInvariant())}: {Storage(field)} = {schema.Read(field.Type)}; break;"
        );
        code.Block(
            "internal override void ReadMember(scoped ReadOnlySpan<char> lowerCaseName, ref SchemaReader json)",
            () => code.Block("switch (lowerCaseName)", () => code.Lines([.. cases, "default: json.Skip(); break;"]))
        );
    }

    private void EmitInterface(NamedType type)
    {
        var members = type.Fields.Select(field => $"{CSharpType(field.Type)} {field.Member} {{ get; set; }} ");
        code.Line($"public interface {type.Name} {{ {string.Concat(members)}}}");
    }

    private void EmitConverter(NamedType type)
    {
        var cases = schema.MembersOf(type).Select(m => $"{Literal(m.Name)} => json.ReadRecord<{m.Name}>(),");
        code.Block(
            $"internal static class {type.Name}Converter",
            () =>
                code.Block(
                    $"public static {type.Name}? Read(ref SchemaReader json) => json.FindTypeNameOrSkip() switch",
                    () => code.Lines(["null => null,", .. cases, $"_ => json.ReadRecord<{type.Name}Stub>(),"]),
                    "};"
                )
        );
    }

    private void EmitSelectors()
    {
        foreach (var type in schema.All(TypeKind.Object, TypeKind.Interface))
        foreach (var field in type.Fields.Where(schema.IsHeld))
        {
            var (result, select) = field.Type.Element is null
                ? ("T", "selector(value)")
                : ("T[]", "Array.ConvertAll(value, selector.Invoke)");
            code.Line(
                $"public static {result}{(field.Type.IsNullable ? "?" : "")} {field.Member}<T>"
                    + $"(this {type.Name} record, Func<{field.Type.Name}, T> selector) => "
                    + $"record.{field.Member} is {{ }} value ? {select} : default;"
            );
        }
    }

    private string Storage(Field field) => schema.IsHeld(field) ? "_" + field.Name : field.Member;
}
