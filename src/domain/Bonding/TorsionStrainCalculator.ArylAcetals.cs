using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The C–O bond of an aromatic or an unsaturated aldehyde's acetal, as benzaldehyde dimethyl acetal's, a furfural's, a
/// pyridinecarbaldehyde's or cinnamaldehyde's, or of an aryl alkyl ketone's ketal, as acetophenone dimethyl ketal's:
/// the acetal carbon carries an aryl ring's carbon or a C=C carbon, another alkoxy oxygen and a hydrogen or, at a
/// ketal, a tetrahedral carbon. At an acetal the carbon on the oxygen rests gauche to the other oxygen, as the anomeric
/// effect puts it, on the side where it stands anti to the ring; gauche to the other oxygen and to the ring at once it
/// reads about a quarter of the way up, and highest eclipsing the other oxygen. At a ketal it rests anti to the alkyl
/// carbon, between the other oxygen and the ring, and reads highest eclipsing the alkyl carbon. MMFF94's terms about
/// the bond span 2.4 to 2.7 kcal/mol whatever the ring and the alkyl groups, and a relaxed turn rests the bond where
/// they do. The acetals of saturated aldehydes and ketones keep their own parts, whose substituent touches read a
/// tetrahedral carbon's hydrogens; a planar carbon leaves the form to the dihedrals from the acetal carbon's
/// substituents to the carbon on this oxygen, each its own form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the other oxygen to the carbon on this oxygen: −0.16 cos θ + 0.53 cos 2θ + 0.58 cos 3θ; with,
    /// from the ring's carbon, −0.28 cos θ + 0.17 cos 2θ + 0.17 cos 3θ. Fitted together to MMFF94's torsion terms about
    /// the acetal C–O bonds of benzaldehyde dimethyl acetal, 2-(dimethoxymethyl)furan and 3-(dimethoxymethyl)pyridine,
    /// turned rigidly from their built minima in steps of 10° (0.010 kcal/mol off at the root mean square).
    /// </summary>
    private static readonly SideChainForm ArylAcetalOtherOxygen = new(-0.16, 0.53, 0.58);

    private static readonly SideChainForm ArylAcetalRing = new(-0.28, 0.17, 0.17);

    /// <summary>
    /// A ketal's forms, in kcal/mol, from the other oxygen: 0.11 cos θ + 0.36 cos 2θ + 0.36 cos 3θ; from the ring's
    /// carbon: 0.10 cos 3θ; from the alkyl carbon: −0.34 cos θ − 0.38 cos 2θ + 0.38 cos 3θ. Fitted together to the same
    /// terms about the C–O bonds of (1,1-dimethoxyethyl)benzene, 2-(1,1-dimethoxyethyl)thiophene and
    /// 3-(1,1-dimethoxyethyl)pyridine (0.008 kcal/mol off at the root mean square).
    /// </summary>
    private static readonly SideChainForm ArylKetalOtherOxygen = new(0.11, 0.36, 0.36);

    private static readonly SideChainForm ArylKetalRing = new(0, 0, 0.10);
    private static readonly SideChainForm ArylKetalAlkyl = new(-0.34, -0.38, 0.38);

    /// <summary>
    /// An aryl acetal's or ketal's C–O bond: the acetal carbon, this oxygen and its carbon, and the acetal carbon's
    /// heavy substituents with their forms.
    /// </summary>
    private sealed record ArylAcetal(
        (int Acetal, int Oxygen, int Carbon) Bond,
        (int Atom, SideChainForm Form)[] Substituents
    );

    /// <summary>
    /// A tetrahedral carbon whose heavy neighbours besides the bond's oxygen are another oxygen, an aryl ring's or a C=C
    /// double bond's carbon and at most one tetrahedral carbon, the rest hydrogen, against an oxygen whose other
    /// neighbour is a tetrahedral carbon, the other oxygen's other neighbour one too; else null.
    /// </summary>
    private static ArylAcetal? ArylAcetalBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        bool Planar(int atom) =>
            kinds[atom] == EndKind.Aryl
            || (shapes[atom] == TorsionShape.Planar && IsAlkeneOrAlkyneCarbon(elements, shapes, partners, atom));
        foreach (var (acetal, oxygen, onAcetal, onOxygen) in bond.BothWays)
        {
            if (
                elements[acetal] != AtomicNumber.Carbon
                || kinds[acetal] != EndKind.Alkyl
                || adjacency[acetal].Distinct().Count() != 4
                || !IsAlkylEther(molecule, oxygen)
                || onOxygen is not [var carbon]
                || onAcetal.Length is not (2 or 3)
            )
                continue;
            var others = Array.FindAll(onAcetal, atom => elements[atom] == AtomicNumber.Oxygen);
            var planars = Array.FindAll(onAcetal, Planar);
            var alkyls = Array.FindAll(
                onAcetal,
                atom => elements[atom] == AtomicNumber.Carbon && kinds[atom] == EndKind.Alkyl
            );
            if (
                others is not [var other]
                || !IsAlkylEther(molecule, other)
                || planars is not [var planar]
                || alkyls.Length != onAcetal.Length - 2
            )
                continue;
            (int, SideChainForm)[] substituents = alkyls is [var alkyl]
                ? [(other, ArylKetalOtherOxygen), (planar, ArylKetalRing), (alkyl, ArylKetalAlkyl)]
                : [(other, ArylAcetalOtherOxygen), (planar, ArylAcetalRing)];
            return new((acetal, oxygen, carbon), substituents);
        }

        return null;
    }

    /// <summary>Adds the term, from each of the acetal carbon's heavy substituents to the carbon on this oxygen.</summary>
    private static void AddArylAcetalTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ArylAcetal bond
    ) => AddSubstituentFormsTerm(strains, coordinates, bond.Bond, bond.Substituents);
}
