/*
 * Works out and replays the atom part of a model diff, matching atoms by serial because rows shift
 * between versions. GenerateDiff sorts atoms into removed, added and altered, and ApplyDiff plays
 * these back in a fixed order while keeping the two type columns in step with the data. Both turn
 * serials into row lists and build new columns from them. In such a list a number from 0 up is a
 * row of the current columns, and ~k is row k of the other ones.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Substructures;

namespace Tavrel.Domain.Models;

public sealed partial record ModelData
{
    /// <summary>The diff that turns these columns into <paramref name="other"/>. It does not carry atom order.</summary>
    /// <param name="atomRange">When given, only atoms in it are reported as removed.</param>
    public ModelDataDiff GenerateDiff(ModelData other, IReadOnlySet<AtomSerial>? atomRange = null)
    {
        var (oldSerials, newSerials) = (new SerialIndex(AtomSerials), new SerialIndex(other.AtomSerials));
        // Without a range the test is null != false, which is true, so each serial missing from
        // the other columns counts as removed.
        var removed = AtomSerials.RowsWhere(serial => newSerials.Lacks(serial) && atomRange?.Contains(serial) != false);
        var added = other.AtomSerials.RowsWhere(oldSerials.Lacks);
        // Shared atoms are paired by rank, and IsDifferent compares serials too, so atoms that
        // changed places count as altered: old 1,2 against new 2,1 lists both.
        var altered = AtomSerials
            .RowsWhere(newSerials.Contains)
            .Zip(other.AtomSerials.RowsWhere(oldSerials.Contains))
            .Where(pair => IsDifferent(pair.First, other, pair.Second))
            .Select(pair => AtomSerials[pair.First])
            .ToArray();

        // Altered atoms are kept as serials because their rows can differ between the two
        // versions, so each side looks up its own.
        return new ModelDataDiff(
            removed.Length > 0 ? new(Rows(removed)) : null,
            added.Length > 0 ? new(other.Rows(added)) : null,
            altered.Length > 0 ? new(Take(altered), other.Take(altered)) : null
        );
    }

    /// <summary>
    /// Removes, alters and then adds atoms. The two type columns lose and gain the same rows; those of added atoms hold
    /// placeholders until their own diffs are applied.
    /// </summary>
    public (ModelData Data, Substructure Substructure, SecondaryStructure SecondaryStructure) ApplyDiff(
        ModelDataDiff diff,
        Substructure substructure,
        SecondaryStructure secondaryStructure
    )
    {
        var (data, types, secondary) = (this, substructure.Substructures, secondaryStructure.SecondaryStructures);

        if (diff.Removals is not null || diff.Alterations is not null)
        {
            // Unknown serials are rejected here because RowsExcept would pass over them silently.
            var removed = diff.Removals?.ToRemove.AtomSerials ?? [];
            if (removed.Any(new SerialIndex(AtomSerials).Lacks))
                throw new InvalidOperationException("Diff is trying to remove an unknown serial");

            // The type columns are cut before the loop below writes ~k entries, which point into
            // the altered rows and mean nothing to a type column.
            var rows = AtomSerials.RowsExcept(removed);
            (types, secondary) = (types.Rows(rows), secondary.Rows(rows));

            // The index covers the surviving serials, so it gives positions in rows and not old
            // rows. With serials 10,20,30, removing 10 and altering 30 starts from rows 1,2; 30 is
            // found at position 1, and the list becomes 1,~0.
            var after = diff.Alterations?.After ?? new ModelData();
            var kept = new SerialIndex(AtomSerials.Rows(rows));
            for (var k = 0; k < after.Count; k++)
                rows[kept.RowToAlter(after.AtomSerials[k])] = ~k;
            data = Splice(after, rows);
        }

        if (diff.Additions?.ToAdd is { } added)
        {
            // Merging against the serials left after removal lets one diff remove a serial and add
            // it again.
            var rows = SerialRows.Merge(
                data.AtomSerials,
                added.AtomSerials,
                "Diff is trying to add an already existing serial"
            );
            data = data.Splice(added, rows);
            types = types.Splice([.. Enumerable.Repeat(SubstructureType.Unknown, added.Count)], rows);
            secondary = secondary.Splice([.. Enumerable.Repeat(SecondaryStructureType.NotAssigned, added.Count)], rows);
        }

        return (data, new Substructure(types), new SecondaryStructure(secondary));
    }

    /// <summary>
    /// The result follows the order of this column, not that of the given serials.
    /// </summary>
    private ModelData Take(AtomSerial[] serials) => Rows(AtomSerials.RowsOf(serials));
}
