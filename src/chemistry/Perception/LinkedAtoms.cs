namespace Tavrel.Chemistry.Perception;

/// <summary>
/// Mends the bonds between residues once every residue has its orders. A link from a ligand's carbon to a residue's
/// nitrogen as short as a double bond, a Schiff base's, becomes double; and a nitrogen that its template charges, as a
/// lysine's amine, loses the charge where a link joins it to a carbon with a double bond to an oxygen, a nitrogen or a
/// sulphur, as an isopeptide's or an acyl ligand's amide.
/// </summary>
internal static class LinkedAtoms
{
    /// <summary>In Å below a single bond's length: C=N is 1.28 Å, C–N 1.47 Å.</summary>
    private const float MinDoubleShortening = 0.12f;

    /// <summary>In degrees: a carbon of two neighbours is trigonal where they stand this far apart, 120° against 109.5°.</summary>
    private const float MinTrigonalAngle = 115;

    /// <param name="chargedByTemplate">By atom, whether its charge is a template's rather than the file's.</param>
    public static void Mend(Molecule molecule, ResidueList residues, bool[] chargedByTemplate)
    {
        var bonds = molecule.Bonds;
        var atoms = molecule.Atoms;
        var links = new List<int>();
        for (var i = 0; i < bonds.Count; i++)
        {
            var (a, b) = (bonds[i].Atom1, bonds[i].Atom2);
            if (
                IsCarbonAndNitrogen(a, b)
                && !ReferenceEquals(residues.Of(a), residues.Of(b))
                && (
                    residues.Of(a).Template is null
                    || residues.Of(b).Template is null
                    || chargedByTemplate[a]
                    || chargedByTemplate[b]
                )
            )
                links.Add(i);
        }

        if (links.Count == 0)
            return;
        // Few atoms take part: their bonds are gathered in one pass.
        var bondsOf = new Dictionary<int, List<int>>();
        foreach (var link in links)
        {
            bondsOf.TryAdd(bonds[link].Atom1, []);
            bondsOf.TryAdd(bonds[link].Atom2, []);
        }

        for (var i = 0; i < bonds.Count; i++)
        {
            if (bondsOf.TryGetValue(bonds[i].Atom1, out var first))
                first.Add(i);
            if (bondsOf.TryGetValue(bonds[i].Atom2, out var second))
                second.Add(i);
        }

        foreach (var link in links)
        {
            var (carbon, nitrogen) =
                atoms[bonds[link].Atom1].Element == AtomicNumber.Carbon
                    ? (bonds[link].Atom1, bonds[link].Atom2)
                    : (bonds[link].Atom2, bonds[link].Atom1);
            if (
                bonds[link].Type == BondType.Single
                && residues.Of(carbon).Template is null
                && Shortening(carbon, nitrogen) >= MinDoubleShortening
                && IsTrigonal(carbon)
                && SumOf(carbon) < Valence.GetMaxBondCount(AtomicNumber.Carbon, atoms[carbon].Charge ?? 0)
                && SumOf(nitrogen) < Valence.GetMaxBondCount(AtomicNumber.Nitrogen, atoms[nitrogen].Charge ?? 0)
            )
                bonds[link] = bonds[link] with { Type = BondType.Double };
            if (chargedByTemplate[nitrogen] && atoms[nitrogen].Charge > 0 && IsAcyl(carbon, link))
            {
                var handle = atoms[nitrogen];
                handle.Charge = null;
            }
        }

        bool IsCarbonAndNitrogen(int a, int b) =>
            (atoms[a].Element, atoms[b].Element) is (var first, var second)
            && (
                (first == AtomicNumber.Carbon && second == AtomicNumber.Nitrogen)
                || (first == AtomicNumber.Nitrogen && second == AtomicNumber.Carbon)
            );

        float Shortening(int a, int b) =>
            AtomicRadius.Covalent[atoms[a].Element].Value
            + AtomicRadius.Covalent[atoms[b].Element].Value
            - Vector3.Distance(atoms[a].Position, atoms[b].Position);

        // A poorly refined sugar's C1 may stand as near its asparagine's nitrogen as a double bond: its shape tells.
        bool IsTrigonal(int carbon)
        {
            var place = atoms[carbon].Position;
            var near = bondsOf[carbon]
                .Select(bond => bonds[bond].GetOtherAtom(carbon))
                .Where(other => !atoms[other].Element.IsMetal())
                .Select(other => atoms[other].Position)
                .ToList();
            if (near.Count == 2)
            {
                var (first, second) = (Vector3.Normalize(near[0] - place), Vector3.Normalize(near[1] - place));
                return MathF.Acos(Math.Clamp(Vector3.Dot(first, second), -1, 1)) * 180 / MathF.PI >= MinTrigonalAngle;
            }

            if (near.Count != 3)
                return false;
            var normal = Vector3.Cross(near[1] - near[0], near[2] - near[0]);
            return normal != Vector3.Zero
                && MathF.Abs(Vector3.Dot(place - near[0], Vector3.Normalize(normal)))
                    <= RingKekulisation.MaxPyramidHeight;
        }

        int SumOf(int atom)
        {
            var sum = 0;
            foreach (var bond in bondsOf[atom])
            {
                if (!atoms[bonds[bond].GetOtherAtom(atom)].Element.IsMetal())
                    sum += (int)bonds[bond].Type;
            }

            return sum;
        }

        // A double bond of the carbon's other than the link: to an oxygen, a nitrogen or a sulphur.
        bool IsAcyl(int carbon, int link) =>
            bondsOf[carbon]
                .Any(bond =>
                    bond != link
                    && bonds[bond].Type == BondType.Double
                    && atoms[bonds[bond].GetOtherAtom(carbon)].Element is var element
                    && (
                        element == AtomicNumber.Oxygen
                        || element == AtomicNumber.Nitrogen
                        || element == AtomicNumber.Sulfur
                    )
                );
    }
}
