namespace Tavrel.Chemistry.Perception;

/// <summary>
/// Open Babel fits a carboxylic acid's or an amidoxime's orders to patterns and may put the double bond on the longer of
/// a carbon's two bonds to oxygens or to nitrogens, the hydroxyl's or the amine's, where the file gives no hydrogens to
/// tell them apart. Where the geometry plainly shows the other bond the shorter, the double bond moves to it.
/// </summary>
internal static class ShorterDoubleBonds
{
    /// <summary>In ångströms: a double bond is some 0.1 to 0.15 shorter than its single sister.</summary>
    private const float MinDifference = 0.05f;

    /// <summary>A move that would leave an atom over its valence is not made.</summary>
    /// <param name="valence">The molecule's, which follows the orders as they change.</param>
    /// <param name="fileCharges">By atom, the charges that the file gives.</param>
    public static void Repair(Molecule molecule, AtomValence valence, int?[] fileCharges)
    {
        var bonds = molecule.Bonds;
        for (var carbon = 0; carbon < molecule.Atoms.Length; carbon++)
        {
            if (molecule.Atoms[carbon].Element != AtomicNumber.Carbon)
                continue;
            foreach (var from in valence.BondsOf(carbon))
            {
                if (bonds[from].Type != BondType.Double || bonds[from].Aromatic)
                    continue;
                var doubled = bonds[from].GetOtherAtom(carbon);
                if (!IsBare(doubled))
                    continue;
                foreach (var to in valence.BondsOf(carbon))
                {
                    var single = bonds[to].GetOtherAtom(carbon);
                    if (
                        bonds[to].Type != BondType.Single
                        || bonds[to].Aromatic
                        || molecule.Atoms[single].Element != molecule.Atoms[doubled].Element
                        || !IsBare(single)
                        || Distance(carbon, doubled) - Distance(carbon, single) < MinDifference
                    )
                        continue;
                    bonds[from] = bonds[from] with { Type = BondType.Single };
                    bonds[to] = bonds[to] with { Type = BondType.Double };
                    if (!valence.IsOver(single) && !valence.IsOver(doubled))
                        break;
                    bonds[from] = bonds[from] with { Type = BondType.Double };
                    bonds[to] = bonds[to] with { Type = BondType.Single };
                }
            }
        }

        // An oxygen or a nitrogen without a charge of the file's or a hydrogen that it gives.
        bool IsBare(int atom) =>
            (
                molecule.Atoms[atom].Element == AtomicNumber.Oxygen
                || molecule.Atoms[atom].Element == AtomicNumber.Nitrogen
            )
            && fileCharges[atom] is null or 0
            && molecule.Atoms[atom].Charge is null or 0
            && !valence.BondsOf(atom).Any(bond => molecule.Atoms[bonds[bond].GetOtherAtom(atom)].IsHydrogen);

        float Distance(int atom1, int atom2) =>
            Vector3.Distance(molecule.Atoms[atom1].Position, molecule.Atoms[atom2].Position);
    }
}
