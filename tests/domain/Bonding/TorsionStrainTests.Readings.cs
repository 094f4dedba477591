using System.Numerics;
using System.Security.Cryptography;
using Tavrel.Domain.Bonding;
using static Tavrel.Domain.Bonding.TorsionStrainCalculator;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Every reading of every record of both scan files, each record's bonds that the tool may turn turned in twelve
    /// steps of 30° as a drag turns them, read over the whole molecule and over the atoms within three bonds of the
    /// turned bond, stays bit for bit what the strain read when it summed each bond's forms at every step of a turn: a
    /// faster reading must not move one share by one rounding. The digest is of the atoms, their shares and the totals.
    /// </summary>
    [Fact]
    public void Every_reading_of_the_scans_stays_as_the_forms_summed_at_every_step_read_it()
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var readings = 0;
        foreach (var (_, (coordinates, bonds, elements)) in Fitted.Concat(HeldOut))
        {
            var count = coordinates.Length;
            var adjacency = BuildAdjacency(bonds, count);
            var bridges = FindBridges(adjacency, count);
            var turned = new Coordinate[count];
            foreach (var bond in bonds)
            {
                if (TurningSide(adjacency, bridges, bond) is not { } side)
                    continue;
                var local = GetLocalAtoms(bonds, count, bond.Atom1, bond.Atom2, 3, adjacency);
                foreach (var filter in (HashSet<int>?[])[null, local])
                {
                    var strain = Prepare(elements, bonds, count, adjacency, bridges, filter);
                    for (var step = 0; step < 12; step++)
                    {
                        TurnSide(coordinates, turned, side, bond, 30f * step);
                        var (atoms, total) = strain.Compute(turned);
                        foreach (var (atom, share) in atoms)
                        {
                            digest.AppendData(BitConverter.GetBytes(atom));
                            digest.AppendData(BitConverter.GetBytes(share));
                        }

                        digest.AppendData(BitConverter.GetBytes(total));
                        readings++;
                    }
                }
            }
        }

        Assert.True(readings > 10_000, $"{readings} readings");
        Assert.Equal(
            "60C8D63CCB47C9F76B916339F8F262E13FB982978320D82FA3AEBE50AEB8499B",
            Convert.ToHexString(digest.GetHashAndReset())
        );
    }

    /// <summary>The atoms on the second atom's side of a single bond in no ring, when both sides hold more than one.</summary>
    private static HashSet<int>? TurningSide(List<int>[] adjacency, HashSet<(int, int)> bridges, CovalentBond bond)
    {
        var (j, k) = (bond.Atom1, bond.Atom2);
        if (bond.Type != BondType.Single || bond.Aromatic || !bridges.Contains((Math.Min(j, k), Math.Max(j, k))))
            return null;
        var side = new HashSet<int> { k };
        var open = new Stack<int>([k]);
        while (open.TryPop(out var atom))
        {
            foreach (var next in adjacency[atom])
                if (next != j && side.Add(next))
                    open.Push(next);
        }

        return side.Count > 1 && adjacency.Length - side.Count > 1 ? side : null;
    }

    /// <summary>Turns the side about the bond by the angle, from the coordinates as they were.</summary>
    private static void TurnSide(
        Coordinate[] from,
        Coordinate[] into,
        HashSet<int> side,
        CovalentBond bond,
        float degrees
    )
    {
        var pivot = from[bond.Atom1].Value;
        var turn = Quaternion.CreateFromAxisAngle(
            Vector3.Normalize(from[bond.Atom2].Value - pivot),
            float.DegreesToRadians(degrees)
        );
        for (var atom = 0; atom < from.Length; atom++)
            into[atom] = side.Contains(atom)
                ? new(Vector3.Transform(from[atom].Value - pivot, turn) + pivot)
                : from[atom];
    }
}
