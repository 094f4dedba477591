/*
 * Reads how strained a molecule's rotatable bonds are, atom by atom, from cosine forms of the
 * dihedrals across them. Prepare runs once for a molecular graph: it drops bonds that cannot turn,
 * then asks an ordered chain of recognisers about each one left, and the first match stores a
 * delegate that knows its atoms and its form. The delegates later take a strain dictionary and
 * coordinates and add each bond's term, so a new conformation costs only new angles and distances.
 * Prepare needs the adjacency of BuildAdjacency and the bridges of FindBridges, made from the same
 * bond list.
 */
using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// Torsional strain: each rotatable bond adds one dimensionless cosine term of unit height, of the form that the shapes
/// of its ends choose (<see cref="TorsionTerm" />), the mean over every dihedral across it, or the dihedral that decides
/// it where one substituent alone eclipses a double bond or clashes with a π system, or the direction opposite a branched
/// carbon's two substituents where they turn against an aldehyde's oxygen, each dihedral's part shared out in
/// quarters to its four atoms. So the reading depends on the conformation alone, not on the order of the atoms
/// and bonds, and is the same for conformations that symmetry makes equal. Atoms are array indices.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Compared with the squared length of the middle bond in ComputeDihedralAngle. At or below it
    /// the bond's direction is taken as the zero vector instead of being divided by a length near
    /// zero, so two atoms in one place give a finite angle and not NaN.
    /// </summary>
    private const float SmallestNormal = 1.1754944e-38f;
    /// <summary>
    /// Rounded to single precision's digits, as its counterpart below is. A trip from radians to
    /// degrees and back multiplies an angle by about 1 − 2e-8, which moves a term far less than
    /// TiedTerms and so cannot part two dihedrals that tie.
    /// </summary>
    private const double DegreesPerRadian = 57.29578;
    /// <summary>
    /// Dihedrals travel through this class in degrees, but Math.Cos and DihedralForm.Scaled take
    /// radians, so ComputeStrainEnergy multiplies by this once on entry. An angle that already is
    /// in radians, as DihedralRadians gives, must not pass through it.
    /// </summary>
    private const double RadiansPerDegree = 0.017453292;

    /// <summary>A torsion's term goes in equal parts to its four atoms.</summary>
    private const float ShareOfTerm = 0.25f;

    /// <summary>Dihedrals whose terms differ by less than this decide a bond together, so that no atom order picks one.</summary>
    private const float TiedTerms = 1e-5f;

    /// <summary>Dihedrals of one bond whose terms are kept on the stack; an atom of a file with many more bonds takes the heap.</summary>
    private const int MaxPairsOnStack = 64;

    /// <summary>
    /// The eclipsing term's threefold, onefold and twofold parts, which sum to one. They follow the torsion terms of
    /// the MMFF94 force field about propanal's and 1-butene's CH2–C bonds: lowest eclipsed with the double bond,
    /// a shallower minimum where a hydrogen eclipses it instead (a third of the term), highest staggered and anti.
    /// </summary>
    private const double EclipsingThreefold = 0.6;

    /// <summary>
    /// The onefold and twofold parts lift the hydrogen-eclipsed minimum off the floor. At 120° the
    /// threefold part is 0, and each of these gives 0.2 × 1.5 × 0.5 = 0.15, so the term reads 0.3;
    /// without them 120° would read 0, the same as a substituent that eclipses the double bond.
    /// </summary>
    private const double EclipsingOnefold = 0.2;
    /// <summary>
    /// At 180° the twofold part vanishes and the others give 0.6 + 0.2 = 0.8; at 60° the three give
    /// 0.6 + 0.05 + 0.15, again 0.8. The term's zero is at 0° whatever the parts are, so this form
    /// needs no least value taken off, unlike the gauche one.
    /// </summary>
    private const double EclipsingTwofold = 0.2;

    /// <summary>
    /// The carbonyl term's onefold part, the rest twofold: MMFF94's torsion terms about a ketone's CH2–C(=O) bond put a
    /// substituent that eclipses the other alkyl group above one that eclipses the oxygen.
    /// </summary>
    private const double CarbonylOnefold = 0.1;

    /// <summary>
    /// The ether term's anti part, the rest threefold. MMFF94's torsion terms alone put an ether's or a thioether's
    /// carbons gauche below anti and leave the clash of the syn form to its van der Waals terms; the whole field, and
    /// the usual conformational rules, put them anti. Shaped on the whole field's turns of ethyl propyl ether and ethyl
    /// propyl sulfide.
    /// </summary>
    private const double EtherAnti = 0.7;

    /// <summary>Beyond an ether's bond, these reach across it where a carbon chain would not.</summary>
    private static readonly AtomicNumber[] Polar = [AtomicNumber.Nitrogen, AtomicNumber.Oxygen];

    /// <summary>
    /// As parts of the sum of their van der Waals radii: heavy atoms four bonds apart across an ether's bond touch from
    /// this distance in, and clash fully from <see cref="ContactNear" /> in (for two carbons 3.0 Å and 2.7 Å). A rigid
    /// turn that brings a branch or a hydroxyl beyond the bond against the turning carbon, as a syn-pentane contact
    /// does, costs the whole field far more than any gauche or syn form, and no term about the bond's own dihedrals
    /// sees it. Shaped on the whole field's turns of isopropyl propyl ether, sec-butyl ethyl sulfide and
    /// 2-methoxyethanol.
    /// </summary>
    private const float ContactFar = 0.88f;

    /// <summary>
    /// Touch divides by the gap between this and ContactFar, so this must stay the smaller. For two
    /// atoms whose radii sum to 3.4 Å the touch rises from 0 at 2.99 Å to 1 at 2.69 Å, and is one
    /// half at 2.84 Å: a ramp of only 0.3 Å, steep enough that a small turn decides it.
    /// </summary>
    private const float ContactNear = 0.79f;

    /// <summary>
    /// As parts of the sum of two hydrogens' van der Waals radii: where the file gives hydrogens on both atoms of a
    /// pair, the pair touches as its closest hydrogens do, from this distance in, and fully from
    /// <see cref="HydrogenContactNear" /> in (1.54 Å and 0.77 Å). In a rigid turn the heavy atoms of a hydroxyl and the
    /// turning carbon come closest a twelfth of a turn from where their hydrogens meet, and it is the hydrogens that
    /// the whole field feels. Shaped on the whole field's turns of 2-methoxyethanol, isopropyl propyl ether, sec-butyl
    /// ethyl sulfide and isobutyl methyl sulfide.
    /// </summary>
    private const float HydrogenContactFar = 0.7f;

    /// <summary>
    /// HydrogenTouch divides by the gap between this and HydrogenContactFar, so this must stay the
    /// smaller. With hydrogens' radii summing to 2.2 Å the touch is one half at 0.525 × 2.2 = 1.155
    /// Å. The ramp is more than twice as wide as the heavy atoms', so the contact grows more slowly
    /// as the bond turns.
    /// </summary>
    private const float HydrogenContactNear = 0.35f;

    /// <summary>
    /// How much more an ethyl or a longer chain on a branched carbon weighs than a methyl, where it clashes syn with
    /// the carbon across an ether's oxygen. Shaped on the relaxed scan of the MMFF94 force field about 2-ethoxypentane's
    /// O–CH bond, each point minimised with the bond held.
    /// </summary>
    private const float ChainWeight = 1.5f;

    /// <summary>The part of an ether's term that the closest contact takes, where the bond has any.</summary>
    private const float ContactPart = 0.8f;

    /// <summary>
    /// The part of an ether's term, at a branched carbon, that the closest pair of hydrogens across the bond takes;
    /// the rest is the ether term of the substituent nearest the syn clash, from its least value.
    /// </summary>
    private const float BranchedContactPart = 0.4f;

    /// <summary>
    /// The least that the ether term of the nearer of two substituents a third of a turn apart can be, near 159°
    /// with both gauche; taken off, so that a branched carbon's bond reads from 0 like the others.
    /// </summary>
    private const float BranchedEtherLeast = 0.3159353f;

    /// <summary>
    /// The gauche term's threefold, onefold and twofold parts, ½(1 + cos nθ) each, which sum to one; shaped on the
    /// MMFF94 torsion terms about ethylene glycol's and 2-methoxyethanol's C–C bonds. Its least value, near 70°, is
    /// taken off and the rest scaled back to one, so that it lies from 0 to 1 as the other terms do.
    /// </summary>
    private const double GaucheThreefold = 0.425;

    /// <summary>
    /// The onefold part keeps anti below syn: at 180° both it and the threefold part vanish, and
    /// the twofold part's 0.325 is left, which scales to 0.12, while syn reads 1. At 120° the parts
    /// give 0.425 + 0.0625 + 0.08125, which scales to 0.44, and at 60° they give 0.26875, which
    /// scales to 0.05.
    /// </summary>
    private const double GaucheOnefold = 0.25;
    private const double GaucheTwofold = 0.325;
    /// <summary>
    /// Belongs to the three parts above and must be found again when one of them changes.
    /// ComputeStrainEnergy takes it off and divides by 1 less it, so with a stale value the term
    /// would not reach 0 at its minimum, or would fall below it, and the share that a bond gives
    /// its atoms would no longer lie between 0 and 1.
    /// </summary>
    private const double GaucheLeast = 0.2342261;

    /// <summary>
    /// The term beside a sulfur: threefold, with a onefold part that puts the syn form below the other eclipsed ones
    /// and a little above anti, ½(1 + cos 3θ), ½(1 − cos θ) and ½(1 + cos 2θ), shaped on the MMFF94 torsion terms
    /// about the C–C bonds of ethyl propyl sulfide and isobutyl methyl sulfide. Its least value, near 56°, and its
    /// most, near 126°, are taken to 0 and 1.
    /// </summary>
    private const double BesideSulfurThreefold = 0.5;

    /// <summary>
    /// Taken with 1 − cos θ, not 1 + cos θ, so that it favours syn: the raw form gives 0.55 at 0°
    /// and 0.5 at 180°, which scale to 0.58 and 0.51, while at 120° it gives 0.85, which scales to
    /// 0.98. At 60° the raw 0.125 is almost the least value and scales to 0.01.
    /// </summary>
    private const double BesideSulfurOnefold = 0.45;
    private const double BesideSulfurTwofold = 0.05;
    /// <summary>
    /// This and the most below are the raw form's own extremes, so they hold only for the three
    /// parts as they stand. The most is needed too, for the form reaches neither 1 nor the sum of
    /// its parts at any angle: the threefold part peaks at 120° where the onefold one has only
    /// reached three quarters.
    /// </summary>
    private const double BesideSulfurLeast = 0.1202271;
    private const double BesideSulfurMost = 0.8622914;

    /// <summary>
    /// The branched aldehyde's onefold, twofold and threefold parts, ½(1 + cos θ), ½(1 + cos 2θ) and ½(1 − cos 3θ),
    /// shaped on the MMFF94 torsion terms about the CH–CHO bonds of 2-methylpropanal, cyclohexanecarbaldehyde and
    /// 2-methylbutanal. Its least value, near 113°, and its most, at 180°, are taken to 0 and 1.
    /// </summary>
    private const double BranchedAldehydeOnefold = 0.2;

    /// <summary>
    /// The angle these parts take is not a substituent's but that of the direction opposite both,
    /// where the carbon's hydrogen stands. With that direction at 120° the raw form gives 0.05 +
    /// 0.1 + 0 = 0.15, which scales to 0.02; at 0° it gives 0.6, which scales to 0.70.
    /// </summary>
    private const double BranchedAldehydeTwofold = 0.4;
    private const double BranchedAldehydeThreefold = 0.4;
    /// <summary>
    /// Found for the three parts above and wrong for others, as is the most. The scaled form is the
    /// raw one less this, divided by the span between the two, 0.6648029, so the span must stay
    /// above zero.
    /// </summary>
    private const double BranchedAldehydeLeast = 0.1351971;
    /// <summary>
    /// The raw value at 180°, where the onefold part vanishes and the twofold and threefold parts
    /// are both whole: 0.4 + 0.4. There the hydrogen points away from the oxygen and the two
    /// substituents stand on either side of it.
    /// </summary>
    private const double BranchedAldehydeMost = 0.8;

    /// <summary>
    /// The dihedral from a sulfonyl's carbon, across its S–N bond, to a carbon on the nitrogen, in kcal/mol: lowest
    /// gauche, near 64°, and highest near 132°. It and the hydrogen's form below are shaped on the MMFF94 torsion
    /// terms about the S–N bonds of N-methylmethanesulfonamide, N-methylbenzenesulfonamide and
    /// N-ethylbenzenesulfonamide.
    /// </summary>
    private static readonly DihedralForm SulfonamideCarbon = new(-1.14, 1.32, 1.96, -3.2302475, 2.2105140);

    /// <summary>
    /// The dihedral from a sulfonyl's carbon to an aryl ring's carbon on the nitrogen, as a sulfonanilide's: lowest
    /// gauche, near 70°, and highest syn. Shaped on the MMFF94 torsion terms about N-phenylmethanesulfonamide's S–N
    /// bond, with the hydrogen's form below.
    /// </summary>
    private static readonly DihedralForm SulfonamideAryl = new(-0.02, 1.61, 1.46, -2.50516, 3.05);

    /// <summary>The dihedral from a sulfonyl's carbon to a hydrogen on the nitrogen: lowest near 104°, highest anti.</summary>
    private static readonly DihedralForm SulfonamideHydrogen = new(-1.11, 1.09, -0.92, -1.3096138, 3.12);

    /// <summary>
    /// Across a carbon's bond to a sulfonamide's nitrogen, the dihedral from a heavy substituent of the carbon to the
    /// sulfur: lowest anti, highest near 101°. It and the hydrogen's form below are shaped on the MMFF94 torsion terms
    /// about the CH2–N bonds of N-ethylbenzenesulfonamide and N-propylmethanesulfonamide.
    /// </summary>
    private static readonly DihedralForm BesideSulfonamideSulfur = new(-0.18, -0.46, 0.06, -0.58, 0.4935994);

    /// <summary>The dihedral from a heavy substituent of the carbon to the nitrogen's hydrogen: lowest near 66°, highest syn.</summary>
    private static readonly DihedralForm BesideSulfonamideHydrogen = new(0.12, 0.2, 0.43, -0.4939802, 0.75);

    /// <summary>Steps of a whole turn over which a bond whose term sums several forms finds its least and most.</summary>
    private const int TurnSteps = 360;

    /// <summary>Each list holds a neighbour once for each bond that names it, in the bonds' order.</summary>
    public static List<int>[] BuildAdjacency(IReadOnlyList<CovalentBond> bonds, int atomCount)
    {
        // The array starts with null entries, so each atom gets a list of its own before any bond
        // is read. An atom in no bond then has an empty list, which the searches below can walk,
        // and no two atoms share a list.
        var adjacency = new List<int>[atomCount];
        for (var atom = 0; atom < atomCount; atom++)
            adjacency[atom] = [];
        foreach (var bond in bonds)
        {
            // A bond is written at both of its atoms, so the lists are symmetric. A bond that the
            // input names twice leaves its neighbour in twice, which is why code that counts
            // neighbours calls Distinct first. The indices must lie below atomCount, or the array
            // access throws.
            adjacency[bond.Atom1].Add(bond.Atom2);
            adjacency[bond.Atom2].Add(bond.Atom1);
        }

        return adjacency;
    }

    /// <summary>The bonds that lie in no ring, as (lower index, higher index); iterative, so a long chain cannot overflow the stack.</summary>
    public static HashSet<(int, int)> FindBridges(IReadOnlyList<List<int>> adjacency, int atomCount)
    {
        // Keys are written with the lower index first, whichever way the search crossed the bond.
        // Prepare builds its keys the same way before it looks one up; a key with the higher index
        // first would never be found here.
        var bridges = new HashSet<(int, int)>();
        // With no atoms there is nothing to visit, and a negative count would make the array
        // allocations below throw.
        if (atomCount <= 0)
            return bridges;

        // Discovery numbers the atoms in the order the search reaches them. Low is the smallest
        // discovery number that an atom or anything below it in the search tree can reach by a
        // bond other than the one to its parent. The two together tell whether a way round exists
        // when a bond is cut.
        var discovery = new int[atomCount];
        var low = new int[atomCount];
        var parent = new int[atomCount];
        var visited = new bool[atomCount];
        // Marks an atom as the root of its search tree until a parent is written. Zero could not
        // serve, for it is a true atom index. A root has no bond above it to judge, and the test
        // for −1 further down skips it.
        Array.Fill(parent, -1);
        // Starts at 1, so a visited atom's number is never the array's default of 0. Each atom
        // takes the next number once, and children therefore always have larger numbers than their
        // parent.
        var timer = 1;
        var stack = new Stack<(int Atom, int Next)>();
        // Each unvisited atom starts a search of its own, so a file with several separate
        // molecules or ions has the bridges of each one found. Within one fragment this body runs
        // once, for its first atom.
        for (var start = 0; start < atomCount; start++)
        {
            if (visited[start])
                continue;
            visited[start] = true;
            discovery[start] = low[start] = timer++;
            stack.Push((start, 0));
            while (stack.TryPop(out var frame))
            {
                // A frame is an atom and the place in its neighbour list that is to be read next,
                // which is what a recursive call would have kept on the call stack. An atom is
                // popped once for each neighbour and once more when the list is spent.
                var (u, n) = frame;
                // While neighbours are left, the atom's frame goes back with its place moved on
                // before a child is pushed above it. The child's whole subtree is thus finished
                // before the atom's next neighbour is read, which is the depth-first order that
                // the low values depend on.
                if (n < adjacency[u].Count)
                {
                    var v = adjacency[u][n];
                    stack.Push((u, n + 1));
                    // An unvisited neighbour becomes a child. A visited one closes a ring and can
                    // only lower this atom's low value, unless it is the parent, which is where
                    // the search came from. The parent is told by its index and not by the bond,
                    // so a bond that the list names twice is not taken for a ring of two atoms.
                    if (!visited[v])
                    {
                        visited[v] = true;
                        parent[v] = u;
                        discovery[v] = low[v] = timer++;
                        stack.Push((v, 0));
                    }
                    else if (v != parent[u])
                        low[u] = Math.Min(low[u], discovery[v]);
                    continue;
                }

                // The atom's neighbours are spent, so its low value is final and the bond to its
                // parent can be judged. This must wait until now: judged earlier, a ring closed
                // deeper in the subtree would not yet have lowered the value.
                if (parent[u] is var p and not -1)
                {
                    // Carries a ring closure up the tree, one parent at a time, as each child
                    // finishes. Without it only the atom that closes the ring would know of it,
                    // and the other bonds of the same ring would be reported as bridges.
                    low[p] = Math.Min(low[p], low[u]);
                    // The bond is a bridge where nothing below it reaches the parent or anything
                    // earlier. With bonds 0–1, 1–2, 2–3 and 3–1 the discovery numbers are 1 to 4
                    // and atom 3 lowers the low values of 2 and 3 to 2. For bond 1–2 the test is 2
                    // < 2, which fails, and for bond 0–1 it is 1 < 2, which makes it a bridge.
                    if (discovery[p] < low[u])
                        bridges.Add((Math.Min(u, p), Math.Max(u, p)));
                }
            }
        }

        return bridges;
    }

    /// <summary>Per-atom strain in the order in which atoms first appear in the considered bonds, and their sum.</summary>
    /// <param name="elements">Tell hydrogens from heavy atoms, and nitrogens and oxygens from the rest.</param>
    /// <param name="atomFilter">When given, only bonds with both atoms in it count, and only its atoms take a share.</param>
    public static ((int AtomIndex, float Strain)[] Atoms, float Total) ComputeAtomStrain(
        IReadOnlyList<Coordinate> coordinates,
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<CovalentBond> bonds,
        int atomCount,
        IReadOnlyList<List<int>> adjacency,
        IReadOnlySet<(int, int)> bridges,
        IReadOnlySet<int>? atomFilter = null
    ) => Prepare(elements, bonds, atomCount, adjacency, bridges, atomFilter).Compute(coordinates);

    /// <summary>
    /// Finds how each bond is read, which depends on the molecule's graph alone, so that a drag that only moves atoms
    /// measures its dihedrals on each update and searches for no bond's class again.
    /// </summary>
    /// <param name="elements">Tell hydrogens from heavy atoms, and nitrogens and oxygens from the rest.</param>
    /// <param name="atomFilter">When given, only bonds with both atoms in it count, and only its atoms take a share.</param>
    public static PreparedStrain Prepare(
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<CovalentBond> bonds,
        int atomCount,
        IReadOnlyList<List<int>> adjacency,
        IReadOnlySet<(int, int)> bridges,
        IReadOnlySet<int>? atomFilter = null
    )
    {
        // One entry for each bond that is read, in the order of the bond list. An entry holds what
        // the graph has decided, and runs only when coordinates are given.
        var readings = new List<BondReading>();
        // An empty molecule yields an empty order and no readings, and leaves before any per-atom
        // array is made.
        if (atomCount == 0)
            return new([], readings);

        // The order in which atoms first appear in the considered bonds is the order of the result.
        var seen = new HashSet<int>();
        // Kept beside the set because a set promises no order, while the result lists atoms as the
        // considered bonds first name them.
        var order = new List<int>();
        foreach (var bond in bonds)
        {
            // A bond counts only when the filter holds both of its atoms; one that crosses the
            // filter's edge neither is read nor brings its inner atom into the result. The second
            // loop over the bonds repeats the same test, and the two must agree.
            if (atomFilter is not null && !(atomFilter.Contains(bond.Atom1) && atomFilter.Contains(bond.Atom2)))
                continue;
            // Atoms of ring bonds and double bonds are listed too, so an atom that no torsion
            // strains still has its place. The readings add to their bond's own two atoms with no
            // test for a dictionary entry, which rests on this list naming both atoms of every
            // bond that can be read.
            foreach (var atom in (ReadOnlySpan<int>)[bond.Atom1, bond.Atom2])
                if (seen.Add(atom))
                    order.Add(atom);
        }

        // Shape, double-bond partner and end kind are each worked out once for all atoms and
        // indexed by atom. The kinds are made from the shapes, so the shapes come first.
        var shapes = TorsionShapes.Of(elements, bonds, atomCount);
        var partners = DoubleBondPartners(bonds, atomCount);
        var kinds = EndKindsOf(elements, shapes, bonds, adjacency, atomCount);
        // Bundles the per-atom arrays that the recognisers ask of. Some readings keep it inside
        // their delegate, so the lists it points to must not change between this call and the last
        // use of the result.
        var molecule = new PerceivedMolecule(elements, shapes, partners, kinds, adjacency);
        // A bond that the list names twice is still one bond.
        var turned = new HashSet<(int, int)>();
        // Each bond yields at most one reading. The blocks below are asked from top to bottom and
        // each ends in continue once it has matched, so where two recognisers would accept the
        // same bond the upper one takes it. Moving a block, or adding one, can therefore change
        // how bonds of other classes are read.
        foreach (var bond in bonds)
        {
            var (j, k) = (bond.Atom1, bond.Atom2);
            // The lower index stands first, the form in which FindBridges writes its pairs and in
            // which repeated bonds are found whichever way round the list names them.
            var key = (Math.Min(j, k), Math.Max(j, k));
            // Leaves bonds that do not turn or have no dihedral: multiple and aromatic ones, those
            // outside the filter, ring bonds, those at a linear atom, and those with an end that
            // has no other neighbour. Recording the bond in turned stands last because it changes
            // the set: only a bond that has passed every other test is marked as read.
            if (
                !IsPlainSingle(bond)
                || (atomFilter is not null && !(atomFilter.Contains(j) && atomFilter.Contains(k)))
                || !bridges.Contains(key)
                || shapes[j] == TorsionShape.Linear
                || shapes[k] == TorsionShape.Linear
                || !TryPickDihedralAtoms(adjacency, elements, j, k, out var ends1, out var ends2)
                || !turned.Add(key)
            )
                continue;
            // The ends are in the order in which the bond list names the atoms, which says nothing
            // about chemistry. A recogniser for an unlike pair of ends must look at the bond both
            // ways round, as BothWays lets it.
            var read = new BondEnds(j, k, ends1, ends2);

            // The pattern unwraps a nullable result: on null the bond passes on to the next block,
            // and otherwise the value is in scope for the delegate. This shape repeats for the
            // blocks below.
            if (TertiaryAlkylSulfinamideDihedral(molecule, read) is { } tertiaryAlkylSulfinamide)
            {
                // The delegate keeps atom indices and a form, not positions. It can be run again
                // and again with new coordinates, and what it keeps stays right as long as the
                // graph is the same.
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, tertiaryAlkylSulfinamide, TertiaryAlkylSulfinamideCarbon)
                );
                continue;
            }

            if (SulfinylImineDihedral(molecule, read) is { } sulfinylImine)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, sulfinylImine, SulfinylImineCarbon)
                );
                continue;
            }

            if (OximeEtherDihedral(molecule, read) is { } oximeEther)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, oximeEther, OximeEtherCarbon)
                );
                continue;
            }

            if (ArylHydrazoneDihedral(molecule, read) is { } arylHydrazone)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, arylHydrazone, ArylHydrazoneRing)
                );
                continue;
            }

            if (ArylPropionicMethineBond(molecule, read) is { } arylPropionicMethine)
            {
                // The two forms are told apart only by their place in the call, the alkyl's before
                // the carbonyl's, so they must stand in the order in which the recogniser returns
                // the paired dihedrals. Some methine bonds further down pass a single form to the
                // same helper instead.
                readings.Add(
                    (strains, coordinates) =>
                        AddPairedMethineTerm(
                            strains,
                            coordinates,
                            arylPropionicMethine,
                            ArylPropionicAlkyl,
                            ArylPropionicCarbonyl
                        )
                );
                continue;
            }

            if (TertiaryAlkoxyAmideBond(molecule, read) is { } tertiaryAlkoxyAmide)
            {
                readings.Add(
                    (strains, coordinates) => AddTertiaryAlkoxyAmideTerm(strains, coordinates, tertiaryAlkoxyAmide)
                );
                continue;
            }

            if (DiacylHydrazineDihedral(molecule, read) is { } diacylHydrazine)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, diacylHydrazine, DiacylHydrazine)
                );
                continue;
            }

            if (PeriCrowdedAzinylMethyl(molecule, read) is { } periCrowdedAzinylMethyl)
            {
                // The helper is shared: the peri-crowded azole nitrogen and the N-substituted
                // azolylmethyl far below are read by it as well, so a change to it moves all three
                // classes.
                readings.Add(
                    (strains, coordinates) => AddPeriCrowdedAzoleTerm(strains, coordinates, periCrowdedAzinylMethyl)
                );
                continue;
            }

            if (PeriAzinylMethylEther(molecule, read) is { } periAzinylMethylEther)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, periAzinylMethylEther, PeriAzinylMethylEtherForm)
                );
                continue;
            }

            // Here the recogniser returns the form together with the dihedral, for the graph
            // decides which of several forms fits. Both are settled now, and the delegate makes no
            // choice when the atoms move.
            if (PeriNitrogenMethylEther(molecule, read) is { } periNitrogenMethylEther)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            periNitrogenMethylEther.Dihedral,
                            periNitrogenMethylEther.Form
                        )
                );
                continue;
            }

            if (PeriNitrogenMethyl(molecule, read) is { } periNitrogenMethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, periNitrogenMethyl.Dihedral, periNitrogenMethyl.Form)
                );
                continue;
            }

            if (PeriNitrogenAzinylMethyl(molecule, read) is { } periNitrogenAzinylMethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, periNitrogenAzinylMethyl, PeriNitrogenAzinylMethylForm)
                );
                continue;
            }

            if (PeriHydrogenAlkylMethyl(molecule, read) is { } periHydrogenAlkylMethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            periHydrogenAlkylMethyl.Dihedral,
                            periHydrogenAlkylMethyl.Form
                        )
                );
                continue;
            }

            if (GlycolicEsterOxygenBond(molecule, read) is { } glycolicEsterOxygen)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, glycolicEsterOxygen, GlycolicEsterOxygen)
                );
                continue;
            }

            if (ArylRingEsterOxygenBond(molecule, read) is { } arylRingEster)
            {
                readings.Add((strains, coordinates) => AddArylRingEsterTerm(strains, coordinates, arylRingEster));
                continue;
            }

            // A positional pattern on a nullable tuple matches only where there is a value, so no
            // separate null test is needed. The bridged class is asked before the crowded and the
            // geminal ring esters, and a bond that more than one of them would accept is read
            // here.
            if (BridgedCarboxylRingEsterOxygen(molecule, read) is var (bridgedCarboxylRingEster, carboxyl))
            {
                // An equatorial carboxyl leaves the ester to the plain anti term, as the ring would without it.
                var equatorialCarboxyl = BondTermReading(molecule, TermOf(molecule, read), read, [], 0, 0);
                // Whether the carboxyl is axial depends on where the atoms are and not on the
                // graph, so the choice is made each time the delegate runs and can change during a
                // drag. Both outcomes are prepared beforehand. The plain one has no contacts, and
                // its part and least of 0 leave its term whole and unshifted.
                readings.Add(
                    (strains, coordinates) =>
                    {
                        if (IsAxialCarboxyl(coordinates, bridgedCarboxylRingEster, carboxyl))
                            AddCrowdedRingEsterTerm(strains, coordinates, bridgedCarboxylRingEster);
                        else
                            equatorialCarboxyl(strains, coordinates);
                    }
                );
                continue;
            }

            if (CrowdedRingEsterOxygen(molecule, read) is { } crowdedRingEster)
            {
                // The same helper reads the bridged ring ester above when its carboxyl is axial,
                // and the geminal one below, so these three classes share one shape of term.
                readings.Add((strains, coordinates) => AddCrowdedRingEsterTerm(strains, coordinates, crowdedRingEster));
                continue;
            }

            if (GeminalRingEsterOxygen(molecule, read) is { } geminalRingEster)
            {
                readings.Add((strains, coordinates) => AddCrowdedRingEsterTerm(strains, coordinates, geminalRingEster));
                continue;
            }

            if (TertiaryAlkylEtherMethyleneBond(molecule, read) is { } tertiaryAlkylEtherMethylene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, tertiaryAlkylEtherMethylene, TertiaryAlkylEtherMethylene)
                );
                continue;
            }

            if (OrthoHeteroatomAryloxyAcetylBond(molecule, read) is { } orthoHeteroatomAryloxyAcetyl)
            {
                // Uses the plain aryl alkyl ether's form, as the aryl allyl ether below does too.
                // Retuning ArylAlkylEther therefore moves three classes of bond and not only the
                // one it is named after.
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoHeteroatomAryloxyAcetyl, ArylAlkylEther)
                );
                continue;
            }

            if (DiorthoAryloxyAcetylBond(molecule, read) is { } diorthoAryloxyAcetyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, diorthoAryloxyAcetyl, DiorthoAryloxyAcetyl)
                );
                continue;
            }

            if (ArylEtherAcetate(molecule, read) is { } arylEtherAcetate)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, arylEtherAcetate.Dihedral, arylEtherAcetate.Form)
                );
                continue;
            }

            // Asked ahead of the plain aryl alkyl ether, so that a ring which both would accept
            // takes the azaaryl form. The same holds for the two aryloxyacetyl classes above,
            // which come earlier still.
            if (AzaarylAlkylEtherBond(molecule, read) is { } azaarylAlkylEther)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, azaarylAlkylEther, AzaarylAlkylEther)
                );
                continue;
            }

            if (ArylAlkylEtherBond(molecule, read) is { } arylAlkylEther)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, arylAlkylEther, ArylAlkylEther)
                );
                continue;
            }

            if (ArylAllylEtherBond(molecule, read) is { } arylAllylEther)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, arylAllylEther, ArylAlkylEther)
                );
                continue;
            }

            if (OneNitrogenAzinylMethylEtherBond(molecule, read) is { } oneNitrogenAzinylMethylEther)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            oneNitrogenAzinylMethylEther.Dihedral,
                            oneNitrogenAzinylMethylEther.Form
                        )
                );
                continue;
            }

            if (PyridylArylQuaternaryEtherBond(molecule, read) is { } pyridylArylQuaternaryEther)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddPyridylArylQuaternaryEtherTerm(strains, coordinates, pyridylArylQuaternaryEther)
                );
                continue;
            }

            if (ArylalkylBenzylEtherBond(molecule, read) is { } arylalkylBenzylEther)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, arylalkylBenzylEther, ArylalkylBenzylEther)
                );
                continue;
            }

            if (BenzhydrylEtherMethineBond(molecule, read) is { } benzhydrylEtherMethine)
            {
                // One form is given for the whole pair of dihedrals, where the thienyl and
                // benzylic ethers below give one for each of the two.
                readings.Add(
                    (strains, coordinates) =>
                        AddPairedMethineTerm(strains, coordinates, benzhydrylEtherMethine, BenzhydrylEtherRing)
                );
                continue;
            }

            if (BenzhydrylEtherMethylene(molecule, read) is { } benzhydrylEtherMethylene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, benzhydrylEtherMethylene, BenzhydrylEtherMethyleneForm)
                );
                continue;
            }

            if (RingArylEtherMethineBond(molecule, read) is { } ringArylEtherMethine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddPairedMethineTerm(
                            strains,
                            coordinates,
                            ringArylEtherMethine.Dihedrals,
                            ringArylEtherMethine.Form
                        )
                );
                continue;
            }

            if (ThienylArylEtherMethineBond(molecule, read) is { } thienylArylEtherMethine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddPairedMethineTerm(
                            strains,
                            coordinates,
                            thienylArylEtherMethine,
                            ThienylArylEtherRing,
                            ThienylArylEtherCarbon
                        )
                );
                continue;
            }

            if (BenzylicEtherMethineBond(molecule, read) is { } benzylicEtherMethine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddPairedMethineTerm(
                            strains,
                            coordinates,
                            benzylicEtherMethine.Dihedrals,
                            BenzylicEtherRing,
                            benzylicEtherMethine.Form
                        )
                );
                continue;
            }

            if (BenzylicEtherChainBond(molecule, read) is { } benzylicEtherChain)
            {
                // No form is passed: the recogniser's result holds what the helper needs.
                // Thioamides, two classes of phosphoryl ester and alkoxyacetamides are read by the
                // same helper.
                readings.Add((strains, coordinates) => AddDecidingDihedral(strains, coordinates, benzylicEtherChain));
                continue;
            }

            if (DiarylQuaternaryEtherBond(molecule, read) is { } diarylQuaternaryEther)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, diarylQuaternaryEther, DiarylQuaternaryEther)
                );
                continue;
            }

            if (BenzisoxazoleMethyl(molecule, read) is { } benzisoxazole)
            {
                // The first of several classes that share this helper for an aromatic ring's bond:
                // the cyclic amidine's methyl next, then the branched lactam's nitrogen, and the
                // azole and heteroarylmethyl bonds far below. Each recogniser chooses the atoms
                // and the helper does the rest, so a change in it reaches them all.
                readings.Add((strains, coordinates) => AddAromaticRingTerm(strains, coordinates, benzisoxazole));
                continue;
            }

            if (CyclicAmidineMethyl(molecule, read) is { } cyclicAmidine)
            {
                readings.Add((strains, coordinates) => AddAromaticRingTerm(strains, coordinates, cyclicAmidine));
                continue;
            }

            // The result has three parts: the bond with its place of measurement, and one entry
            // for each of two substituents, in which an atom stands with the form it takes. The
            // secondary alkyl sulfone further down builds such entries by hand and shows their
            // shape.
            if (AlkoxyAmideMethylene(molecule, read) is var (alkoxyAmide, alkoxyAmideOxygen, alkoxyAmideAcyl))
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddSubstituentPairTerm(strains, coordinates, alkoxyAmide, alkoxyAmideOxygen, alkoxyAmideAcyl)
                );
                continue;
            }

            if (CyclobutylSevenRingLactamNitrogen(molecule, read) is { } cyclobutylSevenRingLactam)
            {
                // Several small-ring classes at nitrogen use this one helper: the cyclobutyl and
                // cyclopentyl benzoxazepines, the fused aniline of a seven-membered ring, the
                // indoline of a small ring and others below. They differ in which bonds they
                // accept, which is why each keeps a block of its own.
                readings.Add(
                    (strains, coordinates) => AddThreefoldLedTerm(strains, coordinates, cyclobutylSevenRingLactam)
                );
                continue;
            }

            if (FourRingLactamNitrogen(molecule, read) is { } fourRingLactam)
            {
                readings.Add((strains, coordinates) => AddFourRingLactamTerm(strains, coordinates, fourRingLactam));
                continue;
            }

            if (AzaAzolylethylCarbonylBond(molecule, read) is { } azaAzolylethylCarbonyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, azaAzolylethylCarbonyl, AzaAzolylethylCarbonyl)
                );
                continue;
            }

            if (FourRingAzoleNitrogen(molecule, read) is { } fourRingAzole)
            {
                readings.Add((strains, coordinates) => AddFourRingAzoleTerm(strains, coordinates, fourRingAzole));
                continue;
            }

            if (SubstitutedFourRingAzoleNitrogen(molecule, read) is { } substitutedFourRingAzole)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            substitutedFourRingAzole.Dihedral,
                            substitutedFourRingAzole.Form
                        )
                );
                continue;
            }

            // Asked before the general seven-membered lactam, which has a helper of its own. In
            // the other order a bond that both accept would take the general reading and this
            // block would not see it.
            if (CyclopentylSevenRingLactamNitrogen(molecule, read) is { } cyclopentylSevenRingLactam)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddCyclopentylSevenRingLactamTerm(strains, coordinates, cyclopentylSevenRingLactam)
                );
                continue;
            }

            if (SevenRingLactamNitrogen(molecule, read) is { } sevenRingLactam)
            {
                readings.Add((strains, coordinates) => AddSevenRingLactamTerm(strains, coordinates, sevenRingLactam));
                continue;
            }

            if (CyclobutylBenzoxazepineNitrogen(molecule, read) is { } cyclobutylBenzoxazepine)
            {
                readings.Add(
                    (strains, coordinates) => AddThreefoldLedTerm(strains, coordinates, cyclobutylBenzoxazepine)
                );
                continue;
            }

            if (CyclopentylBenzoxazepineNitrogen(molecule, read) is { } cyclopentylBenzoxazepine)
            {
                readings.Add(
                    (strains, coordinates) => AddThreefoldLedTerm(strains, coordinates, cyclopentylBenzoxazepine)
                );
                continue;
            }

            if (SevenRingFusedAnilineNitrogen(molecule, read) is { } sevenRingFusedAniline)
            {
                readings.Add(
                    (strains, coordinates) => AddThreefoldLedTerm(strains, coordinates, sevenRingFusedAniline)
                );
                continue;
            }

            if (SmallRingIndolineNitrogen(molecule, read) is { } smallRingIndoline)
            {
                readings.Add((strains, coordinates) => AddThreefoldLedTerm(strains, coordinates, smallRingIndoline));
                continue;
            }

            if (CyclobutylAzaQuinolinoneNitrogen(molecule, read) is { } cyclobutylAzaQuinolinone)
            {
                readings.Add(
                    (strains, coordinates) => AddThreefoldLedTerm(strains, coordinates, cyclobutylAzaQuinolinone)
                );
                continue;
            }

            if (CyclobutylFusedAnilineNitrogen(molecule, read) is { } cyclobutylFusedAniline)
            {
                // The cyclobutyl class is read by the helper named after the cyclopropyl one,
                // whose own block follows. A change made for cyclopropyl rings moves the
                // cyclobutyl ones as well.
                readings.Add(
                    (strains, coordinates) =>
                        AddCyclopropylFusedAnilineTerm(strains, coordinates, cyclobutylFusedAniline)
                );
                continue;
            }

            if (CyclopropylFusedAnilineNitrogen(molecule, read) is { } cyclopropylFusedAniline)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddCyclopropylFusedAnilineTerm(strains, coordinates, cyclopropylFusedAniline)
                );
                continue;
            }

            // The aza class is asked ahead of the plain cyclopentyl indoline, and the two use
            // different helpers. Keep the narrower question first here, as in the pairs of
            // oxolanyl and cyclopentyl blocks that follow.
            if (CyclopentylAzaIndolineNitrogen(molecule, read) is { } cyclopentylAzaIndoline)
            {
                readings.Add(
                    (strains, coordinates) => AddThreefoldLedTerm(strains, coordinates, cyclopentylAzaIndoline)
                );
                continue;
            }

            if (CyclopentylIndolineNitrogen(molecule, read) is { } cyclopentylIndoline)
            {
                readings.Add(
                    (strains, coordinates) => AddCyclopentylIndolineTerm(strains, coordinates, cyclopentylIndoline)
                );
                continue;
            }

            if (OxolanylAzaQuinolinoneNitrogen(molecule, read) is { } oxolanylAzaQuinolinone)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOxolanylAzaQuinolinoneTerm(strains, coordinates, oxolanylAzaQuinolinone)
                );
                continue;
            }

            if (CyclopentylAzaQuinolinoneNitrogen(molecule, read) is { } cyclopentylAzaQuinolinone)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddCyclopentylAzaQuinolinoneTerm(strains, coordinates, cyclopentylAzaQuinolinone)
                );
                continue;
            }

            if (OxolanylAzaTetrahydroquinolineNitrogen(molecule, read) is { } oxolanylAzaTetrahydroquinoline)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOxolanylAzaTetrahydroquinolineTerm(strains, coordinates, oxolanylAzaTetrahydroquinoline)
                );
                continue;
            }

            if (CyclopentylAzaTetrahydroquinolineNitrogen(molecule, read) is { } cyclopentylAzaTetrahydroquinoline)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddCyclopentylAzaTetrahydroquinolineTerm(
                            strains,
                            coordinates,
                            cyclopentylAzaTetrahydroquinoline
                        )
                );
                continue;
            }

            if (CyclopentylPyridoOxazineNitrogen(molecule, read) is { } cyclopentylPyridoOxazine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddCyclopentylPyridoOxazineTerm(strains, coordinates, cyclopentylPyridoOxazine)
                );
                continue;
            }

            if (CyclopentylBenzoxazinoneNitrogen(molecule, read) is { } cyclopentylBenzoxazinone)
            {
                readings.Add(
                    (strains, coordinates) => AddThreefoldLedTerm(strains, coordinates, cyclopentylBenzoxazinone)
                );
                continue;
            }

            if (OxolanylFusedAnilineNitrogen(molecule, read) is { } oxolanylFusedAniline)
            {
                readings.Add(
                    (strains, coordinates) => AddOxolanylFusedAnilineTerm(strains, coordinates, oxolanylFusedAniline)
                );
                continue;
            }

            if (CyclopentylFusedAnilineNitrogen(molecule, read) is { } cyclopentylFusedAniline)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddCyclopentylFusedAnilineTerm(strains, coordinates, cyclopentylFusedAniline)
                );
                continue;
            }

            if (IsopropylAzaIndolineNitrogen(molecule, read) is { } isopropylAzaIndoline)
            {
                readings.Add(
                    (strains, coordinates) => AddIsopropylAzaIndolineTerm(strains, coordinates, isopropylAzaIndoline)
                );
                continue;
            }

            // Follows the cyclobutyl, cyclopropyl, oxolanyl, cyclopentyl and isopropyl blocks, so
            // it sees only the bonds that those left. A new ring or branch with a form of its own
            // must be asked above this block to be reached.
            if (FusedAnilineNitrogen(molecule, read) is { } fusedAniline)
            {
                readings.Add((strains, coordinates) => AddFusedAnilineTerm(strains, coordinates, fusedAniline));
                continue;
            }

            if (DiarylamineMethylene(molecule, read) is { } diarylamineMethylene)
            {
                readings.Add(
                    (strains, coordinates) => AddDiarylamineMethyleneTerm(strains, coordinates, diarylamineMethylene)
                );
                continue;
            }

            if (FusedDiarylamineMethine(molecule, read) is { } fusedDiarylamineMethine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddFusedDiarylamineMethineTerm(strains, coordinates, fusedDiarylamineMethine)
                );
                continue;
            }

            if (FusedAnilineMethylene(molecule, read) is { } fusedAnilineMethylene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            fusedAnilineMethylene.Dihedral,
                            fusedAnilineMethylene.Form
                        )
                );
                continue;
            }

            if (BranchedSaturatedLactamNitrogen(molecule, read) is { } branchedSaturatedLactam)
            {
                // Read by the secondary pyridone's helper, which also serves that class further
                // down; only the recogniser differs.
                readings.Add(
                    (strains, coordinates) => AddSecondaryPyridoneTerm(strains, coordinates, branchedSaturatedLactam)
                );
                continue;
            }

            if (OrthoCrowdedCyclopropylArene(molecule, read) is { } orthoCrowdedCyclopropyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOrthoCrowdedCyclopropylAreneTerm(strains, coordinates, orthoCrowdedCyclopropyl)
                );
                continue;
            }

            if (OrthoCrowdedCyclopropylFiveRing(molecule, read) is { } orthoCrowdedCyclopropylFiveRing)
            {
                // Borrows the cyclopropyl azole's helper, although the recogniser is another one.
                // The cyclopropyl azole's own block comes later and reads its bonds in the same
                // way.
                readings.Add(
                    (strains, coordinates) =>
                        AddCyclopropylAzoleTerm(strains, coordinates, orthoCrowdedCyclopropylFiveRing)
                );
                continue;
            }

            if (CyclopropylArylamineNitrogenBond(molecule, read) is { } cyclopropylArylamine)
            {
                // The helper takes a bond and one form and is used wherever a branched carbon
                // faces a group that its substituents stand about: the arylamines here, several
                // ureas, thioureas and amides below, and the cycloalkyl carbonyls much further
                // down. The form alone tells these classes apart.
                readings.Add(
                    (strains, coordinates) =>
                        AddOppositeToOxygenTerm(
                            strains,
                            coordinates,
                            cyclopropylArylamine,
                            CyclopropylArylamineNitrogen
                        )
                );
                continue;
            }

            if (BranchedArylamineNitrogenBond(molecule, read) is { } branchedArylamine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOppositeToOxygenTerm(strains, coordinates, branchedArylamine.Bond, branchedArylamine.Form)
                );
                continue;
            }

            if (CyclopropylAzoleNitrogen(molecule, read) is { } cyclopropylAzole)
            {
                readings.Add((strains, coordinates) => AddCyclopropylAzoleTerm(strains, coordinates, cyclopropylAzole));
                continue;
            }

            if (CyclopropylPyridoneNitrogen(molecule, read) is { } cyclopropylPyridone)
            {
                readings.Add(
                    (strains, coordinates) => AddCyclopropylPyridoneTerm(strains, coordinates, cyclopropylPyridone)
                );
                continue;
            }

            if (SecondaryPyridoneNitrogen(molecule, read) is { } secondaryPyridone)
            {
                readings.Add(
                    (strains, coordinates) => AddSecondaryPyridoneTerm(strains, coordinates, secondaryPyridone)
                );
                continue;
            }

            if (AnilideAlkoxymethylOxygenBond(molecule, read) is { } anilideAlkoxymethylOxygen)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, anilideAlkoxymethylOxygen, AnilideAlkoxymethylOxygen)
                );
                continue;
            }

            if (TertiaryChloroacetamideBond(molecule, read) is { } tertiaryChloroacetamide)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, tertiaryChloroacetamide, TertiaryChloroacetamide)
                );
                continue;
            }

            if (FormanilideHeteroethylBond(molecule, read) is { } formanilideHeteroethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, formanilideHeteroethyl, FormanilideHeteroethyl)
                );
                continue;
            }

            if (AnilideAlkoxyethylBond(molecule, read) is { } anilideAlkoxyethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, anilideAlkoxyethyl.Dihedral, anilideAlkoxyethyl.Form)
                );
                continue;
            }

            if (DiorthoArylLactamNitrogenBond(molecule, read) is { } diorthoArylLactam)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDiorthoArylLactamTerm(strains, coordinates, diorthoArylLactam, OrthoAnilideAryl)
                );
                continue;
            }

            if (OneOrthoArylLactamNitrogenBond(molecule, read) is { } oneOrthoArylLactam)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, oneOrthoArylLactam.Dihedral, oneOrthoArylLactam.Form)
                );
                continue;
            }

            if (OrthoAnilideArylBond(molecule, read) is { } orthoAnilideAryl)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, orthoAnilideAryl, OrthoAnilideAryl)
                );
                continue;
            }

            if (BranchedAnilideArylBond(molecule, read) is { } branchedAnilideAryl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, branchedAnilideAryl.Dihedral, branchedAnilideAryl.Form)
                );
                continue;
            }

            if (DiorthoUreaArylBond(molecule, read) is { } diorthoUreaAryl)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, diorthoUreaAryl, DiorthoUreaAryl)
                );
                continue;
            }

            if (OneOrthoUreaArylBond(molecule, read) is var (oneOrthoUreaAryl, ureaOxygen))
            {
                // With the ring on the oxygen's side of the urea it meets no carbonyl carbon and is read as before.
                var ureaRingByOxygen = BondTermReading(molecule, TermOf(molecule, read), read, [], 0, 0);
                // Opens the dihedral into the atoms that the side test needs. Its last atom lies
                // in the ring and plays no part in telling on which side of the urea the ring
                // stands, so it is dropped.
                var (ureaCarbon, ureaNitrogen, ureaRingCarbon, _) = oneOrthoUreaAryl;
                readings.Add(
                    (strains, coordinates) =>
                    {
                        // Measured about the urea's C–N bond and not about the bond being read.
                        // Less than a quarter turn either way means that the ring lies on the
                        // oxygen's side, and the absolute value makes both senses alike. At 0° the
                        // general term is used and at 180° the ortho form; exactly 90° falls to
                        // the ortho form.
                        if (
                            Math.Abs(
                                DihedralRadians(coordinates, (ureaOxygen, ureaCarbon, ureaNitrogen, ureaRingCarbon))
                            )
                            < Math.PI / 2
                        )
                            ureaRingByOxygen(strains, coordinates);
                        else
                            AddDihedralForm(strains, coordinates, oneOrthoUreaAryl, OneOrthoUreaAryl);
                    }
                );
                continue;
            }

            if (ChloroacetanilideArylBond(molecule, read) is var (chloroacetanilideAryl, acylOxygen))
            {
                // With the ring on the oxygen's side of the amide it meets no acyl carbon and is read as before.
                var ringByOxygen = BondTermReading(molecule, TermOf(molecule, read), read, [], 0, 0);
                var (acylCarbon, amideNitrogen, ringCarbon, _) = chloroacetanilideAryl;
                // The general reading is built once and called from here, rather than made anew on
                // each update. Its term comes from the shapes of the bond's ends, as for a bond
                // that no class takes, but without contacts.
                readings.Add(
                    (strains, coordinates) =>
                    {
                        // The same test of sides as the urea's above, about the amide's C–N bond:
                        // syn to the acyl oxygen is read by the general term, anti by the class's
                        // own form. The reading jumps where that bond passes 90°, far from the
                        // planar forms in which an amide rests.
                        if (
                            Math.Abs(DihedralRadians(coordinates, (acylOxygen, acylCarbon, amideNitrogen, ringCarbon)))
                            < Math.PI / 2
                        )
                            ringByOxygen(strains, coordinates);
                        else
                            AddDihedralForm(strains, coordinates, chloroacetanilideAryl, ChloroacetanilideAryl);
                    }
                );
                continue;
            }

            if (OrthoAnilideRingMethyleneBond(molecule, read) is { } orthoAnilideRingMethylene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoAnilideRingMethylene, OrthoAnilideRingMethylene)
                );
                continue;
            }

            if (DibranchedThioureaNitrogenBond(molecule, read) is { } dibranchedThioureaNitrogen)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOppositeToOxygenTerm(
                            strains,
                            coordinates,
                            dibranchedThioureaNitrogen,
                            DibranchedThioureaNitrogen
                        )
                );
                continue;
            }

            if (DibranchedUreaNitrogenBond(molecule, read) is { } dibranchedUreaNitrogen)
            {
                readings.Add(
                    (strains, coordinates) => AddDibranchedUreaTerm(strains, coordinates, dibranchedUreaNitrogen)
                );
                continue;
            }

            if (BranchedThioureaNitrogenBond(molecule, read) is { } branchedThioureaNitrogen)
            {
                // One form for a thiourea that is branched on one side; the dibranched thiourea
                // two blocks above uses the same helper with a form of its own and is asked first.
                readings.Add(
                    (strains, coordinates) =>
                        AddOppositeToOxygenTerm(
                            strains,
                            coordinates,
                            branchedThioureaNitrogen,
                            BranchedThioureaNitrogen
                        )
                );
                continue;
            }

            if (FiveRingUreaNitrogenBond(molecule, read) is { } fiveRingUreaNitrogen)
            {
                readings.Add(
                    (strains, coordinates) => AddFiveRingUreaNitrogenTerm(strains, coordinates, fiveRingUreaNitrogen)
                );
                continue;
            }

            if (BranchedUreaNitrogenBond(molecule, read) is { } branchedUreaNitrogen)
            {
                readings.Add(
                    (strains, coordinates) => AddBranchedUreaNitrogenTerm(strains, coordinates, branchedUreaNitrogen)
                );
                continue;
            }

            if (BranchedAmideNitrogenBond(molecule, read) is { } branchedAmideNitrogen)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOppositeToOxygenTerm(strains, coordinates, branchedAmideNitrogen, BranchedAmideNitrogen)
                );
                continue;
            }

            if (FourRingAmideNitrogenBond(molecule, read) is { } fourRingAmideNitrogen)
            {
                readings.Add(
                    (strains, coordinates) => AddFourRingAmideNitrogenTerm(strains, coordinates, fourRingAmideNitrogen)
                );
                continue;
            }

            if (FourRingFormamideCarbamateNitrogenBond(molecule, read) is { } fourRingFormamideCarbamate)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddFourRingFormamideCarbamateTerm(strains, coordinates, fourRingFormamideCarbamate)
                );
                continue;
            }

            if (BranchedAnilideNitrogenBond(molecule, read) is { } branchedAnilideNitrogen)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOppositeToOxygenTerm(strains, coordinates, branchedAnilideNitrogen, BranchedAnilideNitrogen)
                );
                continue;
            }

            if (AnilideAlkoxymethylBond(molecule, read) is { } anilideAlkoxymethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, anilideAlkoxymethyl, AnilideAlkoxymethylForm)
                );
                continue;
            }

            if (DibranchedAmideNitrogenBond(molecule, read) is { } dibranchedAmideNitrogen)
            {
                readings.Add(
                    (strains, coordinates) => AddDibranchedAmideTerm(strains, coordinates, dibranchedAmideNitrogen)
                );
                continue;
            }

            if (BranchedLactamNitrogen(molecule, read) is { } branchedLactamNitrogen)
            {
                readings.Add(
                    (strains, coordinates) => AddAromaticRingTerm(strains, coordinates, branchedLactamNitrogen)
                );
                continue;
            }

            // The threonyl side chain and the other oxygen-bearing methines here are asked long
            // before the vicinal oxy-methine class, which accepts a bond on its own two ends
            // alone. A bond that fits one of these as well is read here.
            if (ThreonylSideChainBond(molecule, read) is { } threonyl)
            {
                readings.Add((strains, coordinates) => AddThreonylSideChainTerm(strains, coordinates, threonyl));
                continue;
            }

            if (CarbonylOxyMethineBond(molecule, read) is { } carbonylOxyMethine)
            {
                readings.Add(
                    (strains, coordinates) => AddCarbonylOxyMethineTerm(strains, coordinates, carbonylOxyMethine)
                );
                continue;
            }

            if (AzolylOxyMethineKetoneBond(molecule, read) is { } azolylOxyMethineKetone)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddAzolylOxyMethineKetoneTerm(strains, coordinates, azolylOxyMethineKetone)
                );
                continue;
            }

            if (OxyMethineKetoneBond(molecule, read) is { } oxyMethineKetone)
            {
                readings.Add((strains, coordinates) => AddOxyMethineKetoneTerm(strains, coordinates, oxyMethineKetone));
                continue;
            }

            if (AldolMethineBond(molecule, read) is { } aldolMethine)
            {
                readings.Add((strains, coordinates) => AddAldolMethineTerm(strains, coordinates, aldolMethine));
                continue;
            }

            if (AlkoxyCarbonylMethineBond(molecule, read) is { } alkoxyCarbonylMethine)
            {
                readings.Add(
                    (strains, coordinates) => AddAlkoxyCarbonylMethineTerm(strains, coordinates, alkoxyCarbonylMethine)
                );
                continue;
            }

            if (BranchedAlkoxyCarbonylEtherBond(molecule, read) is { } branchedAlkoxyEther)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, branchedAlkoxyEther, BranchedAlkoxyCarbonylEther)
                );
                continue;
            }

            if (MethoxyBranchedMethyleneBond(molecule, read) is { } methoxyBranched)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, methoxyBranched.Dihedral, methoxyBranched.Form)
                );
                continue;
            }

            // The first three names are atoms and the fourth holds the substituents with their
            // forms. The delegate packs the atoms into one triple again, which is how the helper
            // wants them.
            if (QuaternaryMethyleneBond(molecule, read) is var (quaternary, methylene, reference, substituents))
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddSubstituentFormsTerm(strains, coordinates, (quaternary, methylene, reference), substituents)
                );
                continue;
            }

            if (OrthoArylpyrimidine(molecule, read) is { } orthoArylpyrimidine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoArylpyrimidine.Dihedral, orthoArylpyrimidine.Form)
                );
                continue;
            }

            if (AzoleSulfonyl(molecule, read) is { } azoleSulfonyl)
            {
                readings.Add((strains, coordinates) => AddAzoleSulfonylTerm(strains, coordinates, azoleSulfonyl));
                continue;
            }

            if (CrowdedFiveRingSulfoneDihedral(molecule, read) is { } crowdedFiveRingSulfone)
            {
                // AddOneFormTerm takes a dihedral and a single form. The sulfones below use it in
                // turn, each with a form shaped for its own kind of ring.
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, crowdedFiveRingSulfone, CrowdedFiveRingSulfoneCarbon)
                );
                continue;
            }

            if (
                OrthoHaloFiveRingSulfone(molecule, read) is var (orthoHaloFiveRingSulfone, orthoHaloFiveRingSulfoneForm)
            )
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, orthoHaloFiveRingSulfone, orthoHaloFiveRingSulfoneForm)
                );
                continue;
            }

            // The recogniser first looks for a halogen's carbon beside a two-coordinate sulfur
            // with a CH on the bond's other side, and takes the fluorine form or the other one by
            // what the dihedral's last atom carries. Failing that, it wants a chlorine or a
            // bromine, with an alkyl-bearing nitrogen of three neighbours on the other side. Any
            // other vicinal halogen gives null and goes on down the chain.
            if (VicinalHaloFiveRingSulfone(molecule, read) is var (vicinalHaloFiveRingSulfone, vicinalHaloForm))
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, vicinalHaloFiveRingSulfone, vicinalHaloForm)
                );
                continue;
            }

            // Asked after the three classes with crowding or a halogen, so a ring that has such a
            // neighbour and an alkyl group too goes to whichever of them accepts it first.
            if (OrthoAlkylFiveRingSulfoneDihedral(molecule, read) is { } orthoAlkylFiveRingSulfone)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, orthoAlkylFiveRingSulfone, OrthoAlkylFiveRingSulfoneCarbon)
                );
                continue;
            }

            if (ArylHeteroarylSulfoximine(molecule, read) is { } arylHeteroarylSulfoximine)
            {
                // The two diaryl-like sulfoximines come before the general heteroaryl one, and
                // each class has another helper: this one its own, the furyl one a single
                // dihedral, the heteroaryl one a list of substituents. They cannot be merged by
                // exchanging forms alone.
                readings.Add(
                    (strains, coordinates) =>
                        AddArylHeteroarylSulfoximineTerm(strains, coordinates, arylHeteroarylSulfoximine)
                );
                continue;
            }

            if (FurylArylSulfoximine(molecule, read) is { } furylArylSulfoximine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, furylArylSulfoximine, FurylSulfoximineAryl)
                );
                continue;
            }

            if (HeteroarylSulfoximine(molecule, read) is var (heteroarylSulfoximine, sulfoximineSubstituents))
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddSubstituentFormsTerm(strains, coordinates, heteroarylSulfoximine, sulfoximineSubstituents)
                );
                continue;
            }

            if (FiveRingSulfoximine(molecule, read) is var (fiveRingSulfoximine, fiveRingOxygen, fiveRingCarbon))
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddSubstituentPairTerm(
                            strains,
                            coordinates,
                            fiveRingSulfoximine,
                            fiveRingOxygen,
                            fiveRingCarbon
                        )
                );
                continue;
            }

            if (FluoroCrowdedArylSulfone(molecule, read) is { } fluoroCrowdedArylSulfone)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, fluoroCrowdedArylSulfone, FluoroCrowdedSulfoneCarbon)
                );
                continue;
            }

            if (AlkylHaloArylSulfone(molecule, read) is { } alkylHaloArylSulfone)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, alkylHaloArylSulfone.Dihedral, alkylHaloArylSulfone.Form)
                );
                continue;
            }

            // The result's second and third parts each name a substituent of the sulfur along with
            // its form. The oxygen comes first, and the sulfoximine blocks below keep the same
            // order.
            if (DiorthoArylSulfoxide(molecule, read) is var (diorthoArylSulfoxide, sulfoxideOxygen, sulfoxideCarbon))
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddSubstituentPairTerm(
                            strains,
                            coordinates,
                            diorthoArylSulfoxide,
                            sulfoxideOxygen,
                            sulfoxideCarbon
                        )
                );
                continue;
            }

            if (
                AlkylHaloArylSulfoxide(molecule, read) is var (alkylHaloArylSulfoxide, alkylHaloOxygen, alkylHaloCarbon)
            )
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddSubstituentPairTerm(
                            strains,
                            coordinates,
                            alkylHaloArylSulfoxide,
                            alkylHaloOxygen,
                            alkylHaloCarbon
                        )
                );
                continue;
            }

            // Unlike ortho groups are asked about before the general diortho class, and the
            // diortho class before the one with a single ortho group. Each accepts less than its
            // name might suggest only because the blocks above have already taken their bonds.
            if (
                UnlikeDiorthoArylSulfoximine(molecule, read)
                is var (unlikeDiorthoSulfoximine, unlikeOxygen, unlikeCarbon)
            )
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddSubstituentPairTerm(
                            strains,
                            coordinates,
                            unlikeDiorthoSulfoximine,
                            unlikeOxygen,
                            unlikeCarbon
                        )
                );
                continue;
            }

            if (DiorthoArylSulfoximine(molecule, read) is var (diorthoArylSulfoximine, diorthoOxygen, diorthoCarbon))
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddSubstituentPairTerm(
                            strains,
                            coordinates,
                            diorthoArylSulfoximine,
                            diorthoOxygen,
                            diorthoCarbon
                        )
                );
                continue;
            }

            if (OrthoArylSulfoximine(molecule, read) is var (orthoArylSulfoximine, orthoOxygen, orthoCarbon))
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddSubstituentPairTerm(strains, coordinates, orthoArylSulfoximine, orthoOxygen, orthoCarbon)
                );
                continue;
            }

            if (AzinylArylSulfoximine(molecule, read) is { } azinylArylSulfoximine)
            {
                readings.Add(
                    (strains, coordinates) => AddAzinylArylSulfoximineTerm(strains, coordinates, azinylArylSulfoximine)
                );
                continue;
            }

            if (DiarylSulfoximineDihedral(molecule, read) is { } diarylSulfoximine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, diarylSulfoximine, DiarylSulfoximineAryl)
                );
                continue;
            }

            if (ArylSulfoximineDihedral(molecule, read) is { } arylSulfoximine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, arylSulfoximine, ArylSulfoximineOxygen)
                );
                continue;
            }

            // The pyrimidinyl class stands before the general heteroaryl sulfone. Both measure one
            // dihedral and differ in the form, so in the other order a pyrimidine that both accept
            // would take the heteroaryl form.
            if (PyrimidinylSulfoneDihedral(molecule, read) is { } pyrimidinylSulfone)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, pyrimidinylSulfone, PyrimidinylSulfoneCarbon)
                );
                continue;
            }

            if (HeteroarylSulfoneDihedral(molecule, read) is { } heteroarylSulfone)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, heteroarylSulfone, HeteroarylSulfoneCarbon)
                );
                continue;
            }

            if (SecondaryAlkylSulfone(molecule, read) is var (secondaryAlkylSulfone, sulfoneFirst, sulfoneSecond))
            {
                // Both substituents get the same form, since both are ends of one branched carbon
                // and neither is special. Exchanging the two atoms gives the same reading, as a
                // result that does not depend on atom order needs.
                readings.Add(
                    (strains, coordinates) =>
                        AddSubstituentPairTerm(
                            strains,
                            coordinates,
                            secondaryAlkylSulfone,
                            (sulfoneFirst, SecondaryAlkylSulfoneCarbon),
                            (sulfoneSecond, SecondaryAlkylSulfoneCarbon)
                        )
                );
                continue;
            }

            // The branched carbon is asked about first, and the plain thienyl sulfone, which has a
            // form of its own, takes what is left.
            if (BranchedThienylSulfoneDihedral(molecule, read) is { } branchedThienylSulfone)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, branchedThienylSulfone, BranchedThienylSulfoneCarbon)
                );
                continue;
            }

            if (ThienylSulfoneDihedral(molecule, read) is { } thienylSulfone)
            {
                readings.Add(
                    (strains, coordinates) => AddOneFormTerm(strains, coordinates, thienylSulfone, ThienylSulfoneCarbon)
                );
                continue;
            }

            if (FiveRingSulfonamide(molecule, read) is var (fiveRingSulfonamide, fiveRingSulfonamideForm))
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, fiveRingSulfonamide, fiveRingSulfonamideForm)
                );
                continue;
            }

            if (ThienylSulfonamideDihedral(molecule, read) is { } thienylSulfonamide)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, thienylSulfonamide, ThienylSulfonamideNitrogen)
                );
                continue;
            }

            // The operators try six recognisers in turn and stop at the first that gives a value,
            // so their order is part of the rule just as the order of the blocks is. All of them
            // return the same record of a bond, its end atoms and a term for each last atom, which
            // is why one block can serve them.
            if (
                (
                    SulfonylTerm(molecule, read)
                    ?? SulfonylNitrogenTerm(molecule, read)
                    ?? ArylSulfonateTerm(molecule, read)
                    ?? OrthoSulfonylBond(molecule, read)
                    ?? DiorthoSulfonylBond(molecule, read)
                    ?? OrthoBiarylBond(molecule, read)
                ) is
                { } sulfonyl
            )
            {
                // Unlike most blocks here this one has no ready least and most: AddTurnedTerm
                // finds them by turning the bond through a whole circle on each update, because
                // they depend on how the conformation has shaped the ends.
                readings.Add((strains, coordinates) => AddTurnedTerm(strains, coordinates, sulfonyl));
                continue;
            }

            if (DiorthoMethyleneBond(molecule, read) is { } diorthoMethylene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, diorthoMethylene.Dihedral, diorthoMethylene.Form)
                );
                continue;
            }

            // A halomethyl group between two substituted ring atoms is the CH2 above's.
            if (HalomethylHeteroarene(molecule, read) is { } halomethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, halomethyl.Dihedral, halomethyl.Form)
                );
                continue;
            }

            if (HalomethylArene(molecule, read) is { } arylHalomethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, arylHalomethyl.Dihedral, arylHalomethyl.Form)
                );
                continue;
            }

            if (FluoromethylHeteroarene(molecule, read) is { } fluoromethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, fluoromethyl.Dihedral, fluoromethyl.Form)
                );
                continue;
            }

            if (FluoromethylPeriMethylBenzotriazole(molecule, read) is { } periMethylBenzotriazole)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            periMethylBenzotriazole.Dihedral,
                            periMethylBenzotriazole.Form
                        )
                );
                continue;
            }

            if (FluoromethylCrowdedArene(molecule, read) is { } crowdedFluoromethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, crowdedFluoromethyl.Dihedral, crowdedFluoromethyl.Form)
                );
                continue;
            }

            // Three blocks deal with a tertiary alkyl group near a fluoromethyl one. This reads
            // the bond of the tertiary group, the next the fluoromethyl's beside it, and the third
            // takes the remaining arenes with both groups, so their order keeps the peri cases
            // from the last.
            if (PeriTertiaryAlkylFluoromethylArene(molecule, read) is { } periTertiaryAlkyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, periTertiaryAlkyl, PeriTertiaryAlkylFused)
                );
                continue;
            }

            if (FluoromethylPeriTertiaryAlkylArene(molecule, read) is { } periTertiaryAlkylFluoromethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            periTertiaryAlkylFluoromethyl,
                            FluoromethylPeriTertiaryAlkylForm
                        )
                );
                continue;
            }

            if (FluoromethylTertiaryAlkylArene(molecule, read) is { } tertiaryAlkylFluoromethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            tertiaryAlkylFluoromethyl.Dihedral,
                            tertiaryAlkylFluoromethyl.Form
                        )
                );
                continue;
            }

            if (FluoromethylPeriAlkylIndole(molecule, read) is { } periAlkylIndole)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, periAlkylIndole.Dihedral, periAlkylIndole.Form)
                );
                continue;
            }

            if (ThienylAminoAmideAlphaBond(molecule, read) is { } thienylAminoAmide)
            {
                readings.Add(
                    (strains, coordinates) => AddThienylAminoAmideTerm(strains, coordinates, thienylAminoAmide)
                );
                continue;
            }

            if (OrthoCrowdedSecondaryAlkylArene(molecule, read) is { } orthoCrowdedSecondaryAlkyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOrthoCrowdedSecondaryAlkylTerm(strains, coordinates, orthoCrowdedSecondaryAlkyl)
                );
                continue;
            }

            if (UnhinderedSecondaryAlkylArene(molecule, read) is { } unhinderedSecondaryAlkyl)
            {
                // Shared with the polar secondary alkyl arenes of the next block. The unhindered
                // recogniser is asked first, though for a bond that both accept the helper would
                // be the same and only the atoms chosen could differ.
                readings.Add(
                    (strains, coordinates) =>
                        AddUnhinderedSecondaryAlkylTerm(strains, coordinates, unhinderedSecondaryAlkyl)
                );
                continue;
            }

            if (PolarSecondaryAlkylArene(molecule, read) is { } polarSecondaryAlkyl)
            {
                readings.Add(
                    (strains, coordinates) => AddUnhinderedSecondaryAlkylTerm(strains, coordinates, polarSecondaryAlkyl)
                );
                continue;
            }

            if (FluoroTertiaryArene(molecule, read) is { } fluoroTertiary)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, fluoroTertiary.Dihedral, fluoroTertiary.Form)
                );
                continue;
            }

            if (CycloalkenylEtherBond(molecule, read) is { } cycloalkenylEther)
            {
                readings.Add(
                    (strains, coordinates) => AddCycloalkenylEtherTerm(strains, coordinates, cycloalkenylEther)
                );
                continue;
            }

            // The biaryl-like classes from here on return a dihedral together with its form. They
            // come after the ortho biaryl recogniser in the summed block above, which has the
            // first choice of such bonds.
            if (OrthoFluoroAlkoxyArylpyridine(molecule, read) is { } orthoFluoroAlkoxyArylpyridine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            orthoFluoroAlkoxyArylpyridine.Dihedral,
                            orthoFluoroAlkoxyArylpyridine.Form
                        )
                );
                continue;
            }

            if (OrthoArylthiazole(molecule, read) is { } orthoArylthiazole)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoArylthiazole.Dihedral, orthoArylthiazole.Form)
                );
                continue;
            }

            if (OrthoArylthiophene(molecule, read) is { } orthoArylthiophene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoArylthiophene.Dihedral, orthoArylthiophene.Form)
                );
                continue;
            }

            if (OrthoBithiophene(molecule, read) is { } orthoBithiophene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoBithiophene.Dihedral, orthoBithiophene.Form)
                );
                continue;
            }

            if (OrthoArylPyrrole(molecule, read) is { } orthoArylPyrrole)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoArylPyrrole.Dihedral, orthoArylPyrrole.Form)
                );
                continue;
            }

            if (OrthoFiveRingArene(molecule, read) is { } orthoFiveRingArene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoFiveRingArene.Dihedral, orthoFiveRingArene.Form)
                );
                continue;
            }

            if (NAlkylPyrrolylFiveRing(molecule, read) is { } nAlkylPyrrolylFiveRing)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            nAlkylPyrrolylFiveRing.Dihedral,
                            nAlkylPyrrolylFiveRing.Form
                        )
                );
                continue;
            }

            if (OrthoArylPyridone(molecule, read) is { } orthoArylPyridone)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoArylPyridone.Dihedral, orthoArylPyridone.Form)
                );
                continue;
            }

            // Asked before the N-alkyl azolyl arene, so that a ring which carries two neighbouring
            // aryl groups is read by its own helper and not from a single dihedral.
            if (VicinalDiarylAzoleBond(molecule, read) is { } vicinalDiarylAzole)
            {
                readings.Add(
                    (strains, coordinates) => AddVicinalDiarylAzoleTerm(strains, coordinates, vicinalDiarylAzole)
                );
                continue;
            }

            if (NAlkylAzolylArene(molecule, read) is { } nAlkylAzolylArene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, nAlkylAzolylArene.Dihedral, nAlkylAzolylArene.Form)
                );
                continue;
            }

            if (PlainArenesulfonate(molecule, read) is { } plainArenesulfonate)
            {
                // The molecule is passed on into the helper, so this reading still asks something
                // of the graph each time it runs. Most of the others have settled all such
                // questions by now.
                readings.Add(
                    (strains, coordinates) =>
                        AddPlainArenesulfonateTerm(strains, coordinates, molecule, plainArenesulfonate)
                );
                continue;
            }

            if (CumylSulfideBond(molecule, read) is { } cumylSulfide)
            {
                readings.Add((strains, coordinates) => AddCumylSulfideTerm(strains, coordinates, cumylSulfide));
                continue;
            }

            if (DiarylSulfideDihedral(molecule, read) is { } diarylSulfide)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, diarylSulfide, DiarylSulfideRing)
                );
                continue;
            }

            if (OrthoArylSulfideDihedral(molecule, read) is { } orthoArylSulfide)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoArylSulfide, OrthoArylSulfideRing)
                );
                continue;
            }

            if (TertiaryAlkylArylSulfide(molecule, read) is { } tertiaryAlkylArylSulfide)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, tertiaryAlkylArylSulfide, TertiaryAlkylArylSulfideRing)
                );
                continue;
            }

            if (FluoroMethylArylSulfide(molecule, read) is { } fluoroMethylArylSulfide)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, fluoroMethylArylSulfide, FluoroMethylArylSulfideRing)
                );
                continue;
            }

            if (OrthoFluoroAlkoxySulfide(molecule, read) is { } orthoFluoroAlkoxySulfide)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            orthoFluoroAlkoxySulfide.Dihedral,
                            orthoFluoroAlkoxySulfide.Form
                        )
                );
                continue;
            }

            if (OrthoAlkylArylEther(molecule, read) is { } orthoAlkylArylEther)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoAlkylArylEther.Dihedral, orthoAlkylArylEther.Form)
                );
                continue;
            }

            if (OrthoRingArylEther(molecule, read) is { } orthoRingArylEther)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoRingArylEther.Dihedral, orthoRingArylEther.Form)
                );
                continue;
            }

            if (OrthoAcylArylEther(molecule, read) is { } orthoAcylArylEther)
            {
                // Uses the ortho alkyl aryl ether's form for an ortho acyl group. The alkyl class
                // itself is asked two blocks above and may return a form of its own choice.
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoAcylArylEther, OrthoAlkylArylEtherForm)
                );
                continue;
            }

            if (NAlkylAzolylEther(molecule, read) is { } nAlkylAzolylEther)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, nAlkylAzolylEther, NAlkylAzolylEtherForm)
                );
                continue;
            }

            if (AzaarylEtherRing(molecule, read) is { } azaarylEtherRing)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, azaarylEtherRing.Dihedral, azaarylEtherRing.Form)
                );
                continue;
            }

            // The ester with an ortho carboxyl is asked first, then other ortho substituents, then
            // the bare ring. A bond that reaches the bare class has been refused by the two before
            // it.
            if (OrthoCarboxylArylEster(molecule, read) is { } orthoCarboxylArylEster)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoCarboxylArylEster, OrthoCarboxylArylEsterForm)
                );
                continue;
            }

            if (OrthoSubstitutedArylEster(molecule, read) is { } orthoSubstitutedArylEster)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOrthoSubstitutedArylEsterTerm(strains, coordinates, orthoSubstitutedArylEster)
                );
                continue;
            }

            if (BareArylEster(molecule, read) is { } bareArylEster)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, bareArylEster, BareArylEsterForm)
                );
                continue;
            }

            if (OrthoSulfurArylEther(molecule, read) is { } orthoSulfurArylEther)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, orthoSulfurArylEther.Dihedral, orthoSulfurArylEther.Form)
                );
                continue;
            }

            if (DifluoromethylArylEther(molecule, read) is { } difluoromethylEther)
            {
                readings.Add(
                    (strains, coordinates) => AddDifluoromethylArylEtherTerm(strains, coordinates, difluoromethylEther)
                );
                continue;
            }

            if (OrthoTertiaryAlkylArene(molecule, read) is { } orthoTertiaryAlkyl)
            {
                readings.Add(
                    (strains, coordinates) => AddOrthoTertiaryAlkylTerm(strains, coordinates, orthoTertiaryAlkyl)
                );
                continue;
            }

            if (OrthoTritylArene(molecule, read) is { } orthoTrityl)
            {
                readings.Add((strains, coordinates) => AddOrthoTritylTerm(strains, coordinates, orthoTrityl));
                continue;
            }

            if (DiorthoArylSulfideDihedral(molecule, read) is { } diorthoArylSulfide)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, diorthoArylSulfide, DiorthoArylSulfideRing)
                );
                continue;
            }

            if (ThioamideDihedral(molecule, read) is { } thioamide)
            {
                readings.Add((strains, coordinates) => AddDecidingDihedral(strains, coordinates, thioamide));
                continue;
            }

            if (AcylaminoethylBond(molecule, read) is { } acylaminoethyl)
            {
                readings.Add((strains, coordinates) => AddAcylaminoethylTerm(strains, coordinates, acylaminoethyl));
                continue;
            }

            // Shares the acylaminoethyl helper with the block above, so the two classes have one
            // shape of term and differ only in the atoms their recognisers pick.
            if (ArylethylAmideBond(molecule, read) is { } arylethylAmide)
            {
                readings.Add((strains, coordinates) => AddAcylaminoethylTerm(strains, coordinates, arylethylAmide));
                continue;
            }

            if (HydroxycoumarinMethineBond(molecule, read) is { } hydroxycoumarinMethine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddHydroxycoumarinMethineTerm(strains, coordinates, hydroxycoumarinMethine)
                );
                continue;
            }

            if (LactamAlphaAmideBond(molecule, read) is { } lactamAlphaAmide)
            {
                readings.Add((strains, coordinates) => AddLactamAlphaAmideTerm(strains, coordinates, lactamAlphaAmide));
                continue;
            }

            if (LactamMethineBond(molecule, read) is { } lactamMethine)
            {
                readings.Add((strains, coordinates) => AddLactamMethineTerm(strains, coordinates, lactamMethine));
                continue;
            }

            if (PyridoneMethyleneBond(molecule, read) is { } pyridoneMethylene)
            {
                readings.Add(
                    (strains, coordinates) => AddPyridoneMethyleneTerm(strains, coordinates, pyridoneMethylene)
                );
                continue;
            }

            if (ArylLactamMethyleneBond(molecule, read) is { } arylLactamMethylene)
            {
                readings.Add(
                    (strains, coordinates) => AddArylLactamMethyleneTerm(strains, coordinates, arylLactamMethylene)
                );
                continue;
            }

            if (AnilideRingCarbonBond(molecule, read) is { } anilideRingCarbon)
            {
                readings.Add(
                    (strains, coordinates) => AddAnilideRingCarbonTerm(strains, coordinates, anilideRingCarbon)
                );
                continue;
            }

            if (QuaternaryAnilideCarbonBond(molecule, read) is { } quaternaryAnilideCarbon)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, quaternaryAnilideCarbon, QuaternaryAnilideCarbon)
                );
                continue;
            }

            if (AnilideRingEsterBond(molecule, read) is { } anilideRingEster)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, anilideRingEster, AnilideRingEster)
                );
                continue;
            }

            if (TertiaryAlkylTertiaryAmideBond(molecule, read) is { } tertiaryAlkylTertiaryAmide)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddTertiaryAlkylTertiaryAmideTerm(strains, coordinates, tertiaryAlkylTertiaryAmide)
                );
                continue;
            }

            if (NitroethenylNitrogenMethyleneBond(molecule, read) is { } nitroethenylNitrogenMethylene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddNitroethenylNitrogenMethyleneTerm(strains, coordinates, nitroethenylNitrogenMethylene)
                );
                continue;
            }

            if (NitroethenylArylmethylBond(molecule, read) is { } nitroethenylArylmethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, nitroethenylArylmethyl, NitroethenylArylmethyl)
                );
                continue;
            }

            // Read by the dialkyl amide's helper, whose own recogniser follows. It stands first so
            // that a bond both accept has its atoms chosen by the nitroimino class.
            if (NitroiminoBenzyl(molecule, read) is { } nitroiminoBenzyl)
            {
                readings.Add((strains, coordinates) => AddDialkylAmideTerm(strains, coordinates, nitroiminoBenzyl));
                continue;
            }

            if (DialkylAmideNitrogenBond(molecule, read) is { } dialkylAmide)
            {
                readings.Add((strains, coordinates) => AddDialkylAmideTerm(strains, coordinates, dialkylAmide));
                continue;
            }

            if (AnilideMethyleneBond(molecule, read) is { } anilideMethylene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, anilideMethylene, AnilideMethyleneForm)
                );
                continue;
            }

            if (NitrosamineNitrogenBond(molecule, read) is { } nitrosamine)
            {
                readings.Add((strains, coordinates) => AddNitrosamineTerm(strains, coordinates, nitrosamine));
                continue;
            }

            if (NitrosamineBranchNitrogenBond(molecule, read) is { } nitrosamineBranch)
            {
                readings.Add(
                    (strains, coordinates) => AddNitrosamineBranchTerm(strains, coordinates, nitrosamineBranch)
                );
                continue;
            }

            if (BenzylAzide(molecule, read) is { } benzylAzide)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, benzylAzide, BenzylAzideForm)
                );
                continue;
            }

            // The dialkyl guanidine has a form of its own, and the three blocks after it, for an
            // alkyl guanidine, an alkyl amidine and a push-pull amidine, share GuanidineMethylene.
            // It must come before them, or a guanidine with two alkyl groups could take the shared
            // form.
            if (DialkylGuanidine(molecule, read) is { } dialkylGuanidine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, dialkylGuanidine, DialkylGuanidineMethylene)
                );
                continue;
            }

            if (AlkylGuanidine(molecule, read) is { } alkylGuanidine)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, alkylGuanidine, GuanidineMethylene)
                );
                continue;
            }

            if (AlkylAmidine(molecule, read) is { } alkylAmidine)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, alkylAmidine, GuanidineMethylene)
                );
                continue;
            }

            if (PushPullAmidine(molecule, read) is { } pushPullAmidine)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, pushPullAmidine, GuanidineMethylene)
                );
                continue;
            }

            if (TertiaryAmineMethyleneBond(molecule, read) is { } tertiaryAmineMethylene)
            {
                readings.Add(
                    (strains, coordinates) => AddTertiaryAmineMethylene(strains, coordinates, tertiaryAmineMethylene)
                );
                continue;
            }

            if (SilylEnolEtherDihedral(molecule, read) is { } silylEnolEther)
            {
                readings.Add((strains, coordinates) => AddSilylEnolEtherTerm(strains, coordinates, silylEnolEther));
                continue;
            }

            if (ArylSilylEtherDihedral(molecule, read) is { } arylSilylEther)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, arylSilylEther, ArylSilylEtherTertiary)
                );
                continue;
            }

            if (SilylEtherEnds(molecule, read) is { } silylEther)
            {
                // The term is fixed as anti and is not asked of the atoms' shapes. The ends come
                // from the recogniser and not from the bond as picked above, so the reading uses
                // just the dihedrals that the recogniser found to decide the bond.
                readings.Add(BondTermReading(molecule, TorsionTerm.Anti, silylEther, [], 0, 0));
                continue;
            }

            if (EnolPhosphorylBond(molecule, read) is { } enolPhosphoryl)
            {
                // Asks for the staggered family, in which FormsOf chooses a term for each pair of
                // end atoms, so one dihedral of this bond may still take a gauche form while
                // another stays plainly staggered.
                readings.Add(BondTermReading(molecule, TorsionTerm.Staggered, enolPhosphoryl, [], 0, 0));
                continue;
            }

            if (PhosphorylEster(molecule, read) is { } phosphoryl)
            {
                readings.Add((strains, coordinates) => AddPhosphorylEsterTerm(strains, coordinates, phosphoryl));
                continue;
            }

            if (PhosphorylEsterCarbon(molecule, read) is { } esterCarbon)
            {
                readings.Add((strains, coordinates) => AddDecidingDihedral(strains, coordinates, esterCarbon));
                continue;
            }

            if (SecondaryPhosphorylEsterBond(molecule, read) is { } secondaryEsterCarbon)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddSecondaryPhosphorylEsterTerm(strains, coordinates, secondaryEsterCarbon)
                );
                continue;
            }

            if (AllylPhosphorylEsterCarbon(molecule, read) is { } allylEsterCarbon)
            {
                readings.Add((strains, coordinates) => AddDecidingDihedral(strains, coordinates, allylEsterCarbon));
                continue;
            }

            if (AllylSulfideDihedral(molecule, read) is { } allylSulfide)
            {
                readings.Add(
                    (strains, coordinates) => AddOneFormTerm(strains, coordinates, allylSulfide, AllylSulfideAlkene)
                );
                continue;
            }

            if (MethineSulfideMethyleneDihedral(molecule, read) is { } methineSulfideMethylene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, methineSulfideMethylene, MethineSulfideMethylene)
                );
                continue;
            }

            if (PlanarMethineSulfideBond(molecule, read) is { } planarMethineSulfide)
            {
                readings.Add(
                    (strains, coordinates) => AddPlanarMethineSulfideTerm(strains, coordinates, planarMethineSulfide)
                );
                continue;
            }

            // The pyrimidinyl, azolyl and fused five-ring phosphoryls that follow are all asked
            // before the general heteroaryl one. The four of them use AddOneFormTerm, so which
            // block takes a bond decides nothing but its form and the dihedral it is measured on.
            if (PrimarySulfonamideCarbon(molecule, read) is { } primarySulfonamide)
            {
                readings.Add(
                    (strains, coordinates) => AddPrimarySulfonamideTerm(strains, coordinates, primarySulfonamide)
                );
                continue;
            }

            if (PyrimidinylPhosphorylDihedral(molecule, read) is { } pyrimidinylPhosphoryl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, pyrimidinylPhosphoryl, PyrimidinylPhosphorylOxygen)
                );
                continue;
            }

            if (AzolylPhosphorylDihedral(molecule, read) is { } azolylPhosphoryl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, azolylPhosphoryl, AzolylPhosphorylOxygen)
                );
                continue;
            }

            if (FusedFiveRingPhosphoryl(molecule, read) is var (fusedFiveRingPhosphoryl, fusedFiveRingPhosphorylForm))
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, fusedFiveRingPhosphoryl, fusedFiveRingPhosphorylForm)
                );
                continue;
            }

            if (HeteroarylPhosphorylDihedral(molecule, read) is { } heteroarylPhosphoryl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, heteroarylPhosphoryl, HeteroarylPhosphorylOxygen)
                );
                continue;
            }

            if (ArylPhosphorylBond(molecule, read) is { } arylPhosphoryl)
            {
                // The weights follow from the graph alone, so they are worked out here once and
                // captured. Inside the delegate the same work would be done again on every update
                // of a drag.
                var weights = ArylPhosphorylWeights(molecule, arylPhosphoryl);
                readings.Add(
                    (strains, coordinates) => AddWeightedInPlaneTerm(strains, coordinates, arylPhosphoryl, weights)
                );
                continue;
            }

            if (ArylPhosphonateBond(molecule, read) is { } arylPhosphonate)
            {
                // The perpendicular term is ½(1 + cos 2θ): 1 with the substituent in the ring's
                // plane and 0 a quarter turn from it, the reverse of the in-plane term. No contact
                // and no least value enter, so the mean over the dihedrals is the whole reading.
                readings.Add(BondTermReading(molecule, TorsionTerm.Perpendicular, arylPhosphonate, [], 0, 0));
                continue;
            }

            if (AminoAcidSideChain(molecule, read) is { } sideChain)
            {
                readings.Add((strains, coordinates) => AddSideChainTerm(strains, coordinates, sideChain));
                continue;
            }

            // The acetal classes run from the narrowest ring types down to a plain formal. Many
            // ethers' oxygens would fit a general ether term too, but that is chosen only near the
            // end of the loop, after all of these have refused the bond.
            if (HeteroarylAcetalBond(molecule, read) is { } heteroarylAcetal)
            {
                readings.Add((strains, coordinates) => AddHeteroarylAcetalTerm(strains, coordinates, heteroarylAcetal));
                continue;
            }

            if (FiveRingAcetalBond(molecule, read) is var (fiveRingAcetal, fiveRingAcetalForm))
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOppositeToOxygenTerm(strains, coordinates, fiveRingAcetal, fiveRingAcetalForm)
                );
                continue;
            }

            if (ArylAcetalAlkoxyDihedral(molecule, read) is { } arylAcetalAlkoxy)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, arylAcetalAlkoxy, ArylAcetalAlkoxyForm)
                );
                continue;
            }

            if (ArylAcetalBond(molecule, read) is { } arylAcetal)
            {
                readings.Add((strains, coordinates) => AddArylAcetalTerm(strains, coordinates, arylAcetal));
                continue;
            }

            if (ArylGlycosideBond(molecule, read) is { } arylGlycoside)
            {
                readings.Add((strains, coordinates) => AddArylGlycosideTerm(strains, coordinates, arylGlycoside));
                continue;
            }

            if (SubstitutedAcetal(molecule, read) is { } substitutedAcetal)
            {
                readings.Add(
                    (strains, coordinates) => AddSubstitutedAcetalTerm(strains, coordinates, substitutedAcetal)
                );
                continue;
            }

            if (AcetalEther(molecule, read) is { } acetalEther)
            {
                readings.Add((strains, coordinates) => AddAcetalEtherTerm(strains, coordinates, acetalEther));
                continue;
            }

            if (FormalAcetal(molecule, read) is { } formal)
            {
                readings.Add((strains, coordinates) => AddFormalAcetalTerm(strains, coordinates, formal));
                continue;
            }

            if (SecondaryFormal(molecule, read) is { } secondaryFormal)
            {
                // The recogniser's result holds more than is used here; only its dihedral goes on,
                // with a form fixed by the class. The methoxymethyl ester's alkoxy bond below is
                // read in the same way.
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, secondaryFormal.Dihedral, SecondaryFormalForm)
                );
                continue;
            }

            if (AcetalChain(molecule, read) is { } acetalChain)
            {
                readings.Add((strains, coordinates) => AddAcetalChainTerm(strains, coordinates, acetalChain));
                continue;
            }

            if (MethoxymethylEster(molecule, read) is { } methoxymethylEster)
            {
                readings.Add(
                    (strains, coordinates) => AddMethoxymethylEsterTerm(strains, coordinates, methoxymethylEster)
                );
                continue;
            }

            if (MethoxymethylEsterAlkoxy(molecule, read) is { } esterAlkoxy)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, esterAlkoxy.Dihedral, MethoxymethylEsterAlkoxyForm)
                );
                continue;
            }

            if (PyrimidineGlycosidicBond(molecule, read) is { } pyrimidineGlycosidic)
            {
                readings.Add(
                    (strains, coordinates) => AddPyrimidineGlycosidicTerm(strains, coordinates, pyrimidineGlycosidic)
                );
                continue;
            }

            if (PurineGlycosidicBond(molecule, read) is { } purineGlycosidic)
            {
                readings.Add((strains, coordinates) => AddPurineGlycosidicTerm(strains, coordinates, purineGlycosidic));
                continue;
            }

            if (AzolylmethylEtherBond(molecule, read) is { } azolylmethylEther)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, azolylmethylEther, AzolylmethylEtherForm)
                );
                continue;
            }

            if (TrifluoroethylEsterBond(molecule, read) is { } trifluoroethylEster)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, trifluoroethylEster, TrifluoroethylEster)
                );
                continue;
            }

            if (BranchedQuaternaryCarboxylBond(molecule, read) is { } branchedQuaternaryCarboxyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddBranchedQuaternaryCarboxylTerm(strains, coordinates, branchedQuaternaryCarboxyl)
                );
                continue;
            }

            if (PhthalideOxyAreneBond(molecule, read) is { } phthalideOxyArene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, phthalideOxyArene, PhthalideOxyArene)
                );
                continue;
            }

            if (IsoindolinoneOxyAreneBond(molecule, read) is { } isoindolinoneOxyArene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, isoindolinoneOxyArene, IsoindolinoneOxyArene)
                );
                continue;
            }

            if (CyclopropylAmideAreneBond(molecule, read) is { } cyclopropylAmideArene)
            {
                // The cyclopropyl amide's arene bond comes before the aryl quaternary carboxylate,
                // and that before the general quaternary carboxylate, so the ring and the aryl
                // group are looked at before the carbon's branching alone.
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, cyclopropylAmideArene, CyclopropylAmideArene)
                );
                continue;
            }

            if (ArylQuaternaryCarboxylateBond(molecule, read) is { } arylQuaternaryCarboxylate)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, arylQuaternaryCarboxylate, ArylQuaternaryCarboxylate)
                );
                continue;
            }

            if (QuaternaryCarboxylateBond(molecule, read) is { } quaternaryCarboxylate)
            {
                readings.Add(
                    (strains, coordinates) => AddQuaternaryCarboxylateTerm(strains, coordinates, quaternaryCarboxylate)
                );
                continue;
            }

            if (CyclopropylAlkene(molecule, read) is { } cyclopropylAlkene)
            {
                readings.Add(
                    (strains, coordinates) => AddCyclopropylAlkeneTerm(strains, coordinates, cyclopropylAlkene)
                );
                continue;
            }

            if (CyclopropylCarbonylBond(molecule, read) is { } cyclopropyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOppositeToOxygenTerm(strains, coordinates, cyclopropyl, CyclopropylCarbonyl)
                );
                continue;
            }

            if (CyclobutylMethineCarbonylBond(molecule, read) is { } cyclobutylMethine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOppositeToOxygenTerm(strains, coordinates, cyclobutylMethine, CyclobutylMethineCarbonyl)
                );
                continue;
            }

            if (CycloalkylKetoneBond(molecule, read) is var (cycloalkylKetone, cycloalkylKetoneForm))
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOppositeToOxygenTerm(strains, coordinates, cycloalkylKetone, cycloalkylKetoneForm)
                );
                continue;
            }

            if (SuccinylBond(molecule, read) is { } succinyl)
            {
                readings.Add((strains, coordinates) => AddDihedralForm(strains, coordinates, succinyl, Succinyl));
                continue;
            }

            if (OxymethylAminoBond(molecule, read) is { } oxymethylAmino)
            {
                readings.Add((strains, coordinates) => AddOxymethylAmino(strains, coordinates, oxymethylAmino));
                continue;
            }

            if (AminomethylCarbonylMethineBond(molecule, read) is { } aminomethylCarbonyl)
            {
                // Two forms and a range come back together, for the range belongs to the sum of
                // those two forms; they are opened here so that the delegate captures three
                // settled values. The acylaminomethyl and oxymethyl ammonio bonds below call the
                // same helper with fixed forms and a range of their own.
                var (carbonylForm, carbonForm, range) = AminomethylCarbonylMethineForms(molecule, aminomethylCarbonyl);
                readings.Add(
                    (strains, coordinates) =>
                        AddSerineSideChain(strains, coordinates, aminomethylCarbonyl, carbonylForm, carbonForm, range)
                );
                continue;
            }

            if (AzolylethylCarbonylBond(molecule, read) is { } azolylethylCarbonyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, azolylethylCarbonyl, AzolylethylCarbonyl)
                );
                continue;
            }

            if (AcylaminomethylCarbonylMethineBond(molecule, read) is { } acylaminomethylCarbonyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddSerineSideChain(
                            strains,
                            coordinates,
                            acylaminomethylCarbonyl,
                            AcylaminomethylCarbonylMethineCarbonyl,
                            AcylaminomethylCarbonylMethineCarbon,
                            AcylaminomethylCarbonylMethineRange
                        )
                );
                continue;
            }

            if (OxymethylAmmonioBond(molecule, read) is { } oxymethylAmmonio)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddSerineSideChain(
                            strains,
                            coordinates,
                            oxymethylAmmonio,
                            OxymethylAmmonioNitrogen,
                            OxymethylAmmonioCarbonyl,
                            OxymethylAmmonioRange
                        )
                );
                continue;
            }

            if (OxymethylAcylaminoBond(molecule, read) is { } oxymethylAcylamino)
            {
                readings.Add((strains, coordinates) => AddOxymethylAcylamino(strains, coordinates, oxymethylAcylamino));
                continue;
            }

            if (AcylaminoSuccinylBond(molecule, read) is { } acylaminoSuccinyl)
            {
                readings.Add((strains, coordinates) => AddAcylaminoSuccinyl(strains, coordinates, acylaminoSuccinyl));
                continue;
            }

            if (BranchedSuccinylBond(molecule, read) is { } branchedSuccinyl)
            {
                readings.Add((strains, coordinates) => AddBranchedSuccinyl(strains, coordinates, branchedSuccinyl));
                continue;
            }

            if (OxyAcylaminoethylBond(molecule, read) is { } oxyAcylaminoethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, oxyAcylaminoethyl, OxyAcylaminoethyl)
                );
                continue;
            }

            if (OxymethylBranchedCarbonylBond(molecule, read) is { } oxymethylBranched)
            {
                readings.Add(
                    (strains, coordinates) => AddOxymethylBranchedCarbonylTerm(strains, coordinates, oxymethylBranched)
                );
                continue;
            }

            // Asked before the plain diketone, whose recogniser stands next and has another form.
            // Both read one dihedral.
            if (TertiaryAlkylDiketoneBond(molecule, read) is { } tertiaryAlkylDiketone)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, tertiaryAlkylDiketone, TertiaryAlkylDiketone)
                );
                continue;
            }

            if (DiketoneBond(molecule, read) is { } diketone)
            {
                readings.Add((strains, coordinates) => AddDihedralForm(strains, coordinates, diketone, Diketone));
                continue;
            }

            if (DifluoroCarbinolBond(molecule, read) is { } difluoroCarbinol)
            {
                readings.Add((strains, coordinates) => AddDifluoroCarbinolTerm(strains, coordinates, difluoroCarbinol));
                continue;
            }

            // An end of this class has one oxygen, one or two tetrahedral carbons and nothing else
            // heavy, and a second carbon that does not exist is −1, which the sum skips. A
            // butane-2,3-diol's bond is therefore read from 2 × 2 = 4 pairs and a pinacol's from 3
            // × 3 = 9.
            if (VicinalOxyMethineBond(molecule, read) is { } vicinalOxyMethine)
            {
                // The helper lists the oxygen first on each end, so that the pair at place 0 of
                // the table is the oxygens'. Half of the share goes to the substituents in equal
                // parts: with four of them each gets half of what a bond carbon gets, with six a
                // third.
                readings.Add(
                    (strains, coordinates) => AddVicinalOxyMethineTerm(strains, coordinates, vicinalOxyMethine)
                );
                continue;
            }

            if (CarboxylateChainBond(molecule, read) is { } carboxylateChain)
            {
                readings.Add((strains, coordinates) => AddCarboxylateChainTerm(strains, coordinates, carboxylateChain));
                continue;
            }

            if (OxymethylKetoneBond(molecule, read) is { } oxymethylKetone)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, oxymethylKetone, OxymethylKetone)
                );
                continue;
            }

            if (BetaHeteroatomCarbonylBond(molecule, read) is var (betaCarbonyl, betaForms))
            {
                readings.Add((strains, coordinates) => AddAlphaPairTerm(strains, coordinates, betaCarbonyl, betaForms));
                continue;
            }

            if (AcylAminoRingCarboxylateBond(molecule, read) is { } acylAminoRingCarboxylate)
            {
                // The four values after the bond are two forms and then the least and the most of
                // their sum. The extremes hold for that pair of forms only, so a change to either
                // form asks for new ones. The amide, ester and sulfide blocks below pass their
                // values in the same order.
                readings.Add(
                    (strains, coordinates) =>
                        AddAlphaPairTerm(
                            strains,
                            coordinates,
                            acylAminoRingCarboxylate,
                            (
                                AcylAminoRingCarboxylateNitrogen,
                                AcylAminoRingCarboxylateCarbon,
                                AcylAminoRingCarboxylateLeast,
                                AcylAminoRingCarboxylateMost
                            )
                        )
                );
                continue;
            }

            if (AzetidineCarbonylBond(molecule, read) is { } azetidineCarbonyl)
            {
                readings.Add(
                    (strains, coordinates) => AddAzetidineCarbonylTerm(strains, coordinates, azetidineCarbonyl)
                );
                continue;
            }

            if (ArylSulfurAmideAlphaBond(molecule, read) is { } arylSulfurAmide)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddAlphaPairTerm(
                            strains,
                            coordinates,
                            arylSulfurAmide,
                            (ArylSulfurAmideSulfur, ArylSulfurAmideRing, ArylSulfurAmideLeast, ArylSulfurAmideMost)
                        )
                );
                continue;
            }

            // Four recognisers share one set of forms, so they are tried in turn and lead to a
            // single reading. The aryl amino amides and the amino esters keep blocks of their own
            // below, for their forms and extremes differ.
            if (
                (
                    AminoAmideAlphaBond(molecule, read)
                    ?? SecondaryAminoAmideAlphaBond(molecule, read)
                    ?? PrimaryAminoAmideAlphaBond(molecule, read)
                    ?? SulfurAmideAlphaBond(molecule, read)
                ) is
                { } aminoAmide
            )
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddAlphaPairTerm(
                            strains,
                            coordinates,
                            aminoAmide,
                            (AminoAmideNitrogen, AminoAmideCarbon, AminoAmideLeast, AminoAmideMost)
                        )
                );
                continue;
            }

            if (ArylAminoAmideAlphaBond(molecule, read) is { } arylAminoAmide)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddAlphaPairTerm(
                            strains,
                            coordinates,
                            arylAminoAmide,
                            (ArylAminoAmideNitrogen, ArylAminoAmideRing, ArylAminoAmideLeast, ArylAminoAmideMost)
                        )
                );
                continue;
            }

            if (AminoEsterAlphaBond(molecule, read) is { } aminoEster)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddAlphaPairTerm(
                            strains,
                            coordinates,
                            aminoEster,
                            (AminoEsterNitrogen, AminoEsterCarbon, AminoEsterLeast, AminoEsterMost)
                        )
                );
                continue;
            }

            if (BranchedAmideBond(molecule, read) is { } branchedAmide)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOppositeToOxygenTerm(strains, coordinates, branchedAmide, BranchedAmide)
                );
                continue;
            }

            if (BranchedArylAmideBond(molecule, read) is { } branchedArylAmide)
            {
                readings.Add(
                    (strains, coordinates) => AddBranchedArylAmideTerm(strains, coordinates, branchedArylAmide)
                );
                continue;
            }

            if (SubstitutedAcetamideBond(molecule, read) is { } substitutedAcetamide)
            {
                // The same helper serves the substituent class a few blocks further down. The
                // sulfinyl acetamide stands between the two because it is measured on one dihedral
                // to its sulfur.
                readings.Add(
                    (strains, coordinates) => AddSubstitutedAcetamideTerm(strains, coordinates, substitutedAcetamide)
                );
                continue;
            }

            if (SulfinylAcetamideDihedral(molecule, read) is { } sulfinylAcetamide)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddOneFormTerm(strains, coordinates, sulfinylAcetamide, SulfinylAcetamideSulfur)
                );
                continue;
            }

            if (AcetamideSubstituentBond(molecule, read) is { } acetamideSubstituent)
            {
                readings.Add(
                    (strains, coordinates) => AddSubstitutedAcetamideTerm(strains, coordinates, acetamideSubstituent)
                );
                continue;
            }

            if (AllylCarbonylBond(molecule, read) is { } allylCarbonyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, allylCarbonyl.Dihedral, allylCarbonyl.Form)
                );
                continue;
            }

            if (ArylTertiaryBenzylicBond(molecule, read) is { } arylTertiaryBenzylic)
            {
                var weights = ArylTertiaryBenzylicWeights(molecule, arylTertiaryBenzylic);
                readings.Add(
                    (strains, coordinates) =>
                        AddWeightedInPlaneTerm(strains, coordinates, arylTertiaryBenzylic, weights)
                );
                continue;
            }

            if (TertiaryBenzylicBond(molecule, read) is { } tertiaryBenzylic)
            {
                // Comes after the aryl tertiary benzylic bond, whose reading weighs its
                // substituents. A bond that this recogniser accepts has thus been refused by that
                // one.
                readings.Add((strains, coordinates) => AddTertiaryBenzylicTerm(strains, coordinates, tertiaryBenzylic));
                continue;
            }

            if (SulfanylmethylCarbonylBond(molecule, read) is { } sulfanylmethyl)
            {
                readings.Add(
                    (strains, coordinates) => AddSulfanylmethylCarbonylTerm(strains, coordinates, sulfanylmethyl)
                );
                continue;
            }

            if (AcylAminoAcidBond(molecule, read) is { } acylAminoAcid)
            {
                readings.Add((strains, coordinates) => AddAcylAminoAcidTerm(strains, coordinates, acylAminoAcid));
                continue;
            }

            if (CarbamoylAminoAcidBond(molecule, read) is { } carbamoylAminoAcid)
            {
                // A carbamoyl group on an amino acid is read by the acyl helper of the block
                // above; only the recogniser differs.
                readings.Add((strains, coordinates) => AddAcylAminoAcidTerm(strains, coordinates, carbamoylAminoAcid));
                continue;
            }

            if (AcylAminoAmideBond(molecule, read) is { } acylAminoAmide)
            {
                readings.Add((strains, coordinates) => AddAcylAminoAmideTerm(strains, coordinates, acylAminoAmide));
                continue;
            }

            if (AmideAlphaBond(molecule, read) is { } amideAlpha)
            {
                readings.Add((strains, coordinates) => AddAmideAlphaTerm(strains, coordinates, amideAlpha));
                continue;
            }

            // Reads the bond from the dihedral that decides it. The branched class after it has
            // its own helper, since there two substituents stand about the carbon and neither
            // decides alone.
            if (AlkoxyAcetamideBond(molecule, read) is { } alkoxyAcetamide)
            {
                readings.Add((strains, coordinates) => AddDecidingDihedral(strains, coordinates, alkoxyAcetamide));
                continue;
            }

            if (OxyBranchedAmideBond(molecule, read) is { } oxyBranchedAmide)
            {
                readings.Add((strains, coordinates) => AddOxyBranchedAmideTerm(strains, coordinates, oxyBranchedAmide));
                continue;
            }

            if (AzinylAminomethylBond(molecule, read) is { } azinylAminomethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, azinylAminomethyl.Dihedral, azinylAminomethyl.Form)
                );
                continue;
            }

            if (AzinylMethylBond(molecule, read) is { } azinylMethyl)
            {
                readings.Add((strains, coordinates) => AddAzinylMethylTerm(strains, coordinates, azinylMethyl));
                continue;
            }

            if (AzolylEthylammoniumBond(molecule, read) is { } azolylEthylammonium)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, azolylEthylammonium.Dihedral, azolylEthylammonium.Form)
                );
                continue;
            }

            if (HeteroarylMethanolBond(molecule, read) is { } heteroarylMethanol)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, heteroarylMethanol.Dihedral, heteroarylMethanol.Form)
                );
                continue;
            }

            if (HeteroarylSecondaryAminomethylBond(molecule, read) is { } secondaryAminomethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, secondaryAminomethyl.Dihedral, secondaryAminomethyl.Form)
                );
                continue;
            }

            if (AzolylMethylArylamineBond(molecule, read) is { } azolylMethylArylamine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            azolylMethylArylamine.Dihedral,
                            azolylMethylArylamine.Form
                        )
                );
                continue;
            }

            if (ThienylMethylSecondaryAmideBond(molecule, read) is { } thienylMethylSecondaryAmide)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            thienylMethylSecondaryAmide.Dihedral,
                            thienylMethylSecondaryAmide.Form
                        )
                );
                continue;
            }

            if (HeteroarylMethylHeteroatomBond(molecule, read) is { } heteroarylMethylGroup)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            heteroarylMethylGroup.Dihedral,
                            heteroarylMethylGroup.Form
                        )
                );
                continue;
            }

            if (HeteroarylMethylPlanarNitrogenBond(molecule, read) is { } heteroarylMethylPlanarNitrogen)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            heteroarylMethylPlanarNitrogen.Dihedral,
                            heteroarylMethylPlanarNitrogen.Form
                        )
                );
                continue;
            }

            if (AzolylMethylGroupBond(molecule, read) is { } azolylMethylGroup)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, azolylMethylGroup.Dihedral, azolylMethylGroup.Form)
                );
                continue;
            }

            // One of a run of heteroarylmethyl classes that each return a dihedral and a form.
            // They differ in what the CH2 carries, and the general ring term further down takes a
            // heteroarylmethyl bond only after all of them have refused it.
            if (HeteroarylAminomethylBond(molecule, read) is { } heteroarylAminomethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            heteroarylAminomethyl.Dihedral,
                            heteroarylAminomethyl.Form
                        )
                );
                continue;
            }

            if (HeteroarylMethoxymethylBond(molecule, read) is { } heteroarylMethoxymethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            heteroarylMethoxymethyl.Dihedral,
                            heteroarylMethoxymethyl.Form
                        )
                );
                continue;
            }

            if (HeteroarylHydroxymethylBond(molecule, read) is { } heteroarylHydroxymethyl)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(
                            strains,
                            coordinates,
                            heteroarylHydroxymethyl.Dihedral,
                            heteroarylHydroxymethyl.Form
                        )
                );
                continue;
            }

            if (HeteroarylAcetylBond(molecule, read) is { } heteroarylAcetyl)
            {
                readings.Add((strains, coordinates) => AddHeteroarylAcetylTerm(strains, coordinates, heteroarylAcetyl));
                continue;
            }

            if (BranchedFusedAzoleNitrogen(molecule, read) is { } branchedFusedAzole)
            {
                readings.Add(
                    (strains, coordinates) => AddBranchedFusedAzoleTerm(strains, coordinates, branchedFusedAzole)
                );
                continue;
            }

            if (PeriCrowdedAzoleNitrogen(molecule, read) is { } periCrowdedAzole)
            {
                readings.Add((strains, coordinates) => AddPeriCrowdedAzoleTerm(strains, coordinates, periCrowdedAzole));
                continue;
            }

            if (NSubstitutedAzolylMethyl(molecule, read) is { } nSubstitutedAzolylMethyl)
            {
                readings.Add(
                    (strains, coordinates) => AddPeriCrowdedAzoleTerm(strains, coordinates, nSubstitutedAzolylMethyl)
                );
                continue;
            }

            if (KetalMethylAzoleNitrogen(molecule, read) is { } ketalMethylAzole)
            {
                readings.Add((strains, coordinates) => AddAromaticRingTerm(strains, coordinates, ketalMethylAzole));
                continue;
            }

            if (AcylAzoleNitrogen(molecule, read) is { } acylAzole)
            {
                readings.Add((strains, coordinates) => AddAromaticRingTerm(strains, coordinates, acylAzole));
                continue;
            }

            if (AzolylMethylAcylNitrogen(molecule, read) is { } azolylMethylAcylNitrogen)
            {
                readings.Add(
                    (strains, coordinates) => AddAromaticRingTerm(strains, coordinates, azolylMethylAcylNitrogen)
                );
                continue;
            }

            // Azole nitrogens are tried first and heteroarylmethyl bonds after them; both give the
            // same kind of result and so share a reading. Narrower classes of either, such as
            // branched, peri-crowded, ketal and acyl ones, have their blocks above this one.
            if ((AzoleNitrogen(molecule, read) ?? HeteroarylMethyl(molecule, read)) is { } aromaticRing)
            {
                readings.Add((strains, coordinates) => AddAromaticRingTerm(strains, coordinates, aromaticRing));
                continue;
            }

            if (HeteroarylMethineBond(molecule, read) is { } heteroarylMethine)
            {
                readings.Add(
                    (strains, coordinates) => AddHeteroarylMethineTerm(strains, coordinates, heteroarylMethine)
                );
                continue;
            }

            if (SecondaryHeteroarylMethineBond(molecule, read) is { } secondaryHeteroarylMethine)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddSecondaryHeteroarylMethineTerm(strains, coordinates, secondaryHeteroarylMethine)
                );
                continue;
            }

            if (AzinylMethylOxygenBond(molecule, read) is { } azinylMethylOxygen)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddAzinylMethylOxygenTerm(
                            strains,
                            coordinates,
                            azinylMethylOxygen.Dihedral,
                            azinylMethylOxygen.Parts
                        )
                );
                continue;
            }

            if (BenzylOxygenBond(molecule, read) is { } benzylOxygen)
            {
                readings.Add((strains, coordinates) => AddBenzylOxygenTerm(strains, coordinates, benzylOxygen));
                continue;
            }

            if (ArylBenzylEtherBond(molecule, read) is { } arylBenzylEther)
            {
                // An aryl benzyl ether goes through the benzyl oxygen's helper, as the block above
                // does, and is asked second.
                readings.Add((strains, coordinates) => AddBenzylOxygenTerm(strains, coordinates, arylBenzylEther));
                continue;
            }

            if (BenzylSulfurBond(molecule, read) is { } benzylSulfur)
            {
                // The parts depend on the third and the fourth atom of the dihedral and on the
                // graph, so they are found here once and captured beside the dihedral.
                var parts = BenzylSulfurParts(molecule, benzylSulfur.K, benzylSulfur.L);
                readings.Add((strains, coordinates) => AddBenzylSulfurTerm(strains, coordinates, benzylSulfur, parts));
                continue;
            }

            if (HeteroarylAzacycleBond(molecule, read) is { } heteroarylAzacycle)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddHeteroarylAzacycleTerm(strains, coordinates, molecule, heteroarylAzacycle)
                );
                continue;
            }

            if (AlkylAzolylAzacycle(molecule, read) is { } alkylAzolylAzacycle)
            {
                readings.Add(
                    (strains, coordinates) => AddAlkylAzolylAzacycleTerm(strains, coordinates, alkylAzolylAzacycle)
                );
                continue;
            }

            if (ArylAzacycleBond(molecule, read) is { } arylAzacycle)
            {
                var weights = ArylAzacycleWeights(molecule, arylAzacycle);
                readings.Add(
                    (strains, coordinates) => AddWeightedInPlaneTerm(strains, coordinates, arylAzacycle, weights)
                );
                continue;
            }

            if (CrowdedArylEthanolBond(molecule, read) is { } crowdedArylEthanol)
            {
                // Uses the secondary heteroaryl methine's helper for a crowded aryl ethanol. It
                // stands before the secondary benzylic bond, which would weigh the substituents in
                // plane instead.
                readings.Add(
                    (strains, coordinates) =>
                        AddSecondaryHeteroarylMethineTerm(strains, coordinates, crowdedArylEthanol)
                );
                continue;
            }

            if (SecondaryBenzylicBond(molecule, read) is { } secondaryBenzylic)
            {
                // A tetrahedral carbon on the benzylic carbon weighs 1, and an atom of any other
                // kind takes the heteroatom weight. The question is put to the atom's kind and not
                // to its element, so an aromatic or a carbonyl carbon counts with the heteroatoms
                // here.
                var weights = InPlaneWeights(
                    secondaryBenzylic,
                    atom => molecule.Kinds[atom] == EndKind.Alkyl ? 1 : SecondaryBenzylicHeteroatomWeight
                );
                readings.Add(
                    (strains, coordinates) => AddWeightedInPlaneTerm(strains, coordinates, secondaryBenzylic, weights)
                );
                continue;
            }

            if (OxyCarboxylicAcidBond(molecule, read) is { } oxyCarboxylicAcid)
            {
                readings.Add(
                    (strains, coordinates) => AddOxyCarboxylicAcidTerm(strains, coordinates, oxyCarboxylicAcid)
                );
                continue;
            }

            // A carbon with three end atoms against a planar one would get nothing from the
            // general rule near the end of the loop unless a class there takes it. The tertiary
            // classes from here on stand ahead of that rule and give such bonds their own forms.
            if (TertiaryAmideBond(molecule, read) is { } tertiaryAmide)
            {
                readings.Add((strains, coordinates) => AddSubstituentFormsTerm(strains, coordinates, tertiaryAmide));
                continue;
            }

            if (TertiaryAllylBond(molecule, read) is { } tertiaryAllyl)
            {
                readings.Add((strains, coordinates) => AddSubstituentFormsTerm(strains, coordinates, tertiaryAllyl));
                continue;
            }

            if (TertiaryAldehydeBond(molecule, read) is { } tertiaryAldehyde)
            {
                readings.Add((strains, coordinates) => AddSubstituentFormsTerm(strains, coordinates, tertiaryAldehyde));
                continue;
            }

            if (TertiaryKetoneBond(molecule, read) is { } tertiaryKetone)
            {
                readings.Add((strains, coordinates) => AddSubstituentFormsTerm(strains, coordinates, tertiaryKetone));
                continue;
            }

            if (TertiaryAcidBond(molecule, read) is { } tertiaryAcid)
            {
                readings.Add((strains, coordinates) => AddSubstituentFormsTerm(strains, coordinates, tertiaryAcid));
                continue;
            }

            if (TertiaryArylKetoneBond(molecule, read) is { } tertiaryArylKetone)
            {
                readings.Add(
                    (strains, coordinates) => AddSubstituentFormsTerm(strains, coordinates, tertiaryArylKetone)
                );
                continue;
            }

            if (ArylKetimineMethyleneBond(molecule, read) is { } arylKetimine)
            {
                readings.Add(
                    (strains, coordinates) => AddArylKetimineMethyleneTerm(strains, coordinates, arylKetimine)
                );
                continue;
            }

            if (ArylKetoneMethyleneBond(molecule, read) is { } arylKetoneMethylene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, arylKetoneMethylene, ArylKetoneMethylene)
                );
                continue;
            }

            if (TertiaryImineBond(molecule, read) is { } tertiaryImine)
            {
                readings.Add((strains, coordinates) => AddSubstituentFormsTerm(strains, coordinates, tertiaryImine));
                continue;
            }

            if (OxygenBesideCarboxylate(molecule, read) is { } besideCarboxylate)
            {
                // The weights are taken from the graph before the delegate is made, as for the
                // other in-plane readings with weights.
                var weights = OxygenBesideCarboxylateWeights(molecule, besideCarboxylate);
                readings.Add(
                    (strains, coordinates) => AddWeightedInPlaneTerm(strains, coordinates, besideCarboxylate, weights)
                );
                continue;
            }

            if (BranchedNitriteEsterDihedral(molecule, read) is { } branchedNitrite)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, branchedNitrite, BranchedNitriteEster)
                );
                continue;
            }

            if (SecondaryNitriteEsterBond(molecule, read) is { } secondaryNitrite)
            {
                readings.Add((strains, coordinates) => AddSecondaryNitriteTerm(strains, coordinates, secondaryNitrite));
                continue;
            }

            // The methylcholine ester is asked first, then the thioester, then the plain choline
            // ester. Each of the last two measures one dihedral and has its own form.
            if (MethylcholineEsterBond(molecule, read) is { } methylcholineEster)
            {
                readings.Add(
                    (strains, coordinates) => AddMethylcholineEsterTerm(strains, coordinates, methylcholineEster)
                );
                continue;
            }

            if (CholineThioesterDihedral(molecule, read) is { } cholineThioester)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, cholineThioester, CholineThioesterSulfur)
                );
                continue;
            }

            if (CholineEsterDihedral(molecule, read) is { } cholineEster)
            {
                readings.Add(
                    (strains, coordinates) => AddDihedralForm(strains, coordinates, cholineEster, CholineEsterOxygen)
                );
                continue;
            }

            // The helper puts its reading into the list itself and answers true where it has dealt
            // with the bond, so nothing is added here. The group helper after it keeps the same
            // contract and sees only the bonds that this one refused.
            if (TryAddHeteroatomTerm(readings, molecule, read))
                continue;

            if (TryAddGroupTerm(readings, molecule, read))
                continue;

            // From here the bond belongs to no special class above, and the shapes of its two
            // atoms choose the term. Two tetrahedral atoms can give only the ether or the
            // staggered term; any other pair may give the in-plane, eclipsing, carbonyl, anti or
            // staggered one.
            var tetrahedral = shapes[j] == TorsionShape.Tetrahedral && shapes[k] == TorsionShape.Tetrahedral;
            var term = tetrahedral ? TetrahedralTermOf(molecule, read) : TermOf(molecule, read);
            // The test for the staggered term comes first, so the recogniser runs only for bonds
            // that would otherwise read threefold. The delegate captures the element and adjacency
            // lists that the caller gave, and these must keep their contents as long as the result
            // is in use.
            if (term == TorsionTerm.Staggered && BranchedArylEther(molecule, read) is { } arylEther)
            {
                readings.Add(
                    (strains, coordinates) => AddArylEtherTerm(strains, coordinates, elements, adjacency, arylEther)
                );
                continue;
            }
            // A branched sulfonate ester is read by the aryl ether's helper. The aryl ether is
            // asked first.
            if (term == TorsionTerm.Staggered && BranchedSulfonateEster(molecule, read) is { } sulfonate)
            {
                readings.Add(
                    (strains, coordinates) => AddArylEtherTerm(strains, coordinates, elements, adjacency, sulfonate)
                );
                continue;
            }
            // The anti term comes only from an atom that lends its lone pair to a double bond, as
            // an ester's oxygen does. So this asks whether such an oxygen's bond is a primary
            // ester's, which has a term of its own in place of the general anti one.
            if (term == TorsionTerm.Anti && PrimaryEsterOxygenBond(molecule, read) is { } primaryEster)
            {
                readings.Add((strains, coordinates) => AddPrimaryEsterOxygenTerm(strains, coordinates, primaryEster));
                continue;
            }
            // The anti term looks for the one substituent opposite the carbonyl, and a carbon with
            // three of them a third of a turn apart always has one near it. The threefold term
            // over all the dihedrals that the recogniser names tells staggered from eclipsed,
            // which is what a turn of such a bond changes.
            if (term == TorsionTerm.Anti && TertiaryAlkylAmideBond(molecule, read) is { } tertiary)
            {
                readings.Add(BondTermReading(molecule, TorsionTerm.Staggered, tertiary, [], 0, 0));
                continue;
            }
            // Asked whatever the term is, but placed before the rule for threefold rotors, which
            // could otherwise end the bond's reading without a term.
            if (SmallRingNitrileArene(molecule, read) is { } smallRingNitrile)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, smallRingNitrile, SmallRingNitrileAryl)
                );
                continue;
            }
            // The ether term cannot arrive here, for TetrahedralTermOf refuses a rotor. What does
            // arrive is a methyl-like or tertiary carbon against a planar or a conjugated atom. A
            // methyl whose hydrogens are in the file, beside a ring, stops here with no reading
            // and adds no strain.
            if (
                term != TorsionTerm.Staggered
                && (IsThreefoldRotor(shapes, j, ends1) || IsThreefoldRotor(shapes, k, ends2))
            )
            {
                // The first match of this chain takes the bond. The ring tertiary recogniser is
                // called twice because its result comes in two shapes: one with an oxolane, which
                // has its own helper, and one with a plain dihedral and form. The tertiary amide
                // is asked again at the end for bonds whose term was not anti and which therefore
                // passed the block above.
                if (CyclobutylCarbonylBond(molecule, read) is { } cyclobutyl)
                    readings.Add(
                        (strains, coordinates) => AddDihedralForm(strains, coordinates, cyclobutyl, CyclobutylCarbonyl)
                    );
                else if (RingTertiaryCarboxylBond(molecule, read) is { Oxolane: { } oxolane })
                    readings.Add((strains, coordinates) => AddQuaternaryCarboxylateTerm(strains, coordinates, oxolane));
                else if (RingTertiaryCarboxylBond(molecule, read) is { } ringTertiary)
                    readings.Add(
                        (strains, coordinates) =>
                            AddDihedralForm(strains, coordinates, ringTertiary.Dihedral, ringTertiary.Form)
                    );
                else if (GemDimethylCarboxylBond(molecule, read) is { } gemDimethyl)
                    readings.Add(
                        (strains, coordinates) =>
                            AddDihedralForm(strains, coordinates, gemDimethyl, GemDimethylCarboxyl)
                    );
                else if (ArylTertiaryCarbonylBond(molecule, read) is { } arylTertiary)
                    readings.Add(
                        (strains, coordinates) =>
                            AddDihedralForm(strains, coordinates, arylTertiary.Dihedral, arylTertiary.Form)
                    );
                else if (TertiaryAlkylBond(molecule, read) is { } tertiaryAlkyl)
                    readings.Add((strains, coordinates) => AddTertiaryAlkylTerm(strains, coordinates, tertiaryAlkyl));
                else if (TrifluoromethylBond(molecule, read) is { } trifluoromethyl)
                    readings.Add((strains, coordinates) => AddTertiaryAlkylTerm(strains, coordinates, trifluoromethyl));
                else if (TertiaryAlkylAmideBond(molecule, read) is { } tertiaryThioamide)
                    readings.Add(BondTermReading(molecule, TorsionTerm.Staggered, tertiaryThioamide, [], 0, 0));
                // Reached whether or not the chain found a class. A rotor without one is left
                // unread on purpose: its term would be the same at each angle or repeat with every
                // third of a turn.
                continue;
            }
            // Asked before the ends are widened with hydrogens below, so the recogniser sees the
            // heavy end atoms as they were first picked. The azinyl methylene after it depends on
            // the same order.
            if (term == TorsionTerm.InPlane && BenzylicMethyleneBond(molecule, read) is { } benzylicMethylene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, benzylicMethylene.Dihedral, benzylicMethylene.Form)
                );
                continue;
            }
            if (term == TorsionTerm.InPlane && AzinylMethyleneBond(molecule, read) is { } azinylMethylene)
            {
                readings.Add(
                    (strains, coordinates) =>
                        AddDihedralForm(strains, coordinates, azinylMethylene, AzinylMethyleneChainForm)
                );
                continue;
            }
            // Widens one end where a nitrogen lends its lone pair to a ring. For an
            // N-methylaniline whose file gives hydrogens, the nitrogen's ends grow from the methyl
            // carbon to that carbon and the NH hydrogen, and the mean then runs over both. Where
            // the file gives no hydrogens the list stays as it was.
            if (term == TorsionTerm.InPlane)
                read = read with
                {
                    Ends1 = WithLonePairHydrogens(elements, adjacency, shapes, partners, j, k, ends1),
                    Ends2 = WithLonePairHydrogens(elements, adjacency, shapes, partners, k, j, ends2),
                };
            // Must follow the widening above, so that the recogniser sees the nitrogen's hydrogens
            // among the ends where they count.
            if (term == TorsionTerm.InPlane && AmideTwistBond(molecule, read) is { } amide)
            {
                readings.Add((strains, coordinates) => AddAmideTwistTerm(strains, coordinates, amide));
                continue;
            }
            // A ketone's term is measured to its oxygen alone, as an eclipsing term is to the double bond's partner.
            if (term is TorsionTerm.Carbonyl or TorsionTerm.Eclipsing)
                if (shapes[j] == TorsionShape.Tetrahedral)
                    read = read with { Ends2 = [partners[k]] };
                else
                    read = read with { Ends1 = [partners[j]] };
            // Each order of the atoms has its own branch, for the list may name the aldehyde's
            // carbon first or last. An alkene's partner is a carbon, so it fails the oxygen test
            // and keeps the plain eclipsing term. The delegate reads the variable that holds the
            // ends, which is new for each bond, and nothing changes it after this point.
            if (term == TorsionTerm.Eclipsing && IsBranchedAldehyde(elements, shapes, j, read.Ends1, read.Ends2))
                readings.Add(
                    (strains, coordinates) =>
                        AddBranchedAldehydeTerm(strains, coordinates, j, k, read.Ends1, read.Ends2)
                );
            else if (term == TorsionTerm.Eclipsing && IsBranchedAldehyde(elements, shapes, k, read.Ends2, read.Ends1))
                readings.Add(
                    (strains, coordinates) =>
                        AddBranchedAldehydeTerm(strains, coordinates, k, j, read.Ends2, read.Ends1)
                );
            else
            {
                // Only the staggered term averages over every dihedral as picked, so only here are
                // the ends passed through the three-ring rule before the terms are laid out. The
                // later delegate must use the ends as they stand after this.
                if (term == TorsionTerm.Staggered)
                    read = OutsideThreeRings(molecule, read);
                // An ether's oxygen or sulfur has one end atom, so only a bond to a branched carbon has more.
                var branched = term == TorsionTerm.Ether && read.Ends1.Length + read.Ends2.Length > 2;
                (int, int)[] ringAcross = term == TorsionTerm.Ether && !branched ? RingAcross(molecule, read) : [];
                // Only an ether bond has contacts. A branched carbon is watched by the hydrogens
                // across the bond, an unbranched one by the heavy atoms beyond its ends. A file
                // without hydrogens gives a branched bond no pairs at all, and its ether term then
                // counts whole.
                var contacts =
                    term != TorsionTerm.Ether ? []
                    : branched ? HydrogensAcross(adjacency, elements, read.Ends1, read.Ends2)
                    : ContactsAcross(molecule, read);
                // The part is what the contact may take of the term. The least is above 0 only for
                // a branched carbon: two substituents a third of a turn apart cannot both be anti,
                // so the larger of their ether terms never reaches 0. FormsOf also uses a least
                // above 0 as the sign of a branched ether.
                var (part, least) = branched ? (BranchedContactPart, BranchedEtherLeast) : (ContactPart, 0);
                if (ringAcross.Length == 0)
                {
                    // The common way out: the bond's term depends on its own dihedrals and
                    // contacts, and no ring across the ether has to be weighed against them.
                    readings.Add(BondTermReading(molecule, term, read, contacts, part, least));
                    continue;
                }

                var forms = FormsOf(molecule, term, read, least);
                // The atoms that the coming ether term may add to. They are listed from the graph
                // once, so that each run can note their strain before that term and give the
                // ring's contact something to compare with.
                var touched = TouchedByEtherTerm(read, contacts);
                readings.Add(
                    (strains, coordinates) =>
                    {
                        // The buffer lives on the stack up to 64 atoms and on the heap beyond. The
                        // stack part is released when the delegate returns, so running many
                        // readings in a row does not pile it up.
                        Span<float> before =
                            touched.Length <= MaxPairsOnStack
                                ? stackalloc float[touched.Length]
                                : new float[touched.Length];
                        // The three calls must keep this order. The strain is noted before the
                        // bond's term is added, and the ring's contact receives both the noted
                        // values and the dictionary that now holds the term. Taken after the term,
                        // the note would hide what this bond itself has added.
                        SharesBefore(strains, touched, before);
                        AddBondTerm(strains, coordinates, molecule, term, read, forms, contacts, part, least);
                        AddRingAcrossContact(strains, coordinates, molecule, j, k, ringAcross, touched, before);
                    }
                );
            }
        }

        // Copies the order into an array, so it is fixed from here on. The readings go over as the
        // list that the loop has filled.
        return new([.. order], readings);
    }

    /// <summary>
    /// Adds bond j–k's term, shared out in quarters to the four atoms of the dihedrals that decide it: every dihedral
    /// in equal parts, but for an eclipsing term the one nearest its minimum and for an anti term the one nearest its
    /// maximum, with equal parts to dihedrals that tie. Where <paramref name="contacts" /> name pairs, the closest
    /// pair's touch takes <see cref="ContactPart" /> of the term, in quarters to the bond's atoms and the pair's.
    /// </summary>
    private static BondReading BondTermReading(
        PerceivedMolecule molecule,
        TorsionTerm term,
        BondEnds bond,
        (int, int)[] contacts,
        float part,
        float least
    )
    {
        // Forms and weights are worked out when the reading is made and not when it runs, so the
        // delegate only measures angles and adds shares.
        var forms = FormsOf(molecule, term, bond, least);
        return (strains, coordinates) =>
            AddBondTerm(strains, coordinates, molecule, term, bond, forms, contacts, part, least);
    }

    /// <summary>What of a bond's term its graph decides: each dihedral's term and weight, and its chain's weights.</summary>
    private sealed record BondTermForms(TorsionTerm[] Terms, float[]? Weights, float[]? ChainWeights);

    /// <summary>
    /// Lays out what the graph says about the pairs of end atoms, in the same row order that
    /// AddBondTerm uses for its angles.
    /// </summary>
    private static BondTermForms FormsOf(PerceivedMolecule molecule, TorsionTerm term, BondEnds bond, float least)
    {
        var (j, k, ends1, ends2) = bond;
        var terms = new TorsionTerm[ends1.Length * ends2.Length];
        // Pair (a, b) stands at a × ends2.Length + b, so with two and three end atoms the pair (1,
        // 2) is entry 5, the last of six. AddBondTerm and the weight arrays use the same index and
        // must change together with it. A staggered bond gets a term for each pair, any other bond
        // one term for all.
        for (var a = 0; a < ends1.Length; a++)
        for (var b = 0; b < ends2.Length; b++)
            terms[a * ends2.Length + b] =
                term == TorsionTerm.Staggered ? StaggeredPairTerm(molecule, ends1[a], j, k, ends2[b]) : term;

        // A staggered bond's weights scale its values by what the graph decides alone, so weighing ones yields them.
        float[]? weights = null;
        if (term == TorsionTerm.Staggered)
        {
            // Starting from ones turns a routine that scales values into one that yields the
            // factors themselves. They can then be kept and applied to each conformation without
            // asking the graph again.
            var ones = new float[terms.Length];
            Array.Fill(ones, 1);
            WeighFluorineGauche(ones, molecule, bond);
            // Null stands for weights that change nothing and spares the multiplication on each
            // update. The comparison with 1 is exact, which works because an entry that was not
            // scaled still is the 1 it was filled with.
            weights = Array.TrueForAll(ones, weight => weight == 1) ? null : ones;
        }

        // A least above 0 marks the ether bond of a branched carbon; an unbranched one passes 0
        // and gets no chain weights. ChainWeights may still answer null, as it does beside a
        // sulfur or where both branches are alike.
        return new(terms, weights, term == TorsionTerm.Ether && least > 0 ? ChainWeights(molecule, bond) : null);
    }

    /// <summary>
    /// Works in two ways, told apart by whether one dihedral decides. For the staggered and
    /// in-plane families each pair adds its own value and the mean results. For eclipsing, anti and
    /// ether terms only the deciding pair counts, together with any that tie with it, and the
    /// decided value is first rescaled between least and most.
    /// </summary>
    private static void AddBondTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        PerceivedMolecule molecule,
        TorsionTerm term,
        BondEnds bond,
        BondTermForms forms,
        (int, int)[] contacts,
        float part,
        float least
    )
    {
        var (j, k, ends1, ends2) = bond;
        var pairs = ends1.Length * ends2.Length;
        // Few bonds come near the limit: two tetrahedral ends with three substituents each make 9
        // pairs. The heap is there for a file that gives an atom far more bonds than chemistry
        // allows, where a stack buffer sized by the input could overflow the stack.
        var values = pairs <= MaxPairsOnStack ? stackalloc float[pairs] : new float[pairs];
        var angles = pairs <= MaxPairsOnStack ? stackalloc float[pairs] : new float[pairs];
        for (var a = 0; a < ends1.Length; a++)
        for (var b = 0; b < ends2.Length; b++)
        {
            // The angle is kept beside its value because the weighted ether needs the raw angles
            // again, to turn the whole bond through a circle.
            var theta = ComputeDihedralAngle(
                coordinates[ends1[a]].Value,
                coordinates[j].Value,
                coordinates[k].Value,
                coordinates[ends2[b]].Value
            );
            angles[a * ends2.Length + b] = theta;
            values[a * ends2.Length + b] = ComputeStrainEnergy(theta, forms.Terms[a * ends2.Length + b]);
        }

        // Only staggered bonds bring these weights. They scale each value before the sum is taken,
        // and the count that divides the sum still includes every pair.
        if (forms.Weights is { } dihedralWeights)
            for (var pair = 0; pair < pairs; pair++)
                values[pair] *= dihedralWeights[pair];

        // At a branched ether carbon whose two substituents differ in size, the chain's clash weighs more, and the
        // term is read from the least to the most of the weighted clash over a whole turn, alone.
        var most = 1f;
        // With chain weights the largest value can exceed 1, so the fixed range of 0 to 1 no
        // longer fits and least and most are found anew from these angles. For weights of 1 and
        // 1.5 the most lies near 1.5, where the chain stands syn. Emptying the contacts below also
        // gives the ether term the whole of the bond.
        if (forms.ChainWeights is { } weights)
        {
            for (var pair = 0; pair < pairs; pair++)
                values[pair] *= weights[pair];
            (least, most) = WeightedEtherRange(angles, weights);
            // A molecule takes away the crowding of the hydrogens across the bond by small turns of its other bonds,
            // but not the chain's clash syn to the carbon across, which the weight already holds.
            contacts = [];
        }

        // NaN means that no single dihedral decides and every pair counts. An eclipsing term asks
        // for the pair nearest its minimum, so one substituent that eclipses the double bond is
        // enough to read low. An anti or ether term asks for the worst pair, so one substituent
        // that clashes is enough to read high.
        var deciding = term switch
        {
            TorsionTerm.Eclipsing => Min(values),
            TorsionTerm.Anti or TorsionTerm.Ether or TorsionTerm.SulfonateEster => Max(values),
            _ => float.NaN,
        };
        // How many pairs share the term: all of them when the mean is taken, else those within
        // TiedTerms of the deciding value. It is at least 1, because the deciding value is itself
        // one of the values, so the division below is sound.
        var count = 0;
        foreach (var value in values)
            if (float.IsNaN(deciding) || MathF.Abs(value - deciding) <= TiedTerms)
                count++;
        // What is left for the dihedrals once the contacts have their part: 0.2 for an unbranched
        // ether, 0.6 for a branched one, and the whole where there are no contact pairs. It
        // depends on pairs existing and not on their touching, so an ether with a hydroxyl beyond
        // it reads lower than a plain one at the same angle.
        var ownPart = contacts.Length > 0 ? 1 - part : 1;
        // Puts a branched ether's range back to 0 to 1. With substituents at 159° and −81° the
        // ether terms are 0.08 and 0.32; the larger decides, and less the branched least it gives
        // 0. With one substituent at 0° the term is 1 and stays 1. For other terms least is 0 and
        // most 1, and nothing changes.
        var decided = float.IsNaN(deciding) ? deciding : Math.Clamp((deciding - least) / (most - least), 0, 1);
        // The contact's part is added apart from the dihedrals' part, to other outer atoms: those
        // that touch, not those that define the angle. The bond's own two atoms receive from both.
        if (contacts.Length > 0)
            AddContact(strains, coordinates, molecule, j, k, contacts, part);
        for (var a = 0; a < ends1.Length; a++)
        for (var b = 0; b < ends2.Length; b++)
        {
            var value = values[a * ends2.Length + b];
            // Skips pairs that do not decide. For an anti term with substituents at 0° and 120°
            // the values are 1 and 0.0625, so only the first pair is shared out and the atom at
            // 120° gets nothing.
            if (!float.IsNaN(deciding) && MathF.Abs(value - deciding) > TiedTerms)
                continue;
            // When the mean is taken each pair gives its own value, otherwise the tied pairs split
            // the one decided value. With nine pairs at 0.9 each, a share is 0.9 × 0.25 / 9 =
            // 0.025, and a bond atom collects nine of them, 0.225, a quarter of the mean.
            var share = (float.IsNaN(deciding) ? value : decided) * ownPart * ShareOfTerm / count;
            var (i, l) = (ends1[a], ends2[b]);
            // An end atom may lie outside the atom filter and then has no entry. Its quarter is
            // dropped and not handed to the others, so the total under a filter can be less than
            // the bond's term. The bond's own atoms passed the filter and need no test.
            if (strains.ContainsKey(i))
                strains[i] += share;
            strains[j] += share;
            strains[k] += share;
            if (strains.ContainsKey(l))
                strains[l] += share;
        }
    }

    /// <summary>
    /// Across an ether oxygen's bond to a branched carbon whose one substituent is a methyl and the other a longer
    /// chain, each dihedral's weight: <see cref="ChainWeight" /> for the chain's, 1 for the methyl's; else null.
    /// </summary>
    private static float[]? ChainWeights(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        var (j, k, ends1, ends2) = bond;
        // Finds which side is the branched carbon by its two end atoms, since the ether's oxygen
        // has one. If neither side has two, the second branch is taken for want of a better, and
        // the length test below then returns null.
        var (carbon, oxygen, branch) = ends1.Length == 2 ? (j, k, ends1) : (k, j, ends2);
        // A sulfur also forms ether bonds here, but the heavier chain weight was shaped for an
        // oxygen only, so a thioether's branched carbon keeps equal weights and its hydrogen
        // contacts.
        if (branch.Length != 2 || elements[oxygen] != AtomicNumber.Oxygen)
            return null;
        // A substituent counts as a chain when it has a heavy atom besides the branched carbon.
        // For 2-ethoxypentane's O–CH bond the methyl gives false and the propyl true.
        Span<bool> chain = stackalloc bool[2];
        for (var side = 0; side < 2; side++)
            chain[side] = HeavyBeyond(adjacency, elements, branch[side], carbon).Length > 0;
        // Two methyls or two chains need no telling apart. Null then keeps the usual range and
        // also keeps the hydrogen contacts, which a weighted bond gives up.
        if (chain[0] == chain[1])
            return null;

        // Laid out like the values in AddBondTerm. Comparing array references tells which index
        // runs over the branch; the other index always is 0, for the oxygen has one end atom. The
        // result for the pentane above is 1 for the methyl's dihedral and 1.5 for the propyl's.
        var weights = new float[ends1.Length * ends2.Length];
        for (var a = 0; a < ends1.Length; a++)
        for (var b = 0; b < ends2.Length; b++)
            weights[a * ends2.Length + b] = chain[branch == ends1 ? a : b] ? ChainWeight : 1;
        return weights;
    }

    /// <summary>The least and the most, over a whole turn of the bond, of the largest weighted ether term.</summary>
    private static (float Least, float Most) WeightedEtherRange(ReadOnlySpan<float> angles, float[] weights)
    {
        // Starts from the two infinities so that the first step sets both. Step 0 is the bond as
        // it stands, so its own value always lies within the range that comes back.
        var (least, most) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var largest = float.NegativeInfinity;
            // All dihedrals turn by the same amount, which keeps the spacing that the conformation
            // gives them. For each step only the largest weighted term counts, the same rule by
            // which AddBondTerm finds the deciding value, and the two must stay alike for the
            // rescaling to make sense.
            for (var pair = 0; pair < angles.Length; pair++)
                largest = MathF.Max(
                    largest,
                    weights[pair] * ComputeStrainEnergy(angles[pair] + 360f * step / TurnSteps, TorsionTerm.Ether)
                );
            (least, most) = (MathF.Min(least, largest), MathF.Max(most, largest));
        }

        return (least, most);
    }

    /// <summary>
    /// The closest pair's touch, its part of the term in quarters to j, k and the pair, shared between pairs that tie;
    /// a pair whose atoms both carry hydrogens in the file touches as its closest hydrogens do, from
    /// <paramref name="hydrogenFar" /> of two hydrogens' radii in and fully from <paramref name="hydrogenNear" />.
    /// </summary>
    private static void AddContact(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        PerceivedMolecule molecule,
        int j,
        int k,
        (int, int)[] contacts,
        float part,
        float hydrogenFar = HydrogenContactFar,
        float hydrogenNear = HydrogenContactNear
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        // One touch for each pair, from 0 to 1, kept so that the ties can be counted before any
        // share is given out.
        var touches =
            contacts.Length <= MaxPairsOnStack ? stackalloc float[contacts.Length] : new float[contacts.Length];
        for (var index = 0; index < contacts.Length; index++)
        {
            var (a, b) = contacts[index];
            // A finite distance means that both atoms carry hydrogens in the file, and these are
            // compared on the wider hydrogen ramp. Otherwise the atoms themselves are compared.
            // The pairs of a branched ether already are hydrogens, whose neighbours are heavy
            // atoms, so they come out infinite and take the narrower ramp with hydrogen radii.
            touches[index] = ClosestHydrogens(adjacency, elements, coordinates, a, b)
                is var hydrogens
                    and < float.PositiveInfinity
                ? HydrogenTouch(hydrogens, hydrogenFar, hydrogenNear)
                : Touch(Vector3.Distance(coordinates[a].Value, coordinates[b].Value), elements[a], elements[b]);
        }

        // Only the closest contact counts, not the sum, so that a group with several atoms near
        // the bond cannot bring the bond's term above its part. The caller passes at least one
        // pair; for none the maximum would be minus infinity.
        var closest = Max(touches);
        var tied = 0;
        foreach (var touch in touches)
            if (touch >= closest - TiedTerms)
                tied++;
        // A quarter of the contact's part. With a touch of 0.5 and a part of 0.8 each of the four
        // atoms gets 0.5 × 0.8 × 0.25 = 0.1.
        var share = closest * part * ShareOfTerm;
        // The bond's atoms take their quarter once, before the loop, however many pairs tie.
        // Inside the loop the outer quarters are divided by the number of ties, so the whole stays
        // the same and no order of the atoms decides which pair is named.
        strains[j] += share;
        strains[k] += share;
        for (var index = 0; index < contacts.Length; index++)
        {
            if (touches[index] < closest - TiedTerms)
                continue;
            var (a, b) = contacts[index];
            // An atom that stands in two tied pairs collects a split share from each. Atoms
            // outside the filter have no entry, and their share is dropped.
            if (strains.ContainsKey(a))
                strains[a] += share / tied;
            if (strains.ContainsKey(b))
                strains[b] += share / tied;
        }
    }

    /// <summary>The closest pair of hydrogens, one on each atom, or infinity where either atom has none.</summary>
    private static float ClosestHydrogens(
        IReadOnlyList<List<int>> adjacency,
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<Coordinate> coordinates,
        int a,
        int b
    )
    {
        // Infinity is the answer where either atom has no hydrogen, and AddContact tests for it to
        // fall back on the atoms themselves. Repeated neighbours in the lists do no harm, for they
        // only repeat a distance.
        var closest = float.PositiveInfinity;
        foreach (var first in adjacency[a])
        foreach (var second in adjacency[b])
            if (elements[first] == AtomicNumber.Hydrogen && elements[second] == AtomicNumber.Hydrogen)
                closest = MathF.Min(closest, Vector3.Distance(coordinates[first].Value, coordinates[second].Value));
        return closest;
    }

    /// <summary>0 from <paramref name="far" /> of two hydrogens' radii out, rising straight to 1 at <paramref name="near" />.</summary>
    private static float HydrogenTouch(float distance, float far, float near)
    {
        // Twice one radius, for both partners are hydrogens. Multiplying the limits by this sum
        // turns them from parts into ångströms.
        var radii = 2 * AtomicRadius.VanderWaals[AtomicNumber.Hydrogen].Value;
        // A straight ramp cut off at both ends. With a radius sum of 2.2 Å, far 0.7 and near 0.35,
        // a distance of 1.155 Å gives (1.54 − 1.155) / 0.77 = 0.5. Far must exceed near: equal
        // values would divide by zero and exchanged ones would turn the ramp round.
        return Math.Clamp((far * radii - distance) / ((far - near) * radii), 0, 1);
    }

    /// <summary>0 from <see cref="ContactFar" /> of the pair's radii out, rising straight to 1 at <see cref="ContactNear" />.</summary>
    private static float Touch(float distance, AtomicNumber first, AtomicNumber second)
    {
        var radii = AtomicRadius.VanderWaals[first].Value + AtomicRadius.VanderWaals[second].Value;
        // For a pair whose radii sum to 3.22 Å the ramp runs from 2.83 Å to 2.54 Å, and 2.70 Å
        // gives (2.8336 − 2.70) / 0.2898 = 0.46. Outside the two limits the clamp holds it at 0 or
        // 1, so a severe overlap costs no more than a full touch.
        return Math.Clamp((ContactFar * radii - distance) / ((ContactFar - ContactNear) * radii), 0, 1);
    }

    /// <summary>Whether <paramref name="atom" /> has a heavy neighbour besides <paramref name="excluded" />.</summary>
    private static bool HasHeavyBeyond(
        IReadOnlyList<List<int>> adjacency,
        IReadOnlyList<AtomicNumber> elements,
        int atom,
        int excluded
    )
    {
        // Stops at the first such neighbour, so a neighbour that is listed twice makes no
        // difference.
        foreach (var other in adjacency[atom])
            if (other != excluded && elements[other] != AtomicNumber.Hydrogen)
                return true;
        return false;
    }

    /// <summary>
    /// The heavy atoms four bonds apart whose path runs through bond j–k as one of its two middle bonds and that can
    /// clash as it turns: the heavy atoms beyond an end atom that carries a branch, two or more of them, and an oxygen
    /// or a nitrogen beyond one, as a hydroxyl's, an alkoxy group's or an amine's, each with the end atoms across the
    /// bond. An unbranched carbon chain brings no atom this close in a turn from its staggered forms, so its ether term
    /// stays whole.
    /// </summary>
    private static (int, int)[] ContactsAcross(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        var (j, k, ends1, ends2) = bond;
        var found = new List<(int, int)>();
        // Looks at the bond from both sides, so that contacts beyond either end are found. In each
        // triple the atom of the bond comes first, then the end atoms on the far side, then the
        // end atoms on its own side whose neighbours are searched.
        foreach (var (near, across, ends) in (ReadOnlySpan<(int, int[], int[])>)[(j, ends2, ends1), (k, ends1, ends2)])
        foreach (var end in ends)
        {
            var beyond = HeavyBeyond(adjacency, elements, end, near);
            foreach (var far in beyond)
            {
                // A lone atom beyond an end atom counts only if it is an oxygen or a nitrogen, and
                // not a nitrogen of the carbonyl kind that the helper names. Two or more make a
                // branch, and then all of them count, whatever their element.
                if (
                    beyond.Length < 2
                    && (!Polar.Contains(elements[far]) || IsCarbonylNitrogenBeyond(molecule, bond, far))
                )
                    continue;
                // For 2-methoxyethanol's inner CH2–O bond the hydroxyl's oxygen lies beyond the
                // end atom on one side, and the methyl carbon is the end atom across, so the pair
                // is those two. The lower index goes first so that Distinct can find repeats.
                foreach (var other in across)
                    if (elements[other] != AtomicNumber.Hydrogen)
                        found.Add((Math.Min(far, other), Math.Max(far, other)));
            }
        }

        // The same pair can be reached from both sides or through a repeated bond. Left in, it
        // would tie with itself in AddContact and take two parts of a split meant for different
        // pairs.
        return [.. found.Distinct()];
    }

    /// <summary>
    /// Each heavy neighbour once. The callers read the length as the number of branches, so a bond
    /// that the list names twice must not count as two.
    /// </summary>
    private static int[] HeavyBeyond(
        IReadOnlyList<List<int>> adjacency,
        IReadOnlyList<AtomicNumber> elements,
        int atom,
        int excluded
    ) => [.. adjacency[atom].Where(other => other != excluded && elements[other] != AtomicNumber.Hydrogen).Distinct()];

    /// <summary>
    /// A tetrahedral <paramref name="carbon" /> with two heavy substituents against an aldehyde's carbon, whose one end
    /// is its oxygen.
    /// </summary>
    private static bool IsBranchedAldehyde(
        IReadOnlyList<AtomicNumber> elements,
        TorsionShape[] shapes,
        int carbon,
        int[] substituents,
        int[] oxygen
    ) =>
        shapes[carbon] == TorsionShape.Tetrahedral
        && elements[carbon] == AtomicNumber.Carbon
        && substituents.Length == 2
        && elements[substituents[0]] != AtomicNumber.Hydrogen
        && oxygen is [var only]
        && elements[only] == AtomicNumber.Oxygen;

    /// <summary>
    /// Adds the branched aldehyde's term, measured on the direction opposite the two substituents, seen along the bond:
    /// where the carbon's hydrogen stands, whether the file gives it or not. A quarter goes to each of the bond's atoms
    /// and the oxygen, an eighth to each substituent.
    /// </summary>
    private static void AddBranchedAldehydeTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        int carbon,
        int carbonyl,
        int[] substituents,
        int[] oxygen
    )
    {
        // Adds up unit vectors along the substituents' dihedrals. Angles cannot be averaged as
        // numbers, for 170° and −170° would give 0° and not 180°.
        var (sin, cos) = (0.0, 0.0);
        foreach (var substituent in substituents)
        {
            // Measured to the oxygen from each substituent in the same direction along the bond,
            // so both angles have the same zero and their vectors can be added.
            var theta = ComputeDihedralAngle(
                coordinates[substituent].Value,
                coordinates[carbon].Value,
                coordinates[carbonyl].Value,
                coordinates[oxygen[0]].Value
            );
            sin += Math.Sin(theta * RadiansPerDegree);
            cos += Math.Cos(theta * RadiansPerDegree);
        }

        // Turning both sums round gives the direction opposite the substituents. With substituents
        // at 0° and 120° the sums are cos 0.5 and sin 0.87, so the opposite direction is −120°,
        // and the term reads 0.02: one substituent eclipses the oxygen, near the form's minimum.
        var opposite = (float)(Math.Atan2(-sin, -cos) * DegreesPerRadian);
        var value = ComputeStrainEnergy(opposite, TorsionTerm.BranchedAldehyde) * ShareOfTerm;
        // The bond's two atoms always have an entry, since the bond has passed the filter. The
        // oxygen and the substituents may lie outside it and are tested below.
        strains[carbon] += value;
        strains[carbonyl] += value;
        if (strains.ContainsKey(oxygen[0]))
            strains[oxygen[0]] += value;
        // The substituents decide the direction together, so they split one quarter: an eighth for
        // each of the two. The four quarters together make the whole term.
        foreach (var substituent in substituents)
            if (strains.ContainsKey(substituent))
                strains[substituent] += value / substituents.Length;
    }

    /// <summary>The perceived arrays of the molecule whose strain is read, made once per reading.</summary>
    private sealed record PerceivedMolecule(
        IReadOnlyList<AtomicNumber> Elements,
        TorsionShape[] Shapes,
        int[] Partners,
        EndKind[] Kinds,
        IReadOnlyList<List<int>> Adjacency
    );

    /// <summary>The bond j–k being read and the end atoms chosen on each side of it.</summary>
    private readonly record struct BondEnds(int J, int K, int[] Ends1, int[] Ends2)
    {
        /// <summary>The same bond read from k to j.</summary>
        public BondEnds Reversed => new(K, J, Ends2, Ends1);

        /// <summary>The bond read from j to k, then from k to j.</summary>
        public BondEnds[] BothWays => [this, Reversed];
    }

    /// <summary>The dihedrals i–j–k–l that decide a bond beside a sulfonyl, each i against each l of its form.</summary>
    private sealed record SulfonylBond(int J, int K, int[] Firsts, int[] Lasts, TorsionTerm[] Terms);

    /// <summary>
    /// The bonds beside a sulfonyl whose dihedrals a conformation decides together: a sulfonamide's S–N bond, from the
    /// sulfonyl's carbon to the nitrogen's alkyl and aryl carbons and hydrogens; a tetrahedral carbon's bond to a sulfonamide's NH,
    /// from the carbon's heavy substituents to the sulfur and the hydrogen; and an aryl ring's bond to a sulfonyl
    /// whose other substituent is a carbon, a nitrogen or a halogen, as a sulfone's, a sulfonamide's or a sulfonyl
    /// halide's, from the ring to that substituent. Else none.
    /// </summary>
    private static SulfonylBond? SulfonylTerm(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        // Each of the three tests expects one kind of atom at the first place, so the bond is
        // tried both ways round. The first test that holds returns at once.
        foreach (var (a, b, endsA, endsB) in bond.BothWays)
        {
            // The first place must be the sulfur here and the second the nitrogen; SulfonylCarbon
            // answers null for any other pair.
            if (SulfonylCarbon(molecule, a, b) is { } carbon)
            {
                // Taken from the adjacency and not from the picked ends, for the picked ends leave
                // out hydrogens where a heavy atom is present, and this form needs the dihedral to
                // the NH hydrogen as well.
                var onNitrogen = adjacency[b].Where(atom => atom != a).Distinct().ToArray();
                // A substituent of another kind, such as a carbonyl carbon, has no form here, so
                // the whole bond is refused instead of being summed without it. The terms are then
                // built in the order of these atoms, which TurnedSum relies on.
                if (
                    Array.TrueForAll(
                        onNitrogen,
                        atom => elements[atom] == AtomicNumber.Hydrogen || kinds[atom] is EndKind.Alkyl or EndKind.Aryl
                    )
                )
                    return new(
                        a,
                        b,
                        [carbon],
                        onNitrogen,
                        [
                            .. onNitrogen.Select(atom =>
                                elements[atom] == AtomicNumber.Hydrogen ? TorsionTerm.SulfonamideHydrogen
                                : kinds[atom] == EndKind.Aryl
                                    ? HeteroarylSulfonamideTerm(molecule, carbon, b, atom)
                                        ?? TorsionTerm.SulfonamideAryl
                                : TorsionTerm.Sulfonamide
                            ),
                        ]
                    );
            }

            // The test on the first ends refuses a methyl, whose picked ends are hydrogens; any
            // heavy substituent would have displaced them. The nitrogen must have just two other
            // neighbours. They are put in order so that the hydrogen comes second; if both are
            // hydrogens the sulfonyl test fails and the bond passes on.
            if (
                kinds[a] == EndKind.Alkyl
                && Array.TrueForAll(endsA, atom => elements[atom] != AtomicNumber.Hydrogen)
                && elements[b] == AtomicNumber.Nitrogen
                && adjacency[b].Where(atom => atom != a).Distinct().ToArray() is [var first, var second]
                && (elements[first] == AtomicNumber.Hydrogen ? (second, first) : (first, second))
                    is var (sulfur, hydrogen)
                && elements[hydrogen] == AtomicNumber.Hydrogen
                && SulfonylCarbon(molecule, sulfur, b) is not null
            )
                return new(
                    a,
                    b,
                    endsA,
                    [sulfur, hydrogen],
                    [TorsionTerm.BesideSulfonamide, TorsionTerm.BesideSulfonamideHydrogen]
                );

            // The ring is at the first place and the sulfonyl at the second. The term follows the
            // element of the sulfonyl's third substituent, and where that element has no term the
            // bond passes on.
            if (
                kinds[a] == EndKind.Aryl
                && SulfonylSubstituent(molecule, b, a) is { } substituent
                && ArenesulfonylTermOf(elements[substituent]) is { } term
            )
                return new(a, b, endsA, [substituent], [term]);
        }

        return null;
    }

    /// <summary>
    /// The carbon, tetrahedral or aromatic, of a sulfonyl <paramref name="sulfur" /> bonded to a
    /// <paramref name="nitrogen" /> whose three substituents a file gives, so that the dihedrals to its hydrogens can
    /// be measured: a tetrahedral one, or one that lends its lone pair to an aryl ring alone, as a sulfonanilide's;
    /// else none.
    /// </summary>
    private static int? SulfonylCarbon(PerceivedMolecule molecule, int sulfur, int nitrogen)
    {
        var (elements, _, _, kinds, _) = molecule;
        // The nitrogen is checked first, and the sulfur only through its substituents. A third
        // substituent that is neither tetrahedral nor aromatic, as a carbonyl carbon or a halogen,
        // gives null, so its bond is left to other classes.
        return
            elements[nitrogen] == AtomicNumber.Nitrogen
            && TakesSulfonamideForms(molecule, nitrogen)
            && SulfonylSubstituent(molecule, sulfur, nitrogen) is { } carbon
            && kinds[carbon] is EndKind.Alkyl or EndKind.Aryl
            ? carbon
            : null;
    }

    /// <summary>
    /// The one substituent of a <paramref name="sulfur" /> besides <paramref name="atom" /> and two oxygens with
    /// double bonds to it, as a sulfonyl's; else none.
    /// </summary>
    private static int? SulfonylSubstituent(PerceivedMolecule molecule, int sulfur, int atom)
    {
        var (elements, _, partners, _, adjacency) = molecule;
        if (elements[sulfur] != AtomicNumber.Sulfur)
            return null;
        // Repeats are dropped before the count, so a bond that is listed twice cannot make a
        // sulfoxide look like a sulfone.
        var around = adjacency[sulfur].Distinct().Where(other => other != atom).ToArray();
        // The double bond is asked of the oxygen and not of the sulfur. The partner table holds
        // one partner for each atom, and a sulfonyl's sulfur has two, of which only the one listed
        // last is kept; each oxygen has just the sulfur.
        var oxygens = Array.FindAll(
            around,
            other => elements[other] == AtomicNumber.Oxygen && partners[other] == sulfur
        );
        // Three neighbours besides the given atom, two of them double-bonded oxygens, leave
        // exactly one, so Single cannot throw. A sulfoxide or a sulfoximine has fewer such oxygens
        // and gives null.
        return around.Length == 3 && oxygens.Length == 2 ? around.Single(other => !oxygens.Contains(other)) : null;
    }

    /// <summary>
    /// Adds a bond's term that sums the forms of several dihedrals, each weighted by its height, and reads it from 0 at
    /// the least to 1 at the most that a whole turn of this bond, with its ends as the conformation shapes them, would
    /// reach. A quarter goes to each of the bond's atoms, and a quarter to each side's end atoms in equal parts.
    /// </summary>
    private static void AddTurnedTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        SulfonylBond bond
    )
    {
        var (j, k, firsts, lasts, terms) = bond;
        var pairs = firsts.Length * lasts.Length;
        // A stack buffer up to 64 pairs, which real sulfonyl bonds do not come near: one carbon
        // against two atoms on a nitrogen makes two.
        var angles = pairs <= MaxPairsOnStack ? stackalloc float[pairs] : new float[pairs];
        // One row for each first atom and one column for each last atom. TurnedSum recovers the
        // column as the remainder of the index by the row's length, so the last atom must be the
        // inner loop.
        for (var a = 0; a < firsts.Length; a++)
        for (var b = 0; b < lasts.Length; b++)
            angles[a * lasts.Length + b] = ComputeDihedralAngle(
                coordinates[firsts[a]].Value,
                coordinates[j].Value,
                coordinates[k].Value,
                coordinates[lasts[b]].Value
            );

        // The extremes are sought on each run because they depend on the spacing of the end atoms,
        // which the conformation sets: a nitrogen that flattens moves its two dihedrals against
        // each other and changes the sum's range.
        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            // All pairs turn together by whole degrees, which models a rigid turn of the bond. The
            // true extremes can lie a fraction of a degree between two steps, where the sum is
            // almost flat.
            var turned = TurnedSum(angles, lasts.Length, terms, 360f * step / TurnSteps);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        // The span is the height of the whole sum in the forms' own units. Dividing by it lets
        // bonds with strong and with weak forms each read from 0 to 1.
        var span = most - least;
        // If a turn changes the sum by no more than TiedTerms, as when opposed forms cancel, the
        // bond reads 0; otherwise rounding noise would be blown up by the division. Turn 0 is one
        // of the steps searched, so the clamp only trims rounding.
        var value =
            span > TiedTerms ? (float)Math.Clamp((TurnedSum(angles, lasts.Length, terms, 0) - least) / span, 0, 1) : 0;
        ShareBondTerm(strains, j, k, firsts, lasts, value);
    }

    /// <summary>
    /// Adds a bond's term: a quarter to each of the bond's atoms, and a quarter to each side's end atoms in equal parts.
    /// </summary>
    private static void ShareBondTerm(
        Dictionary<int, float> strains,
        int j,
        int k,
        int[] firsts,
        int[] lasts,
        float value
    )
    {
        // For a value of 0.8 each bond atom gets 0.2, a single first atom 0.2, and two last atoms
        // 0.1 each, which adds up to 0.8 again.
        var share = value * ShareOfTerm;
        strains[j] += share;
        strains[k] += share;
        // A side's atoms split its quarter evenly, whichever of them strains the bond, for the
        // forms were summed and cannot be parted afterwards. An atom outside the filter leaves its
        // part unassigned.
        foreach (var side in (ReadOnlySpan<int[]>)[firsts, lasts])
        foreach (var atom in side)
            if (strains.ContainsKey(atom))
                strains[atom] += share / side.Length;
    }

    /// <summary>The sum of the weighted forms with the bond turned by <paramref name="turn" /> degrees.</summary>
    private static double TurnedSum(ReadOnlySpan<float> angles, int lastCount, TorsionTerm[] terms, float turn)
    {
        // The sum's zero is not meaningful alone: each form has had its least value taken off.
        // Only differences between turns of the same bond are used, and there the offsets cancel.
        var sum = 0.0;
        for (var pair = 0; pair < angles.Length; pair++)
        {
            // The term belongs to the last atom alone, so every first atom in the same column
            // takes the same form. The array of terms must be as long as the list of last atoms
            // and in the same order.
            var term = terms[pair % lastCount];
            // The scaled value runs from 0 to 1, and the height turns it back into the form's own
            // units, so forms add in their true proportion: the sulfonamide's carbon counts 5.44
            // and its hydrogen 4.43. A form with no height of its own counts 1, so a new summed
            // term needs an entry in HeightOf as well as in ComputeStrainEnergy.
            sum += HeightOf(term) * ComputeStrainEnergy(angles[pair] + turn, term);
        }

        return sum;
    }

    /// <summary>How much a form weighs beside the others of its bond: its height in kcal/mol, or 1.</summary>
    private static double HeightOf(TorsionTerm term) =>
        term switch
        {
            TorsionTerm.Sulfonamide => SulfonamideCarbon.Height,
            TorsionTerm.SulfonamideHydrogen => SulfonamideHydrogen.Height,
            TorsionTerm.SulfonamideAryl => SulfonamideAryl.Height,
            TorsionTerm.BesideSulfonamide => BesideSulfonamideSulfur.Height,
            TorsionTerm.BesideSulfonamideHydrogen => BesideSulfonamideHydrogen.Height,
            _ when SulfonylNitrogenForm(term) is { } form => form.Height,
            _ when HeteroarylSulfonamideForm(term) is { } form => form.Height,
            _ when ArylSulfonateForm(term) is { } form => form.Height,
            _ when OrthoSulfonylHeight(term) is { } height => height,
            _ when DiorthoSulfonylForm(term) is { } form => form.Height,
            _ when OrthoBiarylHeight(term) is { } height => height,
            _ => 1,
        };

    /// <summary>
    /// A dihedral's form, a sum of parts of cos nθ for n of 1, 2 and 3, and of 4 and 6 where it has them, with its least
    /// and most over a turn, which <see cref="Scaled" /> takes to 0 and 1.
    /// </summary>
    private readonly record struct DihedralForm(
        double Onefold,
        double Twofold,
        double Threefold,
        double Least,
        double Most,
        double Fourfold = 0,
        double Sixfold = 0
    )
    {
        /// <summary>
        /// Least and most are given with the form and not computed, so they must match its parts.
        /// The height divides in Scaled and must not be 0.
        /// </summary>
        public double Height => Most - Least;

        /// <summary>
        /// Takes radians, unlike ComputeStrainEnergy. For the sulfonamide hydrogen's form at 180°
        /// the parts give 1.11 + 1.09 + 0.92 = 3.12, its most, and the result is 1; at 0° they give
        /// −0.94, which is (−0.94 + 1.31) / 4.43 = 0.08.
        /// </summary>
        public double Scaled(double theta) =>
            (
                Onefold * Math.Cos(theta)
                + Twofold * Math.Cos(2 * theta)
                + Threefold * Math.Cos(3 * theta)
                + Fourfold * Math.Cos(4 * theta)
                + Sixfold * Math.Cos(6 * theta)
                - Least
            ) / Height;
    }

    /// <summary>
    /// The term of one dihedral i–j–k–l across a C–C bond that is staggered as a whole: gauche where the end atoms
    /// prefer each other gauche (an oxygen against an oxygen, an amine's nitrogen or a sulfur, an aryl carbon against
    /// an oxygen or a carbonyl carbon, a carbonyl carbon against an alkyl one), beside a sulfur where one end is a
    /// divalent sulfur and the other a carbon, the fluorine's gauche form where one end is a fluorine and the other a
    /// fluorine or an oxygen, else staggered.
    /// </summary>
    private static TorsionTerm StaggeredDihedralTerm(EndKind[] kinds, int i, int j, int k, int l) =>
        kinds[j] != EndKind.Alkyl || kinds[k] != EndKind.Alkyl
            ? TorsionTerm.Staggered
            : (kinds[i], kinds[l]) switch
            {
                (EndKind.Fluorine, EndKind.Fluorine or EndKind.Oxygen) or (EndKind.Oxygen, EndKind.Fluorine) =>
                    TorsionTerm.FluorineGauche,
                (EndKind.Sulfur, EndKind.Alkyl or EndKind.Aryl or EndKind.Carbonyl)
                or (EndKind.Alkyl or EndKind.Aryl or EndKind.Carbonyl, EndKind.Sulfur) => TorsionTerm.BesideSulfur,


                (EndKind.Oxygen, EndKind.Oxygen or EndKind.Aryl or EndKind.Amine or EndKind.Sulfur)
                or
                (EndKind.Amine or EndKind.Sulfur, EndKind.Oxygen)
                or
                (EndKind.Aryl, EndKind.Oxygen or EndKind.Carbonyl)
                or
                (EndKind.Carbonyl, EndKind.Aryl or EndKind.Alkyl)
                or (EndKind.Alkyl, EndKind.Carbonyl) => TorsionTerm.Gauche,
                _ => TorsionTerm.Staggered,
            };

    /// <summary>What an end atom of a dihedral is, as far as a staggered bond's preferences tell them apart.</summary>
    private enum EndKind
    {
        /// <summary>
        /// Whatever the rules below do not name: halogens other than a lone fluorine, planar
        /// nitrogens, sulfurs with a double bond, hydrogens, and planar carbons with a double bond
        /// to something other than oxygen. It fits no pair in StaggeredDihedralTerm, so a dihedral
        /// that ends in one stays staggered.
        /// </summary>
        Other,

        /// <summary>A tetrahedral carbon.</summary>
        Alkyl,

        /// <summary>A trigonal carbon with no double bond but aromatic ones.</summary>
        Aryl,

        /// <summary>A trigonal carbon with a double bond to an oxygen.</summary>
        Carbonyl,

        /// <summary>
        /// Given by the element alone, whatever the oxygen's shape or bonds, so a hydroxyl's, an
        /// ether's and a carbonyl's oxygen are alike here. Code that needs to tell them apart must
        /// look at the neighbours.
        /// </summary>
        Oxygen,

        /// <summary>A tetrahedral nitrogen, as an amine's.</summary>
        Amine,

        /// <summary>A sulfur with two neighbours and no double bond, as a thioether's or a thiol's.</summary>
        Sulfur,

        /// <summary>
        /// A fluorine alone on its carbon, which rests gauche to another such fluorine or an oxygen across a C–C
        /// bond, as 1,2-difluoroethane's and 2-fluoroethanol's do; against a carbon or an amine's nitrogen it stays
        /// staggered, and a CF2's or a CF3's fluorines turn with their carbon as one rotor.
        /// </summary>
        Fluorine,
    }

    /// <summary>
    /// Sorts each atom by element first and then by shape and double bonds. The recognisers and the
    /// staggered terms rest on these kinds, so a change in one rule shifts many classes at once.
    /// </summary>
    private static EndKind[] EndKindsOf(
        IReadOnlyList<AtomicNumber> elements,
        TorsionShape[] shapes,
        IReadOnlyList<CovalentBond> bonds,
        IReadOnlyList<List<int>> adjacency,
        int atomCount
    )
    {
        // Two marks for each atom: whether it has any double bond, and whether one of them goes to
        // an oxygen. Both are needed, for a planar carbon is a carbonyl by the second and aromatic
        // only if it lacks the first.
        var (doubles, doubleToOxygen) = (new bool[atomCount], new bool[atomCount]);
        // A double bond that is flagged aromatic does not count, so a ring carbon is the same
        // whether the file writes its ring with alternating bonds or not, provided that the flag
        // is set.
        foreach (var bond in bonds)
            if (bond.Type == BondType.Double && !bond.Aromatic)
            {
                (doubles[bond.Atom1], doubles[bond.Atom2]) = (true, true);
                // Adds to the mark instead of setting it, so a second double bond to another
                // element cannot erase one to an oxygen.
                doubleToOxygen[bond.Atom1] |= elements[bond.Atom2] == AtomicNumber.Oxygen;
                doubleToOxygen[bond.Atom2] |= elements[bond.Atom1] == AtomicNumber.Oxygen;
            }

        var kinds = new EndKind[atomCount];
        for (var atom = 0; atom < atomCount; atom++)
        {
            var element = elements[atom];
            // The order of the planar cases matters: a carbonyl is sought first, then a carbon
            // without a double bond, which is aromatic, and an alkene's or an imine's carbon is
            // left as Other. A sulfone's sulfur fails on its double bonds, while a thiophene's
            // with aromatic bonds and two neighbours counts as Sulfur.
            kinds[atom] =
                element == AtomicNumber.Oxygen ? EndKind.Oxygen
                : element == AtomicNumber.Fluorine
                    ? LoneFluorine(elements, adjacency, atom) ? EndKind.Fluorine
                        : EndKind.Other
                : element == AtomicNumber.Sulfur
                    ? !doubles[atom] && adjacency[atom].Distinct().Count() == 2 ? EndKind.Sulfur
                        : EndKind.Other
                : element == AtomicNumber.Nitrogen
                    ? shapes[atom] == TorsionShape.Tetrahedral ? EndKind.Amine
                        : EndKind.Other
                : element != AtomicNumber.Carbon ? EndKind.Other
                : shapes[atom] switch
                {
                    TorsionShape.Tetrahedral => EndKind.Alkyl,
                    TorsionShape.Planar when doubleToOxygen[atom] => EndKind.Carbonyl,
                    TorsionShape.Planar when !doubles[atom] => EndKind.Aryl,
                    _ => EndKind.Other,
                };
        }

        return kinds;
    }

    private static float Min(ReadOnlySpan<float> values)
    {
        // Infinity is the neutral start, and it is what an empty span returns, so the callers must
        // have at least one value. AddBondTerm has, because a bond without end atoms on both sides
        // is never read.
        var least = float.PositiveInfinity;
        foreach (var value in values)
            least = MathF.Min(least, value);
        return least;
    }

    private static float Max(ReadOnlySpan<float> values)
    {
        // The mirror of Min, with minus infinity as the neutral start. Touches and terms are never
        // negative by more than rounding, so the first value always replaces it.
        var most = float.NegativeInfinity;
        foreach (var value in values)
            most = MathF.Max(most, value);
        return most;
    }

    /// <summary>Every atom within <paramref name="depth"/> bonds of either atom of the bond.</summary>
    /// <remarks><paramref name="bonds"/> and <paramref name="atomCount"/> are not read: the adjacency holds both.</remarks>
    public static HashSet<int> GetLocalAtoms(
        IReadOnlyList<CovalentBond> bonds,
        int atomCount,
        int bondAtom1Idx,
        int bondAtom2Idx,
        int depth,
        IReadOnlyList<List<int>> adjacency
    )
    {
        // Names the two unused parameters on purpose, so that the signature can stay as its
        // callers know it.
        _ = (bonds, atomCount);
        // Both atoms of the bond are in the result from the start, even for a depth of 0 or less.
        var found = new HashSet<int> { bondAtom1Idx, bondAtom2Idx };
        // Both atoms enter at depth 0, so distance is counted from the nearer one. The queue hands
        // atoms out in order of depth, and each atom is therefore met first by its shortest path.
        var queue = new Queue<(int Atom, int Depth)>([(bondAtom1Idx, 0), (bondAtom2Idx, 0)]);
        while (queue.TryDequeue(out var entry))
        {
            // An atom at the full depth belongs to the result but is not searched beyond. In a
            // chain of atoms 0 to 5 with bond 2–3 and depth 1 the result is 1, 2, 3 and 4.
            if (entry.Depth >= depth)
                continue;
            // Add answers false for an atom that was found before, so each one is queued once and
            // a ring cannot make the search run for ever.
            foreach (var neighbour in adjacency[entry.Atom])
                if (found.Add(neighbour))
                    queue.Enqueue((neighbour, entry.Depth + 1));
        }

        return found;
    }

    /// <summary>
    /// The end atoms of the dihedrals i–j–k–l that stand for bond j–k: every other neighbour of j and of k, each once,
    /// and only the heavy ones where an end has any, so that a bond between heavy atoms reads the same whether a file
    /// gives its hydrogens or not. An aniline's nitrogen against its ring counts its hydrogens too, where the file gives
    /// them, and so does a sulfonamide's nitrogen, whose lone pair they place.
    /// </summary>
    /// <returns>False when either end has no other neighbour.</returns>
    public static bool TryPickDihedralAtoms(
        IReadOnlyList<List<int>> adjacency,
        IReadOnlyList<AtomicNumber> elements,
        int j,
        int k,
        out int[] i,
        out int[] l
    )
    {
        // Each side leaves out the other atom of the bond and then chooses for itself whether
        // hydrogens count, so a CH2 may give its one carbon while a methyl across from it gives
        // three hydrogens.
        i = EndAtoms(adjacency[j], k, elements);
        l = EndAtoms(adjacency[k], j, elements);
        // The arrays are set in either case. On false one of them is empty, as for a terminal atom
        // or for a methyl whose hydrogens the file leaves out, and there is no dihedral to
        // measure.
        return i.Length > 0 && l.Length > 0;
    }

    /// <summary>In degrees, −180 to 180. Its sign is the reverse of the usual convention; only its cosine is used.</summary>
    public static float ComputeDihedralAngle(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4)
    {
        // The three bond vectors run in one direction along the chain. The middle one is the axis,
        // and the dihedral is the angle between the planes that it forms with the outer two.
        var (a, b, c) = (p2 - p1, p3 - p2, p4 - p3);
        // The normals of the two planes. For four atoms in a plane with the ends on the same side
        // both point the same way and the angle is 0°, which is syn; with the ends on opposite
        // sides they are opposed, which is 180° and anti.
        var (n, m) = (Vector3.Cross(a, b), Vector3.Cross(b, c));
        // The axis must have unit length, so that the two numbers below have the same scale. For
        // coincident middle atoms there is no direction; zero replaces it, and no division by zero
        // takes place.
        var u = b.LengthSquared() > SmallestNormal ? b / b.Length() : Vector3.Zero;
        // The product of the normals' lengths and the cosine; the line below gives the same
        // product with the sine. Atan2 needs only their ratio and signs, so the normals are never
        // brought to unit length. Three atoms in a line make both products vanish, and the result
        // is still a number.
        var x = Vector3.Dot(n, m);
        var y = Vector3.Dot(Vector3.Cross(n, u), m);
        // Atan2 keeps its precision near 0° and 180°, where an arc cosine of the dot product would
        // lose it, and it cannot be handed a value that rounding has pushed past 1.
        return (float)(Math.Atan2(y, x) * DegreesPerRadian);
    }

    /// <summary>
    /// Threefold between two tetrahedral atoms, ½(1 + cos 3θ), lowest staggered; else twofold, ½(1 − cos 2θ), lowest
    /// where the substituents lie in the plane of the planar end, at 0° and 180°.
    /// </summary>
    public static float ComputeStrainEnergy(float thetaDeg, bool isSp3Sp3) =>
        ComputeStrainEnergy(thetaDeg, isSp3Sp3 ? TorsionTerm.Staggered : TorsionTerm.InPlane);

    /// <summary>
    /// Staggered ½(1 + cos 3θ); in plane ½(1 − cos 2θ); eclipsing, with θ to the double bond's partner, a sum of
    /// ½(1 − cos nθ) for n of 3, 1 and 2, zero eclipsed; carbonyl, with θ to the oxygen, a sum of ½(1 − cos nθ) for n
    /// of 2 and 1, zero eclipsed; anti ¼(1 + cos θ)², zero anti; ether a sum of the anti and the staggered forms, zero
    /// anti; gauche a sum of ½(1 + cos nθ) for n of 3, 1 and 2, its least value taken off, zero near 70°.
    /// </summary>
    public static float ComputeStrainEnergy(float thetaDeg, TorsionTerm term)
    {
        // Any angle is accepted, also one beyond a whole turn, as the turning searches pass in:
        // the cosines repeat.
        var theta = thetaDeg * RadiansPerDegree;
        // Named terms are matched before the lookups with a condition, which are tried one after
        // another. The last arm is the anti form and also takes any term that no arm names, so a
        // new member of TorsionTerm needs an arm or a lookup of its own to be read as anything
        // else. A scaled form gets radians here.
        return (float)(
            term switch
            {
                TorsionTerm.Staggered => (1 + Math.Cos(3 * theta)) * 0.5,
                TorsionTerm.InPlane => (1 - Math.Cos(2 * theta)) * 0.5,
                TorsionTerm.Carbonyl => (1 - CarbonylOnefold) * (1 - Math.Cos(2 * theta)) * 0.5
                    + CarbonylOnefold * (1 - Math.Cos(theta)) * 0.5,
                TorsionTerm.Eclipsing => (
                    EclipsingThreefold * (1 - Math.Cos(3 * theta))
                    + EclipsingOnefold * (1 - Math.Cos(theta))
                    + EclipsingTwofold * (1 - Math.Cos(2 * theta))
                ) * 0.5,
                TorsionTerm.Gauche => (
                    GaucheThreefold * (1 + Math.Cos(3 * theta)) * 0.5
                    + GaucheOnefold * (1 + Math.Cos(theta)) * 0.5
                    + GaucheTwofold * (1 + Math.Cos(2 * theta)) * 0.5
                    - GaucheLeast
                ) / (1 - GaucheLeast),
                TorsionTerm.BranchedAldehyde => (
                    BranchedAldehydeOnefold * (1 + Math.Cos(theta)) * 0.5
                    + BranchedAldehydeTwofold * (1 + Math.Cos(2 * theta)) * 0.5
                    + BranchedAldehydeThreefold * (1 - Math.Cos(3 * theta)) * 0.5
                    - BranchedAldehydeLeast
                ) / (BranchedAldehydeMost - BranchedAldehydeLeast),
                TorsionTerm.Sulfonamide => SulfonamideCarbon.Scaled(theta),
                TorsionTerm.SulfonamideHydrogen => SulfonamideHydrogen.Scaled(theta),
                TorsionTerm.SulfonamideAryl => SulfonamideAryl.Scaled(theta),
                TorsionTerm.BesideSulfonamide => BesideSulfonamideSulfur.Scaled(theta),
                TorsionTerm.BesideSulfonamideHydrogen => BesideSulfonamideHydrogen.Scaled(theta),
                _ when SulfonylNitrogenForm(term) is { } form => form.Scaled(theta),
                _ when HeteroarylSulfonamideForm(term) is { } form => form.Scaled(theta),
                _ when DialkylAmideForm(term) is { } form => form.Scaled(theta),
                _ when ArylSulfonateForm(term) is { } form => form.Scaled(theta),
                TorsionTerm.OrthoSulfonylEster or TorsionTerm.OrthoSulfonylOxygen => OrthoSulfonylStrain(theta),
                _ when DiorthoSulfonylForm(term) is { } form => form.Scaled(theta),
                TorsionTerm.Perpendicular => (1 + Math.Cos(2 * theta)) * 0.5,
                TorsionTerm.ArenesulfonylFluoride => ArenesulfonylFluorideStrain(theta),
                TorsionTerm.OrthoBiarylHydrogen
                or TorsionTerm.OrthoBiarylGroup
                or TorsionTerm.OrthoBiarylNitrogenMethyl
                or TorsionTerm.OrthoBiarylNitrogenHalogen => OrthoBiarylStrain(theta),
                TorsionTerm.Thioamide => ThioamideCarbon.Scaled(theta),
                TorsionTerm.BenzylicThioamide => ThioamideAryl.Scaled(theta),
                TorsionTerm.BesideCarboxylate => BesideCarboxylateForm.Scaled(theta),
                TorsionTerm.Disulfide => DisulfideCarbon.Scaled(theta),
                TorsionTerm.FluorineGauche => FluorineGauche.Scaled(theta),
                TorsionTerm.AmmoniumAryl => AmmoniumArylForm.Scaled(theta),
                TorsionTerm.BesideDisulfide => DisulfideSulfur.Scaled(theta),
                TorsionTerm.BesideAmmonium => BesideAmmoniumForm.Scaled(theta),
                TorsionTerm.AlkoxyAcetamide => AlkoxyAcetamideForm.Scaled(theta),
                TorsionTerm.AminePair => AminePairForm.Scaled(theta),
                TorsionTerm.SulfonateEster => Math.Pow((1 + Math.Cos(theta)) * 0.5, 3),
                TorsionTerm.BesideSulfur => (
                    BesideSulfurThreefold * (1 + Math.Cos(3 * theta)) * 0.5
                    + BesideSulfurOnefold * (1 - Math.Cos(theta)) * 0.5
                    + BesideSulfurTwofold * (1 + Math.Cos(2 * theta)) * 0.5
                    - BesideSulfurLeast
                ) / (BesideSulfurMost - BesideSulfurLeast),
                TorsionTerm.Ether => EtherAnti * (1 + Math.Cos(theta)) * (1 + Math.Cos(theta)) * 0.25
                    + (1 - EtherAnti) * (1 + Math.Cos(3 * theta)) * 0.5,
                _ => (1 + Math.Cos(theta)) * (1 + Math.Cos(theta)) * 0.25,
            }
        );
    }

    /// <summary>
    /// The term of a bond between two tetrahedral atoms: the ether term from a carbon to an oxygen or a sulfur that is
    /// bonded to one other tetrahedral carbon and nothing else, where the turning carbon has one heavy substituent,
    /// each carbon's other substituents are tetrahedral and neither end turns as a threefold rotor, or where it has
    /// two, a branched carbon, whose substituents share the gauche and anti places between them, so that what the
    /// turn changes is how the branch's hydrogens crowd the other carbon's; else staggered. A benzylic
    /// carbon's ring clashes with the other carbon in ways that its plane decides and that no term about the bond can
    /// follow, so it stays staggered.
    /// </summary>
    private static TorsionTerm TetrahedralTermOf(PerceivedMolecule molecule, BondEnds bond)
    {
        // The shapes alone are opened here, for the rotor test; the ether test opens the rest for
        // itself.
        var shapes = molecule.Shapes;
        var (j, k, ends1, ends2) = bond;
        // For diethyl ether's CH2–O bond the carbon has one heavy end atom, so the ether term is
        // taken. A tert-butyl's bond to the oxygen has three and stays staggered. The bond is
        // tried with either atom as the carbon, and the count of one or two is put to that
        // carbon's side.
        return
            !IsThreefoldRotor(shapes, j, ends1)
            && !IsThreefoldRotor(shapes, k, ends2)
            && (
                (ends1.Length is 1 or 2 && IsEtherBond(molecule, j, k))
                || (ends2.Length is 1 or 2 && IsEtherBond(molecule, k, j))
            )
            ? TorsionTerm.Ether
            : TorsionTerm.Staggered;
    }

    /// <summary>
    /// The pairs of hydrogens, one on an end atom of each side, that meet four bonds apart as the bond turns: a
    /// branched carbon's substituents crowd the other carbon's hydrogens, not its heavy atoms.
    /// </summary>
    private static (int, int)[] HydrogensAcross(
        IReadOnlyList<List<int>> adjacency,
        IReadOnlyList<AtomicNumber> elements,
        int[] ends1,
        int[] ends2
    )
    {
        // Empty where the file gives no hydrogens on one of the sides. A branched ether's term is
        // then not shared with a contact at all.
        var found = new List<(int, int)>();
        // Every end atom of one side is set against every one of the other, and then each hydrogen
        // of the first against each of the second. A CH with two methyls across from an OCH2R
        // gives 6 × 2 = 12 pairs, of which AddContact uses the closest.
        foreach (var a in ends1)
        foreach (var b in ends2)
        foreach (var first in adjacency[a])
        foreach (var second in adjacency[b])
            if (elements[first] == AtomicNumber.Hydrogen && elements[second] == AtomicNumber.Hydrogen)
                found.Add((Math.Min(first, second), Math.Max(first, second)));

        return [.. found.Distinct()];
    }

    /// <summary>
    /// Carbon to an ether's oxygen or a thioether's sulfur, with only tetrahedral heavy atoms beside either carbon, but
    /// that the carbon across may be a benzyl group's, an allylic or a propargylic one, or one beside a carbonyl.
    /// </summary>
    private static bool IsEtherBond(PerceivedMolecule molecule, int carbon, int chalcogen)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        // The first argument must be the carbon and the second the oxygen or sulfur. The caller
        // asks both ways round, so the wrong order only fails here and is put right by the other
        // call.
        if (
            elements[carbon] != AtomicNumber.Carbon
            || (elements[chalcogen] != AtomicNumber.Oxygen && elements[chalcogen] != AtomicNumber.Sulfur)
        )
            return false;
        // Repeats go before the count. Exactly two neighbours means a plain ether or thioether; a
        // sulfoxide, a sulfone or a charged oxygen with three neighbours is refused.
        var neighbours = adjacency[chalcogen].Distinct().ToArray();
        if (neighbours.Length != 2)
            return false;
        // The carbon across. The count above makes sure that there is just one.
        var other = neighbours[0] == carbon ? neighbours[1] : neighbours[0];
        // The two carbons are not treated alike. The turning one may have only tetrahedral heavy
        // neighbours, unless it is a benzhydryl's and the one across is plain. The one across may
        // also be benzylic, allylic, beside a carbonyl and so on. So an ether's two bonds can get
        // different terms: a benzyl ethyl ether's bond to the ethyl passes this test, while its
        // benzylic bond fails at the ring's planar carbon.
        return elements[other] == AtomicNumber.Carbon
            && shapes[other] == TorsionShape.Tetrahedral
            && (
                HasOnlyTetrahedralHeavyNeighbours(molecule, carbon, chalcogen)
                || (
                    IsBenzhydrylAcross(molecule, carbon, chalcogen)
                    && HasOnlyTetrahedralHeavyNeighbours(molecule, other, chalcogen)
                )
            )
            && (
                HasOnlyTetrahedralHeavyNeighbours(molecule, other, chalcogen)
                || IsPlanarBesideSulfur(molecule, other, chalcogen)
                || IsBenzylicAcross(molecule, other, chalcogen)
                || IsUnsaturatedAcross(molecule, other, chalcogen)
                || IsCarbonylAcross(molecule, other, chalcogen)
                || IsBenzylicAcrossSulfur(molecule, other, chalcogen)
                || IsBenzhydrylAcross(molecule, other, chalcogen)
            );
    }

    private static bool HasOnlyTetrahedralHeavyNeighbours(PerceivedMolecule molecule, int atom, int excluded)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        // The ether's own oxygen or sulfur is passed over, and so are hydrogens. An atom with no
        // other heavy neighbour, as a methyl's carbon, passes.
        return adjacency[atom]
            .TrueForAll(neighbour =>
                neighbour == excluded
                || elements[neighbour] == AtomicNumber.Hydrogen
                || shapes[neighbour] == TorsionShape.Tetrahedral
            );
    }

    /// <summary>The term of a bond with a planar or conjugated end, from its ends' shapes.</summary>
    private static TorsionTerm TermOf(PerceivedMolecule molecule, BondEnds bond)
    {
        var shapes = molecule.Shapes;
        var (j, k, ends1, ends2) = bond;
        // A tetrahedral end asks what the atom across makes of it; the answer is null where
        // nothing special holds, and the in-plane term follows. Two planar ends, as a biaryl's,
        // ask neither side and read in plane too. If both ends are tetrahedral the second is asked
        // first, but such bonds go to TetrahedralTermOf in the general path.
        return (shapes[j] == TorsionShape.Tetrahedral ? EndTerm(molecule, k, ends2) : null)
            ?? (shapes[k] == TorsionShape.Tetrahedral ? EndTerm(molecule, j, ends1) : null)
            ?? TorsionTerm.InPlane;
    }

    /// <summary>
    /// What a tetrahedral atom's bond to <paramref name="atom" /> takes, when not the in-plane term: an atom whose only
    /// end is its double bond's partner is measured to that partner, as is a ketoxime's or an alkene's carbon whose
    /// other end is a carbon. A lone pair lent to a double bond, as an ester's
    /// or an amide's, turns the substituent anti to it; one lent to an aromatic ring only, as an aryl ether's or an
    /// aniline's, leaves the bond staggered as between two tetrahedral atoms.
    /// </summary>
    private static TorsionTerm? EndTerm(PerceivedMolecule molecule, int atom, int[] ends)
    {
        var (elements, shapes, partners, _, adjacency) = molecule;
        // An aldehyde's picked ends are its oxygen alone, so it is eclipsing by the second arm. A
        // ketone's are the oxygen and a carbon, which is the carbonyl arm. An amide's carbon has
        // an oxygen and a nitrogen, fits no arm and reads in plane. At a lone pair, an ester's
        // oxygen finds a planar neighbour with a partner and reads anti, while an anisole's finds
        // only the ring, whose partner is −1, and reads staggered.
        return shapes[atom] switch
        {
            TorsionShape.Conjugated => adjacency[atom]
                .Exists(neighbour => shapes[neighbour] == TorsionShape.Planar && partners[neighbour] >= 0)
                ? TorsionTerm.Anti
                : TorsionTerm.Staggered,
            TorsionShape.Planar when partners[atom] >= 0 && ends.Length == 1 && ends[0] == partners[atom] =>
                TorsionTerm.Eclipsing,
            TorsionShape.Planar when IsKetoneCarbon(elements, partners, atom, ends) => TorsionTerm.Carbonyl,
            TorsionShape.Planar when IsKetoximeCarbon(elements, partners, atom, ends) => TorsionTerm.Eclipsing,
            TorsionShape.Planar when IsAlkeneCarbonBesideCarbon(elements, partners, atom, ends) =>
                TorsionTerm.Eclipsing,
            TorsionShape.Planar when IsEnamineCarbon(elements, partners, atom, ends) => TorsionTerm.Eclipsing,
            _ => null,
        };
    }

    /// <summary>
    /// A nitrogen that lends its lone pair to an aromatic ring only, as an aniline's, stays pyramidal: its lone pair
    /// points away from all its substituents, so that against the ring its hydrogens count with its heavy substituents
    /// where a file gives them, and the bond reads lowest where the ring's plane bisects them. So does one that lends it
    /// to a double bond between carbons or to a nitrogen, as an enamine's, an amidine's or a guanidine's, even a
    /// push-pull one's, as an N-cyanoguanidine's or a 1,1-diamino-2-nitroethene's: the MMFF94 force field leaves such
    /// an NH some 40° from flat, and its torsion terms about the bond are lowest between the hydrogen's and the heavy
    /// substituent's planar forms. Where the double bond goes to any other atom, as an amide's to its oxygen, the
    /// heavy substituents alone decide.
    /// </summary>
    private static int[] WithLonePairHydrogens(
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<List<int>> adjacency,
        TorsionShape[] shapes,
        int[] partners,
        int atom,
        int other,
        int[] ends
    ) =>
        shapes[atom] == TorsionShape.Conjugated
        && shapes[other] == TorsionShape.Planar
        && !adjacency[atom]
            .Exists(neighbour =>
                shapes[neighbour] == TorsionShape.Planar
                && partners[neighbour] >= 0
                && elements[partners[neighbour]] != AtomicNumber.Nitrogen
                && elements[partners[neighbour]] != AtomicNumber.Carbon
            )
            ? [.. adjacency[atom].Where(neighbour => neighbour != other).Distinct()]
            : ends;

    /// <summary>A carbon whose double bond is to an oxygen and whose one other end is a carbon.</summary>
    private static bool IsKetoneCarbon(IReadOnlyList<AtomicNumber> elements, int[] partners, int atom, int[] ends) =>
        IsCarbonDoubleBondedTo(AtomicNumber.Oxygen, elements, partners, atom, ends);

    /// <summary>
    /// A carbon whose double bond is to a nitrogen, as a ketoxime's or a ketimine's, and whose one other end is a
    /// carbon: a tetrahedral substituent eclipses its C=N bond, as it does an alkene's.
    /// </summary>
    private static bool IsKetoximeCarbon(IReadOnlyList<AtomicNumber> elements, int[] partners, int atom, int[] ends) =>
        IsCarbonDoubleBondedTo(AtomicNumber.Nitrogen, elements, partners, atom, ends);

    /// <summary>A carbon whose double bond is to an atom of the element and whose one other end is a carbon.</summary>
    private static bool IsCarbonDoubleBondedTo(
        AtomicNumber element,
        IReadOnlyList<AtomicNumber> elements,
        int[] partners,
        int atom,
        int[] ends
    ) =>
        elements[atom] == AtomicNumber.Carbon
        && partners[atom] >= 0
        && elements[partners[atom]] == element
        && ends.Length == 2
        && Array.IndexOf(ends, partners[atom]) >= 0
        && elements[ends[0] == partners[atom] ? ends[1] : ends[0]] == AtomicNumber.Carbon;

    /// <summary>Each atom's partner in a double bond that is not aromatic, or -1.</summary>
    private static int[] DoubleBondPartners(IReadOnlyList<CovalentBond> bonds, int atomCount)
    {
        // Index 0 is a true atom, so −1 must fill the table before any bond is read; callers test
        // for a partner with ≥ 0.
        var partners = new int[atomCount];
        Array.Fill(partners, -1);
        // Each atom has room for one partner, so an atom with two double bonds, as a sulfonyl's
        // sulfur, keeps only the one that the list names last. Code that must know all of them
        // asks from the other atoms' side, as SulfonylSubstituent does.
        foreach (var bond in bonds)
        {
            // Aromatic bonds leave no partner, whatever their order in the file. That is how
            // EndTerm tells a ring, which takes a lone pair only weakly, from an ester's or an
            // amide's double bond.
            if (bond.Type == BondType.Double && !bond.Aromatic)
                (partners[bond.Atom1], partners[bond.Atom2]) = (bond.Atom2, bond.Atom1);
        }

        return partners;
    }

    /// <summary>
    /// A tetrahedral end with three substituents, as a methyl's, spaced a third of a turn apart: against a planar end
    /// its dihedrals' twofold terms average to one value at every angle, so the bond adds nothing that a turn can
    /// change, and an eclipsing or anti term would only repeat with each third of a turn, which a file without
    /// hydrogens never shows. So such a bond reads nothing, unless its term is staggered, as between two tetrahedral
    /// atoms, or its three substituents are carbons against a carbonyl, which take a threefold term of their own.
    /// </summary>
    private static bool IsThreefoldRotor(TorsionShape[] shapes, int atom, int[] ends) =>
        shapes[atom] == TorsionShape.Tetrahedral && ends.Length == 3;

    /// <summary>
    /// Chooses the atoms of one side for the dihedrals. The choice is made for the side as a whole:
    /// either its heavy atoms or, if it has none, its hydrogens.
    /// </summary>
    private static int[] EndAtoms(List<int> neighbours, int excluded, IReadOnlyList<AtomicNumber> elements)
    {
        // Takes out the other atom of the bond and any repeats, for a neighbour listed twice would
        // count its dihedral twice in the mean.
        var others = neighbours.Where(atom => atom != excluded).Distinct().ToArray();
        var heavy = Array.FindAll(others, atom => elements[atom] != AtomicNumber.Hydrogen);
        // For an ethyl's CH2 seen from the other side this is the CH3 carbon alone, with or
        // without hydrogens in the file. A methyl gives its three hydrogens if they are there and
        // otherwise an empty array, on which TryPickDihedralAtoms answers false.
        return heavy.Length > 0 ? heavy : others;
    }

    /// <summary>An aromatic bond is never plain, whatever its order.</summary>
    private static bool IsPlainSingle(CovalentBond bond) => bond.Type == BondType.Single && !bond.Aromatic;
}
