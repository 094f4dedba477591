using System.Runtime.InteropServices;

namespace Tavrel.Chemistry.Perception;

/// <summary>
/// The nitrogens of an amidinium, a guanidinium or a protonated imidazole share one charge, and a file may draw it on
/// any of them. Where its charge lands on a nitrogen that the bond orders leave single, the double bond comes to that
/// nitrogen from a sister that the file leaves uncharged, so that the group keeps its one charge.
/// </summary>
internal static class ChargedNitrogens
{
    /// <summary>The longest path shifted, in double bonds: three carry a charge across a six-membered ring.</summary>
    private const int MaxShiftedBonds = 3;

    /// <summary>The cosine of 150°: a nitrogen with two double bonds, a 2-azaallenium's, is nearly straight.</summary>
    private const float MaxCumulatedCosine = -0.866f;

    /// <summary>
    /// For standard residues, whose orders and charges come from their templates: the double bond comes from the
    /// sister that its template charges as the file charges the other, and that charge is then not given.
    /// </summary>
    /// <param name="counts">The molecule's, which follow the orders as they change.</param>
    public static void Balance(Molecule molecule, ResidueList residues, BondCounts counts)
    {
        var charged = new HashSet<int>();
        for (var atom = 0; atom < molecule.Atoms.Length; atom++)
        {
            if (
                molecule.Atoms[atom] is { Charge: > 0 }
                && molecule.Atoms[atom].Element == AtomicNumber.Nitrogen
                && residues.SlotOf(atom) is >= 0 and var slot
                && residues.Of(atom).Template!.ChargeOf(slot) is null or 0
            )
                charged.Add(atom);
        }

        if (charged.Count == 0)
            return;
        var bonds = CollectionsMarshal.AsSpan(molecule.Bonds);
        var singlesOf = new Dictionary<int, List<int>>();
        for (var i = 0; i < bonds.Length; i++)
        {
            if (bonds[i].Type != BondType.Single)
                continue;
            if (charged.Contains(bonds[i].Atom1))
                Add(bonds[i].Atom2, i);
            else if (charged.Contains(bonds[i].Atom2))
                Add(bonds[i].Atom1, i);
        }

        var given = new HashSet<int>();
        for (var i = 0; i < bonds.Length; i++)
        {
            if (bonds[i].Type != BondType.Double)
                continue;
            foreach (
                var (centre, sister) in (ReadOnlySpan<(int, int)>)
                    [(bonds[i].Atom1, bonds[i].Atom2), (bonds[i].Atom2, bonds[i].Atom1)]
            )
            {
                if (!singlesOf.TryGetValue(centre, out var singles) || !IsSister(sister))
                    continue;
                // Alternate locations of one nitrogen each take the double bond from the sister that they coexist with.
                foreach (var single in singles)
                {
                    var nitrogen = bonds[single].GetOtherAtom(centre);
                    if (
                        given.Contains(nitrogen)
                        || !molecule.Atoms[nitrogen].CoexistsWith(molecule.Atoms[sister])
                        || molecule.Atoms[nitrogen].Charge
                            != residues.Of(sister).Template!.ChargeOf(residues.SlotOf(sister))
                        || !ReferenceEquals(residues.Of(nitrogen), residues.Of(sister))
                        || counts.Valences[nitrogen] > 3
                    )
                        continue;
                    bonds[single] = bonds[single] with { Type = BondType.Double };
                    bonds[i] = bonds[i] with { Type = BondType.Single };
                    (counts.Valences[nitrogen], counts.Valences[sister]) = (
                        counts.Valences[nitrogen] + 1,
                        counts.Valences[sister] - 1
                    );
                    var sisterAtom = molecule.Atoms[sister];
                    sisterAtom.Charge = 0;
                    given.Add(nitrogen);
                    break;
                }
            }
        }

        void Add(int centre, int bond) =>
            (CollectionsMarshal.GetValueRefOrAddDefault(singlesOf, centre, out _) ??= []).Add(bond);

        bool IsSister(int atom) =>
            molecule.Atoms[atom].Element == AtomicNumber.Nitrogen
            && molecule.Atoms[atom].Charge is null
            && residues.SlotOf(atom) is >= 0 and var slot
            && residues.Of(atom).Template!.ChargeOf(slot) > 0;
    }

    /// <summary>
    /// For small molecules, whose orders come from their geometry: the double bonds shift along the path of alternating
    /// bonds from the file's charged nitrogen to a sister that the file leaves uncharged, directly across an amidine's
    /// carbon or through a ring, as in 4-aminopyridinium, and a charge that the perception gave the sister goes. A
    /// sister that the perception charged is sought first, along a path that may pass nitrogens, as a
    /// 2-aminopyrimidinium's or a biguanidinium's does: it holds the hydrogens of a cation's charged end, and so the
    /// group keeps its one charge. A path may end at a carbon that the file's hydrogens leave a bond short instead, as
    /// a vinamidinium's chain, or, where the file gives none, at one whose bond the geometry shows shortened. A carbon
    /// that the perception gives double bonds to both the charged nitrogen and a sister keeps the charged one's, and a
    /// charged nitrogen that the perception gives two where the geometry bends it passes one on to a sister. Where the
    /// file gives hydrogens and the carbon between has a bond too few, as the perception may leave a cyclic amidinium,
    /// that bond becomes the double one. A move that would leave an atom over its valence is not made.
    /// </summary>
    /// <param name="valence">The molecule's, which follows the orders as they change.</param>
    /// <param name="fileCharges">By atom, the charges that the file gives.</param>
    /// <param name="hasHydrogens">Whether the file gives the molecule's hydrogens.</param>
    public static void Repair(Molecule molecule, AtomValence valence, int?[] fileCharges, bool hasHydrogens)
    {
        var bonds = molecule.Bonds;
        var (path, visited) = (new List<int>(), new HashSet<int>());
        var chargedOnly = false;
        for (var nitrogen = 0; nitrogen < molecule.Atoms.Length; nitrogen++)
        {
            if (molecule.Atoms[nitrogen].Element != AtomicNumber.Nitrogen || fileCharges[nitrogen] is not > 0)
                continue;
            Unload(nitrogen);
            Uncumulate(nitrogen);
            foreach (var onlyCharged in (ReadOnlySpan<bool>)[true, false])
            {
                if (valence.BondsOf(nitrogen).Any(bond => bonds[bond].Type != BondType.Single))
                    break;
                foreach (var to in valence.BondsOf(nitrogen))
                {
                    var centre = bonds[to].GetOtherAtom(nitrogen);
                    if (!IsCarbon(centre))
                        continue;
                    (path, visited, chargedOnly) = ([to], [nitrogen, centre], onlyCharged);
                    if (Shift(nitrogen, centre) || (!onlyCharged && Fill(to, centre)))
                        break;
                }
            }

            Unload(nitrogen);
        }

        // From the atom, a double bond and, unless it ends at the sister, a single bond on to a carbon, and so on, up
        // to a carbon a bond short where the file gives hydrogens, or one shortened where it gives none.
        bool Shift(int nitrogen, int atom)
        {
            foreach (var from in valence.BondsOf(atom).Where(bond => bonds[bond].Type == BondType.Double))
            {
                var next = bonds[from].GetOtherAtom(atom);
                if (!visited.Add(next))
                    continue;
                path.Add(from);
                if (IsSister(next) && (!chargedOnly || molecule.Atoms[next].Charge > 0) && TryFlip(nitrogen, next))
                    return true;
                if ((IsCarbon(next) || (chargedOnly && IsPassed(next))) && path.Count < 2 * MaxShiftedBonds)
                {
                    foreach (var single in valence.BondsOf(next).Where(bond => bonds[bond].Type == BondType.Single))
                    {
                        var onward = bonds[single].GetOtherAtom(next);
                        if (!(IsCarbon(onward) || (chargedOnly && IsPassed(onward))) || !visited.Add(onward))
                            continue;
                        path.Add(single);
                        if ((IsShort(onward) || IsShortened(next, onward)) && TryFill(nitrogen, onward))
                            return true;
                        if (Shift(nitrogen, onward))
                            return true;
                        path.RemoveAt(path.Count - 1);
                        visited.Remove(onward);
                    }
                }

                path.RemoveAt(path.Count - 1);
                visited.Remove(next);
            }

            return false;
        }

        bool TryFlip(int nitrogen, int sister)
        {
            var atom = molecule.Atoms[sister];
            var charge = atom.Charge;
            Flip();
            atom.Charge = fileCharges[sister];
            if (!valence.IsOver(nitrogen) && !valence.IsOver(sister))
                return true;
            Flip();
            atom.Charge = charge;
            return false;
        }

        // The perception may give the carbon of a charged nitrogen's double bond a second one to a sister, as a cyclic
        // guanidinium's whose ring it read as aromatic: the sister's becomes single.
        void Unload(int nitrogen)
        {
            foreach (var to in valence.BondsOf(nitrogen).Where(bond => bonds[bond].Type == BondType.Double).ToList())
            {
                var centre = bonds[to].GetOtherAtom(nitrogen);
                if (!IsCarbon(centre) || !valence.IsOver(centre))
                    continue;
                foreach (var other in valence.BondsOf(centre).Where(bond => bond != to).ToList())
                {
                    if (
                        bonds[other].Type != BondType.Double
                        || bonds[other].Aromatic
                        || !IsSister(bonds[other].GetOtherAtom(centre))
                    )
                        continue;
                    bonds[other] = bonds[other] with { Type = BondType.Single };
                    if (!valence.IsOver(centre))
                        return;
                    bonds[other] = bonds[other] with { Type = BondType.Double };
                }
            }
        }

        // The perception may give the charged nitrogen two double bonds where the geometry bends it, as a
        // biguanidinium's between its carbons: one of them goes on to an uncharged sister of its carbon, the nearest.
        void Uncumulate(int nitrogen)
        {
            var doubles = valence
                .BondsOf(nitrogen)
                .Where(bond => bonds[bond].Type == BondType.Double && !bonds[bond].Aromatic)
                .ToList();
            if (doubles.Count != 2 || IsLinear(nitrogen, doubles[0], doubles[1]))
                return;
            foreach (var from in doubles)
            {
                var centre = bonds[from].GetOtherAtom(nitrogen);
                if (!IsCarbon(centre))
                    continue;
                var sisters = valence
                    .BondsOf(centre)
                    .Where(bond =>
                        bond != from
                        && bonds[bond].Type == BondType.Single
                        && !bonds[bond].Aromatic
                        && IsSister(bonds[bond].GetOtherAtom(centre))
                        && valence
                            .BondsOf(bonds[bond].GetOtherAtom(centre))
                            .All(next => bonds[next].Type == BondType.Single)
                    )
                    .OrderByDescending(bond => valence.ShorteningOf(centre, bonds[bond].GetOtherAtom(centre)));
                foreach (var to in sisters)
                {
                    bonds[from] = bonds[from] with { Type = BondType.Single };
                    bonds[to] = bonds[to] with { Type = BondType.Double };
                    if (!valence.IsOver(bonds[to].GetOtherAtom(centre)))
                        return;
                    bonds[from] = bonds[from] with { Type = BondType.Double };
                    bonds[to] = bonds[to] with { Type = BondType.Single };
                }
            }
        }

        bool IsLinear(int nitrogen, int first, int second)
        {
            var place = molecule.Atoms[nitrogen].Position;
            var one = Vector3.Normalize(molecule.Atoms[bonds[first].GetOtherAtom(nitrogen)].Position - place);
            var other = Vector3.Normalize(molecule.Atoms[bonds[second].GetOtherAtom(nitrogen)].Position - place);
            return Vector3.Dot(one, other) <= MaxCumulatedCosine;
        }

        // A carbon that the file's hydrogens leave a bond short, as a vinamidinium's next to its uncharged end.
        bool IsShort(int atom) =>
            !chargedOnly
            && hasHydrogens
            && IsCarbon(atom)
            && fileCharges[atom] is null or 0
            && molecule.Atoms[atom].Charge is null or 0
            && valence.BondsOf(atom).All(bond => bonds[bond].Type == BondType.Single)
            && valence.SumOf(atom) < Valence.GetMaxBondCount(AtomicNumber.Carbon, 0);

        // Without the file's hydrogens, a carbon whose bond the geometry shows shortened, as a vinamidinium's.
        bool IsShortened(int atom, int end) =>
            !chargedOnly
            && !hasHydrogens
            && IsCarbon(end)
            && fileCharges[end] is null or 0
            && molecule.Atoms[end].Charge is null or 0
            && valence.BondsOf(end).All(bond => bonds[bond].Type == BondType.Single)
            && valence.SumOf(end) < Valence.GetMaxBondCount(AtomicNumber.Carbon, 0)
            && valence.ShorteningOf(atom, end) >= ChargedAnions.MinShortening;

        bool TryFill(int nitrogen, int end)
        {
            Flip();
            if (!valence.IsOver(nitrogen) && !valence.IsOver(end))
                return true;
            Flip();
            return false;
        }

        void Flip()
        {
            foreach (var bond in path)
            {
                var type = bonds[bond].Type == BondType.Single ? BondType.Double : BondType.Single;
                bonds[bond] = bonds[bond] with { Type = type };
            }
        }

        bool Fill(int to, int centre)
        {
            var between = valence
                .BondsOf(centre)
                .Any(bond =>
                    bond != to && molecule.Atoms[bonds[bond].GetOtherAtom(centre)].Element == AtomicNumber.Nitrogen
                );
            if (!hasHydrogens || !between || valence.SumOf(centre) != 3)
                return false;
            bonds[to] = bonds[to] with { Type = BondType.Double };
            if (!valence.IsOver(bonds[to].GetOtherAtom(centre)))
                return true;
            bonds[to] = bonds[to] with { Type = BondType.Single };
            return false;
        }

        bool IsCarbon(int atom) => molecule.Atoms[atom].Element == AtomicNumber.Carbon;

        // An uncharged nitrogen inside the path keeps its bonds' sum, one of them double.
        bool IsPassed(int atom) =>
            molecule.Atoms[atom].Element == AtomicNumber.Nitrogen
            && fileCharges[atom] is null or 0
            && molecule.Atoms[atom].Charge is null or 0;

        bool IsSister(int atom) =>
            molecule.Atoms[atom].Element == AtomicNumber.Nitrogen && fileCharges[atom] is null or 0;
    }

    /// <summary>
    /// A diazonium's or a nitrone's nitrogen, which the file charges, may be left with single bonds only, as an ammonium
    /// would have, outside a ring's aromatic bonds: each bond that the geometry shows shortened, the most first, takes an order more while the nitrogen
    /// has room for it. A move that would leave an atom over its valence is not made.
    /// </summary>
    /// <param name="valence">The molecule's, which follows the orders as they change.</param>
    /// <param name="fileCharges">By atom, the charges that the file gives.</param>
    public static void Complete(Molecule molecule, AtomValence valence, int?[] fileCharges)
    {
        var bonds = molecule.Bonds;
        for (var nitrogen = 0; nitrogen < molecule.Atoms.Length; nitrogen++)
        {
            if (
                molecule.Atoms[nitrogen].Element != AtomicNumber.Nitrogen
                || fileCharges[nitrogen] is not > 0
                || molecule.Atoms[nitrogen].Charge != fileCharges[nitrogen]
                || valence.BondsOf(nitrogen).Any(bond => bonds[bond].Type != BondType.Single || bonds[bond].Aromatic)
            )
                continue;
            var raised = true;
            while (raised && valence.SumOf(nitrogen) < 4)
            {
                raised = false;
                var candidates = valence
                    .BondsOf(nitrogen)
                    .Where(bond => !bonds[bond].Aromatic && bonds[bond].Type != BondType.Triple)
                    .Select(bond => (Bond: bond, Other: bonds[bond].GetOtherAtom(nitrogen)))
                    .Where(found => !molecule.Atoms[found.Other].Element.IsMetal())
                    .Select(found => (found.Bond, found.Other, Shortening: valence.ShorteningOf(nitrogen, found.Other)))
                    .Where(found => found.Shortening >= ChargedAnions.MinShortening)
                    .OrderByDescending(found => found.Shortening)
                    .ToList();
                foreach (var (bond, other, _) in candidates)
                {
                    bonds[bond] = bonds[bond] with { Type = bonds[bond].Type + 1 };
                    if (!valence.IsOver(nitrogen) && !valence.IsOver(other))
                    {
                        raised = true;
                        break;
                    }

                    bonds[bond] = bonds[bond] with { Type = bonds[bond].Type - 1 };
                }
            }
        }
    }
}
