namespace Tavrel.Chemistry.Perception;

/// <summary>
/// An enolate's, a sulfonamide's or an acyl sulfonamide's anion, and an azide, spread their charge over a conjugated
/// system, and a file may draw it on an end that the orders from the geometry make double. There the double bond moves
/// one bond on, to the neighbour whose bond the geometry shows shortened and that has room for it, so that the charged end keeps its single bond and the group
/// its one charge.
/// </summary>
internal static class ChargedAnions
{
    /// <summary>In ångströms, as <see cref="AtomValence.ShorteningOf" /> gives it.</summary>
    public const float MinShortening = 0.06f;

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

        void Shift(int from, int to, int by)
        {
            bonds[from] = bonds[from] with { Type = (BondType)((int)bonds[from].Type - by) };
            bonds[to] = bonds[to] with { Type = (BondType)((int)bonds[to].Type + by) };
        }
    }
}
