using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// Bonds between two heteroatoms, and beside them, whose preferred forms no staggered or in-plane term puts where they
/// rest: a disulfide's S–S bond rests near ±81° and its carbons' substituents gauche to the far sulfur, a dialkyl
/// peroxide's O–O bond perpendicular, a sulfinamide's S–N bond with the carbons across it syn or anti, an O-alkyl
/// hydroxylamine's N–O bond with the nitrogen's lone pair syn to the oxygen's carbon and an N-alkoxyamide's with it a
/// third of a turn away, a fluorine gauche to another or to an oxygen across a C–C bond, and an isocyanate's, an
/// isothiocyanate's, a carbodiimide's or an azo compound's alkyl carbon turns its substituent anti to the N=C or N=N
/// bond.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The dihedral C–S–S–C of a disulfide: lowest near ±81°, highest syn and anti, anti a little higher. Shaped on
    /// the MMFF94 torsion terms about the S–S bonds of dimethyl and diethyl disulfide.
    /// </summary>
    private static readonly DihedralForm DisulfideCarbon = new(-0.83, 4.20, 0.71, -4.4470016, 4.32);

    /// <summary>
    /// Across a tetrahedral carbon's bond to a disulfide's sulfur, the dihedral from a heavy substituent of the carbon
    /// to the other sulfur: lowest gauche, near 67°, highest syn, and anti a little above gauche. Shaped on the relaxed
    /// scan of the MMFF94 force field about diethyl disulfide's C–S bond, each point minimised with the bond held: a
    /// rigid turn drives the carbon's substituent into the carbon beyond the other sulfur.
    /// </summary>
    private static readonly DihedralForm DisulfideSulfur = new(0.37, 0.58, 1.07, -1.2572914, 2.02);

    /// <summary>
    /// Across an O-alkyl hydroxylamine's N–O bond, the dihedral from the nitrogen's lone pair, opposite its three
    /// bonds, to the oxygen's carbon: lowest syn, where the carbon stands anti to the bisector of the
    /// nitrogen's substituents, and highest near 73°. Shaped on the MMFF94 torsion terms about
    /// N,O-dimethylhydroxylamine's N–O bond.
    /// </summary>
    private static readonly DihedralForm HydroxylamineLonePair = new(-0.50, -0.42, -0.49, -1.41, 0.582867);

    /// <summary>
    /// The same across an N-alkoxyamide's N–O bond, whose nitrogen lends its lone pair to a carbonyl and yet stays
    /// pyramidal: lowest with the lone pair near 113° from the oxygen's carbon, highest anti. Shaped on the MMFF94
    /// torsion terms about N-methoxyacetamide's N–O bond.
    /// </summary>
    private static readonly DihedralForm AlkoxyamideLonePair = new(-0.40, 0.39, -0.85, -0.9081825, 1.64);

    /// <summary>
    /// How far, in units of bond directions, the sum pointing away from a nitrogen's three bonds reaches at an
    /// N-alkoxyamide's nitrogen in its MMFF94 minimum (0.63 to 0.65); a flatter nitrogen's lone pair lies between its
    /// two faces, so its term is read in part from the other face, in equal halves where the nitrogen is flat.
    /// </summary>
    private const float PyramidalReach = 0.6f;

    /// <summary>
    /// The dihedral from a fluorine alone on its carbon, across a C–C bond, to another such fluorine or an oxygen:
    /// lowest near 69°, highest syn. Shaped on the MMFF94 torsion terms about the C–C bonds of 1,2-difluoroethane and
    /// 2-fluoroethanol.
    /// </summary>
    private static readonly DihedralForm FluorineGauche = new(0.20, 1.55, 1.63, -2.5325893, 3.38);

    /// <summary>
    /// How much a fluorine's gauche dihedral weighs in its bond's mean, against a staggered one: its form spans
    /// 5.9 kcal/mol, where a C–C bond's threefold term spans about 3, and where a fluorine and a carbon on one end
    /// both turn against an oxygen on the other, the fluorine's preference decides where the bond rests. Shaped on the
    /// C–C bonds of 2-fluoropropan-1-ol and 3-fluorobutan-2-ol.
    /// </summary>
    private const float FluorineWeight = 3;

    /// <summary>
    /// Adds bond j–k's term where it is a disulfide's S–S bond, a peroxide's O–O bond, a sulfinamide's, an O-alkyl
    /// hydroxylamine's or an N-alkoxyamide's bond between its heteroatoms, or a tetrahedral carbon's bond to a
    /// disulfide's sulfur, to a heterocumulene's or an azo compound's nitrogen or to an alkyl nitrite's oxygen, and
    /// says whether it did.
    /// </summary>
    private static bool TryAddHeteroatomTerm(List<BondReading> readings, PerceivedMolecule molecule, BondEnds bond)
    {
        if ((DichalcogenDihedral(molecule, bond) ?? SulfinamideDihedral(molecule, bond)) is { } dihedral)
            readings.Add((strains, coordinates) => AddDecidingDihedral(strains, coordinates, dihedral));
        else if (TertiarySulfinamideBond(molecule, bond) is { } tertiarySulfinamide)
            readings.Add(
                (strains, coordinates) => AddTertiarySulfinamideTerm(strains, coordinates, tertiarySulfinamide)
            );
        else if (BesideDisulfideEnds(molecule, bond) is { } besideDisulfide)
            readings.Add(BondTermReading(molecule, TorsionTerm.BesideDisulfide, besideDisulfide, [], 0, 0));
        else if (HydroxylamineBond(molecule, bond) is var (nitrogen, oxygen, onNitrogen, carbon, form))
            readings.Add(
                (strains, coordinates) =>
                    AddLonePairTerm(strains, coordinates, nitrogen, oxygen, onNitrogen, carbon, form)
            );
        else if (HeterocumuleneEnds(molecule, bond) is { } ends)
            readings.Add(BondTermReading(molecule, TorsionTerm.Anti, ends, [], 0, 0));
        else if (NitriteEsterEnds(molecule, bond) is { } nitrite)
            readings.Add(BondTermReading(molecule, TorsionTerm.Staggered, nitrite, [], 0, 0));
        else
            return false;
        return true;
    }

    /// <summary>
    /// A bond between two sulfurs or two oxygens, each bonded to the other and to one carbon alone, as a disulfide's or
    /// a dialkyl peroxide's: decided by the dihedral from one carbon to the other, in the disulfide's form, or for a
    /// peroxide lowest perpendicular, as the MMFF94 torsion terms about diethyl peroxide's O–O bond put it. Else none.
    /// </summary>
    private static DecidingDihedral? DichalcogenDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        var (j, k, ends1, ends2) = bond;
        bool Divalent(int atom) => adjacency[atom].Distinct().Count() == 2;
        TorsionTerm? term =
            kinds[j] == EndKind.Sulfur && kinds[k] == EndKind.Sulfur ? TorsionTerm.Disulfide
            : elements[j] == AtomicNumber.Oxygen && elements[k] == AtomicNumber.Oxygen && Divalent(j) && Divalent(k)
                ? TorsionTerm.Perpendicular
            : null;
        return
            term is { } found
            && ends1 is [var first]
            && ends2 is [var last]
            && elements[first] == AtomicNumber.Carbon
            && elements[last] == AtomicNumber.Carbon
            ? new(first, j, k, last, found)
            : null;
    }

    /// <summary>
    /// A tetrahedral carbon with one or two heavy substituents against a disulfide's sulfur: the substituents against
    /// the other sulfur, each dihedral's term in equal parts. Else none.
    /// </summary>
    private static BondEnds? BesideDisulfideEnds(PerceivedMolecule molecule, BondEnds bond) =>
        CarbonAgainst(
            molecule,
            bond,
            static (molecule, sulfur, other) =>
                molecule.Kinds[sulfur] == EndKind.Sulfur && molecule.Kinds[other] == EndKind.Sulfur
        );

    /// <summary>
    /// A sulfinyl sulfur's bond to a tetrahedral nitrogen with one carbon on it, as a secondary sulfinamide's, where
    /// the sulfur's other neighbours are its oxygen, doubly bonded, and a carbon: decided by the dihedral from the
    /// sulfur's carbon to the nitrogen's, in-plane, lowest syn and anti. Else none.
    /// </summary>
    private static DecidingDihedral? SulfinamideDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (sulfur, nitrogen, _, onNitrogen) in bond.BothWays)
        {
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Tetrahedral
                || onNitrogen is not [var carbon]
                || elements[carbon] != AtomicNumber.Carbon
            )
                continue;
            if (
                SulfinylEnds(molecule, sulfur, nitrogen) is (var sulfinylCarbon, _)
                && kinds[sulfinylCarbon] is EndKind.Alkyl or EndKind.Aryl
            )
                return new(sulfinylCarbon, sulfur, nitrogen, carbon, TorsionTerm.InPlane);
        }

        return null;
    }

    /// <summary>
    /// Where a staggered bond's dihedrals include a fluorine's gauche one, or one from an ammonium's nitrogen to an
    /// oxygen, weighs each value so that their mean counts that dihedral <see cref="FluorineWeight" /> or
    /// <see cref="AmmoniumGaucheWeight" /> times; else leaves them.
    /// </summary>
    private static void WeighFluorineGauche(Span<float> values, PerceivedMolecule molecule, BondEnds bond)
    {
        var (j, k, ends1, ends2) = bond;
        var total = 0f;
        foreach (var i in ends1)
        foreach (var l in ends2)
            total += WeightOf(StaggeredPairTerm(molecule, i, j, k, l)) * AmmoniumGaucheWeightOf(molecule, bond, i, l);
        if (total == values.Length)
            return;
        for (var a = 0; a < ends1.Length; a++)
        for (var b = 0; b < ends2.Length; b++)
            values[a * ends2.Length + b] *=
                WeightOf(StaggeredPairTerm(molecule, ends1[a], j, k, ends2[b]))
                * AmmoniumGaucheWeightOf(molecule, bond, ends1[a], ends2[b])
                * values.Length
                / total;

        static float WeightOf(TorsionTerm term) => term == TorsionTerm.FluorineGauche ? FluorineWeight : 1;
    }

    /// <summary>A fluorine whose carbon carries no other fluorine.</summary>
    private static bool LoneFluorine(
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<List<int>> adjacency,
        int fluorine
    ) =>
        adjacency[fluorine] is [var carbon]
        && elements[carbon] == AtomicNumber.Carbon
        && adjacency[carbon].Count(atom => elements[atom] == AtomicNumber.Fluorine) == 1;

    /// <summary>
    /// The two ends of a sulfinyl <paramref name="sulfur" /> besides <paramref name="nitrogen" />: its one other
    /// neighbour and its oxygen; else null.
    /// </summary>
    private static (int Other, int Oxygen)? SulfinylEnds(PerceivedMolecule molecule, int sulfur, int nitrogen)
    {
        var around = molecule.Adjacency[sulfur].Where(atom => atom != nitrogen).Distinct().ToArray();
        var oxygens = Array.FindAll(around, atom => IsSulfinylOxygen(molecule, atom, sulfur));
        return around.Length == 2 && oxygens is [var oxygen] ? (around.Single(atom => atom != oxygen), oxygen) : null;
    }

    /// <summary>An oxygen bonded to the sulfur alone, doubly or, as a file may draw the S⁺–O⁻ form, singly.</summary>
    private static bool IsSulfinylOxygen(PerceivedMolecule molecule, int oxygen, int sulfur) =>
        molecule.Elements[oxygen] == AtomicNumber.Oxygen
        && molecule.Adjacency[oxygen].TrueForAll(neighbour => neighbour == sulfur);

    /// <summary>
    /// A nitrogen's bond to an oxygen whose other neighbour is a carbon, as an O-alkyl hydroxylamine's, its nitrogen
    /// tetrahedral, or an N-alkoxyamide's, its nitrogen bonded to a carbonyl carbon, where the file gives the
    /// nitrogen's two other substituents, hydrogens too, so that they place its lone pair: the two atoms, those
    /// substituents, the carbon and the form. Else none.
    /// </summary>
    private static (int Nitrogen, int Oxygen, int[] OnNitrogen, int Carbon, DihedralForm Form)? HydroxylamineBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, _, adjacency) = molecule;
        foreach (var (nitrogen, oxygen, _, _) in bond.BothWays)
        {
            if (elements[nitrogen] != AtomicNumber.Nitrogen || elements[oxygen] != AtomicNumber.Oxygen)
                continue;
            var onNitrogen = adjacency[nitrogen].Where(atom => atom != oxygen).Distinct().ToArray();
            DihedralForm? form =
                shapes[nitrogen] == TorsionShape.Tetrahedral ? HydroxylamineLonePair
                : shapes[nitrogen] == TorsionShape.Conjugated
                && Array.Exists(
                    onNitrogen,
                    atom =>
                        elements[atom] == AtomicNumber.Carbon
                        && partners[atom] >= 0
                        && elements[partners[atom]] == AtomicNumber.Oxygen
                )
                    ? AlkoxyamideLonePair
                : null;
            if (
                form is { } found
                && onNitrogen.Length == 2
                && adjacency[oxygen].Where(atom => atom != nitrogen).Distinct().ToArray() is [var carbon]
                && elements[carbon] == AtomicNumber.Carbon
            )
                return (nitrogen, oxygen, onNitrogen, carbon, found);
        }

        return null;
    }

    /// <summary>
    /// Adds a hydroxylamine's or an alkoxyamide's N–O term, measured from the direction opposite the nitrogen's three
    /// bonds, where its lone pair points, to the oxygen's carbon, the other face taking part as the nitrogen flattens
    /// (<see cref="PyramidalReach" />): a quarter to the nitrogen, the oxygen and the carbon, and a quarter to the
    /// substituents in equal parts.
    /// </summary>
    private static void AddLonePairTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        int nitrogen,
        int oxygen,
        int[] onNitrogen,
        int carbon,
        DihedralForm form
    )
    {
        // The lone pair points away from all three of the nitrogen's bonds.
        var centre = coordinates[nitrogen].Value;
        var away = -Vector3.Normalize(coordinates[oxygen].Value - centre);
        foreach (var substituent in onNitrogen)
            away -= Vector3.Normalize(coordinates[substituent].Value - centre);
        var lonePair =
            ComputeDihedralAngle(centre + away, centre, coordinates[oxygen].Value, coordinates[carbon].Value)
            * RadiansPerDegree;
        var lean = Math.Clamp(away.Length() / PyramidalReach, 0, 1);
        var read = (1 + lean) / 2 * form.Scaled(lonePair) + (1 - lean) / 2 * form.Scaled(lonePair + Math.PI);
        var value = (float)Math.Clamp(read, 0, 1) * ShareOfTerm;
        strains[nitrogen] += value;
        strains[oxygen] += value;
        AddToPresent(strains, [carbon], value);
        AddToPresent(strains, onNitrogen, value / onNitrogen.Length);
    }

    /// <summary>
    /// A tetrahedral carbon with one or two heavy substituents against a nitrogen whose one end is its double bond's
    /// partner, a carbon on a straight line, as an isocyanate's, an isothiocyanate's or a carbodiimide's, a trigonal
    /// nitrogen, as an azo compound's, or a ketimine's carbon, one of whose two carbons stands syn to the nitrogen's
    /// substituent: the carbon's substituents against that partner, the anti term, where the substituent nearest the
    /// syn clash decides. Shaped on the whole MMFF94 force field's rigid turns of ethyl and isopropyl isocyanate and
    /// 2-phenylazopropane, whose torsion terms about the bond are nil, and on the relaxed scan of
    /// N-propylpropan-2-imine's N–CH2 bond, each point minimised with the bond held: a rigid turn drives the propyl's
    /// chain into the methyl syn to it. An aldimine's hydrogen leaves its N-alkyl carbon eclipsing the C=N bond, as an
    /// alkene's. Else none.
    /// </summary>
    private static BondEnds? HeterocumuleneEnds(PerceivedMolecule molecule, BondEnds bond) =>
        CarbonAgainst(
            molecule,
            bond,
            static (molecule, nitrogen, partner) =>
            {
                var (elements, shapes, partners, _, _) = molecule;
                return elements[nitrogen] == AtomicNumber.Nitrogen
                    && partner == partners[nitrogen]
                    && (
                        (elements[partner] == AtomicNumber.Carbon && shapes[partner] == TorsionShape.Linear)
                        || (elements[partner] == AtomicNumber.Nitrogen && shapes[partner] == TorsionShape.Planar)
                        || IsKetimineCarbon(molecule, partner, nitrogen)
                    );
            }
        );

    /// <summary>
    /// The bond read from a tetrahedral carbon with one or two heavy substituents, where the atom across it has one end
    /// and <paramref name="across" /> takes that atom and that end; else none.
    /// </summary>
    private static BondEnds? CarbonAgainst(
        PerceivedMolecule molecule,
        BondEnds bond,
        Func<PerceivedMolecule, int, int, bool> across
    )
    {
        var (elements, shapes, _, _, _) = molecule;
        foreach (var read in bond.BothWays)
            if (
                elements[read.J] == AtomicNumber.Carbon
                && shapes[read.J] == TorsionShape.Tetrahedral
                && read.Ends1.Length is 1 or 2
                && elements[read.Ends1[0]] != AtomicNumber.Hydrogen
                && read.Ends2 is [var end]
                && across(molecule, read.K, end)
            )
                return read;

        return null;
    }

    /// <summary>A carbon doubly bonded to the nitrogen whose two other neighbours are carbons, as a ketimine's.</summary>
    private static bool IsKetimineCarbon(PerceivedMolecule molecule, int carbon, int nitrogen)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        return elements[carbon] == AtomicNumber.Carbon
            && shapes[carbon] == TorsionShape.Planar
            && adjacency[carbon].Where(atom => atom != nitrogen).Distinct().ToArray() is [var first, var second]
            && elements[first] == AtomicNumber.Carbon
            && elements[second] == AtomicNumber.Carbon;
    }
}
