/*
 * Turns GraphQL operation files into a static C# class, one method a file, in the order the files
 * are given. Each document is parsed to find its operation; a query or mutation is matched with
 * the schema's root type to get its result type, while a subscription becomes a method that
 * returns plain text. The generated code goes to the shared CodeWriter.
 */
using GraphQLParser;
using GraphQLParser.AST;
using static Tavrel.SchemaGenerator.CodeWriter;
using static Tavrel.SchemaGenerator.Schema;

namespace Tavrel.SchemaGenerator;

/// <summary>Writes one method for each operation file, named like the file and typed by its variables.</summary>
internal sealed class CatalogueEmitter(Schema schema, CodeWriter code)
{
    /// <summary>Subscriptions are sent without variables: their identifier is written into the text, here.</summary>
    private const string IdPlaceholder = "{0}";

    public void Emit(IEnumerable<string> files) =>
        code.Block(
            "public static class GqlOperationCatalogue",
            () =>
            {
                foreach (var file in files)
                    EmitOperation(Path.GetFileNameWithoutExtension(file), DocumentOf(file));
            }
        );

    /// <summary>A document travels as it stands in its file, with CR LF between its lines.</summary>
    private static string DocumentOf(string file) => File.ReadAllText(file).TrimEnd().ReplaceLineEndings("\r\n");

    private void EmitOperation(string name, string document)
    {
        // Single throws unless the file holds exactly one operation; fragments beside it are
        // passed over.
        var operation = Parser.Parse(document).Definitions.OfType<GraphQLOperationDefinition>().Single();
        if (operation.Operation == OperationType.Subscription)
        {
            // Leaves before the root lookup, so a subscription's variables and selected field are
            // not examined.
            EmitSubscription(name, document);
            return;
        }

        // The enum's own name is the key, so the schema's root types must be called Query and
        // Mutation.
        var root = schema[operation.Operation.ToString()];
        // Takes the field's name rather than its alias; a second root field or a fragment at the
        // root throws.
        var selected = ((GraphQLField)operation.SelectionSet.Selections.Single()).Name.StringValue;
        var field = root.Fields.Single(f => f.Name == selected);
        var variables = (operation.Variables?.Items ?? [])
            .Select(variable => (Name: variable.Variable.Name.StringValue, Type: TypeUse.Of(variable.Type)))
            .ToArray();

        var parameters = string.Join(", ", variables.Select(v => $"{CSharpType(v.Type)} {v.Name}"));
        var values = string.Join(", ", variables.Select(v => $"({Literal(v.Name)}, {v.Name})"));
        code.Line($"public static GqlOperation<{CSharpType(field.Type)}> {name}({parameters}) =>");
        code.Line(
            $"    GqlOperation.Of({Literal(document)}, [{values}], static ({root.Name} root) => root.{field.Member});"
        );
    }

    /// <summary>
    /// One placeholder splits the text in two, and the id goes between the halves; without it the
    /// whole text is one part and the method takes no id.
    /// </summary>
    private void EmitSubscription(string name, string document) =>
        code.Line(
            document.Split(IdPlaceholder) is [var before, var after]
                ? $"public static string {name}(Guid id) => {Literal(before)} + id + {Literal(after)};"
                : $"public static string {name}() => {Literal(document)};"
        );
}
