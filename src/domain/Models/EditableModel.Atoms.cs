/*
 * Edits the atoms of a model held as parallel columns: row i of the data, the frame, the
 * substructures and the secondary structures describes one atom. Adding and removing therefore
 * touch all four at the same row. Bonds refer to atoms by serial, so they need no adjustment when
 * rows shift. Rows are valid until the next removal, and methods that remove several atoms collect
 * serials first.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Substructures;

namespace Tavrel.Domain.Models;

public sealed partial class EditableModel
{
    public bool ContainsAtom(AtomSerial serial) => _editableData.AtomSerials.Contains(serial);

    /// <summary>Appends an unbonded atom, named by its element and its number among that element's atoms (C1, O3).</summary>
    public AtomSerial AddAtom(
        AltLoc altLoc,
        ResidueName residueName,
        ResidueSerial residueSerial,
        InsertionCode insertCode,
        AtomicNumber atomicNumber,
        Occupancy occupancy,
        BFactor bFactor,
        GroupPdb groupPdb,
        ChainName chainName,
        Option<FormalCharge> formalCharge,
        SubstructureType substructureType,
        SecondaryStructureType secondaryStructureType,
        Coordinate coordinate
    )
    {
        var serial = _nextAtomSerial;
        // Counted before the atom is appended, hence the + 1: with two carbons present the new one
        // becomes C3.
        var name = NumberedName(
            atomicNumber,
            _editableData.AtomicNumbers.Count(element => element == atomicNumber) + 1
        );
        _editableData.AddAtom(
            name,
            serial,
            altLoc,
            residueName,
            residueSerial,
            insertCode,
            atomicNumber,
            occupancy,
            bFactor,
            groupPdb,
            chainName,
            formalCharge
        );
        // These three lists must grow along with the data, or the rows of later atoms no longer
        // line up.
        _editableFrame.Add(coordinate);
        _editableSubstructure.Add(substructureType);
        _editableSecondaryStructure.Add(secondaryStructureType);
        _nextAtomSerial += 1;
        return serial;
    }

    /// <summary>Removes an atom with its bonds. Its partners keep their charges.</summary>
    public void RemoveAtom(AtomSerial serial)
    {
        // The data reports the row it removed, and the other columns drop that same row. Later
        // atoms move up by one and keep their names.
        var index = _editableData.RemoveAtom(serial);
        _editableFrame.RemoveAt(index);
        _editableSubstructure.RemoveAt(index);
        _editableSecondaryStructure.RemoveAt(index);
        _editableBonding.RemoveAll(bond => bond.Contains(serial));
    }

    /// <summary>A change of element renames the atom, and the later atoms of its old and new element.</summary>
    public void ChangeAtom(AtomSerial serial, EditableModelData.AtomChange changes)
    {
        // Read before the change overwrites it, since the atoms of the old element need new
        // numbers too.
        var oldElement = _editableData.AtomicNumbers[_editableData.IndexOf(serial, "change")];
        var index = _editableData.ChangeAtom(serial, changes);
        if (changes.Coordinate is { } coordinate)
            _editableFrame[index] = coordinate;

        // With C1, C2, O1, C3, turning the second atom into oxygen makes the last one C2, then
        // names the changed atom O1 and the old O1 O2.
        if (changes.AtomicNumbers is { } newElement)
        {
            Renumber(oldElement, index);
            Renumber(newElement, index);
        }
    }

    public void MoveAtoms(IReadOnlyList<Coordinate> coordinates)
    {
        // Coordinates are matched to atoms by row, so a list of another length would leave atoms
        // without a position or positions without an atom.
        if (coordinates.Count != _editableFrame.Count)
            throw new ArgumentException("When moving atoms, lengths of coordinates and Count must be the same");

        // The list is cleared before it is refilled, so the argument must not be the frame itself.
        _editableFrame.ReplaceWith(coordinates);
    }

    /// <summary>Reduces every residue to its preferred alternate location. The atoms that stay are left as they are.</summary>
    public void ResolveAltLocs()
    {
        var (altLocs, occupancies) = (_editableData.AltLocs, _editableData.Occupancies);
        List<AtomSerial> rejected = [];
        // Atoms without an alternate location are left out of the groups and so are never
        // rejected.
        foreach (var residue in altLocs.RowsWhere(altLoc => !altLoc.IsEmpty()).GroupBy(ResidueOf))
        {
            // One row decides for the whole residue: if its location is A, the atoms marked B go,
            // even one that has no counterpart in A.
            var preferred = residue.Aggregate(
                (best, row) =>
                    AltLoc.IsPreferred(altLocs[row], occupancies[row], altLocs[best], occupancies[best]) ? row : best
            );
            rejected.AddRange(
                residue.Where(row => altLocs[row] != altLocs[preferred]).Select(row => _editableData.AtomSerials[row])
            );
        }

        // Removal waits until the groups are done, because it shifts the rows they hold. Serials
        // stay valid throughout.
        rejected.ForEach(RemoveAtom);
    }

    /// <summary>Gives a residue's atoms no alternate location and full occupancy.</summary>
    public void NormalizeResidueAltLoc(ChainName chainName, ResidueSerial residueSerial, InsertionCode insertionCode)
    {
        // No atom is removed here: a residue that still holds locations A and B keeps the atoms of
        // both, now unlabelled. ResolveAltLocs is the method that chooses between them.
        var (altLocs, occupancies) = (_editableData.AltLocs, _editableData.Occupancies);
        for (var row = 0; row < _editableData.AtomCount; row++)
        {
            if (
                ResidueOf(row) == (chainName, residueSerial, insertionCode)
                && (!altLocs[row].IsEmpty() || occupancies[row] != Occupancy.Empty)
            )
                (altLocs[row], occupancies[row]) = (AltLoc.Empty, Occupancy.Empty);
        }
    }

    /// <summary>
    /// The key that tells residues apart; a serial alone can recur in another chain or with another
    /// insertion code.
    /// </summary>
    private (ChainName, ResidueSerial, InsertionCode) ResidueOf(int row) =>
        (_editableData.ChainNames[row], _editableData.ResidueSerials[row], _editableData.InsertCodes[row]);

    /// <summary>
    /// Ranks count all atoms of the element, but names are written from fromRow on, so earlier
    /// atoms keep theirs.
    /// </summary>
    private void Renumber(AtomicNumber element, int fromRow)
    {
        foreach (var (rank, row) in _editableData.AtomicNumbers.RowsWhere(other => other == element).Index())
        {
            if (row >= fromRow)
                _editableData.AtomNames[row] = NumberedName(element, rank + 1);
        }
    }

    /// <summary>
    /// An element without a symbol yields the bare number as the name.
    /// </summary>
    private static AtomName NumberedName(AtomicNumber element, int number) =>
        new(element.ToElementSymbolStr().Match(symbol => symbol, _ => "") + number);
}
