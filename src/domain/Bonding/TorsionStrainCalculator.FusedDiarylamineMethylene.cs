namespace Tavrel.Domain.Bonding;

/// <summary>
/// A chain's CH2 on the nitrogen of a six-membered ring fused to an aryl ring on both sides of it, a diarylamine's
/// nitrogen held in a ring, as a 10-alkyl phenothiazine's, phenoxazine's, 9,10-dihydroacridine's or
/// 5,10-dihydrophenazine's: chlorpromazine's, promazine's and prochlorperazine's side chains. The two aryl rings stand
/// nearly in the plane of the nitrogen's bonds, so their peri hydrogens flank the CH2 on both sides; the chain's next
/// carbon rests across that plane, over a broad floor from 60° to 120° from either ring carbon, and reads highest
/// eclipsing one, against that ring's peri hydrogen. Read for the dihedrals θ from the chain's next carbon to each ring
/// carbon on the nitrogen, half each: cos 2θ + ¼ cos 4θ, from 0 at its least to 1 at its most. Shaped on the relaxed
/// scans of the MMFF94 force field about the N–CH2 bonds of chlorpromazine and 10-propylphenothiazine. A branch on the
/// chain's next carbon, as promethazine's, trimeprazine's and ethopropazine's methyl, reads so too, where the scan
/// keeps the nitrogen's fold as the record has it; a seven-membered ring's, as imipramine's, is read with a form of its
/// own.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>cos 2θ + ¼ cos 4θ, whose least is −¾ with the carbon across the plane and most 1¼ in it.</summary>
    private static readonly DihedralForm FusedDiarylamineMethyleneForm = new(0, 1, 0, -0.75, 1.25, Fourfold: 0.25);

    /// <summary>Bonds between the two ring carbons on the nitrogen, away from it, in a ring of six.</summary>
    private const int FusedDiarylamineRingBonds = 4;

    /// <summary>
    /// A chain's CH2 against a nitrogen whose other two neighbours are aryl ring fusion carbons joined by four bonds
    /// away from the nitrogen, not fewer, the chain's next carbon with at most two heavy atoms beyond, or by five, not
    /// fewer: the dihedrals from the chain's next carbon to each aryl carbon and the ring's form; else null.
    /// </summary>
    private static ((int, int, int, int) First, (int, int, int, int) Second, DihedralForm Form)? DiarylamineMethylene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var adjacency = molecule.Adjacency;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                !IsChainMethyleneOnNitrogen(molecule, carbon, nitrogen, substituents, out var substituent)
                || across is not [var one, var other]
                || molecule.Kinds[one] != EndKind.Aryl
                || molecule.Kinds[other] != EndKind.Aryl
                || !IsRingFusionCarbon(molecule, one)
                || !IsRingFusionCarbon(molecule, other)
                || ClosesRingWithout(adjacency, one, other, nitrogen, FusedDiarylamineRingBonds - 1)
            )
                continue;
            DihedralForm form;
            if (ClosesRingWithout(adjacency, one, other, nitrogen, FusedDiarylamineRingBonds))
            {
                if (HeavyNeighbourCount(molecule, substituent) > 3)
                    continue;
                form = FusedDiarylamineMethyleneForm;
            }
            else if (ClosesRingWithout(adjacency, one, other, nitrogen, SevenRingDiarylamineRingBonds))
                form = SevenRingDiarylamineMethyleneForm;
            else
                continue;
            return ((substituent, carbon, nitrogen, one), (substituent, carbon, nitrogen, other), form);
        }

        return null;
    }

    /// <summary>The atom's neighbours that are not hydrogens, each once.</summary>
    private static int HeavyNeighbourCount(PerceivedMolecule molecule, int atom)
    {
        var count = 0;
        foreach (var neighbour in molecule.Adjacency[atom].Distinct())
            if (molecule.Elements[neighbour] != Atoms.AtomicNumber.Hydrogen)
                count++;
        return count;
    }

    /// <summary>
    /// Adds the form read on both dihedrals, half each, so that neither aryl ring is the one measured from: a quarter
    /// to the substituent, the carbon and the nitrogen, an eighth to each aryl carbon.
    /// </summary>
    private static void AddDiarylamineMethyleneTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) First, (int, int, int, int) Second, DihedralForm Form) term
    )
    {
        var form = term.Form;
        var value =
            0.5 * form.Scaled(DihedralRadians(coordinates, term.First))
            + 0.5 * form.Scaled(DihedralRadians(coordinates, term.Second));
        var (substituent, carbon, nitrogen, one) = term.First;
        var share = (float)Math.Clamp(value, 0, 1) * ShareOfTerm;
        strains[carbon] += share;
        strains[nitrogen] += share;
        AddToPresent(strains, [substituent], share);
        AddToPresent(strains, [one, term.Second.Item4], share / 2);
    }
}
