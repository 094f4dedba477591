namespace Tavrel.Chemistry.Perception;

/// <summary>
/// Open Babel fits group patterns without regard to hydrogens, which can leave a neutral N with four bonds.
/// </summary>
internal static class NitrogenValence
{
    /// <summary>Moves the double bond to a sister nitrogen that has room, or else charges the atom.</summary>
    /// <returns>Whether anything changed.</returns>
    public static bool Repair(Molecule molecule)
    {
        var (bonds, bondsOf, changed) = (molecule.Bonds, molecule.BondsByAtom(), false);
        for (var atom = 0; atom < molecule.Atoms.Length; atom++)
        {
            if (!IsNeutralNitrogen(atom) || ValenceOf(atom) != 4)
                continue;
            changed = true;
            if (!TryMoveDoubleBond(atom))
                molecule.Atoms[atom].Charge = 1;
        }

        return changed;

        bool TryMoveDoubleBond(int atom)
        {
            foreach (var from in bondsOf[atom].Where(bond => bonds[bond].Type == BondType.Double))
            {
                var centre = bonds[from].GetOtherAtom(atom);
                foreach (var to in bondsOf[centre].Where(bond => bonds[bond].Type == BondType.Single))
                {
                    var sister = bonds[to].GetOtherAtom(centre);
                    if (!IsNeutralNitrogen(sister) || ValenceOf(sister) > 2)
                        continue;
                    bonds[from] = bonds[from] with { Type = BondType.Single };
                    bonds[to] = bonds[to] with { Type = BondType.Double };
                    return true;
                }
            }

            return false;
        }

        bool IsNeutralNitrogen(int atom) =>
            molecule.Atoms[atom].Element == AtomicNumber.Nitrogen && molecule.Atoms[atom].Charge is null or 0;

        int ValenceOf(int atom) =>
            bondsOf[atom]
                .Where(bond => !molecule.Atoms[bonds[bond].GetOtherAtom(atom)].Element.IsMetal())
                .Sum(bond => (int)bonds[bond].Type);
    }
}
