/*
 * Converts anchors between the domain's nested form and the flat AnchorModel. Index i of Entries,
 * Atoms and Models describes one atom, and GroupSizes tells where each group ends. ToModel joins
 * the groups through Flatten; BuildAnchor cuts them apart again, with Slice checking each cut.
 * Only the offset of the whole anchor travels: rebuilt groups have offset zero.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;
using static Tavrel.GraphQLClient.Translation.WireValues;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>Between an anchor and its record, whose lists run over the atoms of all its groups.</summary>
public static class AnchorConverter
{
    /// <summary>Stands for each atom of an anchor that names no models, and is read back as a serial like any other.</summary>
    private const int NoModel = -1;

    public static AnchorModel ToModel(Anchor anchor)
    {
        // A single atoms anchor is flattened as one group, and its null sizes set it apart from a
        // list of groups.
        var model = anchor switch
        {
            SceneAnchor => new() { EAnchorType = EAnchorType.Scene },
            EntryAnchor entry => new() { EAnchorType = EAnchorType.Entry, Entries = [entry.EntrySerial.Value] },
            AtomsAnchor atoms => Flatten(EAnchorType.Atom, [atoms], sizes: null),
            AtomGroupsAnchor { Groups: var groups } => Flatten(
                EAnchorType.AtomGroups,
                groups,
                [.. groups.Select(group => group.Count)]
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(anchor)),
        };
        model.Offset = anchor.Offset.ToModel();
        return model;
    }

    /// <summary>
    /// An entry anchor uses only the first entry, and an empty list throws.
    /// </summary>
    public static Anchor BuildAnchor(AnchorModel model) =>
        model.EAnchorType switch
        {
            EAnchorType.Scene => new SceneAnchor(model.Offset.ToDomain()),
            EAnchorType.Entry => new EntryAnchor(
                model.Offset.ToDomain(),
                model.Entries is [var entry, ..]
                    ? new(entry)
                    : throw new ArgumentException("An entry anchor needs an entry.")
            ),
            EAnchorType.Atom => BuildAtomsAnchor(model, model.Offset.ToDomain(), Range.All),
            EAnchorType.AtomGroups => BuildAtomGroupsAnchor(model),
            _ => throw new ArgumentOutOfRangeException(nameof(model)),
        };

    private static AtomGroupsAnchor BuildAtomGroupsAnchor(AnchorModel model)
    {
        // The start of the next group. ConvertAll goes through the sizes in order, which this
        // running sum relies on.
        var next = 0;
        // The range's start is read before the addition: sizes [2, 3] give 0..2 and then 2..5.
        // Sizes [2, -1] give 2..1, which Slice refuses.
        return new(
            model.Offset.ToDomain(),
            Array.ConvertAll(
                Required(model.GroupSizes),
                size => BuildAtomsAnchor(model, Domain.Coordinate.Zero, next..(next += size))
            )
        );
    }

    /// <summary>
    /// Range.All resolves to the full length of each list. Null models stay null, which differs
    /// from a list of -1.
    /// </summary>
    private static AtomsAnchor BuildAtomsAnchor(AnchorModel model, Domain.Coordinate offset, Range atoms) =>
        new(
            offset,
            Array.ConvertAll(Slice(Required(model.Entries), atoms), serial => new EntrySerial(serial)),
            Array.ConvertAll(Slice(Required(model.Atoms), atoms), serial => new AtomSerial(serial)),
            model.Models is { } models
                ? Array.ConvertAll(Slice(models, atoms), serial => new ModelSerial(serial))
                : null
        );

    /// <exception cref="ArgumentException">The groups' sizes name atoms that the lists do not hold.</exception>
    private static int[] Slice(int[] values, Range atoms)
    {
        // GetOffset does not check bounds, hence the test below: 2..5 on four values gives end 5
        // and throws.
        var (start, end) = (atoms.Start.GetOffset(values.Length), atoms.End.GetOffset(values.Length));
        return start >= 0 && start <= end && end <= values.Length
            ? values[start..end]
            : throw new ArgumentException("An anchor's group sizes must add up to the atoms that it lists.");
    }

    /// <summary>
    /// The filler keeps Models in step with Atoms when only some groups name models: two atoms
    /// without models, then one in model 1, give [-1, -1, 1].
    /// </summary>
    private static AnchorModel Flatten(EAnchorType type, AtomsAnchor[] groups, int[]? sizes) =>
        new()
        {
            EAnchorType = type,
            Entries = [.. groups.SelectMany(group => group.EntrySerials).Select(serial => serial.Value)],
            Atoms = [.. groups.SelectMany(group => group.AtomSerials).Select(serial => serial.Value)],
            Models =
            [
                .. groups.SelectMany(group =>
                    group.ModelSerials?.Select(serial => serial.Value) ?? Enumerable.Repeat(NoModel, group.Count)
                ),
            ],
            GroupSizes = sizes,
        };
}
