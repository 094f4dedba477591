using GraphQLParser;
using GraphQLParser.AST;

namespace Tavrel.SchemaGenerator;

internal enum TypeKind
{
    Scalar,
    Enum,
    Input,
    Object,
    Interface,
    Union,
}

internal sealed record Field(string Name, TypeUse Type, string? Description)
{
    public string Member => CodeWriter.Capitalised(Name);
}

internal sealed record NamedType(string Name, TypeKind Kind, string? Description)
{
    public Field[] Fields { get; init; } = [];

    /// <summary>The wire strings of an enumeration, the members of a union or the interfaces of an object.</summary>
    public string[] Names { get; init; } = [];
}

/// <summary>The types of a schema file, and what each is in C#.</summary>
internal sealed class Schema(string text)
{
    /// <summary>Scalars that have a C# type already, with the name of the reader's method after "Read".</summary>
    private static readonly Dictionary<string, (string Type, string Reader)> KnownScalars = new()
    {
        ["Int"] = ("int", "Int"),
        ["Float"] = ("double", "Double"),
        ["Boolean"] = ("bool", "Boolean"),
        ["Byte"] = ("byte", "Byte"),
        ["Short"] = ("short", "Short"),
        ["Long"] = ("long", "Long"),
        ["UUID"] = ("Guid", "Guid"),
        ["DateTime"] = ("DateTimeOffset", "DateTime"),
        ["String"] = ("string", "String"),
        ["Upload"] = ("GqlUpload", "Upload"),
    };

    private readonly OrderedDictionary<string, NamedType> _types = new(
        Parser
            .Parse(text)
            .Definitions.OfType<GraphQLTypeDefinition>()
            .Select(Describe)
            .Select(type => KeyValuePair.Create(type.Name, type))
    );

    public NamedType this[string name] => _types[name];

    /// <summary>The scalars whose value is a text that only the caller looks into.</summary>
    public IEnumerable<NamedType> TextScalars => All(TypeKind.Scalar).Where(s => !KnownScalars.ContainsKey(s.Name));

    public IEnumerable<NamedType> All(params TypeKind[] kinds) => _types.Values.Where(t => kinds.Contains(t.Kind));

    public IEnumerable<NamedType> MembersOf(NamedType abstraction) =>
        All(TypeKind.Object).Where(t => t.Names.Contains(abstraction.Name) || abstraction.Names.Contains(t.Name));

    public IEnumerable<string> AbstractionsOf(NamedType type) =>
        type.Names.Concat(All(TypeKind.Union).Where(u => u.Names.Contains(type.Name)).Select(u => u.Name));

    /// <summary>Whether reading the field checks that the answer held what the schema promises.</summary>
    public bool IsHeld(Field field) => KindOf(field.Type) is TypeKind.Object or TypeKind.Interface or TypeKind.Union;

    public static string CSharpType(TypeUse type) =>
        (
            type.Element is { } element ? CSharpType(element) + "[]"
            : KnownScalars.TryGetValue(type.Name, out var scalar) ? scalar.Type
            : type.Name
        ) + (type.IsNullable ? "?" : "");

    /// <summary>The expression that takes a value of the type from the reader <c>json</c>.</summary>
    public string Read(TypeUse type)
    {
        if (type.Element is { Name: "Int", IsNullable: false, Element: null })
            return "json.ReadInts()";
        if (type.Element is { Element: null } && KindOf(type) is TypeKind.Object or TypeKind.Input)
            return $"json.ReadRecords<{type.Name}>()";
        if (type.Element is { } element)
            return $"json.ReadList<{CSharpType(element)}>(static (ref json) => {Read(element)})";

        var orNull = type.IsNullable ? "json.IsNull ? null : " : "";
        return KindOf(type) switch
        {
            TypeKind.Object or TypeKind.Input => $"json.ReadRecord<{type.Name}>()",
            TypeKind.Interface or TypeKind.Union => $"{type.Name}Converter.Read(ref json)",
            TypeKind.Enum => $"{orNull}({type.Name})json.ReadEnum(WireNames.{type.Name})",
            _ when KnownScalars.TryGetValue(type.Name, out var scalar) => $"{orNull}json.Read{scalar.Reader}()",
            _ => $"json.IsNull ? null : new {type.Name}(json.ReadString())",
        };
    }

    private TypeKind KindOf(TypeUse type) =>
        KnownScalars.ContainsKey(type.Name) ? TypeKind.Scalar : this[type.Name].Kind;

    private static NamedType Describe(GraphQLTypeDefinition definition)
    {
        var type = new NamedType(definition.Name.StringValue, TypeKind.Scalar, TextOf(definition));
        return definition switch
        {
            GraphQLEnumTypeDefinition d => type with { Kind = TypeKind.Enum, Names = NamesOf(d.Values) },
            GraphQLUnionTypeDefinition d => type with { Kind = TypeKind.Union, Names = NamesOf(d.Types) },
            GraphQLInterfaceTypeDefinition d => type with { Kind = TypeKind.Interface, Fields = FieldsOf(d.Fields) },
            GraphQLObjectTypeDefinition d => type with
            {
                Kind = TypeKind.Object,
                Fields = FieldsOf(d.Fields),
                Names = NamesOf(d.Interfaces),
            },
            GraphQLInputObjectTypeDefinition d => type with
            {
                Kind = TypeKind.Input,
                Fields = [.. d.Fields!.Select(f => new Field(f.Name.StringValue, TypeUse.Of(f.Type), TextOf(f)))],
            },
            _ => type,
        };
    }

    private static Field[] FieldsOf(GraphQLFieldsDefinition? fields) =>
        [.. fields!.Select(field => new Field(field.Name.StringValue, TypeUse.Of(field.Type), TextOf(field)))];

    private static string[] NamesOf(IEnumerable<INamedNode>? nodes) =>
        [.. (nodes ?? []).Select(node => node.Name.StringValue)];

    private static string? TextOf(IHasDescriptionNode node) => node.Description?.Value.ToString();
}
