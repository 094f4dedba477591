/*
 * Stores bonds by atom index, but compares and patches them by atom serial, because an index
 * changes meaning when rows move. GenerateDiff translates both sides to serials and sorts the
 * bonds into removed, altered and added. ApplyDiff translates to serials with the old column,
 * removes, alters and appends in that order, and translates back to indices with the new column.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Models;

/// <summary>A model's covalent bonds, between atom indices. No two join the same pair of atoms.</summary>
public sealed class Bonding(IReadOnlyList<CovalentBond> bonds)
{
    public interface ITranslator<out T>
    {
        T ToModel(IReadOnlyList<CovalentBond> covalentBonds);
    }

    /// <summary>
    /// A copy, so later changes to the caller's list do not reach this object.
    /// </summary>
    private readonly CovalentBond[] _bonds = [.. bonds];

    public IReadOnlyList<CovalentBond> Bonds => _bonds;

    public Bonding Duplicate() => new(_bonds);

    public T ToModel<T>(ITranslator<T> translator) => translator.ToModel(_bonds);

    /// <summary>Compares bonds by the serials of their ends, so one whose atoms only changed rows is unchanged.</summary>
    public BondingDiff GenerateDiff(
        Bonding other,
        IReadOnlyList<AtomSerial> atomSerials,
        IReadOnlyList<AtomSerial> otherAtomSerials
    )
    {
        var newBonds = other.BySerial(otherAtomSerials);
        var newRows = new BondRows(newBonds, otherAtomSerials);
        // Marks the new bonds that an old bond matches; those left unmarked are the additions.
        // From 1-2 single and 2-3 to 1-2 double and 3-4, the bond 1-2 is altered, 2-3 removed and
        // 3-4 added.
        var survived = new bool[newBonds.Count];
        List<BondingDiff.Bond> removed = [],
            before = [],
            after = [];
        var serials = atomSerials.AsArray();
        foreach (var covalent in _bonds)
        {
            var bond = BySerial(covalent, serials);
            if (newRows.Find(bond) is not (>= 0 and var row))
            {
                removed.Add(bond);
                continue;
            }

            // Should two old bonds join the same pair, the first alone is compared, so a new row
            // enters the lists once. Both lists grow together: entry i of each describes the same
            // bond.
            if (!survived[row] && bond.IsDifferent(newBonds[row]))
            {
                before.Add(bond);
                after.Add(newBonds[row]);
            }

            survived[row] = true;
        }

        var added = newBonds.Where((_, row) => !survived[row]).NullIfEmpty();
        return new BondingDiff(
            removed.Count > 0 ? new([.. removed.Distinct()]) : null,
            added is null ? null : new(added),
            before.Count > 0 ? new([.. before], [.. after]) : null
        );
    }

    /// <summary>The surviving bonds keep their order and the added ones follow, each with its smaller serial first.</summary>
    /// <param name="originalAtomSerials">The serial column that this bonding's indices refer to.</param>
    /// <param name="newAtomSerials">The serial column that the result's indices refer to.</param>
    public Bonding ApplyDiff(
        IReadOnlyList<AtomSerial> originalAtomSerials,
        IReadOnlyList<AtomSerial> newAtomSerials,
        BondingDiff diff
    )
    {
        var result = BySerial(originalAtomSerials);
        if (diff.Removals is { } removals)
        {
            // Bonds are equal by their ends, so a removal matches whatever the bond's type. Remove
            // returns true once per entry, and an entry that matches nothing is ignored.
            var pending = removals.ToRemove.ToHashSet();
            result.RemoveAll(pending.Remove);
        }

        if (diff.Alterations is { } alterations)
        {
            // Built after the removals, which shift rows. The replacements below keep both serials
            // of a bond, so the look-up stays valid while the list is written.
            var rows = new BondRows(result, originalAtomSerials);
            foreach (var bond in alterations.After)
                result[rows.Find(bond) is >= 0 and var row ? row : throw MissingBond(bond)] = bond;
        }

        result.AddRange(diff.Additions?.ToAdd ?? []);

        var atoms = new SerialIndex(newAtomSerials);
        return new Bonding(
            result.ConvertAll(bond => new CovalentBond(atoms[bond.Atom1], atoms[bond.Atom2], bond.Type, bond.Aromatic))
        );
    }

    private List<BondingDiff.Bond> BySerial(IReadOnlyList<AtomSerial> serials)
    {
        var column = serials.AsArray();
        return [.. _bonds.Select(bond => BySerial(bond, column))];
    }

    private static BondingDiff.Bond BySerial(CovalentBond bond, AtomSerial[] serials) =>
        new(serials[bond.Atom1], serials[bond.Atom2], bond.Type, bond.Aromatic);

    /// <summary>
    /// Returned rather than thrown, so that the caller can throw it inside a conditional
    /// expression.
    /// </summary>
    private static KeyNotFoundException MissingBond(BondingDiff.Bond bond) =>
        new($"The model has no bond between atoms {bond.Atom1.Value} and {bond.Atom2.Value} to alter.");
}
