using GraphQLParser;
using GraphQLParser.AST;
using Tavrel.GraphQLClient;

namespace Tavrel.Server.Api;

/// <summary>The types of <c>schema.graphql</c>, by name.</summary>
internal static class ApiSchema
{
    private static readonly Dictionary<string, GraphQLTypeDefinition> Types = Parser
        .Parse(SchemaJson.ReadSchemaText(), new ParserOptions { Ignore = IgnoreOptions.All })
        .Definitions.OfType<GraphQLTypeDefinition>()
        .ToDictionary(type => type.Name.StringValue);

    /// <returns>Null for a built-in scalar and for an unknown name.</returns>
    public static GraphQLTypeDefinition? Find(string type) => Types.GetValueOrDefault(type);

    public static IEnumerable<GraphQLFieldDefinition> FieldsOf(string type) =>
        (Find(type) as IHasFieldsDefinitionNode)?.Fields?.Items ?? [];

    public static GraphQLFieldDefinition? FindField(string type, string name) =>
        FieldsOf(type).FirstOrDefault(field => field.Name.Value == name);

    /// <summary>The object types that a value of this type can have; none for a scalar or an enumeration.</summary>
    public static IEnumerable<string> ObjectTypesOf(string type) =>
        Find(type) switch
        {
            GraphQLObjectTypeDefinition => [type],
            GraphQLUnionTypeDefinition union => union.Types!.Items.Select(NameOf),
            GraphQLInterfaceTypeDefinition => Types
                .Values.OfType<GraphQLObjectTypeDefinition>()
                .Where(candidate => candidate.Interfaces?.Items.Any(each => NameOf(each) == type) == true)
                .Select(candidate => candidate.Name.StringValue),
            _ => [],
        };

    /// <summary>The name inside all list and non-null wrappers.</summary>
    public static string NameOf(GraphQLType type) =>
        type switch
        {
            GraphQLNonNullType required => NameOf(required.Type),
            GraphQLListType list => NameOf(list.Type),
            _ => ((GraphQLNamedType)type).Name.StringValue,
        };
}
