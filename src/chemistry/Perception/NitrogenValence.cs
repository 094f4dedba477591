namespace Tavrel.Chemistry.Perception;

/// <summary>
/// Open Babel fits group patterns without regard to hydrogens, which can leave a neutral N with four bonds, or five in
/// a nitro group.
/// </summary>
internal static class NitrogenValence
{
    /// <summary>
    /// Separates the charges of an N=O that has one bond too many, and otherwise moves the double bond to a sister
    /// nitrogen that has room, or else charges the atom. A move that would leave any atom that it touches over its
    /// valence is not made.
    /// </summary>
    /// <param name="valence">The molecule's, which follows the orders as they change.</param>
    public static void Repair(Molecule molecule, AtomValence valence)
    {
        var bonds = molecule.Bonds;
        for (var atom = 0; atom < molecule.Atoms.Length; atom++)
        {
            if (!IsNeutralNitrogen(atom))
                continue;
            var sum = valence.SumOf(atom);
            if (sum == 5)
                TrySeparateCharges(atom);
            else if (sum == 4 && !TryMoveDoubleBond(atom))
                molecule.ChargeColumn[atom] = 1;
        }

        // N(=O)=O becomes [N+](=O)[O-], and an amine oxide's N=O becomes [N+][O-].
        void TrySeparateCharges(int atom)
        {
            foreach (var bond in valence.BondsOf(atom).Where(bond => bonds[bond].Type == BondType.Double))
            {
                var oxygen = bonds[bond].GetOtherAtom(atom);
                if (molecule.Atoms[oxygen].Element != AtomicNumber.Oxygen || valence.BondsOf(oxygen).Count() != 1)
                    continue;
                bonds[bond] = bonds[bond] with { Type = BondType.Single };
                (molecule.ChargeColumn[atom], molecule.ChargeColumn[oxygen]) = (1, -1);
                return;
            }
        }

        bool TryMoveDoubleBond(int atom)
        {
            foreach (var from in valence.BondsOf(atom).Where(bond => bonds[bond].Type == BondType.Double))
            {
                var centre = bonds[from].GetOtherAtom(atom);
                foreach (var to in valence.BondsOf(centre).Where(bond => bonds[bond].Type == BondType.Single))
                {
                    var sister = bonds[to].GetOtherAtom(centre);
                    if (!IsNeutralNitrogen(sister) || valence.SumOf(sister) > 2)
                        continue;
                    Move(from, to);
                    if (!valence.IsOver(atom) && !valence.IsOver(centre) && !valence.IsOver(sister))
                        return true;
                    Move(to, from);
                }
            }

            return false;
        }

        void Move(int from, int to)
        {
            bonds[from] = bonds[from] with { Type = BondType.Single };
            bonds[to] = bonds[to] with { Type = BondType.Double };
        }

        bool IsNeutralNitrogen(int atom) =>
            molecule.Atoms[atom].Element == AtomicNumber.Nitrogen && molecule.Atoms[atom].Charge is null or 0;
    }
}
