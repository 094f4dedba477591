using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using static Tavrel.Domain.Bonding.TorsionStrainCalculator;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Every bond that a chemist turns, a single bond in no ring between two atoms that each hold a heavy atom besides
    /// the other, has a reading that changes as the bond turns, but for a carbon, a nitro group's nitrogen or a
    /// sulfonyl's sulfur with three heavy substituents against a planar end whose twofold terms cancel and that no
    /// class reads yet: an aryl ring's bond to a quaternary carbon of mixed substituents or to a CF3 group, a
    /// trityl carbon's bonds to its unsubstituted rings and to an azole's nitrogen, a sulfonate
    /// ester's aryl–S bond, and a nitro group on a tertiary carbon. Any other bond that falls through every class, and
    /// any of these once a class reads it, shows here.
    /// </summary>
    [Fact]
    public void Every_rotatable_bond_of_the_sample_ligands_is_read()
    {
        string[] unreadYet =
        [
            "1-(fluoromethyl)-2-(1-methylcyclohexyl)benzene 7-8",
            "1-(fluoromethyl)-2-(2-methylbutan-2-yl)benzene 7-8",
            "2-methyl-2-nitropropanal 2-5",
            "2-methyl-2-nitropropanamide 1-3",
            "3-methyl-3-nitrobut-1-ene 2-5",
            "3-methyl-3-nitrobutan-2-one 3-6",
            "N-[(6-trifluoromethylpyridin-3-yl)methyl]pyridin-2-amine 1-4",
            "fluoxetine 9-12",
            "fluvoxamine 15-16",
            "phenyl-benzenesulfonate 5-6",
            "phenyl-tosylate 4-7",
            "triflupromazine 17-20",
            "clotrimazole 7-8",
            "clotrimazole 7-14",
            "clotrimazole 7-20",
            "(2-chlorophenyl)diphenylmethanol 1-2",
            "(2-chlorophenyl)diphenylmethanol 1-8",
            "1-[(2-chlorophenyl)diphenylmethyl]pyrazole 7-8",
            "1-[(2-chlorophenyl)diphenylmethyl]pyrazole 7-14",
            "1-[(2-chlorophenyl)diphenylmethyl]pyrazole 7-20",
            "1-[(2-chlorophenyl)diphenylmethyl]-1,2,4-triazole 7-8",
            "1-[(2-chlorophenyl)diphenylmethyl]-1,2,4-triazole 7-14",
            "1-[(2-chlorophenyl)diphenylmethyl]-1,2,4-triazole 7-20",
            "1-[(2-methylphenyl)diphenylmethyl]imidazole 7-8",
            "1-[(2-methylphenyl)diphenylmethyl]imidazole 7-14",
            "1-[(2-methylphenyl)diphenylmethyl]imidazole 7-20",
            "(2-chlorophenyl)methoxydiphenylmethane 2-3",
            "(2-chlorophenyl)methoxydiphenylmethane 2-9",
            "(2-methylphenyl)diphenylmethanol 1-2",
            "(2-methylphenyl)diphenylmethanol 1-8",
            "(2-bromophenyl)diphenylmethanol 1-2",
            "(2-bromophenyl)diphenylmethanol 1-8",
            "bis(4-fluorophenyl)(2-chlorophenyl)methanol 1-2",
            "bis(4-fluorophenyl)(2-chlorophenyl)methanol 1-9",
            "propiconazole 6-14",
            "azaconazole 4-8",
            "etaconazole 5-13",
            "difenoconazole 4-12",
            "1-(2-phenyl-1,3-dioxolan-2-ylmethyl)-1,2,4-triazole 3-11",
            "1-(2-phenyl-1,3-dioxan-2-ylmethyl)pyrazole 3-12",
            "(2R,4S)-2-(2,4-dichlorophenyl)-4-(4-methoxyphenoxymethyl)-2-(1,2,4-triazol-1-ylmethyl)-1,3-dioxolane 13-21",
            "(1,1-dimethoxyethyl)benzene 2-6",
            "1-chloro-4-(1,1-dimethoxyethyl)benzene 2-6",
            "(1,1-dimethoxypropyl)benzene 2-7",
            "2-(1,1-dimethoxyethyl)thiophene 2-6",
            "3-(1,1-dimethoxyethyl)pyridine 2-6",
            "1-(1,1-dimethoxyethyl)-4-methoxybenzene 2-6",
            "(1,1-diethoxyethyl)benzene 3-8",
            "(1H-inden-3-yloxy)triethylsilane 2-7",
            "triisopropyl(1-(4-chlorophenyl)vinyloxy)silane 3-10",
            "triisopropyl(1-(4-fluorophenyl)vinyloxy)silane 3-10",
            "triisopropyl(1-(4-methoxyphenyl)vinyloxy)silane 3-10",
            "triisopropyl(1-(4-methylphenyl)vinyloxy)silane 3-10",
            "triisopropyl(1-(naphthalen-2-yl)vinyloxy)silane 3-10",
            "triisopropyl(1-(pyridin-3-yl)vinyloxy)silane 3-10",
            "triisopropyl(1-(thiophen-2-yl)vinyloxy)silane 3-10",
            "triisopropyl(1-phenylvinyloxy)silane 2-3",
        ];
        var directory = Path.Combine(Samples.RepositoryRoot, "samples", "ligands");
        var unread = Directory
            .GetFiles(directory, "*.sdf")
            .SelectMany(path => UnreadBonds(ReadScans(Path.GetFileName(path))))
            .Distinct()
            .Order(StringComparer.Ordinal);

        Assert.Equal(unreadYet.Order(StringComparer.Ordinal), unread);
    }

    /// <summary>Each rotatable bond of the molecules whose reading stays the same over a turn, as "title j-k".</summary>
    private static IEnumerable<string> UnreadBonds(
        (string Name, (Coordinate[], List<CovalentBond>, AtomicNumber[]) Molecule)[] molecules
    )
    {
        foreach (var (name, molecule) in molecules)
        {
            var (coordinates, bonds, elements) = molecule;
            var adjacency = BuildAdjacency(bonds, coordinates.Length);
            var bridges = FindBridges(adjacency, coordinates.Length);
            var shapes = TorsionShapes.Of(elements, bonds, coordinates.Length);
            foreach (var bond in bonds)
            {
                var (j, k) = (bond.Atom1, bond.Atom2);
                var key = (Math.Min(j, k), Math.Max(j, k));
                if (
                    bond.Type != BondType.Single
                    || bond.Aromatic
                    || !bridges.Contains(key)
                    || shapes[j] == TorsionShape.Linear
                    || shapes[k] == TorsionShape.Linear
                    || HeavyBeyond(adjacency, elements, j, k) is not { } i
                    || HeavyBeyond(adjacency, elements, k, j) is not { } l
                )
                    continue;

                var alone = new HashSet<(int, int)> { key };
                var totals = Enumerable
                    .Range(0, 12)
                    .Select(step =>
                    {
                        var (turned, _, _) = Turned(molecule, [i, j, k, l], step * 30);
                        return ComputeAtomStrain(turned, elements, bonds, coordinates.Length, adjacency, alone).Total;
                    })
                    .ToArray();
                if (totals.Max() - totals.Min() < 1e-3f)
                    yield return $"{name} {j}-{k}";
            }
        }
    }

    private static int? HeavyBeyond(List<int>[] adjacency, AtomicNumber[] elements, int atom, int other)
    {
        foreach (var next in adjacency[atom])
            if (next != other && elements[next] != AtomicNumber.Hydrogen)
                return next;
        return null;
    }
}
