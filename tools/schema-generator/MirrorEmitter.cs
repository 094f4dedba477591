/*
 * Generates extension methods that copy an object type to its input type and back. Emit pairs the
 * types by name, IsMirror admits a pair only when the fields agree, and EmitCopy writes one
 * direction at a time.
 */
namespace Tavrel.SchemaGenerator;

/// <summary>Writes the copies between an object type and the input type that has the same fields.</summary>
internal sealed class MirrorEmitter(Schema schema, CodeWriter code)
{
    private const string Suffix = "Input";

    public void Emit() =>
        code.Block(
            "public static class Mirrors",
            () =>
            {
                var inputs = schema.All(TypeKind.Input).ToDictionary(input => input.Name);
                foreach (var type in schema.All(TypeKind.Object))
                {
                    if (inputs.TryGetValue(type.Name + Suffix, out var input) && IsMirror(type, input))
                    {
                        EmitCopy("ToInput", type.Name, input.Name, type.Fields);
                        EmitCopy("ToModel", input.Name, type.Name, type.Fields);
                    }
                }
            }
        );

    /// <summary>
    /// Fields must agree in name, type name and order. A held field of type Foo needs FooInput on
    /// the input side; other types must have the same name.
    /// </summary>
    private bool IsMirror(NamedType type, NamedType input) =>
        type
            .Fields.Select(field => (field.Name, field.Type.Name + (schema.IsHeld(field) ? Suffix : "")))
            .SequenceEqual(input.Fields.Select(field => (field.Name, field.Type.Name)));

    /// <summary>
    /// Both directions get the object type's fields, since those decide what is held. Unheld values
    /// are assigned directly; held ones call the same method on the nested record, or on each
    /// element of a list, and null stays null.
    /// </summary>
    private void EmitCopy(string method, string from, string to, Field[] fields)
    {
        var members = fields.Select(field =>
            $"{field.Member} = record.{field.Member}"
            + (
                !schema.IsHeld(field) ? ""
                : field.Type.Element is null ? $"?.{method}()"
                : $"?.Select({method}).ToArray()"
            )
        );
        code.Line($"public static {to} {method}(this {from} record) => new() {{ {string.Join(", ", members)} }};");
    }
}
