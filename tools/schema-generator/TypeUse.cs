using GraphQLParser.AST;

namespace Tavrel.SchemaGenerator;

/// <summary>The type of a field or variable: a named type, or a list when <paramref name="Element"/> is set.</summary>
/// <param name="Name">The named type, inside all lists.</param>
internal sealed record TypeUse(string Name, bool IsNullable, TypeUse? Element = null)
{
    public static TypeUse Of(GraphQLType type) =>
        type switch
        {
            GraphQLNonNullType required => Of(required.Type) with { IsNullable = false },
            GraphQLListType list when Of(list.Type) is var element => new(element.Name, true, element),
            _ => new(((GraphQLNamedType)type).Name.StringValue, true),
        };
}
