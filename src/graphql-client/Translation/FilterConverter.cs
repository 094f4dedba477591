/*
 * Translates a chain of filters to a list of wire nodes and back. GenerateFilter reads each node
 * and links the results into one chain; ToModel walks the chain and writes each node. Container
 * filters hold a chain of their own, so Read and Write come back to those two methods for the
 * nested list, and the tree can have any depth. Only ToComponentInput limits it, by measuring with
 * Depth before it converts. Read and Write mirror each other, so a new kind of filter needs an arm
 * in both.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Workspaces;
using static Tavrel.GraphQLClient.Translation.WireValues;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>Between a chain of filters and its list of wire nodes, each of which holds only what its kind uses.</summary>
public static class FilterConverter
{
    /// <summary>The levels of nodes that the scene documents select.</summary>
    public const int MaxComponentDepth = 4;

    /// <returns>Null for no nodes.</returns>
    public static Filter? GenerateFilter(IEnumerable<FilterModel> nodes) => Filter.Chain(nodes.Select(Read));

    /// <summary>
    /// Turns input nodes into the output type first, so that a single Read serves both record
    /// types.
    /// </summary>
    public static Filter? GenerateFilter(IEnumerable<FilterModelInput> nodes) =>
        GenerateFilter(nodes.Select(node => node.ToModel()));

    /// <summary>To any depth. A component's filter goes through <see cref="ToComponentInput"/>.</summary>
    public static FilterModel[] ToModel(Filter head) => [.. head.Nodes.Select(Write)];

    /// <summary>
    /// Goes through ToModel, so Write is the one place that decides which members a kind fills. No
    /// depth check happens here.
    /// </summary>
    public static FilterModelInput[] ToInput(Filter head) => [.. ToModel(head).Select(node => node.ToInput())];

    /// <exception cref="NotSupportedException">The tree is so deep that it would make its scene unreadable.</exception>
    public static FilterModelInput[] ToComponentInput(Filter head) =>
        Depth(head) <= MaxComponentDepth
            ? ToInput(head)
            : throw new NotSupportedException(
                $"Unsupported filter: it is nested deeper than {MaxComponentDepth} levels."
            );

    /// <summary>
    /// Counts levels of nesting, not the length of a chain: neighbours share a level and the
    /// deepest one decides. An atom name filter alone has depth 1, inside a distance filter 2, and
    /// with a union around that 3. A container is recognised by IContainerFilter, so a new one that
    /// lacks the interface would count as a leaf and slip past the limit. Max throws on an empty
    /// sequence, so Nodes must yield at least one node.
    /// </summary>
    public static int Depth(Filter head) =>
        1 + head.Nodes.Max(node => node is IContainerFilter container ? Depth(container.ContainedFilter) : 0);

    /// <summary>
    /// The kind alone decides which members are looked at; others that happen to be filled are
    /// ignored. Members a kind cannot do without go through Required, and enum members through
    /// Namesake, which maps between the wire enum and the domain's. The four container kinds get
    /// their inner chain from Contained, which leads back here for each nested node.
    /// </summary>
    private static Filter Read(FilterModel node) =>
        node.Kind switch
        {
            EFilterKind.EntrySerial => new EntrySerialFilter(new EntrySerial(Required(node.EntrySerial))),
            EFilterKind.Substructure => new SubstructureFilter(Namesake<SubstructureFilterType>(node.SubstructureType)),
            EFilterKind.ConnectedResidue => new ConnectedResidue(),
            EFilterKind.CurrentModel => new CurrentModelFilter(),
            EFilterKind.AltLocs => new AltLocsFilter(
                Namesake<AltLocsFilter.EOccupancySelection>(node.OccupancySelection)
            ),
            EFilterKind.EnumeratedAtoms => new EnumeratedAtomsFilter(Serials(node).Select(n => new AtomSerial(n))),
            EFilterKind.ResidueSerials => new ResidueSerialsFilter(Serials(node).Select(n => new ResidueSerial(n))),
            EFilterKind.ModelSerials => new ModelSerialsFilter(
                Serials(node).Select(n => new ModelSerial(n)),
                Required(node.OnlyWhenSceneModelMatches)
            ),
            EFilterKind.AtomNames => new AtomNamesFilter(Required(node.Names).Select(name => new AtomName(name))),
            EFilterKind.ResidueNames => new ResidueNamesFilter(
                Required(node.Names).Select(name => new ResidueName(name))
            ),
            EFilterKind.ChainNames => new ChainNameFilter(Required(node.Names).Select(name => new ChainName(name))),
            EFilterKind.Residues => new ResiduesFilter(Required(node.Residues).Select(Read)),
            EFilterKind.Union => new UnionFilter(Contained(node)),
            EFilterKind.Intersect => new IntersectFilter(Contained(node)),
            EFilterKind.Except => new ExceptFilter(Contained(node)),
            EFilterKind.Distance => new DistanceFilter(
                Contained(node),
                new Domain.Angstrom((float)Required(node.Distance)),
                Required(node.WholeResidue),
                Required(node.IgnoreSelf)
            ),
            _ => throw new NotSupportedException($"Unsupported filter type: {nameof(FilterModel)}"),
        };

    /// <summary>
    /// Fills the members that Read uses for the same kind and leaves the others unset. Model
    /// serials do not go through Numbered because their node carries OnlyWhenSceneModelMatches as
    /// well, which Read requires. Containers call ToModel for their inner chain, and so this method
    /// again for each nested node.
    /// </summary>
    private static FilterModel Write(Filter node) =>
        node switch
        {
            EntrySerialFilter f => new() { Kind = EFilterKind.EntrySerial, EntrySerial = f.Value.Value },
            SubstructureFilter f => new()
            {
                Kind = EFilterKind.Substructure,
                SubstructureType = Namesake<ESubstructureFilterType>(f.Value),
            },
            ConnectedResidue => new() { Kind = EFilterKind.ConnectedResidue },
            CurrentModelFilter => new() { Kind = EFilterKind.CurrentModel },
            AltLocsFilter f => new()
            {
                Kind = EFilterKind.AltLocs,
                OccupancySelection = Namesake<EOccupancySelection>(f.OccupancySelection),
            },
            EnumeratedAtomsFilter f => Numbered(EFilterKind.EnumeratedAtoms, f.Values.Select(serial => serial.Value)),
            ResidueSerialsFilter f => Numbered(EFilterKind.ResidueSerials, f.Serials.Select(serial => serial.Value)),
            ModelSerialsFilter f => new()
            {
                Kind = EFilterKind.ModelSerials,
                SerialRangeSet = RangeSets.FromSerials(f.Value.Select(serial => serial.Value)),
                OnlyWhenSceneModelMatches = f.OnlyWhenSceneModelMatches,
            },
            AtomNamesFilter f => new() { Kind = EFilterKind.AtomNames, Names = [.. f.AtomNames.Select(n => n.Value)] },
            ResidueNamesFilter f => new()
            {
                Kind = EFilterKind.ResidueNames,
                Names = [.. f.Names.Select(n => n.Value)],
            },
            ChainNameFilter f => new()
            {
                Kind = EFilterKind.ChainNames,
                Names = [.. f.ChainNames.Select(n => n.Value)],
            },
            ResiduesFilter f => new() { Kind = EFilterKind.Residues, Residues = [.. f.Residues.Select(Write)] },
            UnionFilter f => new() { Kind = EFilterKind.Union, ContainedFilters = ToModel(f.ContainedFilter) },
            IntersectFilter f => new() { Kind = EFilterKind.Intersect, ContainedFilters = ToModel(f.ContainedFilter) },
            ExceptFilter f => new() { Kind = EFilterKind.Except, ContainedFilters = ToModel(f.ContainedFilter) },
            DistanceFilter f => new()
            {
                Kind = EFilterKind.Distance,
                ContainedFilters = ToModel(f.ContainedFilter),
                Distance = f.Distance.Value,
                WholeResidue = f.WholeResidue,
                IgnoreSelf = f.IgnoreSelf,
            },
            _ => throw new NotSupportedException("Unsupported filter type: " + node.GetType().Name),
        };

    /// <summary>
    /// The insertion code travels as a character number: 65 gives 'A'. A missing one becomes
    /// InsertionCode.Empty.
    /// </summary>
    private static (ResidueSerial, InsertionCode) Read(Residue residue) =>
        (new(residue.ResidueSerial), residue.InsertionCode is { } code ? new((char)code) : InsertionCode.Empty);

    /// <summary>
    /// Keeps the low 8 bits of the character, so codes up to 255 come back unchanged from Read. The
    /// number is written for an empty code too, not left null.
    /// </summary>
    private static Residue Write((ResidueSerial Serial, InsertionCode Code) residue) =>
        new() { ResidueSerial = residue.Serial.Value, InsertionCode = unchecked((byte)residue.Code.Value) };

    /// <summary>
    /// A container without content has no meaning here, so an empty list, for which GenerateFilter
    /// returns null, throws and names the kind of the container.
    /// </summary>
    private static Filter Contained(FilterModel node) =>
        GenerateFilter(Required(node.ContainedFilters))
        ?? throw new InvalidDataException($"A filter of kind {node.Kind} must contain another.");

    /// <summary>
    /// Expands the stored ranges to single serials. The range set is not passed through Required,
    /// so ToSerials decides what a missing one means.
    /// </summary>
    private static int[] Serials(FilterModel node) => node.SerialRangeSet.ToSerials();

    /// <summary>
    /// Shared by the kinds whose only content is a set of serials. It packs them into ranges, which
    /// Serials expands again on reading.
    /// </summary>
    private static FilterModel Numbered(EFilterKind kind, IEnumerable<int> serials) =>
        new() { Kind = kind, SerialRangeSet = RangeSets.FromSerials(serials) };
}
