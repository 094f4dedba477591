namespace Tavrel.Chemistry.Perception;

/// <summary>The sum of each atom's bond orders, against the most that a chemist allows it. Bonds to metals are left out.</summary>
internal sealed class AtomValence(Molecule molecule)
{
    /// <summary>As in perchlorate and periodate.</summary>
    private const int MaxHalogenValence = 7;

    private readonly int[][] _bondsOf = BondsByAtom(molecule);

    /// <summary>The indices of the atom's bonds, metals included.</summary>
    public IEnumerable<int> BondsOf(int atom) => _bondsOf[atom];

    public int SumOf(int atom)
    {
        var sum = 0;
        foreach (var bond in _bondsOf[atom])
        {
            if (!molecule.Atoms[molecule.Bonds[bond].GetOtherAtom(atom)].Element.IsMetal())
                sum += (int)molecule.Bonds[bond].Type;
        }

        return sum;
    }

    public bool IsOver(int atom) =>
        !molecule.Atoms[atom].Element.IsMetal() && SumOf(atom) > MaxOf(molecule.Atoms[atom]);

    /// <summary>
    /// In ångströms, how much shorter the atoms are apart than a single bond between their elements: a double bond is
    /// some 0.2 shorter, one that shares a charge some 0.1.
    /// </summary>
    public float ShorteningOf(int atom1, int atom2) =>
        AtomicRadius.Covalent[molecule.Atoms[atom1].Element].Value
        + AtomicRadius.Covalent[molecule.Atoms[atom2].Element].Value
        - Vector3.Distance(molecule.Atoms[atom1].Position, molecule.Atoms[atom2].Position);

    /// <summary>Whether some atom has more bonds than its element and charge allow.</summary>
    public bool IsAnyOver()
    {
        for (var atom = 0; atom < molecule.Atoms.Length; atom++)
        {
            if (IsOver(atom))
                return true;
        }

        return false;
    }

    /// <summary>As <see cref="Molecule.BondsByAtom" /> gives them, in one pass over the bonds.</summary>
    private static int[][] BondsByAtom(Molecule molecule)
    {
        var counts = new int[molecule.Atoms.Length];
        foreach (var bond in molecule.Bonds)
        {
            counts[bond.Atom1]++;
            counts[bond.Atom2]++;
        }

        var bondsOf = Array.ConvertAll(counts, count => count == 0 ? [] : new int[count]);
        Array.Clear(counts);
        for (var i = 0; i < molecule.Bonds.Count; i++)
        {
            var (atom1, atom2) = (molecule.Bonds[i].Atom1, molecule.Bonds[i].Atom2);
            bondsOf[atom1][counts[atom1]++] = i;
            bondsOf[atom2][counts[atom2]++] = i;
        }

        return bondsOf;
    }

    private static int MaxOf(AtomHandle atom) =>
        atom.Element == AtomicNumber.Chlorine
        || atom.Element == AtomicNumber.Bromine
        || atom.Element == AtomicNumber.Iodine
            ? MaxHalogenValence
            : Valence.GetMaxBondCount(atom.Element, atom.Charge ?? 0);
}
