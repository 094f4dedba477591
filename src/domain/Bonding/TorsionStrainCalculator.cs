using System.Numerics;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// Torsional strain: each rotatable bond adds one dimensionless cosine term of unit height, ½(1 + cos nθ), measured on
/// one dihedral across it, and shared out in quarters to the dihedral's four atoms. Atoms are array indices.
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
    /// <param name="atomFilter">When given, only bonds with both atoms in it count.</param>
    public static ((int AtomIndex, float Strain)[] Atoms, float Total) ComputeAtomStrain(
        IReadOnlyList<Coordinate> coordinates,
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
        var nonPlain = new bool[atomCount];
        foreach (var bond in bonds)
        {
            if (atomFilter is not null && !(atomFilter.Contains(bond.Atom1) && atomFilter.Contains(bond.Atom2)))
                continue;
            if (!IsPlainSingle(bond))
                nonPlain[bond.Atom1] = nonPlain[bond.Atom2] = true;
            foreach (var atom in (ReadOnlySpan<int>)[bond.Atom1, bond.Atom2])
                if (strains.TryAdd(atom, 0))
                    order.Add(atom);
        }

        foreach (var bond in bonds)
        {
            var (j, k) = (bond.Atom1, bond.Atom2);
            if (
                !IsPlainSingle(bond)
                || (atomFilter is not null && !(atomFilter.Contains(j) && atomFilter.Contains(k)))
                || adjacency[j].Count < 2
                || adjacency[k].Count < 2
                || !bridges.Contains((Math.Min(j, k), Math.Max(j, k)))
                || !TryPickDihedralAtoms(adjacency, j, k, out var i, out var l)
            )
                continue;

            var theta = ComputeDihedralAngle(
                coordinates[i].Value,
                coordinates[j].Value,
                coordinates[k].Value,
                coordinates[l].Value
            );
            var share = ComputeStrainEnergy(theta, !nonPlain[j] && !nonPlain[k]) * ShareOfTerm;
            if (strains.ContainsKey(i))
                strains[i] += share;
            strains[j] += share;
            strains[k] += share;
            if (strains.ContainsKey(l))
                strains[l] += share;
        }

        var result = new (int, float)[order.Count];
        var total = 0f;
        for (var index = 0; index < order.Count; index++)
        {
            var value = strains[order[index]];
            result[index] = (order[index], value);
            total += value;
        }

        return (result, total);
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

    /// <summary>The dihedral i–j–k–l that stands for bond j–k: the first other neighbour at each end, in bond order.</summary>
    public static bool TryPickDihedralAtoms(IReadOnlyList<List<int>> adjacency, int j, int k, out int i, out int l)
    {
        i = FirstOtherThan(adjacency[j], k);
        l = FirstOtherThan(adjacency[k], j);
        return i != -1 && l != -1;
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

    /// <summary>½(1 + cos nθ): threefold between two sp3 atoms, else onefold.</summary>
    public static float ComputeStrainEnergy(float thetaDeg, bool isSp3Sp3)
    {
        var theta = thetaDeg * RadiansPerDegree;
        var fold = isSp3Sp3 ? 3 : 1;
        return (float)((Math.Cos(fold * theta) + 1) * 0.5);
    }

    private static int FirstOtherThan(List<int> neighbours, int excluded)
    {
        foreach (var atom in neighbours)
            if (atom != excluded)
                return atom;
        return -1;
    }

    /// <summary>An aromatic bond is never plain, whatever its order.</summary>
    private static bool IsPlainSingle(CovalentBond bond) => bond.Type == BondType.Single && !bond.Aromatic;
}
