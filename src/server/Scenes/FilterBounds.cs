using Tavrel.GraphQLClient;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Scenes;

/// <summary>
/// What a component's filter may hold when it is stored: the names of chains, residues and atoms as structures give
/// them, as many as a structure has kinds of them, and distances that select a neighbourhood.
/// </summary>
internal static class FilterBounds
{
    /// <summary>A chain, a residue or an atom name: files give at most a few characters, assemblies somewhat more.</summary>
    public const int MaxNameLength = 32;

    /// <summary>Of one node: more than the kinds of residues, or the chains, that the largest assemblies have.</summary>
    public const int MaxNames = 10_000;

    /// <summary>In Ångström: a distance that selects more than any molecule's span selects nothing more.</summary>
    public const double MaxDistance = 1000;

    /// <summary>Of one filter, nested ones included: a selection that a person builds has a few dozen.</summary>
    public const int MaxNodes = 1000;

    /// <summary>Filters inside filters: a scene reads a few levels of them.</summary>
    public const int MaxDepth = 16;

    /// <exception cref="ApiError">A node holds a name, a count of names or a distance that a scene may not store.</exception>
    public static FilterModelInput[] Checked(FilterModelInput[] nodes)
    {
        var count = 0;
        Check(nodes, depth: 1, ref count);
        return nodes;
    }

    private static void Check(FilterModelInput[] nodes, int depth, ref int count)
    {
        if (depth > MaxDepth)
            throw ApiError.BadRequest($"A filter may hold filters at most {MaxDepth} levels deep.");
        count += nodes.Length;
        if (count > MaxNodes)
            throw ApiError.BadRequest($"A filter may hold at most {MaxNodes} filters, nested ones included.");
        foreach (var node in nodes)
        {
            Check(node);
            if (node.ContainedFilters is { } contained)
                Check(contained, depth + 1, ref count);
        }
    }

    /// <summary>A chain, a residue or an atom name, in a filter or in a model.</summary>
    /// <param name="what">What the name is, as a refusal begins: "An atom name".</param>
    /// <exception cref="ApiError">It is too long or holds a character that no person types.</exception>
    public static void StructureName(string name, string what)
    {
        // A chain that a file leaves blank is named by the empty name.
        if (name.Length > MaxNameLength)
            throw ApiError.BadRequest($"{what} may have at most {MaxNameLength} characters.");
        if (Texts.FirstRefused(name) is { } refused)
            throw ApiError.BadRequest($"{what} cannot hold the character {Texts.Describe(refused)}: {Texts.Refused}.");
    }

    private static void Check(FilterModelInput node)
    {
        if (node.Names is { } names)
        {
            if (names.Length > MaxNames)
                throw ApiError.BadRequest(
                    $"A filter may list at most {MaxNames} names; this one lists {names.Length}."
                );
            foreach (var name in names)
                StructureName(name, "A name in a filter");
        }

        if (node.Distance is { } distance && !(distance is >= 0 and <= MaxDistance))
            throw ApiError.BadRequest($"A filter's distance must be from 0 to {MaxDistance} Å.");
    }
}
