/*
 * Validates the client's GraphQL operation files against its schema file without running a server.
 * LoadSchema builds an executable schema from the text and fills in what initialization demands,
 * and Validate then parses one document and returns its faults. Faults from all files are gathered
 * before the assertion, so one run reports every broken document.
 */
using GraphQL;
using GraphQL.Resolvers;
using GraphQL.Types;
using GraphQL.Validation;
using GraphQLParser;
using GraphQLParser.AST;

namespace Tavrel.Server.Tests.Schema;

public sealed class OperationDocumentTests
{
    private static readonly string Folder = Path.Combine(Samples.RepositoryRoot, "src", "graphql-client");

    [Fact]
    public async Task Every_operation_validates_against_the_schema()
    {
        using var schema = LoadSchema();
        var files = Directory.GetFiles(Path.Combine(Folder, "operations"));

        var faults = new List<string>();
        foreach (var file in files)
        {
            // The {0} placeholder is replaced by a fresh GUID before the text is parsed as
            // GraphQL.
            var text = File.ReadAllText(file).Replace("{0}", Guid.NewGuid().ToString());
            faults.AddRange((await Validate(schema, text)).Select(fault => $"{Path.GetFileName(file)}: {fault}"));
        }

        // The exact count keeps a missing or empty folder from passing. It must change whenever an
        // operation file is added or removed.
        Assert.Equal(118, files.Length);
        Assert.Empty(faults);
        // A query that must fail shows that the validator does report faults.
        Assert.NotEmpty(await Validate(schema, "query { ownPermissions { level } }"));
    }

    private static GraphQL.Types.Schema LoadSchema()
    {
        var text = File.ReadAllText(Path.Combine(Folder, "schema.graphql"));
        var schema = GraphQL.Types.Schema.For(
            text,
            builder =>
            {
                // Types in a union or interface need a way to be told apart before the schema
                // initializes. No value is ever resolved here, so a constant false is enough.
                foreach (var type in Parser.Parse(text).Definitions.OfType<GraphQLObjectTypeDefinition>())
                    builder.Types.For(type.Name.StringValue).IsTypeOfFunc = _ => false;
            }
        );
        // Custom scalars have no built-in graph type, so each is registered before Initialize
        // resolves the type names.
        schema.RegisterType(new GuidGraphType { Name = "UUID" });
        foreach (var name in new[] { "Upload", "AtomSerialRange", "MoleculeTransform" })
            schema.RegisterType(new StringGraphType { Name = name });
        // Initialize expects a stream resolver on subscription fields. This one throws if anything
        // does subscribe.
        foreach (var field in schema.Subscription!.Fields)
            field.StreamResolver = new SourceStreamResolver<object>(NeverSubscribed);
        schema.Initialize();
        return schema;
    }

    private static IObservable<object?> NeverSubscribed(IResolveFieldContext context) =>
        throw new InvalidOperationException("The documents are only validated.");

    private static async Task<string[]> Validate(ISchema schema, string text)
    {
        var document = Parser.Parse(text);
        var result = await new DocumentValidator().ValidateAsync(
            new ValidationOptions
            {
                Schema = schema,
                Document = document,
                Operation = document.Definitions.OfType<GraphQLOperationDefinition>().Single(),
                Variables = Inputs.Empty,
            }
        );

        // The documents are judged without values for their variables.
        return [.. result.Errors.Where(error => error is not InvalidVariableError).Select(error => error.Message)];
    }
}
