/*
 * Edits bonds kept in one list by atom serial, and checks them against the valences that follow
 * from each atom's element and charge. AddBond and ChangeBond finish their checks before they
 * write, so a refused edit leaves the model as it was. The two use different limits: AddBond
 * counts an anion as neutral and then reduces its charge, while ChangeBond goes by the present
 * charge. Look-ups scan the list, and rows are found anew from the serial for each use.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Models;

public sealed partial class EditableModel
{
    /// <summary>A bond by its atoms' serials, the smaller first, so that removing atoms never shifts it.</summary>
    public readonly record struct Bond
    {
        public Bond(AtomSerial atom1, AtomSerial atom2, BondType bondType, bool aromatic)
        {
            // IndexOfBond builds a Bond as its search key, so this check also rejects a look-up
            // from an atom to itself.
            if (atom1 == atom2)
                throw new ArgumentException("atom1 and atom2 must be different when creating a bond");

            (Atom1, Atom2) = atom1.Value < atom2.Value ? (atom1, atom2) : (atom2, atom1);
            (BondType, Aromatic) = (bondType, aromatic);
        }

        public AtomSerial Atom1 { get; }
        public AtomSerial Atom2 { get; }
        public BondType BondType { get; }
        public bool Aromatic { get; }

        /// <summary>Whether both join the same pair of atoms.</summary>
        public bool Is(Bond other) => Atom1 == other.Atom1 && Atom2 == other.Atom2;

        public bool Contains(AtomSerial serial) => Atom1 == serial || Atom2 == serial;
    }

    /// <summary>
    /// Unequal serials are tested first because the look-up throws on equal ones. GetBond has no
    /// such test, so it throws for an atom paired with itself.
    /// </summary>
    public bool ContainsBond(AtomSerial atom1, AtomSerial atom2) => atom1 != atom2 && IndexOfBond(atom1, atom2) >= 0;

    public (BondType BondType, bool Aromatic)? GetBond(AtomSerial atom1, AtomSerial atom2) =>
        IndexOfBond(atom1, atom2) is >= 0 and var index
            ? (_editableBonding[index].BondType, _editableBonding[index].Aromatic)
            : null;

    /// <summary>The sum of the orders of an atom's bonds.</summary>
    public int GetAtomBondSum(AtomSerial serial) =>
        _editableBonding.Where(bond => bond.Contains(serial)).Sum(bond => (int)bond.BondType);

    /// <summary>
    /// The limit follows the atom's charge at the time of the call, so it must be asked for again
    /// after a charge changes.
    /// </summary>
    public int GetAtomMaxBonds(AtomSerial serial)
    {
        var row = RowOf(serial);
        return Valence.GetMaxBondCount(_editableData.AtomicNumbers[row], ChargeAt(row));
    }

    /// <summary>As <see cref="GetAtomMaxBonds"/>, with a negative charge counted as neutral.</summary>
    public int GetAtomBondableBonds(AtomSerial serial)
    {
        var row = RowOf(serial);
        return Valence.GetBondableBondCount(_editableData.AtomicNumbers[row], ChargeAt(row));
    }

    /// <summary>Bonds two atoms if their valences allow it. An anion gives up as much of its charge as the bond needs.</summary>
    public void AddBond(AtomSerial atom1, AtomSerial atom2, BondType bondType, bool aromatic)
    {
        // Built first, so that bonding an atom to itself fails before anything is looked up.
        var bond = new Bond(atom1, atom2, bondType, aromatic);
        var spare1 = GetAtomBondableBonds(atom1) - GetAtomBondSum(atom1);
        var spare2 = GetAtomBondableBonds(atom2) - GetAtomBondSum(atom2);
        if (ContainsBond(atom1, atom2))
            throw new InvalidOperationException($"Bond already exists between {Named(atom1)} and {Named(atom2)}");
        // The smaller spare valence decides. When both atoms fall short, the message names atom1.
        if (Math.Min(spare1, spare2) < (int)bondType)
            throw new InvalidOperationException(
                $"Bond cannot be added to {Named(spare1 < (int)bondType ? atom1 : atom2)} due to atom valence"
            );

        // Must come before the charges are adjusted, because ConsumeNegativeCharge compares the
        // limit with a bond sum that includes the new bond.
        _editableBonding.Add(bond);
        ConsumeNegativeCharge(atom1);
        ConsumeNegativeCharge(atom2);
    }

    /// <summary>
    /// Charges stay as they are, so this does not restore a charge that AddBond consumed.
    /// </summary>
    public void RemoveBond(AtomSerial atom1, AtomSerial atom2)
    {
        if (!ContainsBond(atom1, atom2))
            throw new InvalidOperationException($"No bond to remove between {Named(atom1)} and {Named(atom2)}");

        _editableBonding.RemoveAt(IndexOfBond(atom1, atom2));
    }

    /// <summary>A higher order must fit the valences of both atoms at their present charges; no charge is consumed.</summary>
    public void ChangeBond(AtomSerial atom1, AtomSerial atom2, BondType? bondType = null, bool? aromatic = null)
    {
        var index = IndexOfBond(atom1, atom2);
        if (index < 0)
            throw new InvalidOperationException($"Bond not found between {Named(atom1)} and {Named(atom2)}");

        var old = _editableBonding[index];
        var changed = new Bond(atom1, atom2, bondType ?? old.BondType, aromatic ?? old.Aromatic);
        // Zero or negative when the order stays or drops, in which case the valence check is
        // skipped and an aromatic flag can change freely.
        var increase = changed.BondType - old.BondType;
        foreach (var atom in (ReadOnlySpan<AtomSerial>)[atom1, atom2])
        {
            // The bond sum already contains the old order, so the increase alone must fit: with a
            // limit of 4 and a sum of 3, going from single to triple needs 2 and is refused.
            if (increase > 0 && GetAtomMaxBonds(atom) - GetAtomBondSum(atom) < increase)
                throw new InvalidOperationException(
                    $"Bond order cannot be changed at {Named(atom)} due to atom valence"
                );
        }

        _editableBonding[index] = changed;
    }

    private void ConsumeNegativeCharge(AtomSerial serial)
    {
        var row = RowOf(serial);
        // How far the bonds exceed what the present charge allows. At charge -1 with a limit of 1
        // and a sum of 2 the excess is 1 and the charge becomes 0; at -2 the same excess leaves
        // -1. The cap at 0 keeps an anion from turning positive, and neutral or positive atoms are
        // not touched.
        var excess = GetAtomBondSum(serial) - GetAtomMaxBonds(serial);
        if (ChargeAt(row) is < 0 and var charge && excess > 0)
            _editableData.FormalCharges[row] = new FormalCharge((sbyte)Math.Min(0, charge + excess));
    }

    /// <summary>
    /// The type and aromatic flag of the search key are arbitrary, as Is compares the atoms alone.
    /// The result is -1 when no bond joins them.
    /// </summary>
    private int IndexOfBond(AtomSerial atom1, AtomSerial atom2) =>
        _editableBonding.FindIndex(new Bond(atom1, atom2, BondType.Single, false).Is);

    /// <summary>
    /// An atom without a recorded charge counts as neutral.
    /// </summary>
    private int ChargeAt(int row) => _editableData.FormalCharges[row].TryGetValue(out var charge) ? charge.Value : 0;

    /// <summary>An atom as the user sees it labelled, since refusals reach the user: its name, or else its serial.</summary>
    private string Named(AtomSerial serial) =>
        _editableData.AtomSerials.IndexOf(serial) is >= 0 and var row
        && _editableData.AtomNames[row].Value is { Length: > 0 } name
            ? name
            : $"atom {serial.Value}";

    /// <summary>
    /// Throws on an unknown serial, whereas Named falls back to the number so that an error message
    /// can still be built.
    /// </summary>
    private int RowOf(AtomSerial serial) =>
        _editableData.AtomSerials.IndexOf(serial) is >= 0 and var row
            ? row
            : throw new ArgumentException($"AtomSerial {serial} not found.");
}
