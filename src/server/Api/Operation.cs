/*
 * Turns the text of a GraphQL document into a tree of fields that is ready to answer from,
 * refusing whatever does not fit the schema or would expand too far. The constructor does all the
 * work: it parses, then Select, SelectFields, Collect and Merge call one another down the tree,
 * once for each object type a field may return. The counters they share are touched only then, so
 * a finished instance can be kept by the executor and read by several requests at once.
 */
using GraphQLParser;
using GraphQLParser.AST;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Api;

/// <summary>A document of one operation, checked against the schema.</summary>
internal sealed class Operation
{
    private const int MaxCharacters = 64 * 1024;

    /// <summary>Fragments can repeat each other, so a short document does not bound its own expansion.</summary>
    private const int MaxExpandedSelections = 20_000;
    /// <summary>
    /// Fields within fields and fragments within fragments both add to the depth, so a fragment
    /// that spreads itself ends here too.
    /// </summary>
    private const int MaxDepth = 32;

    /// <summary>Each alias of a field that is already selected could ask for all of a workspace's models again.</summary>
    private const int MaxRepeatedFields = 8;

    private readonly GraphQLFragmentDefinition[] _fragments;
    /// <summary>
    /// Summed over the whole document, and again for each object type that a selection is expanded
    /// for.
    /// </summary>
    private int _expandedSelections;
    private int _repeatedFields;

    /// <exception cref="ApiError">The document does not fit the schema.</exception>
    public Operation(string text)
    {
        if (text.Length > MaxCharacters)
            throw ApiError.BadRequest($"A document may hold {MaxCharacters} characters.");

        var definitions = Parser.Parse(text, new ParserOptions { Ignore = IgnoreOptions.All }).Definitions;
        if (definitions.OfType<GraphQLOperationDefinition>().ToArray() is not [var operation])
            throw ApiError.BadRequest("A document must hold exactly one operation.");

        // Set before Select runs, because FindFragment looks spreads up here.
        _fragments = [.. definitions.OfType<GraphQLFragmentDefinition>()];
        Type = operation.Operation;
        Variables = operation.Variables?.Items ?? [];
        Fields = Select(Type.ToString(), [operation.SelectionSet], depth: 0).FieldsOf(Type.ToString());
        // A list at the top answers a whole workspace's scenes, models, revisions or members, and one of a large
        // workspace's runs to hundreds of megabytes: it is read once a request, under another name or not.
        if (
            Fields
                .Where(field =>
                    field.Definition?.Type is GraphQLListType or GraphQLNonNullType { Type: GraphQLListType }
                )
                .CountBy(field => field.Name)
                .FirstOrDefault(count => count.Value > 1)
                .Key is
            { } repeated
        )
            throw ApiError.BadRequest($"A request may ask for {repeated} once; ask again in a request of its own.");
    }

    public OperationType Type { get; }

    public IReadOnlyList<GraphQLVariableDefinition> Variables { get; }

    public SelectedField[] Fields { get; }

    private Selection Select(string type, GraphQLSelectionSet[] sets, int depth) =>
        new(
            ApiSchema
                .ObjectTypesOf(type)
                .ToDictionary(objectType => objectType, objectType => SelectFields(objectType, sets, depth))
        );

    private SelectedField[] SelectFields(string objectType, GraphQLSelectionSet[] sets, int depth)
    {
        // Grouping keeps the order in which the answer's keys first appear, and brings together
        // the fields that share one.
        var fields = sets.SelectMany(set => Collect(objectType, set, depth))
            .GroupBy(field => (field.Alias?.Name ?? field.Name).StringValue)
            .Select(group => Merge(objectType, group, depth))
            .ToArray();
        // With a: models, b: models and c: models, three fields share one name and add two. The
        // sum runs across the document, and the ninth repeat is refused.
        _repeatedFields += fields.Length - fields.DistinctBy(field => field.Name).Count();
        return _repeatedFields <= MaxRepeatedFields ? fields : throw SelectsTooMuch();
    }

    private static ApiError SelectsTooMuch() => ApiError.BadRequest("The document selects too much.");

    private IEnumerable<GraphQLField> Collect(string objectType, GraphQLSelectionSet set, int depth)
    {
        // Counted before the set is walked, so the limit stops an expansion rather than measuring
        // it afterwards.
        _expandedSelections += set.Selections.Count;
        if (depth > MaxDepth || _expandedSelections > MaxExpandedSelections)
            throw SelectsTooMuch();

        // The directive case comes first, as fields, inline fragments and spreads can all carry
        // one. What remains after the fragments can only be a field, hence the cast.
        return set.Selections.SelectMany(selection =>
            selection switch
            {
                IHasDirectivesNode { Directives.Count: > 0 } => throw Refusals.NotSupported("A directive"),
                GraphQLInlineFragment inline => Expand(inline.TypeCondition, inline.SelectionSet),
                GraphQLFragmentSpread spread when FindFragment(spread) is var named => Expand(
                    named.TypeCondition,
                    named.SelectionSet
                ),
                _ => [(GraphQLField)selection],
            }
        );

        IEnumerable<GraphQLField> Expand(GraphQLTypeCondition? condition, GraphQLSelectionSet fragment)
        {
            var type = condition is null ? objectType : ApiSchema.NameOf(condition.Type);
            if (ApiSchema.Find(type) is null)
                throw ApiError.BadRequest($"There is no type {type}.");
            // A fragment applies if its type is the object type itself or an abstract type that
            // includes it; otherwise it adds nothing here.
            return ApiSchema.ObjectTypesOf(type).Contains(objectType) ? Collect(objectType, fragment, depth + 1) : [];
        }
    }

    private GraphQLFragmentDefinition FindFragment(GraphQLFragmentSpread spread) =>
        Array.Find(_fragments, fragment => fragment.FragmentName.Name == spread.FragmentName.Name)
        ?? throw ApiError.BadRequest($"There is no fragment {spread.FragmentName.Name}.");

    private SelectedField Merge(string objectType, IGrouping<string, GraphQLField> nodes, int depth)
    {
        var node = nodes.First();
        if (nodes.Any(other => other.Name != node.Name))
            throw ApiError.BadRequest($"Two different fields answer as {nodes.Key}.");
        // The schema defines no such field, so it leaves before the lookup below; a null
        // definition tells the writers to answer with the type's name.
        if (node.Name.Value == "__typename")
            return new SelectedField(nodes.Key, node, null, null);

        var definition =
            ApiSchema.FindField(objectType, node.Name.StringValue)
            ?? throw ApiError.BadRequest($"{objectType} has no field {node.Name}.");
        var type = ApiSchema.NameOf(definition.Type);
        // A type without object types is a scalar or an enumeration.
        var isLeaf = !ApiSchema.ObjectTypesOf(type).Any();
        if (nodes.Any(each => each.SelectionSet is null != isLeaf))
            throw ApiError.BadRequest(
                $"{objectType}.{node.Name} {(isLeaf ? "has no" : "needs a selection of")} fields."
            );

        // The sets of all nodes under one key are selected as one: w { id } and w { name } answer
        // as a single w with both.
        var selection = isLeaf ? null : Select(type, [.. nodes.Select(each => each.SelectionSet!)], depth + 1);
        return new SelectedField(nodes.Key, node, definition, selection);
    }
}
