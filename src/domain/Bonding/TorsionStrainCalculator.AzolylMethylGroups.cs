using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a five-membered aromatic ring's carbon that lies between a ring nitrogen with two neighbours and the
/// ring's oxygen or sulfur, as a thiazol-2-yl, oxazol-2-yl, benzothiazol-2-yl, 1,3,4-oxadiazol-2-yl or
/// 1,2,4-oxadiazol-5-yl, where the CH2 carries an ether's oxygen, a thioether's sulfur or a tertiary amine's nitrogen
/// whose other substituents are tetrahedral carbons, or an NH2 or a secondary amine's NH. MMFF94 gives such a bond no torsion terms. The group rests near
/// perpendicular to the ring and reads high in the ring's plane on either side, against the nitrogen's lone pair and
/// against the heteroatom. The ethers read near alike on the two sides; an amine's nitrogen and a thioether's sulfur,
/// whose substituents meet the heteroatom when the group stands syn to it, read highest there, most beside a sulfur.
/// An NH amine rests with its nitrogen near syn to the ring nitrogen, its hydrogen towards that nitrogen's lone pair,
/// and reads highest syn to the heteroatom; a secondary amine's on a 1,3,4-thiadiazole or -oxadiazole, whose second
/// ring nitrogen draws the first one's charge, finds the two in-plane forms nearer alike. Measured from the group to
/// the ring nitrogen, the form is a cos θ + cos 2θ + b cos 3θ + 0.1 cos 4θ, a and b set by the group and the
/// heteroatom; a secondary amine's NH beside a sulfur rests nearer the ring nitrogen's side, and takes 0.2 cos 4θ +
/// 0.25 cos 6θ in place of the shared fourfold.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The parts a of cos θ and b of cos 3θ against cos 2θ's unit part, from the ether's oxygen to the ring nitrogen,
    /// beside the ring's sulfur and beside its oxygen. Shaped on the relaxed scans about the CH2–C bonds of
    /// 2-(methoxymethyl)thiazole and 2-(methoxymethyl)-1,3,4-thiadiazole, and of 2-(methoxymethyl)oxazole and
    /// 2-(methoxymethyl)-1,3,4-oxadiazole, each point minimised with the bond held from the record's own and 48 embedded
    /// starts, the neighbouring points' minima swept both ways.
    /// </summary>
    private static readonly (double Onefold, double Threefold) AzolylMethylEtherBesideSulfur = (0.75, -0.35);

    private static readonly (double Onefold, double Threefold) AzolylMethylEtherBesideOxygen = (0.5, -0.3);

    /// <summary>
    /// The same from the amine's nitrogen, shaped on N,N-dimethyl-1-(thiazol-2-yl)methanamine's and
    /// 1-methyl-4-(thiazol-2-ylmethyl)piperazine's, and N,N-dimethyl-1-(oxazol-2-yl)methanamine's and
    /// N,N-dimethyl-1-(5-methyl-1,3,4-oxadiazol-2-yl)methanamine's relaxed scans.
    /// </summary>
    private static readonly (double Onefold, double Threefold) AzolylMethylAmineBesideSulfur = (0.05, -0.45);

    private static readonly (double Onefold, double Threefold) AzolylMethylAmineBesideOxygen = (-0.1, -0.25);

    /// <summary>
    /// The same from an NH2's or a secondary amine's nitrogen, shaped on N-methyl-1-(thiazol-2-yl)methanamine's and
    /// N-methyl-1-(oxazol-2-yl)methanamine's relaxed scans.
    /// </summary>
    private static readonly (double Onefold, double Threefold) AzolylMethylNHAmineBesideSulfur = (-1.7, -0.25);

    private static readonly (double Onefold, double Threefold) AzolylMethylNHAmineBesideOxygen = (-2.1, -0.25);

    /// <summary>
    /// The parts of cos 4θ and cos 6θ against cos 2θ's for a secondary amine's NH beside the ring's sulfur, which rests
    /// near 30° from the ring nitrogen, not at the 60° where the shared fourfold alone leaves it, and rises steeply
    /// towards the plane on the nitrogen's side; shaped on N-methyl-1-(thiazol-2-yl)methanamine's relaxed scan.
    /// </summary>
    private static readonly (double Fourfold, double Sixfold) AzolylMethylSecondaryAmineBesideSulfur = (0.2, 0.25);

    /// <summary>
    /// The same from a secondary amine's NH on a 1,3,4-thiadiazol-2-yl and a 1,3,4-oxadiazol-2-yl, where the ring
    /// nitrogen's other neighbour is a ring nitrogen too, shaped on N-methyl-1-(1,3,4-thiadiazol-2-yl)methanamine's and
    /// N-methyl-1-(5-methyl-1,3,4-oxadiazol-2-yl)methanamine's relaxed scans.
    /// </summary>
    private static readonly (double Onefold, double Threefold) AzolylMethylNHAmineDiazoleBesideSulfur = (-0.5, -0.25);

    private static readonly (double Onefold, double Threefold) AzolylMethylNHAmineDiazoleBesideOxygen = (-0.45, -0.25);

    /// <summary>
    /// The same from the thioether's sulfur, shaped on 2-(methylthiomethyl)thiazole's and
    /// 2-(methylthiomethyl)-1,3,4-thiadiazole's, and 2-(methylthiomethyl)oxazole's and
    /// 2-methyl-5-(methylthiomethyl)-1,3,4-oxadiazole's relaxed scans.
    /// </summary>
    private static readonly (double Onefold, double Threefold) AzolylMethylSulfideBesideSulfur = (-0.15, -0.35);

    private static readonly (double Onefold, double Threefold) AzolylMethylSulfideBesideOxygen = (0, -0.25);

    /// <summary>The part of cos 4θ against cos 2θ's, from the same scans.</summary>
    private const double AzolylMethylFourfold = 0.1;

    /// <summary>
    /// From the CH2's group, across the bond, to the ring nitrogen beside it, with its form, where the bond is such a
    /// CH2's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? AzolylMethylGroupBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (methylene, ring, onMethylene, _) in bond.BothWays)
        {
            if (
                elements[methylene] != AtomicNumber.Carbon
                || shapes[methylene] != TorsionShape.Tetrahedral
                || onMethylene is not [var group]
                || ArylCarbonSides(molecule, ring, methylene) is not var (first, second)
            )
                continue;
            var isEther = HeteroarylMethylGroup(molecule, group, methylene);
            var nhAmine = isEther is null && AzolylMethylNHAmine(group, methylene);
            if (isEther is null && !nhAmine)
                continue;
            var (nitrogen, hetero) = IsPlanarRingNitrogen(molecule, first) ? (first, second) : (second, first);
            if (
                !IsPlanarRingNitrogen(molecule, nitrogen)
                || elements[hetero] != AtomicNumber.Oxygen && elements[hetero] != AtomicNumber.Sulfur
                || adjacency[hetero].Distinct().Count() != 2
                || !InFiveRing(molecule, ring, nitrogen, hetero)
            )
                continue;
            var besideSulfur = elements[hetero] == AtomicNumber.Sulfur;
            var diazole = adjacency[nitrogen].Any(next => next != ring && IsPlanarRingNitrogen(molecule, next));
            var side =
                nhAmine && diazole && HydrogensOn(molecule, group) == 1
                    ? (besideSulfur ? AzolylMethylNHAmineDiazoleBesideSulfur : AzolylMethylNHAmineDiazoleBesideOxygen)
                : nhAmine ? (besideSulfur ? AzolylMethylNHAmineBesideSulfur : AzolylMethylNHAmineBesideOxygen)
                : isEther == true ? (besideSulfur ? AzolylMethylEtherBesideSulfur : AzolylMethylEtherBesideOxygen)
                : elements[group] == AtomicNumber.Nitrogen
                    ? (besideSulfur ? AzolylMethylAmineBesideSulfur : AzolylMethylAmineBesideOxygen)
                : besideSulfur ? AzolylMethylSulfideBesideSulfur
                : AzolylMethylSulfideBesideOxygen;
            var (fourfold, sixfold) =
                nhAmine && besideSulfur && !diazole && HydrogensOn(molecule, group) == 1
                    ? AzolylMethylSecondaryAmineBesideSulfur
                    : (AzolylMethylFourfold, 0);
            // The ring nitrogen's side carries the whole difference between the two sides: the heteroatom's adds
            // nothing, as a ring atom without a lone pair in the plane or a substituent does in the shared form.
            return (
                (group, methylene, ring, nitrogen),
                FiveRingMethylGroupForm(
                    molecule,
                    ring,
                    nitrogen,
                    hetero,
                    side,
                    (0, 0),
                    (0, 0),
                    fourfold,
                    sixfold: sixfold
                )
            );
        }

        return null;

        // An NH2, or an NH whose other substituent is a tetrahedral carbon, on the CH2.
        bool AzolylMethylNHAmine(int atom, int methylene) =>
            elements[atom] == AtomicNumber.Nitrogen
            && adjacency[atom].Distinct().Count() == 3
            && HydrogensOn(molecule, atom) > 0
            && HeavyBeyond(adjacency, elements, atom, methylene) switch
            {
                [] => true,
                [var carbon] => kinds[carbon] == EndKind.Alkyl,
                _ => false,
            };
    }
}
