using Tavrel.Domain.Atoms;
using static Tavrel.Domain.Atoms.AtomicNumber;

namespace Tavrel.Domain.Bonding.Interactions;

/// <summary>
/// Whether an atom outside the polymers and water can give or take a hydrogen bond, from its bonds and charge. A
/// structure file often leaves a ligand's hydrogens out, so an atom holds those that it is given and those that its
/// element's usual valence implies; only an atom with a hydrogen donates, and only the lone pairs left beside all its
/// hydrogens accept.
/// </summary>
internal static class LigandHydrogenBondRoles
{
    /// <summary>The elements that carry implied hydrogens, with their usual number of bonds when neutral.</summary>
    private static readonly Dictionary<AtomicNumber, int> UsualValence = new()
    {
        [Nitrogen] = 3,
        [Oxygen] = 2,
        [Sulfur] = 2,
    };

    /// <summary>The partners of an amide's or a thioamide's carbon.</summary>
    private static readonly AtomicNumber[] Chalcogens = [Oxygen, Sulfur];

    public static bool CanDonate(IAtomColumns input, int atom, int charge) =>
        input.Neighbours(atom, Hydrogen).Any() || ImpliedHydrogens(input, atom, charge) > 0;

    /// <summary>
    /// A cation's lone pair, as a sulfonium's or an oxonium's, is held too tightly to take a hydrogen. So is a
    /// sulfoxide's or a sulfinate's sulphur's: its bond to the oxygen is S+–O−, as a file may draw it, and the oxygen
    /// takes the hydrogen bond.
    /// </summary>
    public static bool CanAccept(IAtomColumns input, int atom, int charge) =>
        charge <= 0
        && GetLonePairs(input, atom, charge) > 0
        && !HasConjugatedLonePair(input, atom, charge)
        && !IsOxidisedSulfur(input, atom);

    /// <summary>
    /// Valence electrons less the charge, the bond orders and the implied hydrogens, halved. An atom with more bonds
    /// than electrons has none left (below zero).
    /// </summary>
    public static int GetLonePairs(IAtomColumns input, int atom, int charge) =>
        (
            Valence.GetValenceElectrons(input.AtomicNumbers[atom])
            - charge
            - BondOrderSum(input, atom)
            - ImpliedHydrogens(input, atom, charge)
        ) / 2;

    /// <summary>A cation takes a bond more and an anion one less, as ammonium and hydroxide do.</summary>
    public static int ImpliedHydrogens(IAtomColumns input, int atom, int charge) =>
        UsualValence.TryGetValue(input.AtomicNumbers[atom], out var usual)
            ? Math.Max(0, usual + charge - BondOrderSum(input, atom))
            : 0;

    /// <summary>
    /// A nitrogen with three single bonds, its hydrogens counted, lends its lone pair to an aromatic ring that it is in
    /// or bonded to, as pyrrole's, a nucleoside's ring nitrogen and an aniline's do, to a carbonyl beside it, as an
    /// amide's, a carbamate's and a urea's do, or to the carbon of an amide's anion drawn on its oxygen, or to a
    /// cation's carbon, whose charge its nitrogens share, as in amidinium, guanidinium, isothiouronium and
    /// vinamidinium, whichever of them the file draws with the charge or the double bond. A neutral amidine's keeps it,
    /// as amidoximes show: their amino group is pyramidal. A sulfonyl beside it draws it in too, as in sulfonamides,
    /// sulfamides, sulfamates and sulfonylureas: their nitrogen gives a hydrogen bond and takes none. A sulfonamide's
    /// anion keeps a lone pair beside the one that the sulfonyl draws, and takes.
    /// </summary>
    private static bool HasConjugatedLonePair(IAtomColumns input, int atom, int charge)
    {
        if (input.AtomicNumbers[atom] != Nitrogen)
            return false;
        var bonds = input.Bonds.GetBonded(atom).ToList();
        if (bonds.Any(bond => bond.Type != BondType.Single))
            return false;
        if (bonds.Count + ImpliedHydrogens(input, atom, charge) != 3)
            return false;
        return bonds.Any(bond => bond.Aromatic)
            || bonds.Any(bond =>
                IsAromatic(input, bond.GetOtherAtom(atom))
                || IsCarbonyl(input, bond.GetOtherAtom(atom))
                || IsImidate(input, bond.GetOtherAtom(atom))
                || IsCationCentre(input, bond.GetOtherAtom(atom))
                || IsSulfonyl(input, bond.GetOtherAtom(atom))
            );
    }

    /// <summary>A sulfur with a double bond to an oxygen.</summary>
    private static bool IsOxidisedSulfur(IAtomColumns input, int atom) =>
        input.Is(atom, Sulfur)
        && input
            .Bonds.GetBonded(atom)
            .Any(bond => bond.Type == BondType.Double && input.Is(bond.GetOtherAtom(atom), Oxygen));

    /// <summary>A sulfur with double bonds to two oxygens, an SO2 group's.</summary>
    private static bool IsSulfonyl(IAtomColumns input, int atom) =>
        input.Is(atom, Sulfur)
        && input
            .Bonds.GetBonded(atom)
            .Count(bond => bond.Type == BondType.Double && input.Is(bond.GetOtherAtom(atom), Oxygen)) >= 2;

    /// <summary>
    /// A carbenium, or a carbon with a double bond to a nitrogen that bears the charge, or the end of a carbon double
    /// bond that leads on to one, as a vinamidinium's carbons do: the nitrogens at both ends of the chain share its charge.
    /// </summary>
    private static bool IsCationCentre(IAtomColumns input, int atom, int vinylogues = MaxVinylogues) =>
        input.Is(atom, Carbon)
        && (
            input.ChargeOf(atom) > 0
            || input
                .Bonds.GetBonded(atom)
                .Any(bond =>
                    bond.Type == BondType.Double
                    && input.Is(bond.GetOtherAtom(atom), Nitrogen)
                    && input.ChargeOf(bond.GetOtherAtom(atom)) > 0
                )
            || (vinylogues > 0 && LeadsToCationCentre(input, atom, vinylogues))
        );

    /// <summary>The double bonds that carry the charge on between a vinamidinium's nitrogens, or a longer chain's.</summary>
    private const int MaxVinylogues = 2;

    private static bool LeadsToCationCentre(IAtomColumns input, int atom, int vinylogues) =>
        input
            .Bonds.GetBonded(atom)
            .Where(bond => bond.Type == BondType.Double && !bond.Aromatic && input.Is(bond.GetOtherAtom(atom), Carbon))
            .Select(bond => bond.GetOtherAtom(atom))
            .Any(next =>
                input
                    .Bonds.GetBonded(next)
                    .Any(bond =>
                        bond.Type == BondType.Single
                        && bond.GetOtherAtom(next) != atom
                        && IsCationCentre(input, bond.GetOtherAtom(next), vinylogues - 1)
                    )
            );

    private static bool IsAromatic(IAtomColumns input, int atom) =>
        input.Bonds.GetBonded(atom).Any(bond => bond.Aromatic);

    private static bool IsCarbonyl(IAtomColumns input, int atom) =>
        input.Is(atom, Carbon)
        && input
            .Bonds.GetBonded(atom)
            .Any(bond => bond.Type == BondType.Double && input.IsAny(bond.GetOtherAtom(atom), Chalcogens));

    /// <summary>
    /// A carbon with a double bond to a nitrogen and a single one to a charged oxygen or sulphur: an amide's anion drawn
    /// on its oxygen, as a sulfonylurea's may be, whose other nitrogen lends its lone pair as to the carbonyl.
    /// </summary>
    private static bool IsImidate(IAtomColumns input, int atom) =>
        input.Is(atom, Carbon)
        && input
            .Bonds.GetBonded(atom)
            .Any(bond => bond.Type == BondType.Double && input.Is(bond.GetOtherAtom(atom), Nitrogen))
        && input
            .Bonds.GetBonded(atom)
            .Any(bond =>
                bond.Type == BondType.Single
                && input.IsAny(bond.GetOtherAtom(atom), Chalcogens)
                && input.ChargeOf(bond.GetOtherAtom(atom)) < 0
            );

    private static int BondOrderSum(IAtomColumns input, int atom) =>
        input.Bonds.GetBondedAtoms(atom).Sum(bond => (int)bond.Type);
}
