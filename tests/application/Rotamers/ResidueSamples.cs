/*
 * Loads sample structures for the rotamer tests and finds residues and atoms in them. A test first
 * makes a display model, then a residue key from a chain and a number, then atom indices from that
 * key, which hold for that model alone. Beside these lookups stand an independent dihedral, to
 * check the geometry against, and a small set of made-up rotamers.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Rotamers;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;

namespace Tavrel.Application.Tests.Rotamers;

/// <summary>Residues of the sample structures, as the rotamer tool sees them.</summary>
internal static class ResidueSamples
{
    public static ModelDisplayModel Model(string file) =>
        DisplayModelTranslator.ModelToModelDisplay(0, ModelModel.From(Samples.Model(file)));

    public static RotamerResidue Residue(ModelDisplayModel model, string chain, int serial)
    {
        // The insertion code is not compared, so of 100 and 100A the one that comes first in atom
        // order is taken. First throws when no atom matches.
        var atom = Enumerable
            .Range(0, model.AtomNames.Length)
            .First(i => model.ChainNames[i].Value == chain && model.ResidueSerials[i].Value == serial);
        return new RotamerResidue(
            model.ChainNames[atom],
            model.ResidueSerials[atom],
            model.InsertionCodes[atom],
            model.ResidueNames[atom]
        );
    }

    public static int Atom(ModelDisplayModel model, RotamerResidue residue, string name) =>
        Enumerable
            .Range(0, model.AtomNames.Length)
            .First(i =>
                model.ChainNames[i] == residue.ChainName
                && model.ResidueSerials[i] == residue.ResidueSerial
                && model.InsertionCodes[i] == residue.InsertionCode
                && model.AtomNames[i].Value == name
            );

    /// <summary>The textbook dihedral: the angle between the two planes, signed by the central bond.</summary>
    public static double Dihedral(Coordinate a, Coordinate b, Coordinate c, Coordinate d)
    {
        var (p0, p1, p2, p3) = (Of(a), Of(b), Of(c), Of(d));
        var n1 = Cross(Sub(p1, p0), Sub(p2, p1));
        var n2 = Cross(Sub(p2, p1), Sub(p3, p2));
        // Clamp stops rounding from pushing the cosine past 1, where Acos gives NaN. With three
        // atoms in line a normal is zero and 0 / 0 still makes the result NaN, so callers must
        // leave such points out.
        var angle = Math.Acos(Math.Clamp(Dot(n1, n2) / Math.Sqrt(Dot(n1, n1) * Dot(n2, n2)), -1, 1)) * 180 / Math.PI;
        // Acos gives only 0 to 180, so the sign comes from whether the normals turn along the
        // central bond or against it.
        return Dot(Cross(n1, n2), Sub(p2, p1)) < 0 ? -angle : angle;

        static (double X, double Y, double Z) Of(Coordinate c) => (c.Value.X, c.Value.Y, c.Value.Z);
        static (double, double, double) Sub((double X, double Y, double Z) u, (double X, double Y, double Z) v) =>
            (u.X - v.X, u.Y - v.Y, u.Z - v.Z);
        static (double, double, double) Cross((double X, double Y, double Z) u, (double X, double Y, double Z) v) =>
            (u.Y * v.Z - u.Z * v.Y, u.Z * v.X - u.X * v.Z, u.X * v.Y - u.Y * v.X);
        static double Dot((double X, double Y, double Z) u, (double X, double Y, double Z) v) =>
            u.X * v.X + u.Y * v.Y + u.Z * v.Z;
    }

    /// <summary>Chi1 in three wells, the further chi trans: rotamers that any side chain can take.</summary>
    public static Rotamer[] Wells(ResidueName name, int chis) =>
        [
            .. new[] { -60f, 60f, 180f }.Select(chi1 => new Rotamer(
                name,
                1f / 3,
                [chi1, .. Enumerable.Repeat(180f, Math.Max(0, chis - 1))]
            )),
        ];
}
