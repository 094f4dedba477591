using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Models;

/// <summary>
/// Finds the row of a bond by the serials of its ends. The rows are grouped by the row of each bond's first atom, so a
/// look-up reads the few bonds of one atom: on a large model several times faster than a dictionary of the bonds.
/// </summary>
internal sealed class BondRows
{
    private readonly List<BondingDiff.Bond> _bonds;
    private readonly SerialIndex _atoms;

    // The bonds' rows, grouped by their first atom's row; those of atom row i start at _starts[i].
    private readonly int[] _starts;
    private readonly int[] _rows;

    /// <param name="atomSerials">The serial column that holds both ends of every bond.</param>
    public BondRows(List<BondingDiff.Bond> bonds, IReadOnlyList<AtomSerial> atomSerials)
    {
        (_bonds, _atoms) = (bonds, new SerialIndex(atomSerials));
        var firstAtoms = new int[bonds.Count];
        _starts = new int[atomSerials.Count + 1];
        for (var row = 0; row < bonds.Count; row++)
        {
            firstAtoms[row] = _atoms[bonds[row].Atom1];
            _starts[firstAtoms[row] + 1]++;
        }

        for (var atom = 0; atom < atomSerials.Count; atom++)
            _starts[atom + 1] += _starts[atom];

        _rows = new int[bonds.Count];
        var filled = _starts[..^1];
        for (var row = 0; row < bonds.Count; row++)
            _rows[filled[firstAtoms[row]]++] = row;
    }

    /// <returns>The first row of a bond that joins the same two atoms, or -1.</returns>
    public int Find(BondingDiff.Bond bond)
    {
        if (_atoms.Find(bond.Atom1) is not (>= 0 and var atom))
            return -1;
        for (var i = _starts[atom]; i < _starts[atom + 1]; i++)
        {
            if (_bonds[_rows[i]].Atom2 == bond.Atom2)
                return _rows[i];
        }

        return -1;
    }
}
