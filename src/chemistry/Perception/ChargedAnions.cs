namespace Tavrel.Chemistry.Perception;

/// <summary>
/// An enolate's, a sulfonamide's or an acyl sulfonamide's anion, and an azide, spread their charge over a conjugated
/// system, and a file may draw it on an end that the orders from the geometry make double. There the double bond moves
/// one bond on, to the neighbour whose bond the geometry shows shortened and that has room for it, so that the charged end keeps its single bond and the group
/// its one charge. A 4-nitrophenolate or a nitronate that the file draws with both nitro oxygens charged spreads the
/// charge further: there every bond of a path of alternating bonds from the charged end changes its order, up to an
/// end that has room for one bond more and no multiple bond yet, whose bond the geometry shows shortened.
/// </summary>
internal static class ChargedAnions
{
    /// <summary>In ångströms, as <see cref="AtomValence.ShorteningOf" /> gives it.</summary>
    public const float MinShortening = 0.06f;

    /// <summary>
    /// In bonds: a 4-nitrophenolate's path from a nitro oxygen to the phenolate's takes six, and one across a biphenyl ten.
    /// </summary>
    private const int MaxPathLength = 11;

    /// <summary>A move that would leave any atom that it touches over its valence is not made.</summary>
    /// <param name="valence">The molecule's, which follows the orders as they change.</param>
    /// <param name="fileCharges">By atom, the charges that the file gives.</param>
    public static void Repair(Molecule molecule, AtomValence valence, int?[] fileCharges)
    {
        var bonds = molecule.Bonds;
        for (var anion = 0; anion < molecule.Atoms.Length; anion++)
        {
            if (fileCharges[anion] is not < 0 || molecule.Atoms[anion].Charge != fileCharges[anion])
                continue;
            foreach (var from in valence.BondsOf(anion))
            {
                if (!valence.IsOver(anion))
                    break;
                if (bonds[from].Type == BondType.Single || bonds[from].Aromatic)
                    continue;
                var centre = bonds[from].GetOtherAtom(anion);
                var candidates = valence
                    .BondsOf(centre)
                    .Where(to => to != from && !bonds[to].Aromatic && bonds[to].Type != BondType.Triple)
                    .Select(to => (To: to, Shortening: valence.ShorteningOf(centre, bonds[to].GetOtherAtom(centre))))
                    .Where(candidate => candidate.Shortening >= MinShortening)
                    .OrderByDescending(candidate => candidate.Shortening);
                foreach (var (to, _) in candidates)
                {
                    if (TryMove(anion, from, centre, to))
                        break;
                }
            }

            if (valence.IsOver(anion))
                TryShiftAlongPath(anion);
            if (valence.IsOver(anion))
                TryMoveToEnd(anion);
        }

        // Where the geometry shortens no bond on, as when the file charges the oxygen that it shows double, the double
        // bond goes to a neighbour that has room for it and no multiple bond, the one whose bond is the shortest: an
        // enolate's carbon left a bond short by its other end's carbonyl.
        void TryMoveToEnd(int anion)
        {
            var from = valence
                .BondsOf(anion)
                .FirstOrDefault(bond => bonds[bond].Type == BondType.Double && !bonds[bond].Aromatic, -1);
            if (from < 0)
                return;
            var centre = bonds[from].GetOtherAtom(anion);
            var ends = valence
                .BondsOf(centre)
                .Where(to =>
                    to != from
                    && bonds[to].Type == BondType.Single
                    && !bonds[to].Aromatic
                    && IsEnd(bonds[to].GetOtherAtom(centre))
                )
                .OrderByDescending(to => valence.ShorteningOf(centre, bonds[to].GetOtherAtom(centre)));
            foreach (var to in ends)
            {
                if (TryMove(anion, from, centre, to))
                    return;
            }
        }

        bool TryMove(int anion, int from, int centre, int to)
        {
            var next = bonds[to].GetOtherAtom(centre);
            if (molecule.Atoms[next].Element.IsMetal())
                return false;
            var nextAtom = molecule.Atoms[next];
            var charge = nextAtom.Charge;
            // A charge that the perception gave the neighbour, as to an enolate's carbanion, is the anion's own.
            if (fileCharges[next] is null or 0 && charge < 0)
                nextAtom.Charge = null;
            Shift(from, to, 1);
            if (!valence.IsOver(anion) && !valence.IsOver(centre) && !valence.IsOver(next))
                return true;
            Shift(from, to, -1);
            nextAtom.Charge = charge;
            return false;
        }

        // Breadth first, so the shortest path wins, and of paths as short the one whose end the geometry shortens most.
        void TryShiftAlongPath(int anion)
        {
            var steps = new List<(int Atom, int Bond, int Before)> { (anion, -1, -1) };
            for (int first = 0, length = 0; first < steps.Count && length < MaxPathLength; length++)
            {
                var last = steps.Count;
                var ends = new List<(int Step, float Shortening)>();
                for (var step = first; step < last; step++)
                {
                    var atom = steps[step].Atom;
                    // The path's bonds leave its atoms double and single by turns, the first double.
                    var leaves = length % 2 == 0 ? BondType.Double : BondType.Single;
                    foreach (var bond in valence.BondsOf(atom))
                    {
                        var next = bonds[bond].GetOtherAtom(atom);
                        if (
                            bonds[bond].Type != leaves
                            || bonds[bond].Aromatic
                            || molecule.Atoms[next].Element.IsMetal()
                            || molecule.Atoms[next].IsHydrogen
                            || IsOnPath(step, next)
                        )
                            continue;
                        steps.Add((next, bond, step));
                        var shortening = valence.ShorteningOf(atom, next);
                        if (leaves == BondType.Single && IsEnd(next) && shortening >= MinShortening)
                            ends.Add((steps.Count - 1, shortening));
                    }
                }

                foreach (var (end, _) in ends.OrderByDescending(end => end.Shortening))
                {
                    Flip(end);
                    if (!valence.IsOver(anion) && !valence.IsOver(steps[end].Atom))
                        return;
                    Flip(end);
                }

                first = last;
            }

            bool IsOnPath(int step, int atom)
            {
                for (; step >= 0; step = steps[step].Before)
                {
                    if (steps[step].Atom == atom)
                        return true;
                }

                return false;
            }

            void Flip(int step)
            {
                for (; steps[step].Bond >= 0; step = steps[step].Before)
                {
                    var bond = steps[step].Bond;
                    bonds[bond] = bonds[bond] with
                    {
                        Type = bonds[bond].Type == BondType.Single ? BondType.Double : BondType.Single,
                    };
                }
            }
        }

        // An uncharged atom that has room for a bond more and no multiple bond, as a ring carbon left without its own.
        bool IsEnd(int atom) =>
            fileCharges[atom] is null or 0
            && molecule.Atoms[atom].Charge is null or 0
            && !valence.BondsOf(atom).Any(bond => bonds[bond].Type != BondType.Single)
            && valence.SumOf(atom) < Valence.GetMaxBondCount(molecule.Atoms[atom].Element, 0);

        void Shift(int from, int to, int by)
        {
            bonds[from] = bonds[from] with { Type = (BondType)((int)bonds[from].Type - by) };
            bonds[to] = bonds[to] with { Type = (BondType)((int)bonds[to].Type + by) };
        }
    }
}
