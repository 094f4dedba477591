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

    /// <exception cref="ApiError">A node holds a name, a count of names or a distance that a scene may not store.</exception>
    public static FilterModelInput[] Checked(FilterModelInput[] nodes)
    {
        foreach (var node in nodes)
            Check(node);
        return nodes;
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
        if (node.ContainedFilters is { } contained)
            Checked(contained);
    }
}
