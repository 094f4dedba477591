namespace Tavrel.GraphQLClient;

/// <summary>
/// An object or input type of the schema. The derived classes are generated from <c>schema.graphql</c> and bear the
/// names of their GraphQL types. An answer fills only what its document selected: an unselected scalar reads as its
/// empty value, while reading a missing object or list that the schema promises throws.
/// </summary>
public abstract class SchemaRecord
{
    /// <summary>Every field in schema order, under its GraphQL name and unchecked.</summary>
    public virtual (string Name, object? Value)[] GetMembers() => [];

    /// <summary>Takes the value on which the reader stands, or skips it when the name is not a field.</summary>
    internal virtual void ReadMember(scoped ReadOnlySpan<char> lowerCaseName, ref SchemaReader json) => json.Skip();
}

/// <summary>A custom scalar: a text that the schema does not look into.</summary>
public interface ITextScalar
{
    string Value { get; }
}
