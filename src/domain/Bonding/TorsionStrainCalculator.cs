using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// Torsional strain: each rotatable bond adds one dimensionless cosine term of unit height, the mean over every dihedral
/// across it, each dihedral's part shared out in quarters to its four atoms. So the reading depends on the conformation
/// alone, not on the order of the atoms and bonds, and is the same for conformations that symmetry makes equal. Atoms
/// are array indices.
/// </summary>
public static class TorsionStrainCalculator
{
    private const float SmallestNormal = 1.1754944e-38f;
    private const double DegreesPerRadian = 57.29578;
    private const double RadiansPerDegree = 0.017453292;

    /// <summary>A torsion's term goes in equal parts to its four atoms.</summary>
    private const float ShareOfTerm = 0.25f;

    /// <summary>Each list holds a neighbour once for each bond that names it, in the bonds' order.</summary>
    public static List<int>[] BuildAdjacency(IReadOnlyList<CovalentBond> bonds, int atomCount)
    {
        var adjacency = new List<int>[atomCount];
        for (var atom = 0; atom < atomCount; atom++)
            adjacency[atom] = [];
        foreach (var bond in bonds)
        {
            adjacency[bond.Atom1].Add(bond.Atom2);
            adjacency[bond.Atom2].Add(bond.Atom1);
        }

        return adjacency;
    }

    /// <summary>The bonds that lie in no ring, as (lower index, higher index); iterative, so a long chain cannot overflow the stack.</summary>
    public static HashSet<(int, int)> FindBridges(IReadOnlyList<List<int>> adjacency, int atomCount)
    {
        var bridges = new HashSet<(int, int)>();
        if (atomCount <= 0)
            return bridges;

        var discovery = new int[atomCount];
        var low = new int[atomCount];
        var parent = new int[atomCount];
        var visited = new bool[atomCount];
        Array.Fill(parent, -1);
        var timer = 1;
        var stack = new Stack<(int Atom, int Next)>();
        for (var start = 0; start < atomCount; start++)
        {
            if (visited[start])
                continue;
            visited[start] = true;
            discovery[start] = low[start] = timer++;
            stack.Push((start, 0));
            while (stack.TryPop(out var frame))
            {
                var (u, n) = frame;
                if (n < adjacency[u].Count)
                {
                    var v = adjacency[u][n];
                    stack.Push((u, n + 1));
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

                if (parent[u] is var p and not -1)
                {
                    low[p] = Math.Min(low[p], low[u]);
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
    )
    {
        if (atomCount == 0)
            return ([], 0);

        // Insertion order is the order of the result; a dictionary that is only added to keeps it.
        var strains = new Dictionary<int, float>();
        var order = new List<int>();
        foreach (var bond in bonds)
        {
            if (atomFilter is not null && !(atomFilter.Contains(bond.Atom1) && atomFilter.Contains(bond.Atom2)))
                continue;
            foreach (var atom in (ReadOnlySpan<int>)[bond.Atom1, bond.Atom2])
                if (strains.TryAdd(atom, 0))
                    order.Add(atom);
        }

        var shapes = TorsionShapes.Of(elements, bonds, atomCount);
        // A bond that the list names twice is still one bond.
        var turned = new HashSet<(int, int)>();
        foreach (var bond in bonds)
        {
            var (j, k) = (bond.Atom1, bond.Atom2);
            var key = (Math.Min(j, k), Math.Max(j, k));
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

            var tetrahedral = shapes[j] == TorsionShape.Tetrahedral && shapes[k] == TorsionShape.Tetrahedral;
            if (!tetrahedral && (IsThreefoldRotor(shapes, j, ends1) || IsThreefoldRotor(shapes, k, ends2)))
                continue;
            var pairShare = ShareOfTerm / (ends1.Length * ends2.Length);
            foreach (var i in ends1)
            foreach (var l in ends2)
            {
                var theta = ComputeDihedralAngle(
                    coordinates[i].Value,
                    coordinates[j].Value,
                    coordinates[k].Value,
                    coordinates[l].Value
                );
                var share = ComputeStrainEnergy(theta, tetrahedral) * pairShare;
                if (strains.ContainsKey(i))
                    strains[i] += share;
                strains[j] += share;
                strains[k] += share;
                if (strains.ContainsKey(l))
                    strains[l] += share;
            }
        }

        var result = new (int, float)[order.Count];
        var total = 0.0;
        for (var index = 0; index < order.Count; index++)
        {
            var value = strains[order[index]];
            result[index] = (order[index], value);
            total += value;
        }

        return (result, (float)total);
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
        _ = (bonds, atomCount);
        var found = new HashSet<int> { bondAtom1Idx, bondAtom2Idx };
        var queue = new Queue<(int Atom, int Depth)>([(bondAtom1Idx, 0), (bondAtom2Idx, 0)]);
        while (queue.TryDequeue(out var entry))
        {
            if (entry.Depth >= depth)
                continue;
            foreach (var neighbour in adjacency[entry.Atom])
                if (found.Add(neighbour))
                    queue.Enqueue((neighbour, entry.Depth + 1));
        }

        return found;
    }

    /// <summary>
    /// The end atoms of the dihedrals i–j–k–l that stand for bond j–k: every other neighbour of j and of k, each once,
    /// and only the heavy ones where an end has any, so that a bond between heavy atoms reads the same whether a file
    /// gives its hydrogens or not.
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
        i = EndAtoms(adjacency[j], k, elements);
        l = EndAtoms(adjacency[k], j, elements);
        return i.Length > 0 && l.Length > 0;
    }

    /// <summary>In degrees, −180 to 180. Its sign is the reverse of the usual convention; only its cosine is used.</summary>
    public static float ComputeDihedralAngle(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4)
    {
        var (a, b, c) = (p2 - p1, p3 - p2, p4 - p3);
        var (n, m) = (Vector3.Cross(a, b), Vector3.Cross(b, c));
        var u = b.LengthSquared() > SmallestNormal ? b / b.Length() : Vector3.Zero;
        var x = Vector3.Dot(n, m);
        var y = Vector3.Dot(Vector3.Cross(n, u), m);
        return (float)(Math.Atan2(y, x) * DegreesPerRadian);
    }

    /// <summary>
    /// Threefold between two tetrahedral atoms, ½(1 + cos 3θ), lowest staggered; else twofold, ½(1 − cos 2θ), lowest
    /// where the substituents lie in the plane of the planar end, at 0° and 180°.
    /// </summary>
    public static float ComputeStrainEnergy(float thetaDeg, bool isSp3Sp3)
    {
        var theta = thetaDeg * RadiansPerDegree;
        return (float)(isSp3Sp3 ? (1 + Math.Cos(3 * theta)) * 0.5 : (1 - Math.Cos(2 * theta)) * 0.5);
    }

    /// <summary>
    /// A tetrahedral end with three substituents, as a methyl's, spaced a third of a turn apart: against a planar end
    /// its dihedrals' twofold terms average to a half at every angle, so the bond adds nothing that a turn can change.
    /// </summary>
    private static bool IsThreefoldRotor(TorsionShape[] shapes, int atom, int[] ends) =>
        shapes[atom] == TorsionShape.Tetrahedral && ends.Length == 3;

    private static int[] EndAtoms(List<int> neighbours, int excluded, IReadOnlyList<AtomicNumber> elements)
    {
        var others = neighbours.Where(atom => atom != excluded).Distinct().ToArray();
        var heavy = Array.FindAll(others, atom => elements[atom] != AtomicNumber.Hydrogen);
        return heavy.Length > 0 ? heavy : others;
    }

    /// <summary>An aromatic bond is never plain, whatever its order.</summary>
    private static bool IsPlainSingle(CovalentBond bond) => bond.Type == BondType.Single && !bond.Aromatic;
}
