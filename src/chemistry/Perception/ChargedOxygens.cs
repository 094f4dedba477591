using System.Runtime.InteropServices;

namespace Tavrel.Chemistry.Perception;

/// <summary>
/// A phosphate's, a carboxylate's or a sulfate's terminal oxygens are equal, and a file may charge any of them. Where
/// its charge lands on the oxygen that the bond orders make double, the double bond goes to an equal oxygen that has no
/// charge of the file's, so that the group keeps its one charge and no oxygen passes its valence.
/// </summary>
internal static class ChargedOxygens
{
    /// <summary>
    /// For standard residues, whose orders and charges come from their templates: the oxygen that takes the double bond
    /// is one that its template charges as the file charges the other, and that charge is then not given.
    /// </summary>
    /// <param name="counts">The molecule's, which follow the orders as they change.</param>
    public static void Balance(Molecule molecule, ResidueList residues, BondCounts counts)
    {
        var atoms = molecule.Atoms;
        var charged = new HashSet<int>();
        for (var atom = 0; atom < atoms.Length; atom++)
        {
            if (
                atoms[atom] is { Charge: < 0 and var charge }
                && atoms[atom].Element == AtomicNumber.Oxygen
                && residues.SlotOf(atom) >= 0
            )
            {
                if (counts.Valences[atom] > Valence.GetMaxBondCount(AtomicNumber.Oxygen, charge))
                    charged.Add(atom);
            }
        }

        if (charged.Count == 0)
            return;
        var bonds = CollectionsMarshal.AsSpan(molecule.Bonds);
        var doubles = new List<(int Bond, int Oxygen, int Centre)>();
        for (var i = 0; i < bonds.Length; i++)
        {
            if (bonds[i].Type != BondType.Double)
                continue;
            if (charged.Contains(bonds[i].Atom1))
                doubles.Add((i, bonds[i].Atom1, bonds[i].Atom2));
            else if (charged.Contains(bonds[i].Atom2))
                doubles.Add((i, bonds[i].Atom2, bonds[i].Atom1));
        }

        var singlesOf = doubles
            .Select(found => found.Centre)
            .Distinct()
            .ToDictionary(centre => centre, _ => new List<int>());
        for (var i = 0; i < bonds.Length; i++)
        {
            if (bonds[i].Type != BondType.Single)
                continue;
            if (singlesOf.TryGetValue(bonds[i].Atom1, out var first))
                first.Add(i);
            if (singlesOf.TryGetValue(bonds[i].Atom2, out var second))
                second.Add(i);
        }

        foreach (var (bond, oxygen, centre) in doubles)
        {
            // Alternate locations of one oxygen take the double bond together; equal oxygens of other names do not.
            var (slot, sisters) = (int.MaxValue, new List<int>());
            foreach (var single in singlesOf[centre])
            {
                var sister = bonds[single].GetOtherAtom(centre);
                if (!IsEqual(molecule, residues, counts, sister, oxygen) || residues.SlotOf(sister) > slot)
                    continue;
                if (residues.SlotOf(sister) < slot)
                    (slot, sisters) = (residues.SlotOf(sister), []);
                sisters.Add(single);
            }

            if (sisters.Count == 0)
                continue;
            foreach (var single in sisters)
            {
                bonds[single] = bonds[single] with { Type = BondType.Double };
                counts.Valences[bonds[single].GetOtherAtom(centre)]++;
            }

            bonds[bond] = bonds[bond] with { Type = BondType.Single };
            counts.Valences[oxygen]--;
        }
    }

    /// <summary>
    /// For small molecules, whose orders come from their geometry: the oxygen that takes the double bond is one that
    /// the file leaves uncharged, and a charge that the perception gave it goes. A thiocarboxylate's sulphur stands
    /// beside its oxygen as an equal end, either of them charged, the oxygens taking the double bond first, the nearest
    /// of them first, as an acid's hydroxyl lies farther. A move that
    /// would leave any atom that it touches over its valence is not made.
    /// </summary>
    /// <param name="valence">The molecule's, which follows the orders as they change.</param>
    /// <param name="fileCharges">By atom, the charges that the file gives.</param>
    public static void Repair(Molecule molecule, AtomValence valence, int?[] fileCharges)
    {
        var atoms = molecule.Atoms;
        var bonds = molecule.Bonds;
        for (var sulfur = 0; sulfur < atoms.Length; sulfur++)
            FillSulfonyl(sulfur);
        for (var oxygen = 0; oxygen < atoms.Length; oxygen++)
        {
            if (!IsTerminalChalcogen(oxygen) || atoms[oxygen].Charge is not < 0 || !valence.IsOver(oxygen))
                continue;
            var from = valence.BondsOf(oxygen).First();
            if (bonds[from].Type != BondType.Double)
                continue;
            var centre = bonds[from].GetOtherAtom(oxygen);
            var singles = valence
                .BondsOf(centre)
                .Where(bond => bonds[bond].Type == BondType.Single)
                .OrderBy(bond => atoms[bonds[bond].GetOtherAtom(centre)].Element != AtomicNumber.Oxygen)
                .ThenBy(bond =>
                    Vector3.Distance(atoms[centre].Position, atoms[bonds[bond].GetOtherAtom(centre)].Position)
                );
            foreach (var to in singles)
            {
                var sister = bonds[to].GetOtherAtom(centre);
                if (!IsTerminalChalcogen(sister) || fileCharges[sister] is not (null or 0))
                    continue;
                var sisterAtom = atoms[sister];
                var charge = sisterAtom.Charge;
                Move(from, to);
                sisterAtom.Charge = null;
                if (!valence.IsOver(oxygen) && !valence.IsOver(centre) && !valence.IsOver(sister))
                    break;
                Move(to, from);
                sisterAtom.Charge = charge;
            }

            // A nitro group whose file charges the nitrogen and this oxygen, which the perception gave two double bonds,
            // or a sulfoxide, a sulfone or a phosphine oxide that the file draws charge-separated, S+–O− or P+–O−.
            if (
                valence.IsOver(oxygen)
                && (valence.IsOver(centre) || (fileCharges[centre] > 0 && IsThirdRow(centre)))
                && fileCharges[oxygen] is < 0
            )
            {
                bonds[from] = bonds[from] with { Type = BondType.Single };
                if (valence.IsOver(oxygen) || valence.IsOver(centre))
                    bonds[from] = bonds[from] with { Type = BondType.Double };
            }
        }

        // The perception may leave a sulfonate's or a sulfonic acid's sulphur with four single bonds, and a sulfinate's,
        // a sulfinic acid's or its ester's with three, as no uncharged sulphur has: as many of its terminal oxygens that
        // the file leaves uncharged as it has neighbours past two, the nearest, take double bonds.
        void FillSulfonyl(int sulfur)
        {
            var neighbours = valence
                .BondsOf(sulfur)
                .Count(bond => !atoms[bonds[bond].GetOtherAtom(sulfur)].Element.IsMetal());
            if (
                molecule.Atoms[sulfur].Element != AtomicNumber.Sulfur
                || molecule.Atoms[sulfur].Charge is not (null or 0)
                || neighbours is not (3 or 4)
                || valence.SumOf(sulfur) != neighbours
            )
                return;
            var terminal = valence
                .BondsOf(sulfur)
                .Where(bond =>
                    bonds[bond].GetOtherAtom(sulfur) is var oxygen
                    && IsTerminalOxygen(oxygen)
                    && fileCharges[oxygen] is null or 0
                    && molecule.Atoms[oxygen].Charge is null or 0
                )
                .OrderBy(bond =>
                    Vector3.Distance(
                        molecule.Atoms[sulfur].Position,
                        molecule.Atoms[bonds[bond].GetOtherAtom(sulfur)].Position
                    )
                )
                .Take(neighbours - 2)
                .ToList();
            if (terminal.Count < neighbours - 2)
                return;
            foreach (var bond in terminal)
                bonds[bond] = bonds[bond] with { Type = BondType.Double };
        }

        void Move(int from, int to)
        {
            bonds[from] = bonds[from] with { Type = BondType.Single };
            bonds[to] = bonds[to] with { Type = BondType.Double };
        }

        bool IsTerminalOxygen(int atom) =>
            molecule.Atoms[atom].Element == AtomicNumber.Oxygen && valence.BondsOf(atom).Count() == 1;

        bool IsThirdRow(int atom) =>
            molecule.Atoms[atom].Element == AtomicNumber.Sulfur
            || molecule.Atoms[atom].Element == AtomicNumber.Phosphorus;

        bool IsTerminalChalcogen(int atom) =>
            (molecule.Atoms[atom].Element == AtomicNumber.Oxygen || molecule.Atoms[atom].Element == AtomicNumber.Sulfur)
            && valence.BondsOf(atom).Count() == 1;
    }

    /// <summary>A terminal oxygen of the same residue that its template charges as the file charges the other.</summary>
    private static bool IsEqual(Molecule molecule, ResidueList residues, BondCounts counts, int sister, int oxygen)
    {
        var atom = molecule.Atoms[sister];
        return atom.Element == AtomicNumber.Oxygen
            && atom.Charge is null
            && atom.CoexistsWith(molecule.Atoms[oxygen])
            && counts.Valences[sister] == 1
            && !counts.HasHydrogen[sister]
            && ReferenceEquals(residues.Of(sister), residues.Of(oxygen))
            && residues.SlotOf(sister) is >= 0 and var slot
            && residues.Of(sister).Template!.ChargeOf(slot) == molecule.Atoms[oxygen].Charge;
    }
}
