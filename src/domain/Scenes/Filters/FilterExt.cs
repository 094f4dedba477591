/*
 * Extends an existing chain one node at a time. Each extension wraps its arguments in a new node
 * and hands it to Then, which links it behind the tail, so calls can be strung together. Whoever
 * else holds the chain sees the new node too, so clone a chain that a component already has before
 * extending it. Nodes work on the running selection, which makes the order of calls part of the
 * meaning.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Filters;

/// <summary>Each builder appends one node to the chain, in place, and returns the chain's head.</summary>
public static class FilterExt
{
    public static Filter EntrySerial(this Filter filter, EntrySerial entrySerial) =>
        filter.Then(new EntrySerialFilter(entrySerial));

    public static Filter Substructure(this Filter filter, SubstructureFilterType type) =>
        filter.Then(new SubstructureFilter(type));

    /// <summary>
    /// What this adds depends on the nodes before it: behind a ligand node it brings in the
    /// residues bonded to the ligand.
    /// </summary>
    public static Filter ConnectedResidue(this Filter filter) => filter.Then(new ConnectedResidue());

    public static Filter ModelSerialsFilter(
        this Filter filter,
        IEnumerable<ModelSerial> modelSerials,
        bool onlyWhenSceneModelMatches
    ) => filter.Then(new ModelSerialsFilter(modelSerials, onlyWhenSceneModelMatches));

    public static Filter ModelSerialsFilter(
        this Filter filter,
        ModelSerial modelSerial,
        bool onlyWhenSceneModelMatches
    ) => filter.Then(new ModelSerialsFilter(modelSerial, onlyWhenSceneModelMatches));

    public static Filter CurrentModelFilter(this Filter filter) => filter.Then(new CurrentModelFilter());

    /// <summary>
    /// The order of the serials counts when two such nodes are compared, so pass them in a stable
    /// order if equal lists are to give equal nodes.
    /// </summary>
    public static Filter EnumeratedAtoms(this Filter filter, IEnumerable<AtomSerial> atomSerials) =>
        filter.Then(new EnumeratedAtomsFilter(atomSerials));

    public static Filter ResidueNamesFilter(this Filter filter, IEnumerable<ResidueName> residueNames) =>
        filter.Then(new ResidueNamesFilter(residueNames));

    public static Filter ResidueNamesFilter(this Filter filter, ResidueName residueName) =>
        filter.Then(new ResidueNamesFilter(residueName));

    public static Filter ResidueSerialsFilter(this Filter filter, IEnumerable<ResidueSerial> residueSerials) =>
        filter.Then(new ResidueSerialsFilter(residueSerials));

    public static Filter ResidueSerialsFilter(this Filter filter, ResidueSerial residueSerial) =>
        filter.Then(new ResidueSerialsFilter(residueSerial));

    public static Filter ResiduesFilter(this Filter filter, IEnumerable<(ResidueSerial, InsertionCode)> residues) =>
        filter.Then(new ResiduesFilter(residues));

    /// <summary>
    /// Matches serial and insertion code together, so (52, A) leaves out a residue 52 without a
    /// code, which ResidueSerialsFilter would keep for serial 52.
    /// </summary>
    public static Filter ResiduesFilter(this Filter filter, ResidueSerial residueSerial, InsertionCode insertionCode) =>
        filter.Then(new ResiduesFilter(residueSerial, insertionCode));

    public static Filter ResiduesFilter(this Filter filter, (ResidueSerial, InsertionCode) residue) =>
        filter.Then(new ResiduesFilter([residue]));

    public static Filter ChainNameFilter(this Filter filter, ChainName chainName) =>
        filter.Then(new ChainNameFilter(chainName));

    public static Filter ChainNameFilter(this Filter filter, IEnumerable<ChainName> chainNames) =>
        filter.Then(new ChainNameFilter(chainNames));

    /// <summary>
    /// The query is held as passed, not cloned. It must not be this same chain, which would then
    /// contain itself, and cloning it would never end.
    /// </summary>
    public static Filter DistanceFilter(
        this Filter filter,
        Filter query,
        Angstrom distance,
        bool wholeResidue,
        bool ignoreSelf
    ) => filter.Then(new DistanceFilter(query, distance, wholeResidue, ignoreSelf));

    public static Filter ExceptFilter(this Filter filter, Filter except) => filter.Then(new ExceptFilter(except));

    public static Filter UnionFilter(this Filter filter, Filter union) => filter.Then(new UnionFilter(union));

    public static Filter IntersectFilter(this Filter filter, Filter intersect) =>
        filter.Then(new IntersectFilter(intersect));

    public static Filter HighestAltLoc(this Filter filter) =>
        filter.Then(new AltLocsFilter(AltLocsFilter.EOccupancySelection.Highest));

    /// <summary>
    /// Links point forward only, so returning the new node would lose those before it:
    /// A.Then(B).Then(C) has to yield A, the head of A -&gt; B -&gt; C.
    /// </summary>
    private static Filter Then(this Filter filter, Filter node)
    {
        filter.Append(node);
        return filter;
    }
}
