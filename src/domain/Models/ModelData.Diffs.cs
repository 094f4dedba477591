using Tavrel.Domain.Atoms;
using Tavrel.Domain.Substructures;

namespace Tavrel.Domain.Models;

public sealed partial record ModelData
{
    /// <summary>The diff that turns these columns into <paramref name="other"/>. It does not carry atom order.</summary>
    /// <param name="atomRange">When given, only atoms in it are reported as removed.</param>
    public ModelDataDiff GenerateDiff(ModelData other, IReadOnlySet<AtomSerial>? atomRange = null)
    {
        var (oldSerials, newSerials) = (AtomSerials.ToHashSet(), other.AtomSerials.ToHashSet());
        var removed = AtomSerials.RowsWhere(serial =>
            !newSerials.Contains(serial) && atomRange?.Contains(serial) != false
        );
        var added = other.AtomSerials.RowsWhere(serial => !oldSerials.Contains(serial));
        var altered = AtomSerials
            .RowsWhere(newSerials.Contains)
            .Zip(other.AtomSerials.RowsWhere(oldSerials.Contains))
            .Where(pair => IsDifferent(pair.First, other, pair.Second))
            .Select(pair => AtomSerials[pair.First])
            .ToArray();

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

        if (diff.Removals?.ToRemove is { } removed)
        {
            if (!AtomSerials.ToHashSet().IsSupersetOf(removed.AtomSerials))
                throw new InvalidOperationException("Diff is trying to remove an unknown serial");

            var kept = AtomSerials.RowsExcept(removed.AtomSerials);
            (data, types, secondary) = (Rows(kept), types.Rows(kept), secondary.Rows(kept));
        }

        if (diff.Alterations?.After is { } after)
        {
            var rowBySerial = data.AtomSerials.ToIndexBySerial();
            var rows = Enumerable.Range(0, data.Count).ToArray();
            for (var k = 0; k < after.Count; k++)
                rows[rowBySerial.RowToAlter(after.AtomSerials[k])] = ~k;
            data = data.Splice(after, rows);
        }

        if (diff.Additions?.ToAdd is { } added)
        {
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

    private ModelData Take(IEnumerable<AtomSerial> serials) => Rows(AtomSerials.RowsOf(serials));
}
