namespace Tavrel.Chemistry.Perception;

/// <summary>
/// Open Babel reads a nearly flat ring as aromatic, as an indoline's, whose CH2–CH2 the geometry plainly shows single: a
/// carbon with two neighbours and two long bonds is sp3, and a double bond between two such carbons becomes single.
/// </summary>
internal static class SaturatedCarbons
{
    /// <param name="valence">The molecule's, for each atom's bonds.</param>
    public static void Repair(Molecule molecule, AtomValence valence)
    {
        var bonds = molecule.Bonds;
        for (var i = 0; i < bonds.Count; i++)
        {
            if (bonds[i].Type == BondType.Double && IsSaturated(bonds[i].Atom1) && IsSaturated(bonds[i].Atom2))
                bonds[i] = bonds[i] with { Type = BondType.Single, Aromatic = false };
        }

        bool IsSaturated(int atom) =>
            molecule.Atoms[atom].Element == AtomicNumber.Carbon
            && valence.BondsOf(atom).Count() == 2
            && valence
                .BondsOf(atom)
                .All(bond =>
                    valence.ShorteningOf(atom, bonds[bond].GetOtherAtom(atom)) < RingKekulisation.SaturatedBondMargin
                );
    }
}
