using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Engine.Input;
using static Tavrel.Domain.Bonding.TorsionStrainCalculator;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;

namespace Tavrel.App.Tests;

/// <summary>
/// With the mouse, in a window, on the molecules of <c>samples/ligands</c> that the rows below name, one or more for each
/// class of bond the torsion tool reads (ethyl 4-oxobutanoate, an aldehyde at one end and an ethyl ester at the other,
/// first), each at a minimum of the MMFF94 force field with its hydrogens, and on diltiazem and levetiracetam as built,
/// with their hydrogens: the bond is turned by circling the cursor about it, and its reading is least where a chemist
/// puts the bond's rest.
/// </summary>
public sealed class TorsionStrainJourneys : IDisposable
{
    /// <summary>In pixels: how far from the bond's middle the cursor circles it.</summary>
    private const float CircleRadius = 70;

    /// <summary>In degrees: how far the least reading of a turn may lie from where a chemist puts it.</summary>
    private const float Tolerance = 20;

    /// <summary>
    /// In degrees: how far the cursor goes round between two readings. The least of them may stand half a step from
    /// the least of the turn.
    /// </summary>
    private const float Step = 4;

    /// <summary>
    /// The view looks along the domain's y axis, and a circle of the cursor turns a bond only about an axis that points
    /// into the screen, so the turned bond is laid this way: into the screen, and leaning a little so as to be seen.
    /// </summary>
    private static readonly Vector3 IntoTheScreen = Vector3.Normalize(new(0.5f, 1, 0.2f));

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tavrel-torsion-");
    private Journey _journey = null!;

    private TorsionToolViewModel Torsion => _journey.Get<TorsionToolViewModel>();
    private ModelDisplayModel Edited => Torsion.ModelData.Value!.Model;
    private Coordinate[] Stored => [.. Edited.Frame.Coordinates];

    public void Dispose()
    {
        _journey?.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>Starts the program on the molecule turned so that its bond from atom j to atom k points into the screen.</summary>
    private void Open(string file, int j, int k, string rig = "headset")
    {
        var lines = File.ReadAllLines(Path.Combine(Samples.RepositoryRoot, "samples", "ligands", file));
        Vector3 At(int atom) =>
            new(
                float.Parse(lines[4 + atom][..10], CultureInfo.InvariantCulture),
                float.Parse(lines[4 + atom][10..20], CultureInfo.InvariantCulture),
                float.Parse(lines[4 + atom][20..30], CultureInfo.InvariantCulture)
            );
        var bond = Vector3.Normalize(At(k) - At(j));
        var axis = Vector3.Cross(bond, IntoTheScreen);
        var turn = Quaternion.CreateFromAxisAngle(
            Vector3.Normalize(axis),
            MathF.Acos(Math.Clamp(Vector3.Dot(bond, IntoTheScreen), -1, 1))
        );
        var count = int.Parse(lines[3][..3], CultureInfo.InvariantCulture);
        // Read before the lines are rewritten, so that every atom turns about the same point.
        var origin = At(j);
        for (var atom = 0; atom < count; atom++)
        {
            var place = Vector3.Transform(At(atom) - origin, turn);
            lines[4 + atom] = string.Create(
                CultureInfo.InvariantCulture,
                $"{place.X, 10:F4}{place.Y, 10:F4}{place.Z, 10:F4}{lines[4 + atom][30..]}"
            );
        }

        var path = Path.Combine(_folder.FullName, file);
        File.WriteAllLines(path, lines);
        _journey = Journey.StartWithWindow(path, $"--rig={rig}");
        _journey.UntilMoleculeIsAtRest();
    }

    /// <summary>
    /// The aldehyde's CH2–CHO bond reads least where the carbon chain eclipses the C=O, and the ester's O–CH2 bond
    /// where the methyl stands anti to the carbonyl carbon: the file's atoms 4–3–2=1 and 5–7–8–9, counted from one. The
    /// ether's CH2–O bond reads least with its carbons anti, and, of its two gauche forms, higher in the one that
    /// swings the methyl against the isopropyl group's methyl (atoms 1–2–3–4 and 5, with the dihedral at −60°) than in
    /// the other, which meets a hydrogen there. The aryl ether's CH–O bond reads least where the isopropyl group's
    /// hydrogen stands syn to the ring, its methyls either side of the ring's plane (atoms 1–2–4–5 at 120°).
    /// Trimethyl phosphate's O–P bond reads least with the methyl anti to the P=O bond: atoms 1–2–3=4. Methoxymethyl
    /// propyl ether's CH2–O bond on the propyl side reads least with the propyl's carbon gauche to the other oxygen on
    /// the side that leaves the methoxy group room (atoms 3–4–5–6 at 60°), and higher in the other gauche form, against
    /// the methyl. 2-Picolylamine's CH2–C bond reads least with the amine's nitrogen syn to the ring's nitrogen, in the ring's plane: atoms 1–2–3–8;
    /// 2-methylsulfinylmethylpyridine's so too with the sulfinyl's sulfur syn to it (atoms 2–4–5–10).
    /// Ethyl isocyanate's CH2–N bond reads least with the methyl anti to the N=C bond (atoms 1–2–3=4 at 180°), and
    /// N,O-dimethylhydroxylamine's N–O bond where the oxygen's carbon stands syn to the nitrogen's lone pair, a third
    /// of a turn from the nitrogen's carbon (atoms 1–2–3–4 at 120°).
    /// sec-Butyl methanesulfonate's CH–O bond reads least where the carbon's hydrogen stands syn to the sulfur, its
    /// ethyl and methyl gauche to it (atoms 2–3–5–6 at 120°), and pentan-3-yl methanesulfonate's so too, its two
    /// ethyls gauche to the sulfur alike (atoms 2–3–6–7 at 120°). 3-Ethoxypentane's CH–O bond reads low all the way
    /// between its ethyls' gauche forms, and highest where an ethyl eclipses the ethyl's carbon across the oxygen
    /// (atoms 4–3–6–7 at 0°). Benzyl ethyl ether's CH2–O bond on the ethyl side reads
    /// least with its carbons anti, as any ether's (atoms 1–2–3–4); its O–CH2 bond on the benzyl side reads least with
    /// the ethyl's carbon anti to the ring's and highest where they meet syn (atoms 1–2–3–4 too, the bond 2–3).
    /// Methyl p-toluenesulfonate's O–S bond reads least with the methyl anti to the ring's carbon: atoms 1–2–3–6.
    /// Methyl β-glucopyranoside's exocyclic C1–O1 bond reads least with the methyl anti to the ring's C2 and gauche to
    /// its oxygen, as the exo-anomeric effect puts it (atoms 12–3–2–1 at 180°).
    /// N-tert-Butylacetamide's bond from its nitrogen to the tert-butyl group reads least where a methyl stands anti to
    /// the carbonyl carbon, the three methyls staggered about the nitrogen's bonds (atoms 2–4–5–6 at 180°, or a third
    /// of a turn from there, where another of the equal methyls stands so).
    /// N-Methylpivalamide's bond from the tert-butyl carbon to the carbonyl reads least with a methyl eclipsing the
    /// oxygen, where each methyl stands 60° or 180° from the nitrogen (atoms 2–3–5–6 at 60°), and 4-aminobutanoate's
    /// bond beside its ammonium with the chain's carbon gauche to the nitrogen (atoms 1–2–3–4 at −60°).
    /// 2-Phenylpropanamide's CH–C(=O) bond reads least with the ring near eclipsing the oxygen, turned a little from it
    /// away from the methyl (atoms 6–2–3=5 near 0°).
    /// N-Acetylalanine methyl ester's bond from the amide's nitrogen to the α carbon reads least with the ester's
    /// carbonyl carbon a quarter of a turn from the acetyl's carbonyl carbon, on the side that leaves the methyl room
    /// (atoms 2–4–5–7 near −90°, the backbone's φ of an extended or turned chain).
    /// Methoxymethyl acetate's CH2–O bond on the ester's side reads least with the acyl carbon anti to the other oxygen
    /// (atoms 2–4–5–6 at 180°), and higher in the gauche form that brings the carbonyl's oxygen round to the methoxy
    /// group's carbon (at −60°) than in the other.
    /// Phenyl methanesulfonate's O–S bond reads least with the ring anti to the sulfonyl's methyl (atoms 1–2–5–6 at
    /// 180°), and methyl 2-chlorobenzenesulfonate's aryl–S bond with the chlorine between two of the sulfonyl's
    /// oxygens, none of them in the ring's plane beside it (atoms 2–3–6–7 at 120°, or a third of a turn from there).
    /// Methyl 2-chloro-6-methylbenzenesulfonate's aryl–S bond reads least with the ester's oxygen some 40° out of the
    /// ring's plane on the chlorine's side (atoms 2–3–6–7 at 140° or −140°, from the carbon that carries the methyl).
    /// N,N-Dimethylethylenediamine's NCH2–CH2N bond reads least with its nitrogens anti (atoms 2–4–5–6 at 180°),
    /// diphenhydramine's CH2–O bond with its carbons anti (atoms 4–5–6–7 at 180°), and
    /// 2-hydroxyisobutyrate's bond to its carboxylate with the hydroxyl perpendicular to the carboxylate's plane
    /// (atoms 4–2–5–6 at 90°, or 180° from there).
    /// 2-Hydroxyisobutyric acid's bond to its acid reads least with the hydroxyl eclipsing the acid's carbonyl oxygen
    /// (atoms 4–2–5–6 at 0°).
    /// 2-Hydroxy-2-methylpropanamide's and 3-hydroxy-3-methylbutan-2-one's bonds from the tertiary carbon to the
    /// carbonyl read least with the hydroxyl eclipsing the carbonyl oxygen (atoms 7–4–2–3 at 0°), as
    /// 2-hydroxy-2-methylpropanal's does (atoms 6–3–2=1), and 2-methylbut-3-en-2-ol's bond to its CH= with a methyl eclipsing the double bond,
    /// the hydroxyl a third of a turn from it on either side (atoms 6–3–2–1 at ±120°).
    /// 1-Phenoxy-1-phenylethane's CH–O bond reads least with the benzylic carbon's hydrogen near syn to the ether's
    /// ring, the methyl and the carbon's ring gauche to it (atoms 1–2–3–4 at −120°).
    /// N-Ethylpyrrolidone's bond from its nitrogen to the ethyl group reads least with the methyl perpendicular to the
    /// lactam's plane (atoms 1–2–3–7 at 90°, or 180° from there).
    /// Methyl 2-methyl-2-phenylpropanoate's bond from its carbonyl to the carbon that carries the ring reads least with
    /// the ring eclipsing the carbonyl's oxygen (atoms 7–4–2–3 at 0°).
    /// 2-(Methylthiomethyl)pyridine's S–CH2 bond reads least with the ring's carbon gauche to the methyl across the
    /// sulfur (atoms 1–2–3–4 at 60°, on either side).
    /// Isopentyl nitrite's CH2–O bond reads least with the chain's carbon anti or gauche to the nitrogen, alike, and
    /// highest eclipsed (atoms 4–5–6–7 at 180°, or a third of a turn from there).
    /// 2-Chlorobenzotrifluoride's CF3 group reads least with a fluorine in the ring's plane on the hydrogen's side,
    /// the other two straddling the chlorine (atoms 2–7–8–9 at 180°, or a third of a turn from there).
    /// 2-(Methoxymethoxy)propane's O–CH2 bond reads least with the secondary carbon gauche to the formal's other
    /// oxygen, as the anomeric effect puts it, on either side (atoms 2–4–5–6 at 60° or −60°), and acyclovir's bond
    /// from the purine's N9 to its CH2 with the ether's oxygen out of the ring's plane and turned from the fused
    /// carbon beside N9 (atoms 4–5–6–7 at 120° or −120°).
    /// N-Methyllactamide's CH(OH)–C(=O) bond reads least with the hydroxyl's oxygen near eclipsing the carbonyl's
    /// oxygen (atoms 3–2–4–5 near 0°).
    /// tert-Butylbenzene's bond from the ring to the tert-butyl group reads least with a methyl in the ring's plane
    /// (atoms 1–2–5–6 at 0°, or a sixth of a turn from there), and pivalophenone's bond from the tert-butyl group to
    /// the carbonyl with the methyls staggering the oxygen and the ring (atoms 1–2–5–6 at 30°, or a sixth of a turn
    /// from there).
    /// Uridine's glycosidic bond reads least with the base anti to the sugar, its carbonyl carbon C2 a quarter of a
    /// turn from the ring's oxygen (χ, atoms 7–6–5–15, near −90°), and highest with the carbonyl eclipsing that oxygen.
    /// Aspartic acid's Cα–Cβ bond reads least with its two carboxyl carbons gauche on the side that puts the amine's
    /// nitrogen a little past anti to the side chain's carboxyl carbon (atoms 0–1–2–3 near −150°), and highest with the
    /// nitrogen near syn to it.
    /// Ethyl 4-oxobutanoate's CH2–CH2 bond reads least with the aldehyde's and the ester's carbonyl carbons gauche,
    /// some 100° apart (atoms 1–2–3–4 near 100° or −100°), and highest with them eclipsed.
    /// Prilocaine's bond from its α carbon to the anilide's carbonyl reads least with the amine's nitrogen near syn to
    /// the carbonyl's oxygen (atoms 3–4–6–7 near 20°), and highest with it near anti or a sixth of a turn past.
    /// Linezolid's bond from its ring carbon to the acetamidomethyl CH2 reads least with the amide's nitrogen gauche to
    /// the ring's oxygen (atoms 23–5–4–3 near 70° or −70°), and highest with the two eclipsed.
    /// 1,3-Dihydroxy-3-methylbutan-2-one's CH2–C(=O) bond reads least with the hydroxyl's oxygen syn to the ketone's
    /// oxygen (atoms 7–6–4–5 near 0°), as a corticosteroid's side chain rests.
    /// Procaine's CH2–O bond reads least with the chain's carbon anti to the ester's carbonyl carbon (atoms 5–6–7–8 at
    /// 180°), as an ethyl ester's does.
    /// 2-(Ethoxymethyl)pyrimidine's bond from the oxygen to the ring's CH2 reads least with the ethyl's carbon gauche
    /// to the ring's carbon, on either side (atoms 1–2–3–4 near 60° or −60°), and highest with the two eclipsed.
    /// 2,2,2-Trifluoroethyl benzoate's O–CH2 bond reads least with the CF3 near perpendicular to the ester's plane
    /// (atoms 1–2–3–4 at 86°, on either side).
    /// 2-Methylbiphenyl's aryl–aryl bond reads least with its rings perpendicular (atoms 2–7–8–9 at 90°, or 180° from
    /// there), and highest coplanar, where the methyl meets the other ring.
    /// Methyl p-toluenesulfonate's aryl–S bond reads highest with the ester's oxygen in the ring's plane, where it meets
    /// an ortho hydrogen (atoms 2–3–6–7 at 0°, or 180° from there), and least anywhere well out of that plane.
    /// Diphenyl sulfide's aryl–S bond reads least with the ring some 50° out of the C–S–C plane, on either side (atoms
    /// 3–4–5–6 at 53° or −53°, or 180° from there), and highest in that plane, where an ortho hydrogen meets the other
    /// ring. 2-Methylthioanisole's aryl–S bond reads least with the methyl on the sulfur perpendicular to the ring, on
    /// either side (atoms 1–2–3–8 at 90° or −90°, from the ring atom that carries the methyl), and highest syn to the
    /// ring's methyl. 2,6-Dimethylthioanisole's aryl–S bond reads least with the methyl on the sulfur perpendicular to
    /// the ring, between the ring's methyls (atoms 1–2–3–4 at 90°, or 180° from there), and highest in the ring's plane,
    /// where it meets one of them. 2-(2-Methylphenyl)pyridine's aryl–aryl bond reads least with its rings near perpendicular (atoms
    /// 2–7–8–13 at 90°, or 180° from there, from the methyl's ring atom to the ring nitrogen), and highest with the
    /// methyl syn to the other ring's hydrogen.
    /// Methyl indole-3-acetate's bond from the ring's C3 to its CH2 reads least with the ester's carbonyl carbon a sixth
    /// of a turn from the fused carbon, on either face, where the carbonyl's oxygen reaches the peri hydrogen (atoms
    /// 7–6–5–3 at 120° or −120°, from the ring's CH), and highest syn to the fused carbon.
    /// Methyl thiazol-4-ylacetate's bond from the ring's C4 to its CH2 reads least with the ester's carbonyl carbon a
    /// third of a turn from the ring's nitrogen, on either face, and highest syn to it, where the carbonyl's oxygen
    /// meets the nitrogen's lone pair (atoms 10–6–5–3 at 120° or −120°).
    /// Methyl 2-(ethoxymethyl)-6-methyl-1,4-dihydropyridine-3-carboxylate's bond from the ring's C2 to its CH2 reads
    /// least with the ether's oxygen eclipsing the ring's C=C bond, anti to the NH (atoms 15–5–4–3 at 180°), as a
    /// tetrahedral substituent beside any alkene stands.
    /// 1-Cyclopropylpropan-2-one's CH2–CH bond to its ring reads least with the acyl carbon anti to the ring's
    /// hydrogen, or gauche to it a third of a turn either side (atoms 2–4–5–13 at 180°). 4-Hydroxybutan-2-one's
    /// CH2–CH2 bond reads least with the hydroxyl gauche to the carbonyl's carbon, on either side (atoms 2–4–5–6 at
    /// 60°). 2-Cyanoacetamide's CH2–C(=O) bond reads least with the nitrile's carbon eclipsing the amide's oxygen
    /// (atoms 3–2–4–5 at 0°). Hex-5-en-3-one's CH2–C(=O) bond reads least with the alkene's carbon eclipsing the
    /// oxygen (atoms 2–3–4–5 at 0°).
    /// Methyl 2,2-dimethylbutanoate's bond from its quaternary carbon to the carbonyl reads least with a methyl near
    /// eclipsing the carbonyl's oxygen, the ethyl some 127° from it on either side (atoms 1–2–5–6), and highest with
    /// the ethyl eclipsing the ester's other oxygen.
    /// 1-Methylsulfonylindole's S–N bond reads least with the sulfonyl's carbon perpendicular to the indole (atoms
    /// 0–1–4–5 near 90°), and highest with it near the ring's plane.
    /// 2-Chloromethylthiophene's CH2–C bond reads least with the chlorine perpendicular to the ring, turned a little from
    /// the sulfur, on either face (atoms 0–1–2–6 near 104° or −104°), and highest in the ring's plane against the
    /// sulfur.
    /// 2-(N-Methylanilino)ethanol's CH2–CH2 bond reads least with the aniline's nitrogen gauche to the hydroxyl's
    /// oxygen, some 70° from it on either side (atoms 1–2–3–4), and highest with the two syn.
    /// </summary>
    /// <param name="period">In degrees: the turn that brings the rotating group onto itself.</param>
    /// <param name="top">
    /// Whether the angle given is where the reading is highest instead, for a bond whose lowest reading spans a wide
    /// band.
    /// </param>
    [Theory]
    [InlineData("aldehyde", "ethyl-4-oxobutanoate.sdf", 3, 2, 1, 0, 0, null)]
    [InlineData("ester", "ethyl-4-oxobutanoate.sdf", 4, 6, 7, 8, 180, null)]
    // The two carbonyl carbons gauche, some 100° apart, on either side.
    [InlineData("succinyl", "ethyl-4-oxobutanoate.sdf", 1, 2, 3, 4, 100, null, 360, true)]
    // The two carboxyl carbons gauche, on the side that puts the amine's nitrogen near anti to the side chain's.
    [InlineData("branched-succinyl", "aspartic-acid.sdf", 0, 1, 2, 3, -150, null)]
    // The amine's nitrogen near syn to the anilide's carbonyl oxygen.
    [InlineData("amino-anilide", "prilocaine.sdf", 3, 4, 6, 7, 20, null)]
    // The amide's nitrogen gauche to the ring's oxygen, on either side.
    [InlineData("oxy-acylaminoethyl", "linezolid.sdf", 23, 5, 4, 3, 70, null, 360, true)]
    // The hydroxyl's oxygen syn to the ketone's oxygen.
    [InlineData("oxymethyl-ketone", "1,3-dihydroxy-3-methylbutan-2-one.sdf", 7, 6, 4, 5, 0, null)]
    [InlineData("branched-ether", "ethyl-isopropyl-ether.sdf", 0, 1, 2, 3, 180, -60f)]
    [InlineData("branched-aryl-ether", "isopropyl-phenyl-ether.sdf", 0, 1, 3, 4, 120, null)]
    [InlineData("phosphate", "trimethyl-phosphate.sdf", 0, 1, 2, 3, 180, null)]
    [InlineData("formal", "methoxymethyl-propyl-ether.sdf", 2, 3, 4, 5, 60, -60f)]
    [InlineData("azinylmethyl", "2-picolylamine.sdf", 0, 1, 2, 7, 0, null)]
    [InlineData("azinylmethyl-sulfoxide", "2-methylsulfinylmethylpyridine.sdf", 1, 3, 4, 9, 0, null)]
    [InlineData("isocyanate", "ethyl-isocyanate.sdf", 0, 1, 2, 3, 180, null)]
    [InlineData("hydroxylamine", "N,O-dimethylhydroxylamine.sdf", 0, 1, 2, 3, 120, null)]
    [InlineData("branched-sulfonate", "sec-butyl-methanesulfonate.sdf", 1, 2, 4, 5, 120, null)]
    [InlineData("chain-branched-sulfonate", "pentan-3-yl-methanesulfonate.sdf", 1, 2, 5, 6, 120, null)]
    [InlineData("chain-branched-ether", "3-ethoxypentane.sdf", 3, 2, 5, 6, 0, null, 360, false, true)]
    [InlineData("benzyl-ether", "benzyl-ethyl-ether.sdf", 0, 1, 2, 3, 180, null)]
    [InlineData("benzyl-ether-oxygen", "benzyl-ethyl-ether.sdf", 1, 2, 3, 4, 180, null)]
    [InlineData("arenesulfonate", "methyl-tosylate.sdf", 0, 1, 2, 5, 180, null)]
    [InlineData("glycoside", "methyl-beta-glucopyranoside.sdf", 11, 2, 1, 0, 180, null)]
    [InlineData("tert-butyl-amide", "N-tert-butylacetamide.sdf", 1, 3, 4, 5, 180, null, 120)]
    // A tert-butyl's methyl 60° from the nitrogen puts another at 180°, eclipsing the oxygen.
    [InlineData("pivalamide", "N-methylpivalamide.sdf", 1, 2, 4, 5, 60, null)]
    // The two gauche forms of the chain are mirror images of each other, and read alike.
    [InlineData("ammonium", "4-aminobutanoate.sdf", 0, 1, 2, 3, -60, null, 360, true)]
    [InlineData("branched-aryl-amide", "2-phenylpropanamide.sdf", 5, 1, 2, 4, 0, null)]
    [InlineData("amide-alpha", "N-acetyl-L-alanine-methyl-ester.sdf", 1, 3, 4, 6, -90, null)]
    [InlineData("methoxymethyl-ester", "methoxymethyl-acetate.sdf", 1, 3, 4, 5, 180, -60f)]
    // An ethyl on an amide's flat nitrogen stands perpendicular to its plane, on either face.
    [InlineData("dialkyl-amide", "N,N-diethylacetamide.sdf", 0, 1, 2, 5, 90, null, 180)]
    // So does an ethyl on a lactam's nitrogen.
    [InlineData("lactam", "N-ethylpyrrolidone.sdf", 0, 1, 2, 6, 90, null, 180)]
    // And so does a propyl on a nitrosamine's nitrogen, cis to the oxygen.
    [InlineData("nitrosamine", "N-nitrosodipropylamine.sdf", 1, 2, 3, 4, 90, null, 180)]
    // An isopropyl cis to the oxygen points its hydrogen at it, the methyls astride the nitrosamine's plane.
    [InlineData("nitrosamine-branch", "(Z)-N-nitroso-N-methylisopropylamine.sdf", 0, 1, 3, 4, -60, null)]
    // A benzyl trans to the oxygen stands its ring across the plane, leaning towards the methyl, on either face.
    [InlineData("nitrosamine-benzyl", "(E)-N-nitroso-N-methylbenzylamine.sdf", 0, 1, 2, 3, 60, null, 360, true)]
    // The sulfur's carbon staggered anti to a methyl, the ring gauche to it: at −60° anti to the other methyl, or at
    // 180° anti to this one, the mirror image of that form, which reads as low.
    [InlineData("cumyl-sulfide", "cumyl-ethyl-sulfide.sdf", 1, 2, 3, 4, -60, null, 360, false, false, 180f)]
    // The pyrrolidine's nitrogen a little out of the pyridine's plane, its ring carbon near perpendicular to it.
    [InlineData("aryl-azacycle", "nicotine.sdf", 1, 5, 6, 7, 135, null, 180)]
    // The P=O bond in the ring's plane.
    [InlineData("aryl-phosphoryl", "dimethyl-phenylphosphonate.sdf", 3, 2, 6, 7, 0, null, 180)]
    [InlineData("aryl-sulfonate", "phenyl-methanesulfonate.sdf", 0, 1, 4, 5, 180, null)]
    // Each of the three forms with the chlorine between two of the sulfonyl's oxygens lies a third of a turn apart.
    [InlineData("ortho-arenesulfonate", "methyl-2-chlorobenzenesulfonate.sdf", 1, 2, 5, 6, 120, null, 120)]
    // The ester's oxygen out of the ring's plane on the chlorine's side, above it or below.
    [InlineData(
        "diortho-arenesulfonate",
        "methyl-2-chloro-6-methylbenzenesulfonate.sdf",
        1,
        2,
        5,
        6,
        140,
        null,
        360,
        true
    )]
    // The hydroxyl perpendicular to the ring between its two methyls, on either face.
    [InlineData("diortho-methylene", "2,6-dimethylbenzyl-alcohol.sdf", 1, 7, 8, 9, 90, null, 180)]
    // The hydroxyl a third of a turn from the ring's carbon beside its nitrogen, on either face.
    [InlineData(
        "diortho-five-ring-methylene",
        "3,5-dimethylisoxazol-4-ylmethanol.sdf",
        3,
        2,
        1,
        0,
        120,
        null,
        360,
        true
    )]
    // The ethyl's methyl across the ring's plane, leaning a little towards the fluorine, on either face.
    [InlineData("diortho-fluoro-methylene", "1-ethyl-2-fluoro-6-methylbenzene.sdf", 3, 2, 1, 0, 99, null, 360, true)]
    // The ethyl's carbon perpendicular to the indole, on either face.
    [InlineData("fused-heteroarylmethyl", "3-ethylindole.sdf", 0, 1, 2, 3, 90, null, 180)]
    // The hydroxyl gauche to the ring's oxygen, and the ammonium's chain near the ring nitrogen, on either side.
    [InlineData("heteroarylmethanol", "furfuryl-alcohol.sdf", 0, 1, 2, 6, 78, null, 360, true)]
    [InlineData("azolylethylammonium", "histamine-cation.sdf", 1, 2, 3, 7, 36, null, 360, true)]
    [InlineData("diamine", "N,N-dimethylethylenediamine.sdf", 1, 3, 4, 5, 180, null)]
    [InlineData("benzhydryl-ether", "diphenhydramine.sdf", 3, 4, 5, 6, 180, null)]
    // Either carboxylate oxygen: the hydroxyl perpendicular to the plane, on one side or the other.
    [InlineData("hydroxy-carboxylate", "2-hydroxyisobutyrate.sdf", 3, 1, 4, 5, 90, null, 180)]
    // The hydroxyl eclipsing the acid's carbonyl oxygen.
    [InlineData("oxy-acid", "2-hydroxyisobutyric-acid.sdf", 3, 1, 4, 5, 0, null)]
    // The hydroxyl eclipsing the carbonyl oxygen, the methyls either side of the amide's nitrogen or the ketone's
    // methyl.
    [InlineData("tertiary-amide", "2-hydroxy-2-methylpropanamide.sdf", 6, 3, 1, 2, 0, null)]
    [InlineData("tertiary-ketone", "3-hydroxy-3-methylbutan-2-one.sdf", 6, 3, 1, 2, 0, null)]
    [InlineData("tertiary-aldehyde", "2-hydroxy-2-methylpropanal.sdf", 5, 2, 1, 0, 0, null)]
    // A methyl eclipsing the double bond, the hydroxyl a third of a turn from it, on either side.
    [InlineData("tertiary-allyl", "2-methylbut-3-en-2-ol.sdf", 5, 2, 1, 0, 120, null, 360, true)]
    // The benzylic carbon's hydrogen near syn to the ether's ring, its methyl and ring gauche to it.
    [InlineData("benzylic-aryl-ether", "1-phenoxy-1-phenylethane.sdf", 0, 1, 2, 3, -120, null)]
    // The phenyl ring, alone among the carbon's methyls, eclipses the carbonyl's oxygen.
    [InlineData("aryl-tertiary-ester", "methyl-2-methyl-2-phenylpropanoate.sdf", 7, 4, 2, 3, 0, null)]
    // A methyl eclipsing the carbonyl's oxygen, the ethyl a third of a turn from it, on either side.
    [InlineData("gem-dimethyl-ester", "methyl-2,2-dimethylbutanoate.sdf", 1, 2, 5, 6, 127, null, 360, true)]
    // The ring gauche to the methyl across the sulfur, on either side.
    [InlineData("heteroarylmethyl-sulfide", "2-methylthiomethylpyridine.sdf", 0, 1, 2, 3, 60, null, 360, true)]
    [InlineData("nitrite", "isopentyl-nitrite.sdf", 3, 4, 5, 6, 180, null, 120)]
    // A branch on the CH2 anti to the nitrite's nitrogen.
    [InlineData("branched-nitrite", "isobutyl-nitrite.sdf", 1, 3, 4, 5, 180, null)]
    // The chain on the nitrite's carbon near anti to the nitrogen, a little towards the methyl's side.
    [InlineData("secondary-nitrite", "sec-butyl-nitrite.sdf", 1, 2, 4, 5, 195, null)]
    [InlineData("trifluoromethyl", "2-chlorobenzotrifluoride.sdf", 1, 6, 7, 8, 180, null, 120)]
    [InlineData("secondary-formal", "2-(methoxymethoxy)propane.sdf", 1, 3, 4, 5, 60, null, 360, true)]
    [InlineData("azolylmethyl-ether", "acyclovir.sdf", 3, 4, 5, 6, 120, null, 360, true)]
    // The hydroxyl's oxygen near eclipsing the carbonyl's oxygen, turned a little from it away from the methyl.
    [InlineData("oxy-branched-amide", "N-methyllactamide.sdf", 2, 1, 3, 4, 0, null)]
    [InlineData("tert-butyl-aryl", "tert-butylbenzene.sdf", 0, 1, 4, 5, 0, null, 60)]
    // A methyl anti to the thiophene's sulfur, the other two straddling its plane on the CH's side.
    [InlineData("five-ring-tert-butyl", "2-tert-butylthiophene.sdf", 0, 1, 4, 8, 180, null, 120)]
    // A methyl anti to the chlorine's ring carbon, the other two straddling the ring's plane on the chlorine's side.
    [InlineData("ortho-tert-butyl-arene", "1-tert-butyl-2-chlorobenzene.sdf", 0, 1, 4, 9, 180, null, 120)]
    // A methyl anti to the methoxy group's ring carbon, the other two straddling the ring's plane on its side.
    [InlineData("ortho-tert-butyl-anisole", "2-tert-butylanisole.sdf", 2, 7, 8, 9, 180, null, 120)]
    // The CHF2 group's hydrogen gauche to the ring's carbon, one fluorine anti to it, on either side.
    [InlineData("difluoromethyl-aryl-ether", "difluoromethoxybenzene.sdf", 10, 1, 3, 4, 52, null, 360, true)]
    // The thiol's sulfur gauche to the methyl and anti to the amide's carbonyl.
    [InlineData("sulfanylmethyl-carbonyl", "captopril.sdf", 0, 1, 2, 3, -60, null)]
    [InlineData("tert-butyl-aryl-ketone", "pivalophenone.sdf", 0, 1, 4, 5, 30, null, 60)]
    [InlineData("pyrimidine-nucleoside", "uridine.sdf", 6, 5, 4, 14, -90, null)]
    [InlineData("purine-nucleoside", "adenosine.sdf", 11, 10, 9, 5, 180, null)]
    [InlineData("aminoethyl-ester", "procaine.sdf", 5, 6, 7, 8, 180, null)]
    // A choline ester's chain some 80° from the acyl carbon, on either side.
    [InlineData("choline-ester", "acetylcholine.sdf", 1, 3, 4, 5, 78, null, 360, true)]
    // The CF3 near perpendicular to the ester's plane, on either side.
    [InlineData("trifluoroethyl-ester", "2,2,2-trifluoroethyl-benzoate.sdf", 1, 2, 3, 4, 86, null, 360, true)]
    [InlineData("ortho-biaryl", "2-methylbiphenyl.sdf", 1, 6, 7, 8, 90, null, 180)]
    [InlineData("arenesulfonate-aryl", "methyl-tosylate.sdf", 1, 2, 5, 6, 0, null, 180, false, true)]
    [InlineData("diaryl-sulfide", "diphenyl-sulfide.sdf", 2, 3, 4, 5, 53, null, 180, true)]
    [InlineData("ortho-aryl-sulfide", "2-methylthioanisole.sdf", 0, 1, 2, 7, 90, null, 360, true)]
    [InlineData("diortho-aryl-sulfide", "2,6-dimethylthioanisole.sdf", 0, 1, 2, 3, 90, null, 180)]
    [InlineData("ortho-arylpyridine", "2-(2-methylphenyl)pyridine.sdf", 1, 6, 7, 12, 90, null, 180)]
    // The sulfur's methyl out of the ring's plane on the fluorine's side, above it or below.
    [InlineData("ortho-fluoro-aryl-sulfide", "2-fluorothioanisole.sdf", 0, 1, 2, 7, 26, null, 360, true)]
    // The fluorine turned from the ring nitrogen, near coplanar with the pyridine's CH, on either face.
    [InlineData("ortho-fluoro-arylpyridine", "2-(2-fluorophenyl)pyridine.sdf", 1, 6, 7, 12, 147, null, 360, true)]
    // The methyl some 36° from either nitrogen, the rings twisted a little from coplanar, on either face.
    [InlineData("ortho-arylpyrimidine", "2-(2-methylphenyl)pyrimidine.sdf", 1, 6, 7, 8, 36, null, 180, true)]
    // The rings twisted some 49° from coplanar, the phenyl's CH clear of the N-methyl, on either face.
    [InlineData("N-alkyl-azolyl-arene", "1-methyl-2-phenylimidazole.sdf", 7, 6, 5, 1, 49, null, 180, true)]
    // The rings twisted past perpendicular, the methyl some 137° from the pyridone's carbonyl carbon, on either face.
    [InlineData("ortho-aryl-pyridone", "1-(2-methylphenyl)pyridin-2-one.sdf", 1, 6, 7, 12, 137, null, 360, true)]
    // The C5–phenyl ring some 40° from perpendicular to the pyrazole, clear of the N1–phenyl beside it, on either face.
    [InlineData("vicinal-diaryl-azole", "1,5-diphenylpyrazole.sdf", 2, 3, 6, 10, 50, null, 180, true)]
    // The rings twisted past perpendicular, each methyl some 105° from the other ring's methyl-bearing carbon, on
    // either face.
    [InlineData("ortho-bithiophene", "3,3'-dimethyl-2,2'-bithiophene.sdf", 1, 5, 6, 10, 105, null, 360, true)]
    // The rings twisted some 35° from coplanar, the methyl clear of the pyrrole's CH beside the nitrogen, on either face.
    [InlineData("ortho-aryl-pyrrole", "1-(2-methylphenyl)pyrrole.sdf", 10, 5, 4, 0, 35, null, 180, true)]
    // The fluorine turned from the ring nitrogen, near syn to the ring sulfur, on either face.
    [InlineData("ortho-fluoro-arylthiazole", "2-(2-fluorophenyl)thiazole.sdf", 1, 6, 7, 8, 150, null, 360, true)]
    // The chlorine a third of a turn from the ring nitrogen, towards the sulfur, on either face.
    [InlineData("ortho-chloro-arylthiazole", "2-(2-chlorophenyl)thiazole.sdf", 1, 6, 7, 8, 118, null, 360, true)]
    // The chlorine turned some 30° from the ring oxygen, on either face.
    [InlineData("ortho-chloro-aryloxazole", "2-(2-chlorophenyl)oxazole.sdf", 1, 6, 7, 8, 149, null, 360, true)]
    // The rings twisted, the methyl some 105° from the ring sulfur, clear of it and of the CH across, on either face.
    [InlineData("ortho-arylthiophene", "2-(2-methylphenyl)thiophene.sdf", 1, 6, 7, 11, 105, null, 360, true)]
    // The rings twisted, the methoxy group some 130° from the thiophene's C2, clear of the CH between the bond and the
    // sulfur, on either face.
    [InlineData("ortho-alkoxy-aryl-3-thiophene", "3-(2-methoxyphenyl)thiophene.sdf", 2, 7, 8, 12, 130, null, 360, true)]
    // The rings twisted some 40° from coplanar, the methoxy group's oxygen towards the CH beside the ring nitrogen with
    // two neighbours, on either face.
    [InlineData(
        "ortho-alkoxy-aryl-4-pyrazole",
        "4-(2-methoxyphenyl)-1-methylpyrazole.sdf",
        2,
        7,
        8,
        9,
        38,
        null,
        360,
        true
    )]
    // The sulfur's methyl out of the ring's plane on the fluorine's side, clear of the ring's methyl, on either face.
    [InlineData("fluoro-methyl-thioanisole", "2-fluoro-6-methylthioanisole.sdf", 0, 1, 2, 8, 48, null, 360, true)]
    // The tert-butyl carbon perpendicular to the ring, on either face.
    [InlineData("tert-butyl-aryl-sulfide", "tert-butyl-phenyl-sulfide.sdf", 1, 4, 5, 6, 90, null, 180)]
    // The acid's carbon perpendicular to the indole, on either face.
    [InlineData("heteroarylacetic", "indole-3-acetic-acid.sdf", 5, 4, 3, 1, 90, null, 180)]
    // The ester's carbon a sixth of a turn from the fused carbon, its oxygen towards the peri hydrogen, on either face.
    [InlineData("peri-heteroarylacetyl", "methyl-indole-3-acetate.sdf", 6, 5, 4, 2, 120, null, 360, true)]
    // The amide's carbon some 50° from the fused carbon, its oxygen towards the peri hydrogen, and not perpendicular to
    // the indole, on either face.
    [InlineData(
        "peri-tertiary-heteroarylacetamide",
        "N,N-dimethylindole-3-acetamide.sdf",
        7,
        6,
        5,
        3,
        130,
        null,
        360,
        true
    )]
    // The amide's carbon a third of a turn from the thiophene's CH, clear of the peri hydrogen, on either face.
    [InlineData(
        "close-peri-tertiary-heteroarylacetamide",
        "N,N-dimethylbenzothiophene-3-acetamide.sdf",
        7,
        6,
        5,
        3,
        120,
        null,
        360,
        true
    )]
    // The ester's carbon a third of a turn from the ring's nitrogen, its oxygen away from the lone pair, on either face.
    [InlineData("azolylacetyl", "methyl-thiazol-4-ylacetate.sdf", 9, 5, 4, 2, 120, null, 360, true)]
    // The isopropyl's hydrogen eclipsing the ring's N-methyl side, its methyls straddling the ring's CH.
    [InlineData("heteroaryl-methine", "2-isopropyl-1-methylpyrrole.sdf", 0, 1, 3, 7, -120, null)]
    // The CH's hydrogen eclipsing the thiophene's sulfur, its methyl and hydroxyl straddling the ring's plane on the CH's
    // side.
    [InlineData("secondary-heteroaryl-methine", "1-(thiophen-2-yl)ethanol.sdf", 0, 1, 3, 4, -60, null)]
    // The CH's hydrogen near eclipsing the thiophene's sulfur, its ether oxygen some 40° from the ring's CH and its
    // methyl across the ring's plane.
    [InlineData("secondary-heteroaryl-ether", "2-(1-methoxyethyl)thiophene.sdf", 1, 2, 4, 5, 40, null)]
    // The hydroxyl out of the indole's plane, some 54° from the ring's CH, away from the fused carbon, on either face,
    // where the turn read it least in the plane before.
    [InlineData("heteroaryl-hydroxymethyl", "(1-methylindol-3-yl)methanol.sdf", 0, 1, 2, 3, 54, null, 360, true)]
    // The amine's nitrogen out of the ring's plane, some 53° from the ring's CH, turned from the ring nitrogen's lone
    // pair, on either face.
    [InlineData("heteroaryl-aminomethyl", "1-(dimethylaminomethyl)pyrazole.sdf", 1, 3, 4, 5, 53, null, 360, true)]
    // The amine's nitrogen out of the ring's plane, some 50° from the ring's CH, away from the methylated carbon, on
    // either face.
    [InlineData("azinyl-aminomethyl", "2-methyl-3-(dimethylaminomethyl)pyridine.sdf", 1, 3, 4, 5, 50, null, 360, true)]
    // The amine's nitrogen out of the ring's plane, some 60° from the ring's CH, a third of a turn from the ring
    // nitrogen's lone pair, on either face, where the turn read it least syn to that nitrogen.
    [InlineData(
        "azinyl-aminomethyl-beside-nitrogen",
        "N,N-dimethyl-2-picolylamine.sdf",
        1,
        3,
        4,
        5,
        60,
        null,
        360,
        true
    )]
    // The amine's nitrogen out of the ring's plane, some 47° from the ring's CH, turned from the fused carbon whose
    // other ring holds the nitrogen, on either face, where the turn read it least in the ring's plane.
    [InlineData(
        "azinyl-aminomethyl-beside-lone-pair",
        "8-(dimethylaminomethyl)quinoline.sdf",
        1,
        3,
        4,
        5,
        47,
        null,
        360,
        true
    )]
    // The NH's nitrogen out of the furan's plane, some 65° from the ring's CH, away from the ring's oxygen, on either
    // face.
    [InlineData("heteroaryl-secondary-aminomethyl", "N-methylfurfurylamine.sdf", 1, 2, 3, 4, 65, null, 360, true)]
    // The propyl's chain perpendicular to the pyrrole, on either face.
    [InlineData("substituted-azole-N", "2-isopropyl-1-propylpyrrole.sdf", 4, 3, 2, 1, 90, null, 180)]
    // The alkyne perpendicular to the pyrazole, on either face.
    [InlineData("propargyl-azole-N", "1-propargylpyrazole.sdf", 1, 2, 3, 4, 90, null, 180)]
    // The chain anti to the guanidine's carbon, away from the NH2 beside the NH in the guanidine's plane.
    [InlineData("alkyl-guanidine", "propylguanidinium.sdf", 1, 2, 3, 4, 180, null)]
    // One ring carbon gauche to the acyl carbon, the other eclipsing the aryl ring's carbon, which stands across the
    // amide's plane.
    [InlineData("anilide-ring-carbon", "N-phenyl-N-piperidin-4-ylpropanamide.sdf", 2, 4, 11, 12, 60, null)]
    // The chain across the amide's plane, on either face.
    [InlineData("acylaminoethyl", "methyl-3-acetamidopropanoate.sdf", 1, 3, 4, 5, 90, null, 360, true)]
    // The chain across the lactam's plane, on either face, away from the ring's carbon on the nitrogen.
    [InlineData("aryl-lactam-methylene", "diltiazem.sdf", 13, 14, 15, 16, 90, null, 360, true)]
    // The ethyl's methyl across the ring's plane, on either face.
    [InlineData("pyridone-methylene", "1-ethylquinolin-2-one.sdf", 0, 1, 2, 3, 90, null, 180)]
    // The benzyl's ring across the uracil's plane, on either face, turned from the carbonyl's oxygen.
    [InlineData("benzyl-pyridone-methylene", "1-benzyluracil.sdf", 3, 4, 5, 6, 90, null, 180)]
    // The cyclohexyl's hydrogen in the lactam's plane, its two ring carbons straddling it, on either side of the nitrogen.
    [InlineData("branched-lactam-nitrogen", "1-cyclohexylpyridin-2-one.sdf", 23, 5, 6, 11, 0, null, 180)]
    // The oxetanyl's hydrogen across the lactam's plane, its two ring carbons folded to the other face, on either face.
    [InlineData("four-ring-lactam-nitrogen", "1-(oxetan-3-yl)pyridin-2-one.sdf", 15, 7, 6, 1, 90, null, 180)]
    // The oxetanyl's hydrogen across the pyrazole's plane, its two ring carbons folded to the other face, on either face.
    [InlineData("four-ring-azole-nitrogen", "1-(oxetan-3-yl)pyrazole.sdf", 11, 4, 3, 2, 90, null, 180)]
    // The isopropyl's hydrogen in the amide's plane, towards the ring fusion, its two methyls straddling the plane.
    [InlineData("seven-ring-lactam-nitrogen", "1-isopropylbenzazepin-2-one.sdf", 18, 1, 3, 4, 180, null)]
    // The cyclopropyl's hydrogen across the quinolone's plane, its two carbons straddling the plane, on either face.
    [InlineData(
        "cyclopropyl-pyridone-nitrogen",
        "1-cyclopropyl-6-fluoro-4-oxoquinoline-3-carboxylic-acid.sdf",
        20,
        6,
        5,
        4,
        90,
        null,
        180
    )]
    // The cyclobutyl's hydrogen across the aryl ring's plane, its two ring carbons straddling the ring's CH2, on either
    // face.
    [InlineData(
        "cyclobutyl-fused-aryl-amine",
        "1-cyclobutyl-1,2,3,4-tetrahydroquinoline.sdf",
        18,
        2,
        4,
        5,
        90,
        null,
        180
    )]
    // The isopropyl's hydrogen anti to the ring's CH2, towards the ring fusion, its two methyls straddling it.
    [InlineData("seven-ring-fused-aryl-amine", "1-isopropylbenzazepine.sdf", 17, 1, 3, 4, 180, null)]
    // The methyl near the guanidine's plane, turned some 30° from it towards where the NH's hydrogen lies flat, as the
    // force field's terms put it for the pyramidal nitrogen this file draws.
    [InlineData("amidine-nitrogen", "1-cyano-2,3-dimethylguanidine.sdf", 0, 1, 2, 3, 30, null, 180)]
    // The CH's carbonyl across the lactam's plane, on the face that keeps its ethyl clear of the ring's carbonyl.
    [InlineData("lactam-methine", "levetiracetam.sdf", 10, 6, 2, 3, -90, null)]
    // The lactam's nitrogen near syn to the amide's oxygen.
    [InlineData("lactam-alpha-amide", "levetiracetam.sdf", 6, 2, 3, 5, 0, null)]
    // Highest with the chain near eclipsing the ring's carbon that carries the hydroxyl: the two lowest forms lie within
    // 0.3 kcal/mol of each other, so the highest point is the one to find.
    [InlineData("hydroxycoumarin-methine", "phenprocoumon.sdf", 1, 2, 9, 10, 45, null, 360, false, true)]
    // The ether's carbon between the ring's two carbons, anti to the CH's hydrogen.
    [InlineData("cycloalkenyl-ether", "3-pentan-3-yloxycyclohexene.sdf", 1, 2, 3, 4, 60, null)]
    // The backbone extended: the α carbon's nitrogen syn to its amide's oxygen, anti to the amide's nitrogen.
    [InlineData("acylamino-amide", "N-acetyl-L-valine-N-methylamide.sdf", 3, 4, 8, 10, 180, null)]
    // The carbamate's nitrogen syn to the amide's oxygen, as an acetylated one rests.
    [InlineData("carbamoylamino-amide", "N-Boc-L-alanine-N-methylamide.sdf", 7, 8, 10, 12, 180, null)]
    // The ether's oxygen eclipsing the ring's C=C bond, anti to the NH.
    [InlineData(
        "enamine-methylene",
        "methyl-2-ethoxymethyl-6-methyl-1,4-dihydropyridine-3-carboxylate.sdf",
        14,
        4,
        3,
        2,
        180,
        null
    )]
    // The acyl carbon anti or gauche to the ring's hydrogen, each a third of a turn from the next.
    [InlineData("cyclopropylmethyl", "1-cyclopropylpropan-2-one.sdf", 1, 3, 4, 12, 180, null, 120)]
    // The carbonyl's oxygen over the ring, anti to the ring carbon's other substituent.
    [InlineData(
        "substituted-cyclopropyl-carbonyl",
        "1-carbamoyl-N-phenylcyclopropanecarboxamide.sdf",
        10,
        9,
        1,
        0,
        180,
        null
    )]
    // The ester's carbonyl oxygen over the ring, anti to the methyl on the ring's carbon.
    [InlineData("cyclobutyl-carbonyl", "methyl-1-methylcyclobutanecarboxylate.sdf", 5, 4, 2, 3, 180, null)]
    // The methyl perpendicular to the carboxylate's plane, either oxygen alike, where the turn read it least eclipsing
    // one oxygen and highest eclipsing the other before.
    [InlineData("quaternary-carboxylate", "1-methylcyclobutanecarboxylate.sdf", 0, 1, 5, 6, 90, null, 180)]
    // The amide's oxygen staggered between the ring CH's three bonds, anti to its hydrogen or a third of a turn from it,
    // where the turn read it least eclipsing a ring carbon before.
    [InlineData("cyclobutyl-methine-carbonyl", "cyclobutanecarboxamide.sdf", 2, 1, 3, 9, 180, null, 120)]
    // A methyl anti to the thiocarbonyl carbon, the other two staggered about the NH, where the bond read nothing before.
    [InlineData("thioamide-tert-butyl", "N-tert-butylthioacetamide.sdf", 1, 3, 4, 5, 180, null, 120)]
    [InlineData("polar-gauche", "4-hydroxybutan-2-one.sdf", 1, 3, 4, 5, 60, null, 360, true)]
    [InlineData("acetamide-substituent", "2-cyanoacetamide.sdf", 2, 1, 3, 4, 0, null)]
    [InlineData("allyl-carbonyl", "hex-5-en-3-one.sdf", 1, 2, 3, 4, 0, null)]
    // The alkene's carbon anti to the phosphorus.
    [InlineData("allyl-phosphate", "allyl-dimethyl-phosphate.sdf", 1, 2, 3, 4, 180, null)]
    // The alkene's carbon between two of the phosphorus's substituents, each a third of a turn from the next, where the
    // bond read the same at every angle before.
    [InlineData("enol-phosphate", "vinyl-dimethyl-phosphate.sdf", 1, 2, 3, 4, 60, null, 120)]
    // The sulfonyl's carbon in the ring's plane beside the ring's nitrogen, its oxygens away from the nitrogen's lone pair,
    // where the turn read the two sides of the ring alike.
    [InlineData("heteroaryl-sulfone", "2-methylsulfonylpyridine.sdf", 0, 1, 4, 9, 0, null)]
    // The sulfonyl's carbon in the ring's plane over either nitrogen, where the turn read it least perpendicular to the
    // ring, as a phenyl sulfone's.
    [InlineData("pyrimidinyl-sulfone", "2-methylsulfonylpyrimidine.sdf", 0, 1, 4, 5, 0, null, 180)]
    // The P=O bond perpendicular to the pyrimidine, away from both nitrogens' lone pairs, where the turn read it least in
    // the ring's plane, as a phenylphosphonate's.
    [InlineData("pyrimidinyl-phosphoryl", "dimethyl-pyrimidin-2-ylphosphonate.sdf", 3, 2, 6, 7, 90, null, 180)]
    // The sulfonyl's carbon a third of a turn from the thiophene's CH, on either face, where the turn read it least
    // perpendicular to the ring, as a phenyl sulfone's.
    [InlineData("thienyl-sulfone", "2-methylsulfonylthiophene.sdf", 0, 1, 4, 5, 120, null, 360, true)]
    // The methine's hydrogen anti to the sulfonyl's methyl, its two methyls each between that methyl and an oxygen,
    // where the turn read the three staggered forms alike before.
    [InlineData("secondary-alkyl-sulfone", "2-methylsulfonylpropane.sdf", 0, 1, 3, 5, -60, null)]
    // The sulfonamide's nitrogen in the ring's plane over the thiophene's CH or a third of a turn from it, each as low,
    // where the turn read it least perpendicular to the ring.
    [InlineData("thienyl-sulfonamide", "thiophene-2-sulfonamide.sdf", 0, 1, 4, 5, 0, null, 120)]
    // The sulfonamide's nitrogen near the ring's plane over the furan's oxygen, a little to either side, where the turn
    // read it least perpendicular to the ring.
    [InlineData("five-ring-sulfonamide", "furan-2-sulfonamide.sdf", 0, 1, 4, 8, 34, null, 360, true)]
    // The methyl anti to the sulfonamide's nitrogen.
    [InlineData("primary-sulfonamide", "ethanesulfonamide.sdf", 0, 1, 2, 3, 180, null)]
    // The sulfonyl's carbon perpendicular to the indole, on the face towards which the file's nitrogen leans.
    [InlineData("azole-sulfonyl", "1-methylsulfonylindole.sdf", 0, 1, 4, 5, 90, null)]
    // The chlorine perpendicular to the thiophene, turned a little from its sulfur, on either face.
    [InlineData("halomethyl-heteroarene", "2-chloromethylthiophene.sdf", 0, 1, 2, 6, 104, null, 360, true)]
    // Highest with the chain eclipsing the oxime's carbon, where the three eclipsed forms read alike before.
    [InlineData("imine-branch", "2-methylbutanal-oxime.sdf", 0, 1, 2, 4, 0, null, 360, false, true)]
    // Highest with the fluorine eclipsing the furan's oxygen, as it lies lowest in the ring's plane anti to it: a turn
    // that read the same on either side of the ring would be highest perpendicular to it.
    [InlineData("fluoromethyl-heteroarene", "2-fluoromethylfuran.sdf", 0, 1, 2, 6, 0, null, 360, false, true)]
    // Lowest with the fluorine in the ring's plane over the ring's CH, away from the nitrogen's lone pair, its methyls
    // straddling the plane: a turn that read the two in-plane places alike would find no one least.
    [InlineData("fluoro-tertiary-arene", "2-(2-fluoropropan-2-yl)pyridine.sdf", 3, 1, 4, 5, 0, null)]
    // Lowest with the fluorine out of the pyridine's plane, turned from the ring's nitrogen towards the methyl but
    // staggered against it, on either face, where the turn read it least in the ring's plane before.
    [InlineData(
        "crowded-fluoromethyl-azine",
        "2-(fluoromethyl)-3-methylpyridine.sdf",
        0,
        1,
        2,
        3,
        150,
        null,
        360,
        true
    )]
    // The ring's nitrogen near syn to the amide's oxygen.
    [InlineData("primary-amino-amide", "prolinamide.sdf", 7, 3, 1, 2, 20, null)]
    // The ether's oxygen gauche to both the acylamino nitrogen and the amide's carbon, anti to the CH's hydrogen.
    [InlineData("oxymethyl-acylamino", "lacosamide.sdf", 1, 2, 3, 4, -62, null)]
    // The hydrazine's nitrogen anti to the ring, where the methyl and the acid stand gauche to it.
    [InlineData("quaternary-methylene", "carbidopa.sdf", 11, 1, 2, 3, 180, null)]
    // Highest with the two oxygens eclipsed, a third of a turn from the oxygen to the far methyl, and well above the
    // form where the methyls eclipse a third of a turn the other way, which read nearly as high before.
    [InlineData("vicinal-oxy-methine", "(2R,3R)-butane-2,3-diol.sdf", 2, 1, 3, 4, -120, -120f, 360, false, true)]
    // The hydroxyl anti to the amine and gauche to the acid's carbon, where the three staggered forms read alike before.
    [InlineData("threonyl-side-chain", "threonine.sdf", 4, 2, 1, 0, 180, null)]
    // Highest with the hydroxyls on C2 and C3 eclipsed, where the turn read highest with the aldehyde's carbon eclipsing
    // the far hydroxyl before.
    [InlineData("carbonyl-oxy-methine", "D-glucose-open.sdf", 1, 2, 4, 5, 120, null, 360, false, true)]
    // The hydroxyl syn to the ketone's oxygen, the ketone's CH2 anti to it, where the turn read least with the hydroxyl
    // near eclipsing the CH2 before.
    [InlineData("oxy-methine-ketone", "D-fructose-open.sdf", 1, 2, 4, 5, 180, null)]
    // The hydroxyl anti to the amine's nitrogen and gauche to the amide's carbon.
    [InlineData("oxymethyl-amino", "serinamide.sdf", 0, 1, 2, 3, 166, null)]
    // The chain anti to the amidine's carbon, away from the phenyl beside the NH in the amidine's plane.
    [InlineData("alkyl-amidine", "N-propylbenzamidine.sdf", 1, 2, 3, 4, 180, null)]
    // The sulfoximine's oxygen in the ring's plane, over either ring carbon beside the bond.
    [InlineData("aryl-sulfoximine", "S-methyl-S-phenylsulfoximine.sdf", 3, 1, 4, 5, 0, null, 180)]
    // The sulfonyl's carbon anti to the ring nitrogen's methyl, in the ring's plane.
    [InlineData("crowded-five-ring-sulfone", "1-methyl-2-methylsulfonylpyrrole.sdf", 1, 5, 6, 7, 180, null)]
    // The sulfoximine's carbon near the ring's plane over the pyridine's nitrogen, its oxygen away from the nitrogen's
    // lone pair, where the turn read the same at every angle before.
    [InlineData("heteroaryl-sulfoximine", "S-methyl-S-(pyridin-2-yl)sulfoximine.sdf", 3, 1, 4, 9, -146, null)]
    // The sulfoximine's carbon in the thiazole's plane over its nitrogen, the oxygen out of the plane on the sulfur's
    // side, where the turn read the same at every angle before.
    [InlineData("five-ring-sulfoximine", "S-methyl-S-(thiazol-2-yl)sulfoximine.sdf", 2, 1, 4, 5, -120, null)]
    // The chain's carbon gauche to the carboxylate and to the other propyl, anti to the methine's hydrogen, where the
    // three staggered forms read nearly alike before.
    [InlineData("carboxylate-chain", "valproate.sdf", 1, 2, 3, 7, 70, null)]
    // The ethyl's methyl anti to the branched carbon across the ether's oxygen, where the turn read the gauche forms
    // below it before.
    [InlineData("branched-alkoxy-carbonyl-ether", "ethyl-2-ethoxypropanoate.sdf", 0, 1, 2, 3, 180, null)]
    // The amine's nitrogen out of the benzothiazole's plane, some 110° from the ring nitrogen, nearer the sulfur, on
    // either face, where the turn read it least in the ring's plane before.
    [InlineData("azolyl-methyl-group", "4-(benzothiazol-2-ylmethyl)morpholine.sdf", 5, 6, 7, 8, 110, null, 360, true)]
    // The NH amine's nitrogen some 30° from the thiazole's nitrogen, on either side, where the turn read it least near
    // 60° before.
    [InlineData("azolyl-methyl-amine", "N-methyl-1-(thiazol-2-yl)methanamine.sdf", 1, 2, 3, 4, 30, null, 360, true)]
    // The ammonium's nitrogen syn to the ester's carbonyl oxygen.
    [InlineData("amino-ester", "alanine-methyl-ester-cation.sdf", 0, 1, 3, 4, 20, null)]
    // The hydroxyl gauche to the ammonium's nitrogen and to the amide's carbon.
    [InlineData("oxymethyl-ammonio", "serinamide-cation.sdf", 0, 1, 2, 3, 60, null)]
    // The carboxylate perpendicular to the ring, on either face, where the turn read the same at every angle before.
    [InlineData("aryl-quaternary-carboxylate", "2-methyl-2-phenylpropanoate.sdf", 3, 1, 6, 7, 90, null, 180)]
    // The chain's methyl gauche to the carboxylate, on either side, where the three staggered forms read alike before.
    [InlineData("quaternary-carboxylate-chain", "2,2-dimethylbutanoate.sdf", 5, 2, 1, 0, 60, null, 360, true)]
    // The ring's nitrogen anti to the amide's carbonyl oxygen.
    [InlineData("azetidine-carbonyl", "azetidine-2-carboxamide.sdf", 6, 3, 1, 2, 180, null)]
    // The ethyl's carbon gauche to the ring's carbon, on either side, where the turn read least with it anti before.
    [InlineData("azinylmethyl-ether-oxygen", "2-ethoxymethylpyrimidine.sdf", 1, 2, 3, 4, 60, null, 360, true)]
    // The ethyl's carbon anti to the amide's carbon, gauche to the methyl, where the turn read least with it anti to the
    // methyl, against the amide's N-methyl, before.
    [InlineData("alkoxy-amide-methine", "2-ethoxy-N,N-dimethylpropanamide.sdf", 1, 2, 3, 4, -62, null)]
    // The aniline's nitrogen gauche to the hydroxyl's oxygen, on either side, where the turn read it as low anti before.
    [InlineData("oxy-arylaminoethyl", "2-(N-methylanilino)ethanol.sdf", 1, 2, 3, 4, 70, null, 360, true)]
    // The sulfur's methyl gauche to the ketone's carbon and to the CH's methyl, anti to its hydrogen.
    [InlineData("planar-methine-sulfide", "3-(methylthio)butan-2-one.sdf", 1, 3, 5, 6, 63, null)]
    // The ammonium's CH2 some 75° from the acyl carbon, on the side that leaves the methyl near anti to it, where the
    // turn read least with the methyl and the CH2 straddling the acyl carbon's anti position before.
    [InlineData("methylcholine-ester", "methacholine.sdf", 4, 5, 7, 8, 74, null)]
    // The methyl perpendicular to the oxime's plane, on either face, where the turn read it least eclipsing the C=N bond,
    // against the oxime's oxygen, before.
    [InlineData("aryl-ketimine-methylene", "propiophenone-E-oxime.sdf", 0, 1, 2, 3, 90, null, 360, true)]
    public void A_turned_bond_reads_least_where_a_chemist_expects(
        string what,
        string file,
        int i,
        int j,
        int k,
        int l,
        float expected,
        float? clash,
        float period = 360,
        bool mirrored = false,
        bool top = false,
        float? alike = null
    ) => TurnAndRead("headset", what, file, i, j, k, l, expected, clash, period, mirrored, top, alike);

    /// <summary>
    /// The aldehyde's and the ester's bonds of ethyl 4-oxobutanoate read least where a chemist puts them on the other
    /// rigs too, turned there with the same mouse.
    /// </summary>
    [Theory]
    [InlineData("screen", "aldehyde", 3, 2, 1, 0, 0)]
    [InlineData("screen", "ester", 4, 6, 7, 8, 180)]
    [InlineData("hybrid", "aldehyde", 3, 2, 1, 0, 0)]
    [InlineData("hybrid", "ester", 4, 6, 7, 8, 180)]
    public void A_turned_bond_reads_least_where_a_chemist_expects_on_every_rig(
        string rig,
        string what,
        int i,
        int j,
        int k,
        int l,
        float expected
    ) => TurnAndRead(rig, $"{what}-{rig}", "ethyl-4-oxobutanoate.sdf", i, j, k, l, expected, null, 360, false, false);

    /// <summary>
    /// Cyclobutanecarboxamide's bond from the ring's CH to the amide's carbon turns its ring from either end of the
    /// bond, whichever end stands nearer the eye, on every rig, and reads least where the headset finds it. The cursor
    /// starts round a quarter of a turn from where the bond leans on screen, so that a turn taken from the press would
    /// jump by as much at the first step.
    /// </summary>
    [Theory]
    [InlineData("screen", 2, 1, 3, 9)]
    [InlineData("screen", 9, 3, 1, 2)]
    [InlineData("hybrid", 2, 1, 3, 9)]
    [InlineData("hybrid", 9, 3, 1, 2)]
    [InlineData("headset", 9, 3, 1, 2)]
    public void A_ring_turns_from_either_end_of_its_bond_on_every_rig(string rig, int i, int j, int k, int l) =>
        TurnAndRead(
            rig,
            $"cyclobutyl-methine-carbonyl-{rig}-{j}-nearest",
            "cyclobutanecarboxamide.sdf",
            i,
            j,
            k,
            l,
            180,
            null,
            120,
            false,
            false,
            from: 90
        );

    private void TurnAndRead(
        string rig,
        string what,
        string file,
        int i,
        int j,
        int k,
        int l,
        float expected,
        float? clash,
        float period,
        bool mirrored,
        bool top,
        float? alike = null,
        float from = 0
    )
    {
        Open(file, j, k, rig);
        _journey.Click("ToolTorsionButton");
        _journey.Until(() => Torsion.ModelData.Value is not null || _journey.ShowsText("All Ligands"));
        if (Torsion.ModelData.Value is null)
            _journey.ClickText("All Ligands");
        _journey.Until(() =>
            _journey.Get<ToolsViewModel>().CurrentMode.Value == Mode.Torsion && Torsion.ModelData.Value is not null
        );
        _journey.Click("torsion-toggle");
        _journey.Until(() => Torsion.TotalTorsionStrain.Value is not null);
        var before = Stored;
        var start = Angle(before, i, j, k, l);

        var pixel = Hover(j, k);
        // Each turn that the tool reads comes just after the whole molecule's strain there.
        var readings = new ConcurrentQueue<(float Turn, float Strain)>();
        IDisposable? watched = null;
        // Nearly all the way round from where the turn starts, short enough of a whole turn to tell its sense.
        Circle(
            pixel,
            340,
            from,
            what,
            read: () => readings.Count,
            pressed: () =>
                watched = _journey
                    .Get<RenderingViewModel>()
                    .EditableModelObservable.CurrentValue!.LiveTorsionAngleObservable.Subscribe(turn =>
                    {
                        if (Torsion.TotalTorsionStrain.Value is { } strain)
                            readings.Enqueue((turn, strain));
                    })
        );
        watched?.Dispose();
        // The first step round turns the bond by about as much as the cursor went round its middle, from where the
        // cursor went first: the press, on the bond, gave no direction of its own to turn from.
        var first = readings.ElementAt(1).Turn;
        Assert.True(MathF.Abs(Wrap(first)) < 3 * Step, $"{what}: the first step turned {first}°");
        var lowest = readings.MinBy(reading => reading.Strain);
        var highest = readings.MaxBy(reading => reading.Strain);
        _journey.Screenshot($"torsion-strain-{what}-turned");
        _journey.Until(() => !Stored.SequenceEqual(before), "the turn is stored");

        // Which way the tool's angle turns the dihedral, from where the drag left it.
        var last = readings.Last().Turn;
        var change = Angle(Stored, i, j, k, l) - start;
        var sense = MathF.Abs(Wrap(change - last)) < 1 ? 1 : -1;
        Assert.True(MathF.Abs(Wrap(change - sense * last)) < 1, $"dihedral moved {change}, turned {last}");
        Assert.True(readings.Count > 20, $"{readings.Count} readings");
        var least = start + sense * (top ? highest : lowest).Turn;
        // Where the least reading has a mirror form as low, either sign of the dihedral is where a chemist puts it, and
        // where another form reads as low, so is that form's.
        float Off(float rest) =>
            mirrored
                ? MathF.Min(
                    MathF.Abs(MathF.IEEERemainder(least - rest, period)),
                    MathF.Abs(MathF.IEEERemainder(-least - rest, period))
                )
                : MathF.Abs(MathF.IEEERemainder(least - rest, period));
        var off = alike is { } other ? MathF.Min(Off(expected), Off(other)) : Off(expected);
        Assert.True(
            off <= Tolerance + Step / 2,
            $"{what}: least {lowest.Strain} at {Wrap(least)}°, most {highest.Strain} at {Wrap(start + sense * highest.Turn)}°"
        );
        // A whole term, summed over its atoms in single precision, may come out a rounding above one.
        Assert.InRange(highest.Strain - lowest.Strain, 0.6f, 1 + 1e-6f);
        if (clash is { } against)
        {
            // The readings nearest each gauche form, the one where the branch meets the methyl and its mirror.
            float Near(float dihedral) =>
                readings.MinBy(reading => MathF.Abs(Wrap(start + sense * reading.Turn - dihedral))).Strain;
            Assert.True(
                Near(against) > Near(-against) + 0.2f,
                $"{what}: {Near(against)} at {against}°, {Near(-against)} at {-against}°"
            );
        }
    }

    /// <summary>
    /// 2-Hydroxy-2-methylpropanal's bond from its tertiary carbon to the aldehyde's carbon, seen end on, hides its stick
    /// and its far atom behind its near atom, and seen a little from the side shows the far atom beside the near one:
    /// the cursor on either atom that shows picks the bond, and that atom's side is the one that turns. The aldehyde's
    /// carbon stands for this bond alone of its own, as its others end on a hydrogen or are double.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(30, 2)]
    [InlineData(30, 1)]
    public void A_bond_seen_end_on_is_picked_from_the_atom_at_either_end(float seen, int hovered)
    {
        var (j, k) = (2, 1);
        Open("2-hydroxy-2-methylpropanal.sdf", j, k);
        _journey.Click("ToolTorsionButton");
        _journey.Until(() => Torsion.ModelData.Value is not null || _journey.ShowsText("All Ligands"));
        if (Torsion.ModelData.Value is null)
            _journey.ClickText("All Ligands");
        _journey.Until(() =>
            _journey.Get<ToolsViewModel>().CurrentMode.Value == Mode.Torsion && Torsion.ModelData.Value is not null
        );
        var serials = Edited.AtomSerials;
        var off = Look(j, k, seen);
        Assert.InRange(off, seen - 3, seen + 3);

        _journey.HoverUntilSettled(_journey.PixelOf(PlaceOf(hovered)));
        _journey.Screenshot($"torsion-end-on-{seen}-{hovered}");
        _journey.Until(
            () =>
                Torsion.ClosestBond.Value is { } bond
                && new[] { bond.Atom1, bond.Atom2 }.Order().SequenceEqual(new[] { serials[j], serials[k] }.Order())
                && bond.MovingAtom == serials[hovered]
                && Torsion.HoveredRotatingAtomSerials.Value is { Count: > 1 } turning
                && turning.Contains(serials[hovered])
                && !turning.Contains(serials[j + k - hovered]),
            $"{off:F0}° from the line of sight: the bond is picked with atom {hovered} moving"
        );
    }

    /// <summary>
    /// Turns the scene about its origin until the bond from atom j to atom k leans by the angle from the line of sight
    /// through atom j, going away from the eye on the side away from one of atom j's other substituents, and says how far
    /// it leans then, in degrees.
    /// </summary>
    private float Look(int j, int k, float degrees)
    {
        float Lean()
        {
            var sight = _journey.World.MainCamera!.ScreenPointToRay(_journey.PixelOf(PlaceOf(j))).Direction;
            var scene = _journey.Scene.Object;
            var bond = scene.TransformPoint(PlaceOf(k)) - scene.TransformPoint(PlaceOf(j));
            return float.RadiansToDegrees(MathF.Acos(Vector3.Dot(Vector3.Normalize(sight), Vector3.Normalize(bond))));
        }

        for (var round = 0; round < 8 && MathF.Abs(Lean() - degrees) > 1; round++)
        {
            _journey.Do(() =>
            {
                var scene = _journey.Scene.Object;
                var sight = Vector3.Normalize(
                    _journey.World.MainCamera!.ScreenPointToRay(_journey.PixelOf(PlaceOf(j))).Direction
                );
                var near = scene.TransformPoint(PlaceOf(j));
                var bond = Vector3.Normalize(scene.TransformPoint(PlaceOf(k)) - near);
                // Away from one of the near atom's other substituents, so that the far atom shows between the others.
                var first = Edited.Bonds.First(other => other.Contains(j) && !other.Contains(k));
                var away = near - scene.TransformPoint(PlaceOf(first.Atom1 + first.Atom2 - j));
                var aside = away - sight * Vector3.Dot(away, sight);
                aside = aside.LengthSquared() > 1e-8f ? Vector3.Normalize(aside) : Vector3.UnitX;
                var radians = float.DegreesToRadians(degrees);
                var wanted = sight * MathF.Cos(radians) + aside * MathF.Sin(radians);
                var axis = Vector3.Cross(bond, wanted);
                if (axis.LengthSquared() < 1e-12f)
                    return;
                var angle = MathF.Acos(Math.Clamp(Vector3.Dot(bond, wanted), -1, 1));
                scene.LocalRotation = Quaternion.Concatenate(
                    scene.LocalRotation,
                    Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle)
                );
            });
            _journey.Step(2);
        }

        return Lean();
    }

    /// <summary>Puts the cursor on the bond until the tool hovers that bond, and says where.</summary>
    private Vector2 Hover(int j, int k)
    {
        // Where another atom stands in front of the bond's middle, a chemist goes along the stick, and then to its ends.
        foreach (var place in (float[])[0.5f, 0.3f, 0.7f, 0, 1])
        {
            var pixel = _journey.PixelOf(Vector3.Lerp(PlaceOf(j), PlaceOf(k), place));
            _journey.HoverUntilSettled(pixel);
            if (
                Torsion.ClosestBond.Value is not { } hovered
                || !new[] { hovered.Atom1, hovered.Atom2 }
                    .Order()
                    .SequenceEqual(new[] { Edited.AtomSerials[j], Edited.AtomSerials[k] }.Order())
            )
                continue;
            // The half that would turn is found on the thread pool after the pick.
            _journey.Until(() => Torsion.HoveredRotatingAtomSerials.Value is { Count: > 1 });
            return pixel;
        }

        throw new TimeoutException($"No point of the bond from atom {j} to atom {k} hovers it");
    }

    private Vector3 PlaceOf(int atom) =>
        Vector3.Transform(Edited.Frame.Coordinates[atom].ToSceneVector3(), _journey.Scene.EditableModelToScene);

    /// <summary>By IUPAC's sign, which is the reverse of the calculator's.</summary>
    private static float Angle(Coordinate[] at, int i, int j, int k, int l) =>
        -ComputeDihedralAngle(at[i].Value, at[j].Value, at[k].Value, at[l].Value);

    private static float Wrap(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>
    /// Presses at the bond's middle and goes round it on screen by the given angle, a few degrees at a time, pictured
    /// halfway, and lets go where the tool last read the cursor.
    /// </summary>
    /// <param name="from">Where on screen the cursor goes first, in degrees counterclockwise from the right.</param>
    /// <param name="read">How many turns the tool has read, which it is given time for after each step.</param>
    private void Circle(Vector2 centre, float degrees, float from, string name, Func<int> read, Action pressed)
    {
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: true));
        _journey.Until(() => Torsion.IsTorsionActive.Value);
        pressed();
        // The press sits on the bond, which gives no direction about it: the drag turns from where the cursor goes
        // first, unturned there.
        var editable = _journey.Get<RenderingViewModel>().EditableModelObservable.CurrentValue!;
        var updates = 0;
        using (editable.LiveTorsionStrainsObservable.Skip(1).Subscribe(_ => Interlocked.Increment(ref updates)))
        {
            _journey.MoveMouse(centre + CircleRadius * OnCircle(from));
            _journey.Until(() => Volatile.Read(ref updates) > 0, "the drag takes the direction that it turns from");
        }

        for (var step = Step; step <= degrees; step += Step)
        {
            var before = read();
            _journey.MoveMouse(centre + CircleRadius * OnCircle(from + step));
            _journey.Until(() => read() > before, "the tool reads the step");
            if (step == 180)
                _journey.Screenshot($"torsion-strain-{name}-halfway");
        }

        var torsion = _journey.Get<TorsionToolController>();
        _journey.Until(() => !torsion.HasPendingMoves, "the drag has read the cursor");
        _journey.Linger(10);
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: false));

        static Vector2 OnCircle(float degrees)
        {
            var radians = float.DegreesToRadians(degrees);
            return new(MathF.Cos(radians), -MathF.Sin(radians));
        }
    }
}
