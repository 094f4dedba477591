/*
 * Measures a residue's backbone and side-chain torsions and rebuilds its side chain for a given
 * rotamer. Measuring finds atoms by name and passes four positions to DihedralDegrees.
 * TryApplyRotamer takes the chi definitions in order, measures the present angle, and turns the
 * atoms that GetMovingAtoms finds by the difference from the wanted one, using RotateAroundAxis.
 * Measuring and turning must therefore agree on which sense is positive. No state is held between
 * calls, and the input lists are only read.
 */
using System.Numerics;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Application.Rotamers;

/// <summary>
/// Between a residue's atoms and its torsion angles: backbone phi and psi, side-chain chi, and the coordinates of a
/// rotamer. Angles are in degrees. The lists are per-atom columns of one model, indexed by atom.
/// </summary>
public static class RotamerGeometry
{
    private const float DegenerateLengthSqr = 1e-8f; // Å², below which a bond or plane normal has no direction
    private const float Pi = 3.1415927f;

    /// <summary>
    /// Phi from the previous residue's C and psi to the next residue's N. The neighbours are serial ± 1 of the same
    /// chain, unless the residue or the neighbour of the chain in atom order has an insertion code: then that
    /// neighbour in atom order is taken, so that 100A lies between 100 and 100B.
    /// </summary>
    public static Result<(float Phi, float Psi)> TryComputeBackboneDihedrals(
        IReadOnlyList<Coordinate> coordinates,
        IReadOnlyList<AtomName> atomNames,
        IReadOnlyList<ResidueSerial> residueSerials,
        IReadOnlyList<ChainName> chainNames,
        IReadOnlyList<InsertionCode> insertionCodes,
        IReadOnlyList<int> residueAtomIndices
    )
    {
        // The first atom's chain, serial and insertion code stand for the whole residue, so the
        // index list must not be empty.
        var first = residueAtomIndices[0];
        var (chain, serial, code) = (chainNames[first], residueSerials[first], insertionCodes[first]);
        var (previous, next) = NeighborsInAtomOrder(residueSerials, chainNames, insertionCodes, chain, serial, code);

        // With plain numbering the C must be at serial − 1, so a gap is not bridged: residue 52
        // after 50 has no previous C, though 50 comes just before it in atom order. Residue 101
        // after 100A takes the C of 100A instead. A residue with an insertion code and nothing
        // before it gets −1.
        var previousC =
            IsBlank(code) && (previous is not { } p || IsBlank(p.Code))
                ? FindNeighborBackboneAtom(atomNames, residueSerials, chainNames, chain, serial, "C", -1)
            : previous is { } before
                ? FindAtom(
                    atomNames,
                    residueSerials,
                    chainNames,
                    insertionCodes,
                    chain,
                    before.Serial,
                    before.Code,
                    "C"
                )
            : -1;
        var nextN =
            IsBlank(code) && (next is not { } n || IsBlank(n.Code))
                ? FindNeighborBackboneAtom(atomNames, residueSerials, chainNames, chain, serial, "N", 1)
            : next is { } after
                ? FindAtom(atomNames, residueSerials, chainNames, insertionCodes, chain, after.Serial, after.Code, "N")
            : -1;
        // Checked before the residue's own atoms, so a missing neighbour is reported as a chain
        // end even when N, CA or C is missing too. A numbering gap, or a neighbour without the
        // needed atom, is reported the same way.
        if (previousC < 0 || nextN < 0)
            return Result<(float, float)>.Fail(new TerminalResidueException());

        var nitrogen = FindAtom(atomNames, residueSerials, chainNames, insertionCodes, chain, serial, code, "N");
        var alpha = FindAtom(atomNames, residueSerials, chainNames, insertionCodes, chain, serial, code, "CA");
        var carbon = FindAtom(atomNames, residueSerials, chainNames, insertionCodes, chain, serial, code, "C");
        if (nitrogen < 0 || alpha < 0 || carbon < 0)
            return Result<(float, float)>.Fail(new ArgumentException());

        var phi = DihedralDegrees(
            coordinates[previousC],
            coordinates[nitrogen],
            coordinates[alpha],
            coordinates[carbon]
        );
        var psi = DihedralDegrees(coordinates[nitrogen], coordinates[alpha], coordinates[carbon], coordinates[nextN]);
        return (phi, psi);
    }

    /// <summary>Every chi of the residue type, or false with an empty array.</summary>
    public static bool TryMeasureChiAngles(
        IReadOnlyList<Coordinate> coordinates,
        IReadOnlyList<AtomName> atomNames,
        ResidueName residueName,
        IReadOnlyCollection<int> residueAtomIndices,
        out float[] chiAngles
    )
    {
        chiAngles = [];
        if (!SidechainTorsionDefinitions.TryGet(residueName, out var definitions))
            return false;
        var byName = IndexByName(atomNames, residueAtomIndices);
        var measured = new float[definitions.Length];
        for (var i = 0; i < definitions.Length; i++)
        {
            if (!TryResolveChiDefinition(byName, definitions[i], out var a, out var b, out var c, out var d))
                return false;
            measured[i] = DihedralDegrees(coordinates[a], coordinates[b], coordinates[c], coordinates[d]);
        }
        chiAngles = measured;
        return true;
    }

    /// <summary>
    /// Turns the side chain chi by chi to the rotamer's angles. Only atoms of the residue beyond each chi bond move.
    /// On false the output keeps the turns made before the failing chi.
    /// </summary>
    public static bool TryApplyRotamer(
        IReadOnlyList<Coordinate> baseCoordinates,
        IReadOnlyList<AtomName> atomNames,
        IReadOnlyList<CovalentBond> bonds,
        ResidueName residueName,
        IReadOnlyList<int> residueAtomIndices,
        Rotamer rotamer,
        out Coordinate[] coordinates
    )
    {
        coordinates = [.. baseCoordinates];
        var residueSet = residueAtomIndices.ToHashSet();
        if (!SidechainTorsionDefinitions.TryGet(residueName, out var definitions))
            return false;
        // Surplus angles are ignored, but too few fail before any atom moves.
        if (rotamer.ChiAngles.Count < definitions.Length)
            return false;
        var byName = IndexByName(atomNames, residueAtomIndices);
        var adjacency = BuildAdjacency(bonds, coordinates.Length);
        // Order matters: a turn about an earlier bond carries atoms that later chis are measured
        // from, so each chi is measured on the coordinates as already turned.
        for (var i = 0; i < definitions.Length; i++)
        {
            if (!TryResolveChiDefinition(byName, definitions[i], out var a, out var b, out var c, out var d))
                return false;
            var current = DihedralDegrees(coordinates[a], coordinates[b], coordinates[c], coordinates[d]);
            // From −170 to a wanted 170 the difference is 340, taken as −20, which ends at the
            // same place the short way round.
            var delta = NormalizeDegrees(rotamer.ChiAngles[i] - current);
            // Read before the loop, because atom c is among the moving atoms and is written during
            // it, while all of them must turn about one axis.
            var (start, end) = (coordinates[b], coordinates[c]);
            foreach (var atom in GetMovingAtoms(adjacency, b, c, residueSet))
                coordinates[atom] = RotateAroundAxis(coordinates[atom], start, end, delta);
        }
        return true;
    }

    /// <returns>The first matching atom in index order, or -1.</returns>
    public static int FindAtom(
        IReadOnlyList<AtomName> atomNames,
        IReadOnlyList<ResidueSerial> residueSerials,
        IReadOnlyList<ChainName> chainNames,
        IReadOnlyList<InsertionCode> insertionCodes,
        ChainName chainName,
        ResidueSerial residueSerial,
        InsertionCode insertionCode,
        string atomName
    )
    {
        for (var i = 0; i < atomNames.Count; i++)
            if (
                residueSerials[i] == residueSerial
                && insertionCodes[i] == insertionCode
                && string.Equals(chainNames[i].Value, chainName.Value, StringComparison.Ordinal)
                && string.Equals(atomNames[i].Value, atomName, StringComparison.OrdinalIgnoreCase)
            )
                return i;
        return -1;
    }

    /// <summary>The atom of serial + offset in the chain, whatever its insertion code.</summary>
    public static int FindNeighborBackboneAtom(
        IReadOnlyList<AtomName> atomNames,
        IReadOnlyList<ResidueSerial> residueSerials,
        IReadOnlyList<ChainName> chainNames,
        ChainName chainName,
        ResidueSerial residueSerial,
        string atomName,
        int residueOffset
    )
    {
        // For serial 42 and offset −1 this looks for 41. When several residues of the chain share
        // that serial, the lowest atom index wins.
        var serial = residueSerial.Value + residueOffset;
        for (var i = 0; i < atomNames.Count; i++)
            if (
                residueSerials[i].Value == serial
                && string.Equals(chainNames[i].Value, chainName.Value, StringComparison.Ordinal)
                && string.Equals(atomNames[i].Value, atomName, StringComparison.OrdinalIgnoreCase)
            )
                return i;
        return -1;
    }

    /// <summary>In [−180, 180]; 0 when the atoms are collinear or coincide.</summary>
    public static float DihedralDegrees(Coordinate a, Coordinate b, Coordinate c, Coordinate d)
    {
        var b1 = b.Value - a.Value;
        var b2 = c.Value - b.Value;
        var b3 = d.Value - c.Value;
        var p = Vector3.Cross(b1, b2);
        var q = Vector3.Cross(b2, b3);
        // Normalising a vector of zero length gives NaN, which would spread into each coordinate
        // turned by the result.
        if (
            p.LengthSquared() < DegenerateLengthSqr
            || q.LengthSquared() < DegenerateLengthSqr
            || b2.LengthSquared() < DegenerateLengthSqr
        )
            return 0;
        p = Vector3.Normalize(p);
        q = Vector3.Normalize(q);
        // This third direction gives the sign. With a at (1, 0, 0), b at the origin, c at (0, 0,
        // 1) and d at (0, 1, 1), p is (0, 1, 0), q is (−1, 0, 0) and m is (1, 0, 0), so the result
        // is atan2(−1, 0) × −180 / π = 90. Without the minus sign, TryApplyRotamer would turn away
        // from the wanted angle.
        var m = Vector3.Cross(p, Vector3.Normalize(b2));
        return MathF.Atan2(Vector3.Dot(m, q), Vector3.Dot(p, q)) * -180 / Pi;
    }

    /// <summary>
    /// Covers the whole model, since bonds carry model-wide indices; GetMovingAtoms then limits the
    /// walk to the residue. The 6 is only a starting capacity, and a list grows past it.
    /// </summary>
    public static List<int>[] BuildAdjacency(IReadOnlyList<CovalentBond> bonds, int atomCount)
    {
        var adjacency = new List<int>[atomCount];
        for (var i = 0; i < atomCount; i++)
            adjacency[i] = new List<int>(6);
        foreach (var bond in bonds)
        {
            adjacency[bond.Atom1].Add(bond.Atom2);
            adjacency[bond.Atom2].Add(bond.Atom1);
        }
        return adjacency;
    }

    public static bool TryResolveChiDefinition(
        IReadOnlyDictionary<string, int> atomIndexByName,
        SidechainTorsionDefinitions.ChiAngles definition,
        out int a,
        out int b,
        out int c,
        out int d
    )
    {
        (a, b, c, d) = (-1, -1, -1, -1);
        // Stops at the first name not found, and TryGetValue sets its output to 0 on failure. With
        // A at 7 and B missing the outputs are 7, 0, −1, −1, so use them only when the result is
        // true.
        return atomIndexByName.TryGetValue(definition.A, out a)
            && atomIndexByName.TryGetValue(definition.B, out b)
            && atomIndexByName.TryGetValue(definition.C, out c)
            && atomIndexByName.TryGetValue(definition.D, out d);
    }

    /// <returns>In (−180, 180].</returns>
    public static float NormalizeDegrees(float angle)
    {
        // The lower end is shifted and the upper is not, so that half a turn has one form: −180
        // becomes 180, and 180 stays.
        while (angle <= -180)
            angle += 360;
        while (angle > 180)
            angle -= 360;
        return angle;
    }

    /// <summary>The residue's atoms reached from the root without passing the fixed atom, the root among them.</summary>
    public static HashSet<int> GetMovingAtoms(
        IReadOnlyList<List<int>> adjacency,
        int fixedAtom,
        int rotatingRoot,
        IReadOnlySet<int> residueSet
    )
    {
        var moving = new HashSet<int>();
        var stack = new Stack<int>();
        stack.Push(rotatingRoot);
        while (stack.TryPop(out var atom))
        {
            // The fixed atom keeps the walk from crossing back over the bond, the residue test
            // keeps it out of bonded residues, and a failed Add ends it on rings. For a chain
            // 0-1-2-3 with 1 fixed and 2 as root the result is 2 and 3. A root outside the residue
            // gives an empty set.
            if (atom == fixedAtom || !residueSet.Contains(atom) || !moving.Add(atom))
                continue;
            foreach (var neighbor in adjacency[atom])
                if (neighbor != fixedAtom)
                    stack.Push(neighbor);
        }
        return moving;
    }

    /// <summary>A positive angle turns by the right-hand rule about the direction from start to end.</summary>
    public static Coordinate RotateAroundAxis(Coordinate point, Coordinate axisStart, Coordinate axisEnd, float degrees)
    {
        var axis = axisEnd.Value - axisStart.Value;
        if (axis.LengthSquared() < DegenerateLengthSqr)
            return point;
        var k = Vector3.Normalize(axis);
        var v = point.Value - axisStart.Value;
        var theta = degrees * Pi / 180;
        var (cos, sin) = (MathF.Cos(theta), MathF.Sin(theta));
        // Rodrigues' rotation formula: the part of v along the axis stays and the part across it
        // turns. About the z axis, (1, 0, 0) turned by 90 degrees becomes (0, 1, 0), the same
        // sense in which DihedralDegrees counts upwards.
        var rotated = v * cos + Vector3.Cross(k, v) * sin + k * (Vector3.Dot(k, v) * (1 - cos));
        return new Coordinate(axisStart.Value + rotated);
    }

    /// <summary>
    /// Names match without regard to case. When two atoms of the residue share a name, the later
    /// one in the given order takes the entry.
    /// </summary>
    private static Dictionary<string, int> IndexByName(IReadOnlyList<AtomName> atomNames, IEnumerable<int> residueAtoms)
    {
        var byName = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        foreach (var atom in residueAtoms)
            byName[atomNames[atom].Value] = atom;
        return byName;
    }

    /// <summary>
    /// A space and a null character both count as no insertion code.
    /// </summary>
    private static bool IsBlank(InsertionCode code) => code.Value is ' ' or '\0';

    /// <summary>The residues just before and after the given one among the chain's residues in atom order.</summary>
    private static (Neighbor? Previous, Neighbor? Next) NeighborsInAtomOrder(
        IReadOnlyList<ResidueSerial> residueSerials,
        IReadOnlyList<ChainName> chainNames,
        IReadOnlyList<InsertionCode> insertionCodes,
        ChainName chain,
        ResidueSerial serial,
        InsertionCode code
    )
    {
        Neighbor? last = null;
        var found = false;
        Neighbor? previous = null;
        for (var i = 0; i < residueSerials.Count; i++)
        {
            if (!string.Equals(chainNames[i].Value, chain.Value, StringComparison.Ordinal))
                continue;
            var current = new Neighbor(residueSerials[i], insertionCodes[i]);
            // Successive atoms with the same serial and code count as one residue. This also
            // passes over the rest of the sought residue's atoms once it is found.
            if (current == last)
                continue;
            // The first different residue after the match is the next one: for 100, 100A, 100B and
            // a search for 100A, the result is 100 and 100B.
            if (found)
                return (previous, current);
            if (current.Serial == serial && current.Code == code)
            {
                found = true;
                previous = last;
            }
            last = current;
        }
        // Reached when nothing follows the residue in its chain, or when it was not found; in the
        // latter case previous is null as well.
        return (previous, null);
    }

    private readonly record struct Neighbor(ResidueSerial Serial, InsertionCode Code);
}
